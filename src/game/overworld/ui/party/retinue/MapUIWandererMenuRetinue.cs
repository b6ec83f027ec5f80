/*
 * Runs the page from the selection in retinueDisplay: picking the commander or a unit redraws the
 * avatar and summary and sets which buttons are open. The constructor connects the view's buttons
 * and the display's events to handlers here and in the upgrade and promotion code. The view's
 * ShowsUpgrades tells whether the page is showing the list or the upgrade menu, and Open and
 * OpenRetinueMenu both bring back the list. Gold for upgrades and promotions is spent through Pay.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The page of the party menu on which units are ordered, upgraded, promoted and dismissed.</summary>
public sealed partial class MapUIWandererMenuRetinue : PartyPage
{
    private readonly RetinueDisplay retinueDisplay = RetinueDisplay.Create();
    private readonly RetinueSummary retinueSummary = RetinueSummary.Create();
    private readonly RetinueControls controls;
    private readonly MapUIWandererMenuRetinueView view;

    private MapUIWandererMenuRetinue(MapUIWandererMenu menu) : base(menu)
    {
        controls = new RetinueControls(Map, () => retinueDisplay);
        view = new MapUIWandererMenuRetinueView(retinueDisplay.View, retinueSummary.View, controls);
        // Each row looks up its target at the click, so the buttons stay right when
        // OpenUpgradeMenu replaces the list.
        nextTierBtns = view.NextTiers.Rows(i => MapUIWandererMenuRetinueView.NextTier(i).OnClick(() => TierButtonClicked(upgradeTargets[i])));
        retinueDisplay.commanderSelected += OnPlayerSelected;
        retinueDisplay.retinueUnitSelected += OnRetinueUnitSelected;
        controls.Disbanded += menu.UpdateRetinueButtonNotice;
        view.Promote.OnClick(Promote);
        view.Upgrade.OnClick(OpenUpgradeMenu);
        view.CurrentTier.OnClick(() => TierButtonClicked(null));
        view.ConfirmUpgrade.OnClick(ConfirmUpgradeButtonClicked);
        view.Back.OnClick(CloseUpgradeMenuButtonClicked);
    }

    private static FactionDataManager Factions => FactionDataManager.Instance;

    private MapManager Map => wandererMenu.mapManager;
    /// <summary>
    /// Only for use while a unit is selected, since the commander gives null.
    /// </summary>
    private GenUnitData Unit => GetSelectedRetinueUnit()!;

    public static MapUIWandererMenuRetinue Create(MapUIWandererMenu menu)
    {
        var page = new MapUIWandererMenuRetinue(menu);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        view.ShowsUpgrades = false;
        retinueDisplay.InitAsParty(Party.data);
        retinueDisplay.SelectCommanderButton();
    }

    /// <summary>Shows a new name, keeping the selection.</summary>
    public void Refresh()
    {
        // Passing the same target again rebuilds the preview and keeps the player's choice of
        // rank.
        if (view.ShowsUpgrades) SelectUpgradeUnit(unitToUpgradeTo);
        else if (retinueDisplay.CommanderIsSelected()) Open();
        else OpenRetinueMenu();
    }

    /// <summary>Null while the commander is selected.</summary>
    public GenUnitData? GetSelectedRetinueUnit() => retinueDisplay.GetSelectedRetinueUnit();

    private void OpenRetinueMenu()
    {
        view.ShowsUpgrades = false;
        retinueDisplay.Refresh();
        // The index is read after the redraw, so this relies on the display keeping its selection
        // through Refresh.
        retinueDisplay.SelectRetinueUnitButton(retinueDisplay.GetSelectedRetinueUnitIndex());
    }

    private void OnPlayerSelected()
    {
        ShowLeader();
        Offer(ActionOffer.Locked("Promote"), ActionOffer.Locked("Upgrade"));
        controls.Allow(disband: false, move: false);
        retinueSummary.InitAsWanderer(Party, RetinueSummary.ShowActivity);
    }

    private void OnRetinueUnitSelected(GenUnitData unit)
    {
        // The unit is turned into a character both for the avatar and for its type, by which
        // promotion is limited.
        var character = unit.ToMapCharacter(Party.Leader.itemColorId);
        wandererMenu.UpdateAvatar(character);
        Offer(PromotionOffer(character.type, unit.GetCost()), UpgradeOffer(unit));
        controls.Allow(disband: true, move: true);
        retinueSummary.InitAsRetinueUnit(unit);
    }

    private void Offer(ActionOffer promote, ActionOffer upgrade)
    {
        promote.ShowOn(view.Promote);
        upgrade.ShowOn(view.Upgrade);
        // Only promotion's refusal is explained here; a unit short of experience shows its
        // percentage on the upgrade button instead.
        view.Refusal.Explain(promote);
    }

    /// <summary>
    /// Takes the price as a positive number and negates it. Whether it can be afforded is left to
    /// the offers, which are made with CostingGold.
    /// </summary>
    private void Pay(int gold)
    {
        PlayerDataManager.Instance.ChangeGold(-gold);
        Map.ui.UpdateGold();
        SoundManager.Instance.Inventory(0, Map.mapCamera.Node.Position);
    }
}
