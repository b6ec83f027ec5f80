/*
 * Lists the player's faction's relations and describes the chosen one. Open reloads the records,
 * fills the rows from them and selects the first, which hands its record to the summary sheet.
 * Rows and records share one index, so both must be replaced together.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's relations with the other living factions, the best first.</summary>
public sealed class MapUIFactionMenuDiplomacy : FactionPage
{
    private readonly FactionDiplomacySummary diplomacySummary = FactionDiplomacySummary.Create();
    private readonly FactionDiplomacyView view;
    /// <summary>
    /// In the order of the rows on screen; a clicked row's index is looked up here.
    /// </summary>
    private DiplomacyData[] diplomacies = [];

    private MapUIFactionMenuDiplomacy(MapManager mapManager) : base(mapManager) =>
        view = new FactionDiplomacyView(diplomacySummary.View, FactionDiplomacyButtonClicked);

    public static MapUIFactionMenuDiplomacy Create(MapManager mapManager)
    {
        var page = new MapUIFactionMenuDiplomacy(mapManager);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        LoadDiplomacy();
        view.List.ScrollToTop();
    }

    private void LoadDiplomacy()
    {
        // Records of inactive factions are dropped, and the rest run from high to low: relations
        // 10, -30 and 45 are listed as 45, 10, -30.
        diplomacies = [.. Faction.data.diplomacy.Values.Where(record => Factions.IsActive(record.targetFactionId)).OrderByDescending(record => record.relation)];
        view.Rows.Show(diplomacies, FactionDiplomacyButton.Init);
        view.NoDiplomacy.Active = diplomacies.Length == 0;
        diplomacySummary.View.Active = diplomacies.Length > 0;
        // With no records, index 0 would be out of range; the notice takes the summary's place
        // instead.
        if (diplomacies.Length > 0) SelectFactionDiplomacy(0);
    }

    private void FactionDiplomacyButtonClicked(int index)
    {
        Play(UISound.Click);
        SelectFactionDiplomacy(index);
    }

    private void SelectFactionDiplomacy(int index)
    {
        view.Rows.MarkSelected(index);
        diplomacySummary.Init(Faction, diplomacies[index], Map);
    }
}
