namespace Vantrel.Game.Characters;

/// <summary>A layer of cloth or armour that bends with the body.</summary>
public sealed class SkinnedSprite(SkinnedMesh mesh)
{
    public Sprite? Sprite => mesh.Sprite;

    public Material Material
    {
        get => mesh.Material;
        set => mesh.Material = value;
    }

    /// <summary>The height in the world of a floor for the cloth to spread on.</summary>
    public float Floor { set => mesh.Floor = value; }

    /// <summary>Null hides the layer.</summary>
    public void SetSprite(Sprite? sprite) => (mesh.Sprite, mesh.Enabled) = (sprite, sprite != null);
}
