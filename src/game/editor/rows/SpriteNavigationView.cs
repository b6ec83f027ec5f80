/*
 * Lays out the commands on the selected sprite in two rows, the first for position and flipping,
 * the second for copying, order, filling, deleting and confirming. The buttons do nothing by
 * themselves: the row editor binds them in BindSpriteCommands.
 */
namespace Vantrel.Game.Editor;

/// <summary>The commands on the selected sprite.</summary>
internal sealed class SpriteNavigationView : View
{
    public SpriteNavigationView() : base("SpriteNavigation") => Add(Kit.Plate(EditorKit.ToolColumn(
        EditorKit.ToolRow(Coordinates.Grow(), MoveLeft, MoveRight, MoveUp, MoveDown, Center, Flip),
        EditorKit.ToolRow(Duplicate, Backward, Forward, FillRow, Delete, Confirm))).Padded(14f));

    public Label Coordinates { get; } = Kit.Label("Position", TextStyle.Strong).OneLine();
    public Button MoveLeft { get; } = Nudge("MoveLeftBtn", "left");
    public Button MoveRight { get; } = Nudge("MoveRightBtn", "right");
    public Button MoveUp { get; } = Nudge("MoveUpBtn", "up");
    public Button MoveDown { get; } = Nudge("MoveDownBtn", "down");
    public Button Center { get; } = Command("CenterBtn", "Centre", "target");
    public Button Flip { get; } = Command("FlipBtn", "Flip", "flip");
    public Button Duplicate { get; } = Command("DuplicateBtn", "Duplicate", "copy");
    public Button Backward { get; } = Command("BackwardBtn", "Backward");
    public Button Forward { get; } = Command("ForwardBtn", "Forward");
    public Button FillRow { get; } = Command("FillRowBtn", "Fill Row", "layers");
    /// <summary>
    /// The Delete key triggers it too, without a key cap on the button.
    /// </summary>
    public Button Delete { get; } = Command("DeleteBtn", "Delete", "trash").OnKey(Key.Delete, showCap: false);
    /// <summary>
    /// Built without Command and so not marked as deliberate, which leaves it as the button the
    /// keyboard may rest on.
    /// </summary>
    public Button Confirm { get; } = EditorKit.Tool("ConfirmBtn", "Confirm", "check").Looking(Theme.PrimaryButton);

    /// <summary>
    /// Goes through Command, so a nudge is deliberate as well, and it repeats so that a sprite can
    /// be moved many steps in one press.
    /// </summary>
    private static Button Nudge(string name, string icon) => Command(name, "", icon).Repeating();

    // Each changes the scenery at once: the keyboard is never put on one unasked, so Enter on a picked sprite confirms it.
    private static Button Command(string name, string text, string? icon = null) => EditorKit.Tool(name, text, icon).Deliberate();
}
