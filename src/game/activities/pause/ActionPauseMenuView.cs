/*
 * Lays out the first page of the pause menu, a dialog of buttons, and exposes it as Root. No click
 * is handled here: ActionPauseMenu subscribes to the buttons, hides Restart or Load when they
 * don't apply, and swaps Root with its other pages.
 */
namespace Vantrel.Game.Activities;

/// <summary>The root page of a side-view scene's pause menu.</summary>
internal sealed class ActionPauseMenuView : View
{
    public Button Resume { get; } = Kit.PrimaryButton("ResumeBtn", "Resume").OnKey(Key.Escape, showCap: false);
    public Button Restart { get; } = Kit.Button("RestartBtn", "Restart").Deliberate();
    public Button Load { get; } = Kit.Button("LoadBtn", "Load");
    public Button Options { get; } = Kit.Button("OptionsBtn", "Options");
    public Button PhotoMode { get; } = Kit.Button("PhotoModeBtn", "Photo Mode");
    public Button Quit { get; } = Kit.Button("QuitBtn", "Quit").Deliberate();
    public Widget Root { get; }

    public ActionPauseMenuView() : base("PauseMenu")
    {
        Root = Add(Kit.Dialog(520f, Kit.Column(Kit.Title("Paused"), Kit.Divider()), Kit.Column(Resume, Restart, Load, Options, PhotoMode, Quit))
            .FreesNoticeBand());
    }
}
