namespace Vantrel.Game.Data;

/// <summary>The band a relation value falls into.</summary>
public enum FactionRelation
{
    Neutral,
    Hostile,
    Antagonistic,
    Wary,
    Cordial,
    Respectful,
    Trusted,
}
