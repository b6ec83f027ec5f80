namespace Vantrel.Game.Data;

/// <summary>Which table an item id belongs to. Saves store the number.</summary>
public enum ItemType
{
    Weapon,
    Shield,
    Helmet,
    Armor,
    Pauldrons,
    Gauntlets,
    Chausses,
    Boots,
    Consumable,
    Goods,
    Missiles,
    Mount,
}
