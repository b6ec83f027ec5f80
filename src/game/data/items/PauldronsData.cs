namespace Vantrel.Game.Data;

/// <summary>What is worn on the shoulders: plates, a mantle or a cloak.</summary>
public sealed class PauldronsData : ItemData
{
    public int torsoArmor;
    public int armArmor;
    public MaterialType torsoMaterial;
    public MaterialType armMaterial;
    public Sprite? torsoFrontSprite;
    public Sprite? lUpperArmSprite;
    public Sprite? rUpperArmSprite;
    public Sprite? cloakSprite;
}
