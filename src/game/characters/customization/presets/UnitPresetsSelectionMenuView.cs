namespace Vantrel.Game.Characters;

/// <summary>The chosen preset's figures, on the right of the fighter.</summary>
internal sealed class UnitPresetsSelectionMenuView : View
{
    public CharacterInfo Info { get; } = CharacterInfo.Create();
    public Button Close { get; } = SidePanel.DoneButton();

    public UnitPresetsSelectionMenuView()
    {
        Add(SidePanel.Right("InfoPanel", Kit.Title("Presets"), Kit.Divider(), Kit.ScrollList("Info", Info.View), Close));
        Attach(new ToastLane(ToastLane.Screen.Editor));
    }
}
