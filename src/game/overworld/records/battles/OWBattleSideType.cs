namespace Vantrel.Game.Overworld;

/// <summary>The two sides of a map battle.</summary>
public enum OWBattleSideType
{
    Attacker,
    Defender,
}
