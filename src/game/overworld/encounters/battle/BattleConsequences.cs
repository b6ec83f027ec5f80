/*
 * Builds the rich text that tells the player how a fight would change relations between factions.
 * The two lineups supply the faction ids, the faction data decides the wording, and the result is
 * only text: no relation is changed here.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Foretells whom the player will anger and whom they will please by fighting.</summary>
internal static class BattleConsequences
{
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static string Undecided => Heading().Paragraph("You have not joined a side.", Utilities.secondaryBrownColor).ToString();

    public static string GetRelationsChangesAsText(int playerFactionId, BattleLineup friends, BattleLineup enemies)
    {
        // Enemies come first, then friends. A faction already hostile to the player's loses
        // relations, while any other enemy faction means war. Ids are distinct within a side, but
        // a faction present on both sides gets a line for each.
        List<(int Faction, string Change, Color Color)> changes =
        [
            .. enemies.FactionIds.Select(id => Factions.FactionIsHostileToFaction(id, playerFactionId)
                ? (id, "lose relations with", Utilities.hostileColor)
                : (id, "declare war against", Utilities.badColor)),
            .. friends.FactionIds.Select(id => (id, "improve relations with", Utilities.respectfulColor)),
        ];
        // The player's own faction and those without diplomacy are dropped before the count is
        // tested below, so a fight against such factions alone reports no changes.
        changes.RemoveAll(change => change.Faction == playerFactionId || Factions.FactionCanHaveNoDiplomacy(change.Faction));

        var text = Heading().H2("Relations");
        foreach (var (id, change, color) in changes) text.H3(Utilities.Colored($"• You will {change} {Factions.factions[id].data.name}", color));
        if (changes.Count == 0) text.Paragraph("There will be no changes to relations.", Utilities.secondaryBrownColor);
        return text.ToString();
    }

    private static SummaryText Heading() => new SummaryText().H1("Consequences");
}
