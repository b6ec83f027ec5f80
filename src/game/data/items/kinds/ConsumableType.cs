namespace Vantrel.Game.Data;

/// <summary>What sort of thing a consumable is.</summary>
public enum ConsumableType
{
    Potion,
    Food,
    Drink,
}
