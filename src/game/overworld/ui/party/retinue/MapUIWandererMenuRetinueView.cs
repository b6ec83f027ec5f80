/*
 * Lays out the retinue page and switches it between two modes. The list and the upgrade ranks
 * share one stacked area beside the summary, each with its own row of buttons below, and
 * ShowsUpgrades swaps both pairs together. The view's own buttons are made by property
 * initialisers, which run before the constructor body that places them, and the page wires their
 * clicks.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The retinue, or the ranks that one unit can rise to, beside a summary and over a row of buttons.</summary>
internal sealed class MapUIWandererMenuRetinueView : View
{
    private readonly Widget list, listButtons, upgrades, upgradeButtons;

    public MapUIWandererMenuRetinueView(Widget list, Widget summary, RetinueControls controls) : base("RetinueCanvas")
    {
        this.list = list;
        // The move and disband buttons belong to RetinueControls, which handles their clicks; here
        // they are only placed.
        listButtons = Kit.Row(controls.MoveUp, controls.MoveDown, controls.Disband.Grow(0.85f), Promote.Grow(1.15f), Upgrade.Grow()).High(Theme.ControlHeight);
        upgrades = Kit.ScrollList("Upgrades", new ListSection("Current", "Current Rank").With(CurrentTier), NextTiers);
        upgradeButtons = Kit.Row(Back, ConfirmUpgrade).Spaced(Theme.WideGap);
        Add(Kit.Column(
            Kit.Row(Kit.Stack(list, upgrades).Grow(), summary).Spaced(Theme.WideGap).Grow(), Refusal, listButtons, upgradeButtons));
    }

    public Button Promote { get; } = Kit.Button("PromoteBtn").Deliberate().Padded(10f, 0f);
    public Button Upgrade { get; } = Kit.PrimaryButton("UpgradeBtn").Deliberate().Padded(10f, 2f);
    public RefusalNote Refusal { get; } = new();
    public Button CurrentTier { get; } = Kit.ListButton("CurrentTierBtn", icon: "character");
    public ListSection NextTiers { get; } = new("NextTiers", "Upgrades To");
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);
    public Button ConfirmUpgrade { get; } = Kit.PrimaryButton("ConfirmUpgradeBtn").Deliberate();

    public bool ShowsUpgrades
    {
        get => upgrades.Active;
        // The constructor chooses no mode, so the page has to set this in Open before it fills the
        // list.
        set => (list.Active, listButtons.Active, upgrades.Active, upgradeButtons.Active) = (!value, !value, value, value);
    }

    public static Button NextTier(int index) => Kit.ListButton($"NextTierBtn_{index}", icon: "level-up");
}
