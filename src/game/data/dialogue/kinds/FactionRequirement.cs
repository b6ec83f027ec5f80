namespace Vantrel.Game.Data;

/// <summary>The faction a speaker must belong to, seen from the player's.</summary>
public enum FactionRequirement
{
    Any,
    SameFaction,
    OtherFaction,
    WandererFaction,
    OtherNonWandererFaction,
}
