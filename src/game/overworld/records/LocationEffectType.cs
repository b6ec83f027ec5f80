namespace Vantrel.Game.Overworld;

/// <summary>The timed effects a settlement can be under.</summary>
public enum LocationEffectType
{
    HeldArenaTournament,
    Raided,
    Conquered,
}
