namespace Vantrel.Game.Overworld;

/// <summary>Whether a participant of a map battle is a party or a settlement.</summary>
public enum OWBattleEntityType
{
    Wanderer,
    Location,
}
