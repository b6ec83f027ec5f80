/*
 * Sorts characters by calling; a field left unset reads as Warrior, the first value.
 */
namespace Vantrel.Game.Data;

/// <summary>A character's calling.</summary>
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
