/*
 * Gives leg armour of one material, drawn on the lower legs only.
 */
namespace Vantrel.Game.Data;

/// <summary>Footwear.</summary>
public sealed class BootsData : ItemData
{
    public int legArmor;
    public MaterialType material;
    public bool isOverChausses;
    public Sprite? lLowerLegSprite;
    public Sprite? rLowerLegSprite;
}
