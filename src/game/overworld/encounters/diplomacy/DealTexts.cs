/*
 * Writes the rich text of the diplomacy page from a DealProposal, without changing the deal.
 * Separate methods make the standing of the factions, the terms, the modifiers and the difficulty,
 * so that each can fill a label of its own. Scores are shown to the player as thumbs rather than
 * numbers, and they pass through Opinion, which keeps a row of thumbs on one line.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What the player reads about a deal: the standing of the two factions, the other side's opinion, and the odds.</summary>
internal static class DealTexts
{
    private const string ThumbsUp = "<sprite name=thumbsUp>", ThumbsDown = "<sprite name=thumbsDown>";
    private const float Indifference = 0.1f;

    /// <summary>Each of these that a score reaches, either way, adds a thumb.</summary>
    private static readonly float[] ThumbThresholds = [0f, 10f, 25f, 38f, 50f];

    /// <summary>
    /// The sign picks the thumb and the size sets how many: 30 reaches 0, 10 and 25 for three up,
    /// and -12 gives two down. A score of 0 still reaches the first threshold, and as it is not
    /// above Indifference it shows one thumb down.
    /// </summary>
    public static string ConvertTermScoreToThumbsText(float score) =>
        string.Concat(Enumerable.Repeat(score > Indifference ? ThumbsUp : ThumbsDown, ThumbThresholds.Count(least => MathF.Abs(score) >= least)));

    public static string CreateDiplomacyText(DealProposal deal)
    {
        var text = new SummaryText().H1("Diplomacy").H2("Overview").Standing(deal.diplomacy);
        // The war score needs both a state of war and a recorded War action; without the record
        // the text stops at the standing.
        if (deal.IsAtWar && FactionDataManager.Instance.GetDiplomaticAction(deal.playerFaction.id, deal.npcFaction.id, DiplomaticActionType.War) is { } war)
            text.WarScore(war, deal.playerFaction.id);
        return text.ToString();
    }

    public static string CreateDealText(DealProposal deal)
    {
        var text = new SummaryText().H2("Deal");
        if (deal.Terms.Any()) AddTerms(text.H3("Terms"), deal);
        else text.Paragraph("No terms have been added.", Utilities.secondaryBrownColor);

        // A deal with a net score of zero or less is Unthinkable, so no change of relations is
        // announced for it.
        int change = deal.DealRollDifficulty < DealProposal.Unthinkable ? deal.RelationsChange : 0;
        if (change != 0) text.Item(change > 0 ? "Relation Increases" : "Relation Decreases", Signed(change));
        return text.ToString();
    }

    /// <returns>Empty when no modifier counts.</returns>
    public static string CreateModifiersText(DealProposal deal)
    {
        // A modifier of 0, such as the rank of a faction leader, is left out. The empty text lets
        // the view's label collapse.
        var modifiers = Array.FindAll(deal.Modifiers(), modifier => modifier.Score != 0);
        if (modifiers.Length == 0) return "";

        var text = new SummaryText().H3("Modifiers");
        foreach (var modifier in modifiers) text.Item(modifier.Name, $"{modifier.Figure} {Opinion(modifier.Score)}");
        return text.ToString();
    }

    public static string CreateDifficultyText(int difficulty, int skillBonus)
    {
        // The face the die itself must show. A difficulty of 16 with a bonus of 3 needs 13, which
        // is past the exclusive limit of Moderate and so reads Hard. A need above the die's sides
        // is Impossible, the same limit that CanBeConfirmed applies.
        int faceNeeded = difficulty - skillBonus;
        var (label, color) = faceNeeded switch
        {
            < 5 => ("Very Easy", Utilities.goodColor),
            < 9 => ("Easy", Utilities.goodColor),
            < 13 => ("Moderate", Utilities.decentColor),
            < 17 => ("Hard", Utilities.badColor),
            <= DiceRollModal.Sides => ("Very Hard", Utilities.badColor),
            _ => ("Impossible", Utilities.badColor),
        };
        var text = new SummaryText();
        // An impossible roll shows neither its number nor the skill bonus.
        if (faceNeeded > DiceRollModal.Sides) text.H3($"Difficulty: {Utilities.Colored(label, color)}");
        else text.H3($"Difficulty: {Utilities.Colored($"{label} ({difficulty})", color)}").Item("Skill Bonus", $"{Signed(skillBonus)} (Strength)");
        return text.ToString();
    }

    public static string Gold(int amount) => $"{amount:n0} <sprite name=gold>";

    private static void AddTerms(SummaryText text, DealProposal deal)
    {
        foreach (var offer in deal.offers)
        {
            string opinion = Opinion(deal.OfferScore(offer));
            // Each offer other than peace is written as a payment, which fits Catalogue's two
            // kinds; a new kind of offer needs a branch here.
            if (offer.type == DiplomaticActionType.Peace) text.Item("You Propose", $"Peace {opinion}");
            else text.Item("You Pay", Gold(offer.amount) + opinion);
        }
        // The score is negated because a demand costs the other side: 2,000 gold scores 10 and
        // shows two thumbs down.
        foreach (var demand in deal.demands) text.Item("You Receive", $"{Gold(demand.amount)} {Opinion(-DealProposal.DemandScore(demand))}");
    }

    private static string Opinion(float score) => $"<nobr>{ConvertTermScoreToThumbsText(score)}</nobr>";

    /// <summary>
    /// Zero gets no plus sign and takes the bad colour.
    /// </summary>
    private static string Signed(int value) =>
        value > 0 ? Utilities.Colored($"+{value}", Utilities.goodColor) : Utilities.Colored($"{value}", Utilities.badColor);
}
