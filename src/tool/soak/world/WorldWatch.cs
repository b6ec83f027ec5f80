using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>Looks over the map once a day for stuck parties, and for books that no longer add up.</summary>
internal sealed class WorldWatch(Action<string> report)
{
    // Longer than any raid, battle or wait between two rounds of work; and than three crossings of the valley.
    private const int MaxDaysStanding = 25;
    private const int MaxDaysOnOneJourney = 120;

    // A warlike party in a time of peace may go on choosing a conquest or a raid, and finding none, for weeks.
    private const int MaxDaysIdle = 90;
    private const float LeastStep = 0.05f;

    private readonly Dictionary<string, Trail> trails = [];

    public void InspectDay()
    {
        if (Map.IsPaused) report("the map has stopped");
        foreach (var party in UnattendedCampaign.Parties) Inspect(party);
        foreach (var location in Map.locations) Inspect(location);
        foreach (var ai in FactionCampaignAIManager.Instance.ais)
        {
            var parties = Map.wanderers.Count(party => party.isOnMap && party.data.factionId == ai.factionId);
            if (parties != ai.wandererCount) report($"faction {ai.factionId} counts {ai.wandererCount} parties and has {parties}");
            if (FaultOfStanding(ai.faction, parties) is { } fault) report($"{ai.faction.data.nameShort} {fault}");
        }
    }

    /// <summary>
    /// A realm may lose all its land and stand on while any of its parties lives; it is gone once its last party and its last
    /// settlement are, and nothing raises it again. So one realm may come to hold the whole valley, and that is no fault; a
    /// realm that stands with nothing, or has gone and still holds land or fields a party, is.
    /// </summary>
    internal static string? FaultOfStanding(Faction faction, int parties)
    {
        var (holdings, hasGone) = (Map.GetFactionLocationCount(faction.id), faction.data.status == FactionStatus.Destroyed);
        if (hasGone) return holdings > 0 || parties > 0 ? $"has gone and still holds {holdings} settlements and fields {parties} parties" : null;
        var canGo = faction.type is FactionType.Major or FactionType.Minor or FactionType.Bandit
            && faction.id != Factions.rebelFactionId && faction.id != Factions.playerFactionId;
        return canGo && faction.data.status == FactionStatus.Active && holdings == 0 && parties == 0
            ? "holds no settlement and fields no party, and still stands"
            : null;
    }

    private static FactionDataManager Factions => FactionDataManager.Instance;

    private void Inspect(Wanderer party)
    {
        void Fault(string what) => report($"{party.name} ({party.ai.GetCurrentStateAsText()}, at {party.Position:0.0}) {what}");

        if (Vector2.Distance(Utilities.GetClosestWalkablePointOnMap(party.Position), party.Position) > LeastStep) Fault("has left walkable ground");
        if (party.IsInBattle() != (Map.GetBattleInvolvingWanderer(party) is not null)) Fault("disagrees with the list of battles");
        if (!party.IsInBattle() && !party.ai.Enabled) Fault("has nobody steering it");

        var trail = Follow(party);
        var patience = party.ai.State == party.ai.idleState ? MaxDaysIdle : MaxDaysStanding;
        if (trail.DaysStanding == patience) Fault($"has not moved for {patience} days");
        if (trail.DaysOnJourney == MaxDaysOnOneJourney) Fault($"has not arrived in {MaxDaysOnOneJourney} days");
    }

    private void Inspect(Location location)
    {
        var isRaided = Map.wanderers.Any(party =>
            party.isOnMap && party.GetEffect(MapCharacterEffectType.Raided) is { IsActive: true } raid && raid.targetId == location.index);
        if (location.inRaid != isRaided) report($"{location.GetName()} disagrees with its raiders");
        if (location.inBattle != (Map.mapBattleSimulator.GetBattleInvolvingLocation(location) is not null))
            report($"{location.GetName()} disagrees with the list of battles");
        if (!location.HasGovernor() || !location.HasCommander()) report($"{location.GetName()} has an empty office");
    }

    // A party that rests, keeps by the party it follows, or set out today on any plan and found nowhere to go is waiting, not
    // stuck: the nobles and workers of a realm with no land and no friend do so, the merchants of a realm down to the
    // settlement they have just left, among neighbours who are cool to it, and the ruler of a realm that holds nothing, who
    // means to rest and is welcome nowhere, for as long as that lasts. Its count starts again, so that it is watched afresh
    // from the last day it had nowhere to go. A reload starts the AI's tally from nothing, which at most lets one day of
    // waiting pass for standing.
    private Trail Follow(Wanderer party)
    {
        var (ai, last) = (party.ai, trails.GetValueOrDefault(party.data.guid));
        var plan = (ai.GetNameOfCurrentState(), ai.State?.stateTarget ?? WandererAIState.NoTarget);
        var timesFoundNowhere = ai.States.Sum(state => state.TimesFoundNowhere);
        var foundNowhere = timesFoundNowhere > last.TimesFoundNowhere;
        var isWaiting = foundNowhere || party.state == MapCharacterState.Resting || (ai.State is WandererAIStateFollow && !party.IsMoving());
        var stands = !isWaiting && plan == last.Plan && Vector2.Distance(party.Position, last.Position) < LeastStep;
        var travels = plan == last.Plan && party.InteractableTarget is Location;
        return trails[party.data.guid] = new Trail(party.Position, plan, stands ? last.DaysStanding + 1 : 0,
            travels ? last.DaysOnJourney + 1 : 0, timesFoundNowhere);
    }

    private readonly record struct Trail(
        Vector2 Position, (string State, int Target) Plan, int DaysStanding, int DaysOnJourney, int TimesFoundNowhere);
}
