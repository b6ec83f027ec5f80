/*
 * Runs the menu that settles the fate of beaten parties after a victory. Open loads the losers,
 * the freed prisoners and the player's present prisoners into two lists, and clicks then move
 * parties between them. Select redraws the menu and has to follow any change to the lists.
 * Continue turns the final lists into captures and departures, then raises closed.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>After a victory: who is taken prisoner, and who goes free.</summary>
public sealed partial class MapUIEndOfBattleMenu : Component
{
    private readonly MapUIEndOfBattleMenuView view = new();
    private readonly MapManager mapManager;

    /// <summary>Those who slipped the chains or were let go, and cannot be tried again.</summary>
    private readonly List<int> escapedWandererIds = [];
    /// <summary>
    /// Kept as ids from Open onwards, because the freed parties are merged into enemyWanderers and
    /// could not be told apart there.
    /// </summary>
    private List<int> freedPrisonerIds = [];
    private List<Wanderer> enemyWanderers = [], prisonerWanderers = [];
    private Wanderer? selected;
    private int maxPrisonerCount;
    private bool hasAttemptedToSeizeEnemy;

    private MapUIEndOfBattleMenu(MapManager mapManager)
    {
        this.mapManager = mapManager;
        // The lambda reads the field at the time of the click, so it stays correct after Open
        // replaces the list.
        view.Enemies.Clicked += index => PartyButtonClicked(enemyWanderers[index]);
        view.Prisoners.Clicked += index => PartyButtonClicked(prisonerWanderers[index]);
        view.Capture.OnClick(CaptureButtonClicked);
        view.Continue.OnClick(ContinueButtonClicked);
    }

    public event Action? closed;

    protected override bool Ticks => false;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>
    /// Prisoners held from before the battle take up slots too: with a maximum of 3 and 2 already
    /// held, one more can be taken.
    /// </summary>
    private int availablePrisonerSlots => maxPrisonerCount - prisonerWanderers.Count;

    private Wanderer Player => mapManager.ActivePlayerWanderer;

    public static MapUIEndOfBattleMenu Create(MapManager mapManager)
    {
        var menu = new MapUIEndOfBattleMenu(mapManager);
        return menu.view.Attach(menu);
    }

    public void Open(EndOfBattleData endOfBattleData)
    {
        freedPrisonerIds = endOfBattleData.freedPrisoners.ConvertAll(party => party.data.id);
        enemyWanderers = [.. endOfBattleData.losers, .. endOfBattleData.freedPrisoners];
        prisonerWanderers = mapManager.GetListOfPrisonersOfWanderer(Player);
        (maxPrisonerCount, hasAttemptedToSeizeEnemy) = (Player.Leader.skills.MaxPrisonerSlots, false);
        escapedWandererIds.Clear();
        Select(null);
    }

    /// <summary>
    /// Parties still held by an ally are left alone. The rest are sent off unless already routing,
    /// as a released prisoner is, and letting a freed prisoner go improves relations with its
    /// faction.
    /// </summary>
    public void Continue()
    {
        foreach (var party in enemyWanderers.Where(party => !party.IsPrisoner()))
        {
            if (!party.IsRouting()) SendAway(party);
            ChangeRelationsIfFreed(party, Utilities.releasePrisonerRelationIncrease);
        }
        // The list also contains prisoners from before the battle, which must not be added twice.
        foreach (var party in prisonerWanderers.Where(party => !party.IsPrisonerOf(Player))) Player.AddPrisoner(party);
        closed?.Invoke();
    }

    private void ContinueButtonClicked()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        Continue();
    }

    private void PartyButtonClicked(Wanderer party)
    {
        SoundManager.Instance.UI(UISound.Click);
        // Clicking the selected party again clears the selection.
        Select(party == selected ? null : party);
    }

    private void Select(Wanderer? party)
    {
        selected = party;
        foreach (var (list, parties) in new[] { (view.Enemies, enemyWanderers), (view.Prisoners, prisonerWanderers) })
        {
            list.Show(parties);
            // The index is -1 in a list that does not hold the party, and in both lists when
            // nothing is selected.
            list.Select(parties.FindIndex(listed => listed == party));
        }

        view.Prisoners.Title.Text = $"Prisoners ({prisonerWanderers.Count}/{maxPrisonerCount})";
        (view.Hint.Active, view.Info.Active, view.Capture.Active) = (party is null, party is not null, party is not null);
        if (party is not null) ShowInfo(party);
    }

    private bool HasEscaped(Wanderer party) => escapedWandererIds.Contains(party.data.id);

    private bool WasFreed(Wanderer party) => freedPrisonerIds.Contains(party.data.id);

    private void SendAway(Wanderer party) => party.StartRouting(Player.Position.X, Player.Position.Y);

    // How a lord is treated counts double.
    private void ChangeRelationsIfFreed(Wanderer party, int change)
    {
        if (!WasFreed(party)) return;
        // A change of 5 becomes 10 for a party of rank Lord or above; a decrease doubles in the
        // same way.
        mapManager.UpdatePlayerRelationsWithFaction(party.data.factionId, party.data.factionRank >= FactionRank.Lord ? 2 * change : change, false);
    }
}
