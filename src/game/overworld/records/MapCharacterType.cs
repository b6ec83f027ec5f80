namespace Vantrel.Game.Overworld;

/// <summary>What a party leader or a settlement dweller does for a living.</summary>
public enum MapCharacterType
{
    Warrior,
    Worker,
    Merchant,
    Noble,
    Monster,
    ArenaMaster,
    Chirurgeon,
    Innkeeper,
    Beggar,
    Governor,
    Commander,
    DungeonWarden,
}
