/*
 * Steers one faction by two countdowns, one for diplomacy and one for raising parties. Init must
 * run before DecideAction: it looks up the faction, counts the living parties that already belong
 * to it and rolls both countdowns. DecideAction is then the daily step: each countdown that runs
 * out has its best action evaluated and carried out, and is rolled again. The choice of a deal is
 * left to DiplomacyDecisionService.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Decides when one faction makes war or peace and when it raises a party. Nothing of it is saved.</summary>
public sealed partial class FactionCampaignAI : Component
{
    private const int MinDaysBetweenActions = 3;
    private const int MaxDaysBetweenActions = 30;
    private const int NoAction = -1;
    private const int RaiseParty = 0;

    public Faction faction = null!;
    /// <summary>
    /// Must be set before Init, which uses it as an index into Factions.factions, so a faction's id
    /// has to equal its place in that list.
    /// </summary>
    public int factionId;
    public int daysUntilNextDiplomaticAction;
    public int daysUntilNextManagementAction;

    private MapManager mapManager = null!;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    protected override void OnCreate() => mapManager = Stage.Find<MapManager>()!;

    public void Init()
    {
        faction = Factions.factions[factionId];
        faction.data.behavior ??= new FactionBehaviorProfile();
        UpdateLocationAndMaxWanderersCount();
        foreach (var party in mapManager.wanderers)
        {
            if (party.data.factionId == factionId && party.IsAlive()) WandererJoined(party.data, false);
        }
        ResetDiplomaticTick();
        ResetManagementTick();
    }

    public void ResetDiplomaticTick() => daysUntilNextDiplomaticAction = RollDays();
    public void ResetManagementTick() => daysUntilNextManagementAction = RollDays();

    /// <summary>
    /// A player who belongs to the faction without leading it leaves the AI in charge; only a
    /// player with the rank of Leader takes the decisions away from it.
    /// </summary>
    public bool CanTakeAction() =>
        faction.data.status == FactionStatus.Active
        && faction.type is not (FactionType.Fauna or FactionType.Monsters)
        && !(factionId == Factions.currentPlayerFactionId && mapManager.ActivePlayerWanderer.data.factionRank == FactionRank.Leader);

    public void DecideAction()
    {
        // Returning before the decrements freezes both countdowns, so a faction that may act again
        // resumes with the days it had left.
        if (!CanTakeAction()) return;
        if (--daysUntilNextDiplomaticAction <= 0)
        {
            if (EvaluateBestDiplomaticAction() is { } deal) DoDiplomaticAction(deal);
            // Rolled again even when no deal was found, so a fruitless look also costs the full
            // wait.
            ResetDiplomaticTick();
        }
        if (--daysUntilNextManagementAction <= 0)
        {
            DoManagementAction(EvaluateBestManagementAction());
            ResetManagementTick();
        }
    }

    public DiplomaticAction? EvaluateBestDiplomaticAction() =>
        faction.type is FactionType.Major or FactionType.Minor
            ? new DiplomacyDecisionService().DecideDiplomaticAction(faction, mapManager)
            : null;

    public void DoDiplomaticAction(DiplomaticAction deal) => Factions.AddDiplomaticAction(deal, mapManager, false);

    /// <summary>
    /// A faction of type Wanderers may raise a party without holding any location; the other types
    /// need at least one.
    /// </summary>
    public int EvaluateBestManagementAction() =>
        CanRecruitWanderer() && (locationCount > 0 || faction.type == FactionType.Wanderers) ? RaiseParty : NoAction;

    public void DoManagementAction(int action)
    {
        if (action == RaiseParty) DecideSpawnWanderer();
    }

    private static int RollDays() => Rng.Range(MinDaysBetweenActions, MaxDaysBetweenActions + 1);
}
