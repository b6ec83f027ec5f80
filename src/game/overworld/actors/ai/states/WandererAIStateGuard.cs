/*
 * Lowers a settlement's threat by three on each visit, for three to nine rounds that the base
 * class walks, times and counts.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Warriors patrol a settlement and wear down the threat to it.</summary>
public sealed class WandererAIStateGuard(WandererAI ai) : WandererAIStateRounds(ai, "Guard", "Guarding")
{
    private const int ThreatPerRound = 3;

    public void FindAndGuardLocation(int index) => Resume(index);

    protected override Location? ChooseLocation() => ChooseAtHomeOrAbroad(Map.GetRandomOfMostThreatenedFactionLocations);

    protected override int DrawRounds() => Rng.RangeInclusive(3, 9);

    protected override void DoRound(Location location)
    {
        // Other parties walk their rounds without effect, and a threat below 1 is left alone
        // without a popup.
        if (!Party.IsWarrior() || location.data.threat < 1) return;
        location.SetThreat(location.data.threat - ThreatPerRound);
        ShowPopup(location, $"-{ThreatPerRound} Threat", Utilities.goodColor);
    }
}
