/*
 * Keeps separate armour values and materials for torso, arms and legs, so one garment can protect
 * all three.
 */
namespace Vantrel.Game.Data;

/// <summary>Body armour or clothing, with its sleeves.</summary>
public sealed class ArmorData : ItemData
{
    public int torsoArmor;
    public int armArmor;
    public int legArmor;
    public MaterialType torsoMaterial;
    public MaterialType armMaterial;
    public MaterialType legMaterial;
    public bool isOverGauntlets;
    public Sprite? torsoMaleSprite;
    public Sprite? torsoFemaleSprite;
    public Sprite? lUpperArmSprite;
    public Sprite? lLowerArmSprite;
    public Sprite? rUpperArmSprite;
    public Sprite? rLowerArmSprite;
    /// <summary>
    /// Slim variants exist for the lower arms only; like the other sprites, they may be null.
    /// </summary>
    public Sprite? lLowerArmSlimSprite;
    public Sprite? rLowerArmSlimSprite;
}
