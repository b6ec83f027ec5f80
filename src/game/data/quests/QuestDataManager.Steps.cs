using System.Globalization;

namespace Vantrel.Game.Data;

// The steps of the tracked objective that belong to a settlement: where the next one leads, and whether it can be done there now.
public sealed partial class QuestDataManager
{
    private const string NearestElsewhere = "{nl}";

    // Where no other settlement can do the step either; naming the same place again would send the hero back to it.
    private const string NowhereElse = "Nobody is left to hire in [h]{0}[/h]. New hands come in a few days.";

    /// <summary>The settlement where the tracked quest's next step is to be done, or -1 when that step belongs to none.</summary>
    public int GetTrackedStepLocationId() => NextTrackedStep()?.locationId ?? -1;

    /// <summary>Whether a step can be done at its settlement now. Followers are hired where someone is left to hire.</summary>
    public bool IsStepPossible(QuestStepData step) => step.doneWhen switch
    {
        QuestStepGoal.FollowersHired => SettlementOf(step) is not { } place || HasRecruits(place),
        _ => true,
    };

    private QuestStepData? NextTrackedStep()
    {
        if (!HasTrackedQuest() || quests[0].state != QuestState.InProgress) return null;
        return TrackedQuest()?.GetQuestDescriptionDataForState(QuestState.InProgress)?.steps.FirstOrDefault(step => !IsStepDone(step));
    }

    // What the tracker says of a step that cannot be done where it belongs; null while it can.
    private string? SayInstead(QuestStepData step)
    {
        if (step.unavailable.Length == 0 || IsStepPossible(step) || SettlementOf(step) is not { } place) return null;
        var elsewhere = Map.locations.Where(other => other != place && other.data.discovered && HasRecruits(other) && !IsHostileToPlayer(other))
            .MinBy(other => Vector2.DistanceSquared(other.Tr.Position, place.Tr.Position));
        if (elsewhere is not null) return step.unavailable.Replace(NearestElsewhere, elsewhere.data.name);
        return step.unavailableEverywhere.Length > 0 ? step.unavailableEverywhere : string.Format(CultureInfo.InvariantCulture, NowhereElse, place.data.name);
    }

    private Location? SettlementOf(QuestStepData step) => mapManager?.locations.ElementAtOrDefault(step.locationId);

    private static bool HasRecruits(Location place) => place.data.recruits.Count > 0;

    private bool IsHostileToPlayer(Location place) =>
        FactionDataManager.Instance.FactionIsHostileToFaction(place.data.factionId, Map.ActivePlayerWanderer.data.factionId);
}
