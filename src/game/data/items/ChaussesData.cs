/*
 * Gives one leg armour value and material for the whole garment, though its sprites span torso,
 * upper legs and lower legs.
 */
namespace Vantrel.Game.Data;

/// <summary>Trousers or leg armour.</summary>
public sealed class ChaussesData : ItemData
{
    public int legArmor;
    public MaterialType material;
    public bool isOverBoots;
    public Sprite? torsoSprite;
    public Sprite? lUpperLegSprite;
    public Sprite? lLowerLegSprite;
    public Sprite? rUpperLegSprite;
    public Sprite? rLowerLegSprite;
    public Sprite? lLowerLegSlimSprite;
    public Sprite? rLowerLegSlimSprite;
}
