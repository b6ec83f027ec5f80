namespace Vantrel.Game.Activities;

/// <summary>
/// The screens of the quick-battle set-up. All of them keep to the edges, clear of the two fighters, and the sides and the
/// sceneries leave the band at the foot to the notices, as a menu does; the editors of a side have lanes of their own.
/// </summary>
internal sealed class QuickBattleMenuView : View
{
    private const float NavigationWidth = 300f, SceneryWidth = 860f, SidesWidth = 1700f, VersusSize = 130f;

    private readonly Widget navigation, scenerySelection;
    private readonly Node[] screens;

    public QuickBattleMenuView()
    {
        var versus = Kit.Stack(Kit.Image("Versus", "ui/fight/versus").Sized(VersusSize).Aligned(Align.Center, Align.Start)).Wide(NavigationWidth);
        CharacterSelection = Kit.Stack(Kit.Row(Sides[1].Grow(), versus, Sides[0].Grow()).AtMost(SidesWidth))
            .Named("CharacterSelection");
        navigation = Kit.Plate(Continue, Back).Named("Navigation").Padded(QuickBattleSideView.PlatePadding).Wide(NavigationWidth)
            .Aligned(Align.Center, Align.End);
        scenerySelection = Kit.Panel(Scenery.View).Padded(28f, 20f).Wide(SceneryWidth).At(Anchors.Top, y: -Theme.Gap);
        Customization.Footer.Add(CopyJson);

        Add(Kit.Stack(CharacterSelection, scenerySelection, navigation).Named("SetUp").Covering().FreesNoticeBand());
        foreach (var editor in (Node[])[Customization.Node, Presets.Node, Retinue.Node, Selector.Node]) Add(editor);
        screens = [CharacterSelection, scenerySelection, navigation, Customization.Node, Presets.Node, Retinue.Node, Selector.Node];
        foreach (var screen in screens) screen.Active = false;
    }

    /// <summary>By side: P1, who stands on the right, comes first.</summary>
    public QuickBattleSideView[] Sides { get; } = [new("P1"), new("P2")];
    public Widget CharacterSelection { get; }
    // Not deliberate, though it reads To Battle at the sceneries: a quick fight is what the player came here for.
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn").High(Theme.RowHeight).OnKey(Key.Enter);
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").High(Theme.RowHeight).OnKey(Key.Escape, showCap: false);
    public Button CopyJson { get; } = Kit.Button("CopyJsonBtn", "JSON", "copy").Padded(16f, 4f);
    public ActionworldSelectionMenu Scenery { get; } = ActionworldSelectionMenu.Create();
    public CustomizationMenu Customization { get; } = CustomizationMenu.Create();
    public UnitPresetsSelectionMenu Presets { get; } = UnitPresetsSelectionMenu.Create();
    public RetinueCustomizationMenu Retinue { get; } = RetinueCustomizationMenu.Create();
    public FactionUnitSelector Selector { get; } = FactionUnitSelector.Create();

    public void ShowCharacterSelection()
    {
        ShowOnly(CharacterSelection, navigation);
        Continue.Text = "Continue";
    }

    public void ShowScenerySelection()
    {
        ShowOnly(scenerySelection, navigation);
        Continue.Text = "To Battle";
    }

    public void ShowOnly(params Node[] shown)
    {
        foreach (var screen in screens) screen.Active = shown.Contains(screen);
    }
}
