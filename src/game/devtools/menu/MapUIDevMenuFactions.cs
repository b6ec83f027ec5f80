/*
 * Shows the factions whose status is not Inactive as a list of buttons, and fills a details pane
 * for the one selected. Open takes a fresh list and selects its first entry, and a click selects
 * by the row's index. Rows and factions are tied by position in listed alone, so the list and the
 * buttons must be replaced together, as LoadFactions does. SelectFaction reads the figures once,
 * so they stay as they were until the next selection.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Shows each faction's strength, battle record, parties, settlements and relations.</summary>
public sealed class MapUIDevMenuFactions : Component
{
    private readonly MapUIDevMenuFactionsView view;
    private readonly MapManager mapManager;
    private readonly RowList<Button> factionBtns;
    private readonly RowList<FactionRelationRow> relationRows;
    private List<Faction> listed = [];

    private MapUIDevMenuFactions(MapUIDevMenuFactionsView view, MapManager mapManager)
    {
        (this.view, this.mapManager) = (view, mapManager);
        // The handler holds the row's index and not a faction, so listed decides at the time of
        // the click which faction opens.
        factionBtns = view.List.Rows(i => Kit.ListButton($"Faction_{i}").OnClick(() => FactionButtonClicked(i)));
        relationRows = view.Relations.Rows(i => new FactionRelationRow($"Relation_{i}"));
    }

    private static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>
    /// The component is built around its view and then attached to it; the constructor is private
    /// so that the two are not made apart.
    /// </summary>
    public static MapUIDevMenuFactions Create(MapManager mapManager)
    {
        var view = new MapUIDevMenuFactionsView();
        return view.Attach(new MapUIDevMenuFactions(view, mapManager));
    }

    /// <summary>
    /// The list must be loaded before the selection, which reads listed[0]; at least one faction
    /// has to be active.
    /// </summary>
    public void Open()
    {
        LoadFactions();
        SelectFaction(0);
        view.List.ScrollToTop();
    }

    private static void ShowEmblem(Image emblem, Faction faction)
    {
        emblem.Tinted(Color.White).Sprite = Factions.GetFactionEmblem(faction.id).emblemSmall;
        GameManager.Instance.SetImageReplaceColors(emblem, Factions.GetFactionColor(faction.id));
    }

    private static void ShowRow(Button row, Faction faction, string text)
    {
        ShowEmblem(row.Icon, faction);
        row.Text = text;
    }

    private static void ShowRelation(FactionRelationRow row, Faction from, Faction to)
    {
        ShowEmblem(row.Emblem, to);
        row.Text.Text = DescribeRelation(from, to);
    }

    private static string DescribeRelation(Faction from, Faction to)
    {
        var value = Factions.GetRelation(from.id, to.id);
        var band = Factions.GetFactionRelationFromValue(value);
        // Only the band and the number are coloured. A value v in the Trusted band reads "Trusted
        // (v) with Name"; the other bands take "to".
        return $"{Utilities.Colored($"{band} ({value})", Utilities.GetColorForRelationValue(value))} {(band == FactionRelation.Trusted ? "with" : "to")} {to.data.name}";
    }

    private void LoadFactions()
    {
        // This makes a new list, so a status that changes while the page is open does not shift
        // the rows' indexes.
        listed = [.. Factions.factions.Where(faction => faction.data.status != FactionStatus.Inactive)];
        factionBtns.Show(listed, (button, faction) => ShowRow(button, faction, faction.data.name));
    }

    /// <summary>
    /// The sound belongs to the click alone; Open selects its first faction without one.
    /// </summary>
    private void FactionButtonClicked(int index)
    {
        SelectFaction(index);
        SoundManager.Instance.UI(UISound.Tab);
    }

    private void SelectFaction(int index)
    {
        var faction = listed[index];
        for (var i = 0; i < factionBtns.Count; i++) factionBtns[i].Selected = i == index;
        ShowEmblem(view.Emblem, faction);
        view.FactionName.Text = faction.data.name;
        ShowRatings(faction.id);
        ShowBattles(faction.data.statistics);
        ShowHoldings(faction.id);
        // With n factions listed this gives n - 1 rows, each with the relation from the selected
        // faction towards the other.
        relationRows.Show(listed.FindAll(other => other != faction), (row, other) => ShowRelation(row, faction, other));
        view.Details.ScrollToTop();
    }

    private void ShowRatings(int id)
    {
        var strategy = FactionCampaignAIManager.Instance;
        // The normalized strength becomes a whole percentage, so 0.42 reads 42%.
        view.Ratings.Text = $"Strength: {strategy.CalculateStrengthNormalized(id) * 100f:n0}% "
            + $"<sprite name=gold> {strategy.CalculateWealthRating(id):n0} <sprite name=power> {strategy.CalculatePowerRating(id):n0}";
    }

    private void ShowBattles(FactionStatisticsData record)
    {
        var fought = record.battlesWon + record.battlesLost;
        (view.Won.Value.Text, view.Lost.Value.Text) = ($"{record.battlesWon:n0}", $"{record.battlesLost:n0}");
        // With no battles there is nothing to divide by, so a dash stands in. The cast keeps the
        // fraction: 3 won and 1 lost is 3 / 4, shown as 75%.
        view.Ratio.Value.Text = fought < 1 ? "-" : $"{Calc.Round((float)record.battlesWon / fought * 100f)}%";
    }

    /// <summary>
    /// People and parties read as present count / maximum, settlements as a bare count. The totals
    /// are asked of the map manager and not summed from the rows above them.
    /// </summary>
    private void ShowHoldings(int id)
    {
        view.Warriors.Value.Text = $"{mapManager.GetWandererWarriorCountInFaction(id)} / {mapManager.GetWandererWarriorMaxCountInFaction(id)}";
        view.Civilians.Value.Text = $"{mapManager.GetWandererCivilianCountInFaction(id)} / {mapManager.GetWandererCivilianMaxCountInFaction(id)}";
        view.Parties.Value.Text = $"{mapManager.GetWandererCountInFaction(id)} / {mapManager.GetWandererMaxCountInFaction(id)}";
        view.Major.Value.Text = $"{mapManager.GetFactionMajorLocationCount(id)}";
        view.Minor.Value.Text = $"{mapManager.GetFactionMinorLocationCount(id)}";
        view.Settlements.Value.Text = $"{mapManager.GetFactionLocationCount(id)}";
    }
}
