namespace Vantrel.Game.Editor;

/// <summary>The editor's top bar and camera buttons. The menus of the modes go into <see cref="Sections"/>.</summary>
internal sealed class ActionworldEditorMenuView : View
{
    public ActionworldEditorMenuView()
    {
        CameraButtons = EditorKit.ToolRow(CameraLeft, CameraCenter, CameraRight).Named("CameraButtons");
        TopBar = Kit.Row(ModeDropdown.Wide(EditorKit.SideWidth), CloseMenu, CameraButtons, Kit.Spacer(), Pause).Named("TopBar")
            .Margined(EditorKit.Margin).Aligned(Align.Stretch, Align.Start);
        // The menus lie over the bar, so that of two buttons on Esc, the one in a menu is pressed first.
        Add(TopBar);
        Add(Sections.With(PlayMode.At(Anchors.Top, 0f, -EditorKit.TopBarHeight)));
    }

    public Widget TopBar { get; }
    public DropDown ModeDropdown { get; } = Kit.DropDown("ModeDropdown", "Test Fight", "File", "Properties", "Edit Rows");

    /// <summary>Closes the open menu, back to trying the scenery; it shows while a menu does, and takes Esc from the pause button.</summary>
    public Button CloseMenu { get; } = Kit.CloseButton().Sized(Theme.ControlHeight).OnKey(Key.Escape).Hidden();

    public Widget CameraButtons { get; }
    public Button CameraLeft { get; } = Kit.IconButton("CameraLeftBtn", "left").OnKey(Key.Left, showCap: false);
    public Button CameraCenter { get; } = Kit.IconButton("CenterCameraBtn", "camera");
    public Button CameraRight { get; } = Kit.IconButton("CameraRightBtn", "right").OnKey(Key.Right, showCap: false);
    public Button Pause { get; } = Kit.IconButton("PauseBtn", "menu").OnKey(Key.Escape, lastResort: true);
    public Widget Sections { get; } = Kit.Stack().Named("Sections");

    public Widget PlayMode { get; } =
        Kit.Plate(Kit.Text("Walk the field to try it. The list at the top left has the tools to change it.", TextStyle.Small)).Named("PlayMode");
}
