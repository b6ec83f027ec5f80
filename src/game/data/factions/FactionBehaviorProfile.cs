/*
 * Keeps the weights as plain mutable fields, which FactionData holds and saves for each faction. A
 * new profile starts with every weight at 0.5.
 */
namespace Vantrel.Game.Data;

/// <summary>The personality of a faction's strategy: seven weights from 0 to 1.</summary>
public sealed class FactionBehaviorProfile
{
    private const float Balanced = 0.5f;

    public float expansion = Balanced;
    public float aggression = Balanced;
    public float diplomacy = Balanced;
    public float recklessness = Balanced;
    public float honor = Balanced;
    public float tolerance = Balanced;
    public float mobilization = Balanced;

    public FactionBehaviorProfile() { }

    /// <summary>
    /// Copies weight by weight, so one missing here would stay at 0.5 in the copy.
    /// </summary>
    public FactionBehaviorProfile(FactionBehaviorProfile other)
    {
        expansion = other.expansion;
        aggression = other.aggression;
        diplomacy = other.diplomacy;
        recklessness = other.recklessness;
        honor = other.honor;
        tolerance = other.tolerance;
        mobilization = other.mobilization;
    }
}
