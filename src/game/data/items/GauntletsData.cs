/*
 * Gives arm armour of one material, drawn on the lower arms only.
 */
namespace Vantrel.Game.Data;

/// <summary>Gloves, bracers or gauntlets.</summary>
public sealed class GauntletsData : ItemData
{
    public int armArmor;
    public MaterialType material;
    public bool isOverArmor;
    public Sprite? lLowerArmSprite;
    public Sprite? rLowerArmSprite;
}
