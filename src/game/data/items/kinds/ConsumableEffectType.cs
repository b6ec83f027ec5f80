namespace Vantrel.Game.Data;

/// <summary>What using a consumable does.</summary>
public enum ConsumableEffectType
{
    None,
    RestoreHealth,
    RestoreMorale,
}
