namespace Vantrel.Game.Data;

/// <summary>The standing a topic asks of someone within their faction.</summary>
public enum FactionRankRequirement
{
    Any,
    Leader,
    LordOrAbove,
}
