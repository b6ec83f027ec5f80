/*
 * Builds the widgets of the end screen and exposes those that MapUIGameOverMenu animates, hides or
 * listens to, with no behaviour of its own.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>A title on a darkening screen, over a bar with the two ways out.</summary>
internal sealed class MapUIGameOverMenuView : View
{
    public Image Background { get; } = Kit.Backdrop();
    public Label Title { get; } = Kit.Text("Your tale has ended", TextStyle.H1 with { Size = 96f }, TextAlign.Center).WithOutline();
    public Button Reload { get; } = Kit.PrimaryButton("ReloadBtn", "Load game");
    public Button Quit { get; } = Kit.Button("QuitBtn", "Quit to menu").Deliberate();
    public Widget Bottom { get; }
    public Widget StartMenu { get; }

    public MapUIGameOverMenuView() : base("GameOverMenu")
    {
        Bottom = Kit.Stack(Kit.Panel(Kit.Row(Reload, Quit)).Padded(36f)).Named("Bottom").Padded(Theme.ScreenMargin).Wide(820f);
        // The background is added outside StartMenu, so hiding the title and bar for the load menu
        // leaves the screen dark.
        Add(Background);
        StartMenu = Add(Kit.Stack(Title.At(Anchors.Center, 0f, 190f), Bottom.At(Anchors.Bottom)).Named("StartMenu"));
    }
}
