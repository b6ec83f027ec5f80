/*
 * Lays out the side panel in which only the list grows to take the spare height;
 * RetinueCustomizationMenu writes the title and listens to the list and the close button.
 */
namespace Vantrel.Game.Characters;

/// <summary>The party and its rating, on the right of the fighter.</summary>
internal sealed class RetinueCustomizationMenuView : View
{
    public Label Title { get; } = Kit.Title();
    public RetinueDisplay List { get; } = RetinueDisplay.Create();
    public Button Close { get; } = SidePanel.DoneButton();

    public RetinueCustomizationMenuView()
    {
        Add(SidePanel.Right(
            "RetinuePanel", Title, Kit.Divider(), List.View.Grow(), Kit.Text("Click a unit to remove it.", TextStyle.Small, TextAlign.Center), Close));
        Attach(new ToastLane(ToastLane.Screen.Editor));
    }
}
