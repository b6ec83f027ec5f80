namespace Vantrel.Game.Data;

/// <summary>A place in an inventory.</summary>
public enum ItemSlot
{
    PrimaryHand,
    SecondaryHand,
    Helmet,
    Armor,
    Pauldrons,
    Gauntlets,
    Chausses,
    Boots,
    InBag,
    Missiles,
    Mount,
}
