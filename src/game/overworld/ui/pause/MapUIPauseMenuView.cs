/*
 * Builds a dialog with its five buttons in one column and exposes them for MapUIPauseMenu to wire.
 * Root is the dialog alone, not the whole view, so it can be hidden while the save, load and
 * options pages, added to the same view, stay able to show.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The root page of the map's pause menu.</summary>
internal sealed class MapUIPauseMenuView : View
{
    public Button Resume { get; } = Kit.PrimaryButton("ResumeBtn", "Resume").OnKey(Key.Escape, showCap: false);
    public Button Save { get; } = Kit.Button("SaveBtn", "Save");
    public Button Load { get; } = Kit.Button("LoadBtn", "Load");
    public Button Options { get; } = Kit.Button("OptionsBtn", "Options");
    public Button Quit { get; } = Kit.Button("QuitBtn", "Quit").Deliberate();
    public Widget Root { get; }

    public MapUIPauseMenuView() : base("PauseMenu")
    {
        Root = Add(Kit.Dialog(520f, Kit.Column(Kit.Title("Paused"), Kit.Divider()), Kit.Column(Resume, Save, Load, Options, Quit))
            .FreesNoticeBand());
    }
}
