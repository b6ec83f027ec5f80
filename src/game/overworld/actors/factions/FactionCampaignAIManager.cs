/*
 * Creates a FactionCampaignAI for each faction, starts them through InitFactionAIs and lets each
 * decide once per HandleFactionAIsDaily. The ratings are worked out afresh from the map's parties
 * and locations at each call, with nothing cached.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Owns one strategy AI for each faction, runs them daily, and rates factions.</summary>
public sealed class FactionCampaignAIManager : Singleton<FactionCampaignAIManager>
{
    private const float FullStrength = 25000f;
    private const float PartyWeight = 0.6f;
    private const float SettlementWeight = 0.4f;

    public FactionCampaignAI[] ais = [];

    private MapManager mapManager = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        mapManager = Stage.Find<MapManager>()!;
        // The list is built from the factions known at this moment, so FactionDataManager must
        // have loaded them first.
        ais = [.. FactionDataManager.Instance.factions.Select(faction => Node.Attach(new FactionCampaignAI { factionId = faction.id }))];
    }

    public void InitFactionAIs()
    {
        foreach (var ai in ais) ai.Init();
    }

    public void HandleFactionAIsDaily()
    {
        foreach (var ai in ais)
        {
            // Caught per faction so that one failure does not cost the others their turn. A
            // countdown whose action threw has not been rolled again, so that faction retries on
            // its next turn.
            try { ai.DecideAction(); }
            catch (Exception fault) { Log.Exception(fault, $"Faction {ai.factionId}"); }
        }
    }

    public float CalculateStrengthNormalized(int factionId)
    {
        // Morale 100 counts a party's rating in full and morale 0 counts half. A rating of 10000
        // at morale 50 gives 7500; with settlements rated 20000 the result is (4500 + 8000) /
        // 25000 = 0.5.
        float parties = mapManager.wanderers
            .Where(party => party.isOnMap && party.data.factionId == factionId)
            .Sum(party => (0.5f + 0.5f * party.data.morale * 0.01f) * party.GetTotalRating());
        int settlements = Settlements(factionId).Sum(location => location.GetMilitaryRating());
        return Calc.Clamp01((PartyWeight * parties + SettlementWeight * settlements) / FullStrength);
    }

    public int CalculateWealthRating(int factionId) => Settlements(factionId).Sum(location => location.GetWealthRating());
    public int CalculatePowerRating(int factionId) => Settlements(factionId).Sum(location => location.GetPowerRating());

    private IEnumerable<Location> Settlements(int factionId) => mapManager.locations.Where(l => l.data.factionId == factionId);
}
