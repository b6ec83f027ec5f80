namespace Vantrel.Game.Data;

/// <summary>The deals and acts between two factions.</summary>
public enum DiplomaticActionType
{
    War,
    Peace,
    Alliance,
    Vassalage,
    NonAggressionPact,
    DefensePact,
    Tribute,
    JoinWar,
    GiftWanderer,
    GiftLocation,
    GiftGold,
}
