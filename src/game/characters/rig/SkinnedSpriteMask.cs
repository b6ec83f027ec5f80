namespace Vantrel.Game.Characters;

/// <summary>A bending picture that shows only where another, its mask, has paint. Without either it is hidden.</summary>
public sealed class SkinnedSpriteMask(SkinnedMesh mesh)
{
    public void SetMaskSprite(Sprite? sprite) => Show(mesh.Sprite, sprite);

    public void SetSprite(Sprite? sprite) => Show(sprite, mesh.Mask);

    private void Show(Sprite? sprite, Sprite? mask) => (mesh.Sprite, mesh.Mask, mesh.Enabled) = (sprite, mask, sprite != null && mask != null);
}
