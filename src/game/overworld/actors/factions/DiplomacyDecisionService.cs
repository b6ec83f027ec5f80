/*
 * Makes one diplomatic decision for a faction in three draws of narrowing scope: whether to act at
 * all, war or peace, and against whom. CreateFactionDecisionContext sums up the faction's standing
 * first, and both the option weights and the target scores read from it. Any stage may come up
 * empty, and the result is then null. The finished action is only returned, so putting it into
 * effect is left to the caller.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Decides whether a computer faction starts a war or makes a peace, and with whom.</summary>
public sealed partial class DiplomacyDecisionService
{
    private const float ManyDeals = 10f;
    private const float TotalWeight = 100f;
    private static readonly DiplomaticActionType[] Options = [DiplomaticActionType.War, DiplomaticActionType.Peace];

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public DiplomaticAction? DecideDiplomaticAction(Faction faction, MapManager mapManager)
    {
        var context = CreateFactionDecisionContext(faction, mapManager);
        if (GenerateDiplomaticActionType(faction, context) is not { } type) return null;
        int target = TryGetTargetFactionId(faction, mapManager, context, type);
        return target < 0 ? null : ConstructDiplomaticAction(faction, mapManager, type, target);
    }

    /// <summary>
    /// The second and third values count the faction's wars and alliances against a full scale of
    /// ten, so 3 wars give 0.3 and anything past 10 stays at 1.
    /// </summary>
    public DiplomaticDecisionContext CreateFactionDecisionContext(Faction faction, MapManager mapManager) => new(
        FactionCampaignAIManager.Instance.CalculateStrengthNormalized(faction.id),
        DealFactor(faction, DiplomaticActionType.War),
        DealFactor(faction, DiplomaticActionType.Alliance));

    /// <summary>Each option's weight is a chance in a hundred; what is left over is doing nothing.</summary>
    public DiplomaticActionType? GenerateDiplomaticActionType(Faction faction, DiplomaticDecisionContext context)
    {
        // With war at 15 and peace at 5, idle is 80: a roll up to 80 does nothing, up to 95 means
        // war, and above that peace. If the weights pass 100 together, idle drops to 0 and they
        // share the whole range.
        float[] weights = [.. Options.Select(option => MathF.Max(0f, ScoreDiplomaticActionType(option, faction, context)))];
        float idle = MathF.Max(0f, TotalWeight - weights.Sum());
        float roll = Rng.Range(0f, weights.Sum() + idle);
        if (roll <= idle) return null;
        return roll <= idle + weights[0] ? Options[0] : Options[1];
    }

    /// <summary>
    /// With belligerence 0.5, strength 0.6 and an enemy factor of 0.2, war scores (1 + 3 + 16) *
    /// 0.5 = 10 and peace (5 + 2) * 0.5 = 3.5. Each new war makes another less likely and peace
    /// more so.
    /// </summary>
    public float ScoreDiplomaticActionType(DiplomaticActionType type, Faction faction, DiplomaticDecisionContext context)
    {
        float belligerence = 0.5f * faction.data.behavior.expansion + 0.5f * faction.data.behavior.aggression;
        return type switch
        {
            DiplomaticActionType.War => (1f + 5f * context.strengthFactor + 20f * (1f - context.enemyCountFactor)) * belligerence,
            DiplomaticActionType.Peace => (5f + 10f * context.enemyCountFactor) * (1f - belligerence),
            _ => 0f,
        };
    }

    public int TryGetTargetFactionId(Faction faction, MapManager mapManager, DiplomaticDecisionContext context, DiplomaticActionType type)
    {
        // Dropping scores of zero or less keeps each remaining weight positive, which the draw
        // below needs.
        var candidates = Factions.factions
            .Where(target => IsCandidate(faction.id, target, mapManager, type))
            .Select(target => (target.id, Score: ScoreTargetFaction(faction, target.id, mapManager, context, type)))
            .Where(candidate => candidate.Score > 0f)
            .ToList();
        if (candidates.Count == 0) return -1;

        // Each candidate takes up a stretch of the roll as long as its score, so one scoring 30 is
        // three times as likely as one scoring 10.
        float roll = Rng.Range(0f, candidates.Sum(candidate => candidate.Score));
        foreach (var (id, score) in candidates)
        {
            if ((roll -= score) <= 0f) return id;
        }
        // Reached only if rounding leaves a sliver of the roll over. The faction then does nothing
        // this time.
        return -1;
    }

    /// <summary>
    /// The start date is a Date of its own, made from the current one. Staleness later measures the
    /// deal's age from it.
    /// </summary>
    public DiplomaticAction ConstructDiplomaticAction(Faction faction, MapManager mapManager, DiplomaticActionType type, int targetFactionId) =>
        new(type, faction.id, targetFactionId) { startDate = new Date(mapManager.GetCurrentDate()) };

    /// <summary>
    /// A record without a list of actions counts as zero.
    /// </summary>
    private static float DealFactor(Faction faction, DiplomaticActionType type) => Calc.Clamp01(
        faction.data.diplomacy.Values.Sum(record => record.diplomaticActions?.Count(deal => deal.type == type) ?? 0) / ManyDeals);

    private static bool IsCandidate(int factionId, Faction target, MapManager mapManager, DiplomaticActionType type)
    {
        bool Have(DiplomaticActionType deal) => Factions.FactionsHaveDiplomaticActionOfType(factionId, target.id, deal);

        if (target.id == factionId || target.data.status != FactionStatus.Active || Factions.FactionCanHaveNoDiplomacy(target.id)) return false;
        // Factions at default war can neither declare war nor make peace. A deal of the wanted
        // type that already stands also rules the target out.
        if (Factions.FactionsAreAtDefaultWar(factionId, target.id) || Have(type)) return false;
        // War needs a target that isn't an ally and a deciding faction that holds more than camps.
        // Peace needs a running war to end.
        return type switch
        {
            DiplomaticActionType.War => !Have(DiplomaticActionType.Alliance) && mapManager.FactionHasLocationOtherThanCamps(factionId),
            DiplomaticActionType.Peace => Have(DiplomaticActionType.War),
            _ => false,
        };
    }
}
