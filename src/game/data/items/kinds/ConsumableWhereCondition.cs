namespace Vantrel.Game.Data;

/// <summary>Where a consumable can be used.</summary>
public enum ConsumableWhereCondition
{
    Everywhere,
    OnlyActionworld,
    OnlyOverworld,
}
