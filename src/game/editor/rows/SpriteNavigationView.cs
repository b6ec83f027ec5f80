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
    public Button Center { get; } = EditorKit.Tool("CenterBtn", "Centre", "target");
    public Button Flip { get; } = EditorKit.Tool("FlipBtn", "Flip", "flip");
    public Button Duplicate { get; } = EditorKit.Tool("DuplicateBtn", "Duplicate", "copy");
    public Button Backward { get; } = EditorKit.Tool("BackwardBtn", "Backward");
    public Button Forward { get; } = EditorKit.Tool("ForwardBtn", "Forward");
    public Button FillRow { get; } = EditorKit.Tool("FillRowBtn", "Fill Row", "layers");
    public Button Delete { get; } = EditorKit.Tool("DeleteBtn", "Delete", "trash").OnKey(Key.Delete, showCap: false);
    public Button Confirm { get; } = EditorKit.Tool("ConfirmBtn", "Confirm", "check").Looking(Theme.PrimaryButton);

    private static Button Nudge(string name, string icon) => EditorKit.Tool(name, "", icon).Repeating();
}
