namespace Vantrel.Game.Data;

/// <summary>The allegiance a topic asks of the player.</summary>
public enum PlayerFactionRequirement
{
    Any,
    NoFaction,
    InAnyFaction,
    InPlayerFaction,
    InOtherFaction,
    AnyButInOtherFaction,
}
