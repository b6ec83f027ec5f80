/*
 * Keeps two lists of the faction's parties with one selection between them, and shows the selected
 * party as a summary or with its orders. Open fetches and sorts the lists, LoadUnits redraws them
 * and settles the selection, and SelectParty stores it and refreshes the tab in view. The
 * selection is a group and an index, and nearly all actions reach their party through the Party
 * property. Whoever changes a list must therefore call LoadUnits afterwards, to bring the index
 * back into range.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's warriors and civilians. Its leader may give them orders or disband them.</summary>
public sealed partial class MapUIFactionMenuUnits : FactionPage
{
    /// <summary>
    /// Must match the place of the summary among the tabs that UnitsView creates.
    /// </summary>
    private const int SummaryCategory = 0;

    private readonly RetinueSummary retinueSummary = RetinueSummary.Create();
    private readonly UnitsView view;
    private readonly ListGroup<Wanderer> warriors, civilians;

    /// <summary>The selection is a place in a list, and outlasts the party that stood there.</summary>
    private ListGroup<Wanderer> groupSelected;
    private int indexSelected;

    private MapUIFactionMenuUnits(MapManager mapManager) : base(mapManager)
    {
        view = new UnitsView(retinueSummary.View);
        // The selection starts on the warriors, so that the first SelectParty has a group from
        // which to take the mark.
        groupSelected = warriors = new ListGroup<Wanderer>(view.List, "Warriors", UnitsView.Row, PartyButtonClicked);
        civilians = new ListGroup<Wanderer>(view.List, "Civilians", UnitsView.Row, PartyButtonClicked);

        view.Categories.Chosen += _ => SelectCategoryButtonClicked();
        view.ViewRetinue.OnClick(ViewRetinueButtonClicked);
        view.Disband.OnClick(DisbandButtonClicked);
        view.CancelOrder.OnClick(CancelOrderButtonClicked);
        // Each pass of the loop has its own order variable, so each button keeps the order it was
        // paired with.
        foreach (var (button, order) in view.Orders.Zip(PartyOrder.All)) button.OnClick(() => OrderButtonClicked(order));
    }

    /// <summary>
    /// Needs the index to lie within the list; an empty group would throw.
    /// </summary>
    private Wanderer Party => groupSelected.Items[indexSelected];
    /// <summary>
    /// Worked out on each read, so a party that has entered battle since the last redraw is already
    /// out of reach.
    /// </summary>
    private bool CanCommandParty => PlayerRanksAsLeader && Party != Player && !Party.IsInBattle();

    public static MapUIFactionMenuUnits Create(MapManager mapManager)
    {
        var page = new MapUIFactionMenuUnits(mapManager);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        warriors.Items = Sorted(Map.GetListOfWarriorWanderersInFaction(Faction.id, includePlayer: true));
        civilians.Items = Sorted(Map.GetListOfCivilianWanderersInFaction(Faction.id));
        LoadUnits();
    }

    /// <summary>
    /// False sorts before true, so the negated test puts the player's party first and the rest
    /// follow by name.
    /// </summary>
    private static List<Wanderer> Sorted(List<Wanderer> parties) => [.. parties.OrderBy(party => !party.IsPlayer()).ThenBy(party => party.name)];

    private static void ShowParty(Button row, Wanderer party)
    {
        // The retinue does not count its leader, hence the one added: a leader with 4 followers
        // shows as 5.
        row.Text = $"{party.name} ({party.Retinue.Count + 1}/{party.data.GetMaxPartySize()})";
        row.Label.Color = party.IsPlayer() ? Utilities.playerColor : Utilities.primaryColor;
    }

    private void LoadUnits()
    {
        warriors.Show($"Warriors ({warriors.Items.Count}/{Map.GetWandererWarriorMaxCountInFaction(Faction.id)})", ShowParty);
        civilians.Show($"Civilians ({civilians.Items.Count}/{Map.GetWandererCivilianMaxCountInFaction(Faction.id)})", ShowParty);

        // Disbanding the last of 5 parties leaves index 4 and a count of 4, so row 3 is selected.
        // From the middle of the list the index stays and falls on the next party. An emptied
        // group gives way to the warriors if there are any, otherwise to the civilians.
        if (groupSelected.Items.Count > 0) SelectParty(groupSelected, Math.Min(indexSelected, groupSelected.Items.Count - 1));
        else SelectParty(warriors.Items.Count > 0 ? warriors : civilians, 0);
    }

    private void PartyButtonClicked(ListGroup<Wanderer> group, int index)
    {
        Play(UISound.Click);
        SelectParty(group, index);
    }

    private void SelectParty(ListGroup<Wanderer> group, int index)
    {
        // Clears the old group while the field still points to it; otherwise a move between the
        // lists would leave a marked row in each.
        groupSelected.Rows.MarkSelected(-1);
        (groupSelected, indexSelected) = (group, index);
        group.Rows.MarkSelected(index);
        UpdateSelectedCategory();
    }

    private void SelectCategoryButtonClicked()
    {
        UpdateSelectedCategory();
        Play(UISound.Tab);
    }

    private void UpdateSelectedCategory()
    {
        // Only the visible tab is refreshed, so a change of tab has to come through here to show
        // the current party.
        bool showsSummary = view.Categories.Index == SummaryCategory;
        (view.SummaryTab.Active, view.OrdersTab.Active) = (showsSummary, !showsSummary);
        if (showsSummary) UpdateSummary();
        else UpdateOrders();
    }
}
