namespace Vantrel.Game.Activities;

/// <summary>One side of a quick battle: its figures above the fighter, and its buttons below.</summary>
internal sealed class QuickBattleSideView : Widget
{
    public const float PlatePadding = 16f;

    private const float UnitsIconSize = 30f;

    private readonly CharacterInfoSummary infoSummary = CharacterInfoSummary.Create();
    private readonly Label unitCountText = Kit.Label("UnitCount", TextStyle.Strong).OneLine();

    public QuickBattleSideView(string name) : base(name)
    {
        Flow = Flow.Column;
        var units = Kit.Row(Kit.Icon("retinue", UnitsIconSize), Kit.Text("Units", TextStyle.Muted), unitCountText).Spaced(8f);
        this.With(
            Kit.Plate(infoSummary.View, units).Spaced(6f).Padded(24f, PlatePadding),
            Kit.Spacer(),
            Kit.Plate(Kit.Grid(2, IsPlayer, Customize, Retinue, Presets).Spaced(Theme.Gap)).Padded(PlatePadding));
    }

    public Button IsPlayer { get; } = Choice("IsPlayerBtn", "", "swap").Deliberate();
    public Button Customize { get; } = Choice("CustomizeBtn", "Customize", "edit");
    public Button Presets { get; } = Choice("PresetsBtn", "Presets", "character");
    public Button Retinue { get; } = Choice("RetinueBtn", "Retinue", "retinue");

    public void Show(ActionCharacterData side)
    {
        infoSummary.Init(side.character, side.inventory);
        unitCountText.Text = $"{side.retinue.Count + 1}";
        IsPlayer.Text = side.isPlayer ? Utilities.Colored("Player", Utilities.playerColor) : Utilities.Colored("CPU", Utilities.primaryColor);
    }

    // A row high rather than a control: the plates keep under the fighters' feet, with the notices' band below them.
    private static Button Choice(string name, string text, string icon) =>
        Kit.Button(name, text, icon).Padded(8f, 4f).Spaced(6f).High(Theme.RowHeight).Set(button => button.Label.OneLine());
}
