/*
 * Lays out the file panel: the world's name, then the commands in groups parted by dividers.
 * ActionworldEditorStartMenu binds the buttons and writes the texts that depend on the open world.
 */
namespace Vantrel.Game.Editor;

/// <summary>The open scenery's name over the file commands.</summary>
internal sealed class ActionworldEditorStartMenuView : View
{
    public ActionworldEditorStartMenuView() : base("StartMenu")
    {
        Add(EditorKit.SidePanel(
            EditorKit.SideWidth,
            WorldName, Kit.Divider(), Save, Open, New, Duplicate, Kit.Divider(), Copy, Paste, Kit.Divider(), ClearAll, RestoreOrDelete)
            .Aligned(Align.Start, Align.Start));
        Attach(EditorKit.ToastsBetween(EditorKit.SideWidth));
    }

    /// <summary>
    /// Filled by UpdateWorldInfo, which adds an asterisk while there are unsaved changes.
    /// </summary>
    public Label WorldName { get; } = Kit.Label("WorldName", TextStyle.H2, TextAlign.Center).OneLine();
    public Button Save { get; } = Kit.ListButton("SaveBtn", "Save", "save").Looking(Theme.PrimaryButton);
    public Button Open { get; } = Kit.ListButton("OpenBtn", "Open", "load");
    public Button New { get; } = Kit.ListButton("NewBtn", "New", "new");
    public Button Duplicate { get; } = Kit.ListButton("DuplicateWorldBtn", "Make a Copy", "copy");
    public Button Copy { get; } = Kit.ListButton("CopyCodeBtn", "Copy Share Code", "share");
    public Button Paste { get; } = Kit.ListButton("PasteCodeBtn", "Paste Share Code", "paste");
    /// <summary>
    /// This and the button below remove work, so both are marked as deliberate.
    /// </summary>
    public Button ClearAll { get; } = Kit.ListButton("ClearAllBtn", "Clear All", "fire").Deliberate();
    /// <summary>
    /// Created without text because its meaning depends on the world: UpdateWorldInfo names it for
    /// restoring a built-in one or deleting a custom one.
    /// </summary>
    public Button RestoreOrDelete { get; } = Kit.ListButton("RestoreOrDeleteBtn", "", "trash").Deliberate();
}
