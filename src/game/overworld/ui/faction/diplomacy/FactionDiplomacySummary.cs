/*
 * Writes the sheet for one diplomacy record: the standing first, then a section for each deal with
 * its dates and, for a war, its sides and score. The text is composed once per Init against the
 * map's current date, so it has to be called again after the date or the deals change.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Describes a faction's standing with another, and every deal between them.</summary>
public sealed class FactionDiplomacySummary : SummarySheet
{
    /// <summary>
    /// Faction colours darker than this are brightened, to keep names legible as text.
    /// </summary>
    private const float LeastNameBrightness = 0.75f;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static FactionDiplomacySummary Create() => Attached(new FactionDiplomacySummary());

    public void Init(Faction faction, DiplomacyData diplomacy, MapManager mapManager)
    {
        var target = Factions.factions[diplomacy.targetFactionId];
        var text = new SummaryText().H1(target.data.name).H2("Diplomacy").Standing(diplomacy).H2("Deals");
        foreach (var deal in diplomacy.diplomaticActions)
        {
            text.H3(Utilities.GetNameOfDiplomaticActionType(deal.type));
            AddDates(text, deal, mapManager.GetCurrentDate());
            if (deal.type == DiplomaticActionType.War)
                text.Item("Aggressor", Side(deal.initiatorId)).Item("Defender", Side(deal.receiverId)).WarScore(deal, faction.id);
        }
        if (diplomacy.diplomaticActions.Count == 0) text.Paragraph("There are no diplomatic deals to review.");
        Show(text);

        // An id that is not the faction's own is taken for the target's, which holds as long as a
        // record lists only deals between these two.
        string Side(int factionId) => NameOf(factionId == faction.id ? faction : target);
    }

    private static void AddDates(SummaryText text, DiplomaticAction deal, Date today)
    {
        // Without a start date there is nothing to count from, so the end date is left out as
        // well.
        if (deal.startDate is not { } start)
        {
            text.Item("Duration", "Unknown");
            return;
        }
        // The duration is the time run so far, not the agreed length: a deal begun on day 3 and
        // ending on day 15 is measured on day 10 from 3 to 10, and its remainder from 10 to 15.
        text.Item("Duration", Length(start, today)).Item("Started", $"<nobr>{start.GetFullDateString()}</nobr>");
        if (deal.endDate is { } end) text.Item("Ends", $"{end.GetFullDateString()} (in {Length(today, end)})");
    }

    private static string Length(Date from, Date to) => Date.GetDurationDateString(Date.GetTotalDaysBetweenDates(from, to));

    private static string NameOf(Faction faction) =>
        Utilities.Colored(faction.data.name, Utilities.EnsureMinimumBrightness(Factions.GetFactionColor(faction.id), LeastNameBrightness));
}
