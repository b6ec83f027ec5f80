/*
 * Turns the terms of a deal into a net score, and that score into the roll it needs. Offers add to
 * NetScore, demands take from it, and modifiers for relations and rank shift it once the deal asks
 * for something or holds an important term. The totals are not cached: they are worked out from
 * the offers and demands lists at each read, so a change of terms shows at the next one.
 */
namespace Vantrel.Game.Overworld.Encounters;

// How the other faction weighs the deal.
internal sealed partial class DealProposal
{
    public const int Unthinkable = 99;

    private const int EasiestRoll = 2, HardestRoll = 25;

    /// <summary>The score from which a deal is as easy as it gets.</summary>
    private const float SureScore = 100f;

    /// <summary>A penniless faction values a coin at the first; one with the given wealth at that share of it.</summary>
    private const float ScorePerGoldOffered = 0.05f, ShareWhenRich = 0.1f, RichWealth = 10_000f;
    private const float ScorePerGoldDemanded = 0.005f, ScorePerRelation = 0.1f, RelationPerScore = 0.5f;

    /// <summary>Something beside the terms that counts for or against a deal.</summary>
    public readonly record struct Modifier(string Name, string Figure, int Score);

    public int RelationsChange => Calc.Round(NetScore * RelationPerScore);
    public float NetScore => TotalOffersScore - TotalDemandsScore + TotalNetScoreChange;
    public int DealRollDifficulty => CalculateRollDifficulty(IsPureGift ? SureScore : NetScore);
    public bool CanBeConfirmed => Terms.Any() && DealRollDifficulty <= playerSkillBonus + DiceRollModal.Sides;

    /// <summary>The same deal on the same day always throws the same face.</summary>
    public int RollSeed => mapManager.GetDaySeed() + Calc.Round(TotalOffersScore + TotalDemandsScore + MathF.Abs(TotalNetScoreChange));

    private float TotalOffersScore => offers.Where(IsGold).Sum(OfferScore);
    private float TotalDemandsScore => demands.Sum(DemandScore);
    /// <summary>
    /// Can fall below zero through low ranks and poor relations; RollSeed takes its absolute value.
    /// </summary>
    private float TotalNetScoreChange => offers.Where(term => !IsGold(term)).Sum(OfferScore) + Modifiers().Sum(modifier => modifier.Score);
    /// <summary>
    /// Gold given with nothing asked and no important term is rated at SureScore, so even a single
    /// coin meets the easiest roll.
    /// </summary>
    private bool IsPureGift => !DealContainsImportantTerms() && TotalOffersScore > 0f && TotalDemandsScore <= 0f;

    /// <summary>
    /// A score of 100 gives 2, and a score of 40 gives 2 + 23 * 0.6 = 15.8, rounded to 16. Zero or
    /// less skips the scale and gives Unthinkable.
    /// </summary>
    public static int CalculateRollDifficulty(float netScore) =>
        netScore <= 0f ? Unthinkable : Calc.Round(Calc.Lerp(EasiestRoll, HardestRoll, (SureScore - netScore) / SureScore));

    public static float DemandScore(DiplomaticAction demand) => demand.amount * ScorePerGoldDemanded;

    public float OfferScore(DiplomaticAction offer)
    {
        // An offer of 200 gold scores 10 with a faction of no wealth, but only 1 at a wealth of
        // 10,000.
        if (IsGold(offer)) return Calc.Lerp(1f, ShareWhenRich, npcMaxGold / RichWealth) * offer.amount * ScorePerGoldOffered;

        var council = new DiplomacyDecisionService();
        return council.ScoreTargetFaction(npcFaction, playerFaction.id, mapManager, council.CreateFactionDecisionContext(npcFaction, mapManager), offer.type);
    }

    public Modifier[] Modifiers()
    {
        if (!DealShouldUseModifiers()) return [];

        string name = npc.character!.name;
        return
        [
            RelationModifier("Faction Relations", diplomacy.relation),
            RelationModifier("Personal Relations", PlayerDataManager.Instance.GetPlayerRelationshipValue(npc.guid)),
            RankModifier("Your Rank", player.factionRank),
            RankModifier($"{name}{(name.EndsWith('s') ? "'" : "'s")} Rank", npc.factionRank),
        ];
    }

    private static bool IsGold(DiplomaticAction term) => term.type == DiplomaticActionType.GiftGold;

    private static Modifier RelationModifier(string name, int relation) => new(name, $"{relation}", Calc.Round(relation * ScorePerRelation));

    /// <summary>
    /// Rank can only cost points, and the ranks of both speakers count: two officers together take
    /// 20 off the score.
    /// </summary>
    private static Modifier RankModifier(string name, FactionRank rank) => new(name, $"{rank}", rank switch
    {
        FactionRank.Leader => 0,
        FactionRank.Lord => -5,
        FactionRank.Officer => -10,
        FactionRank.Veteran => -25,
        _ => -50,
    });

    private bool DealShouldUseModifiers() => demands.Count > 0 || DealContainsImportantTerms();

    /// <summary>
    /// Relies on the declared order of DiplomaticActionType: whatever stands up to and including
    /// DefensePact is important. Moving or inserting members there changes which deals get
    /// modifiers and which pass as pure gifts.
    /// </summary>
    private bool DealContainsImportantTerms() => offers.Exists(offer => offer.type <= DiplomaticActionType.DefensePact);
}
