/*
 * Lays out the row editor's widgets and exposes them for ActionworldEditorEditMenu, which binds
 * the clicks and writes the changing texts. Property initialisers create the single widgets before
 * the constructor body arranges them into a side panel, a tools plate and the sprite commands. The
 * side panel holds the widgets of both stages at once, EditTop with List and AddNewTop with
 * SpriteGrid, and the menu activates one pair at a time.
 */
namespace Vantrel.Game.Editor;

/// <summary>The row editor: rows and sprites at the left, tools at the right, the selected sprite's commands below.</summary>
internal sealed class ActionworldEditorEditMenuView : View
{
    /// <summary>
    /// ToolsWidth sizes the tools plate and also bounds the toasts, so changing it moves both
    /// together.
    /// </summary>
    private const float ToolsWidth = 262f, NavigationWidth = 840f;

    public ActionworldEditorEditMenuView() : base("EditMenu")
    {
        // EditTop and AddNewTop are composed here and not in initialisers, because an instance
        // initialiser cannot refer to other instance properties.
        EditTop = Kit.Column(Category).Named("EditTop");
        AddNewTop = EditorKit.ToolColumn(Back, Captioned("Group", GroupFilter), Captioned("Biome", BiomeFilter)).Named("AddNewTop");
        Add(EditorKit.SidePanel(EditorKit.SideWidth, Row, Kit.Grid(4, RowButtons).Spaced(4f), Kit.Divider(), EditTop, AddNewTop, List, SpriteGrid));
        Add(Kit.Plate(EditorKit.ToolColumn(
                EditorKit.ToolRow(Undo, Redo), SelectClosest, RowVisibility, SnapX, SnapY, CameraLimits, WallFades, GuideLines, ClearObjects, ClearTerrain))
            .Named("Right").Padded(12f).Wide(ToolsWidth).At(Anchors.TopRight, -EditorKit.Margin, -EditorKit.TopBarHeight));
        // Offsets run right and up from the anchor, so a negative x and a positive y bring the
        // plate inward from the bottom right corner.
        Add(Navigation.Wide(NavigationWidth).At(Anchors.BottomRight, -EditorKit.Margin, EditorKit.Margin));
        Attach(EditorKit.ToastsBetween(EditorKit.SideWidth, ToolsWidth));
    }

    /// <summary>Steps through the rows; the buttons below show which one is chosen.</summary>
    public Stepper Row { get; } = Kit.Stepper("Row").Set(stepper => stepper.Text = "Rows");

    /// <summary>Indexed by <see cref="RowDepth"/>.</summary>
    public Button[] RowButtons { get; } =
        [.. Enum.GetValues<RowDepth>().Select(row => EditorKit.Tool($"{row}Btn", row == RowDepth.Foreground ? "Front" : $"{row}").Padded(4f, 2f))];

    public Widget EditTop { get; }
    /// <summary>
    /// Has no text of its own until UpdateSelectionArea writes Objects or Terrain.
    /// </summary>
    public Stepper Category { get; } = Kit.Stepper("Category");
    public ScrollView List { get; } = Kit.ScrollList();

    public Widget AddNewTop { get; }
    /// <summary>
    /// Escape does the same as a click, which returns to the list of placed sprites.
    /// </summary>
    public Button Back { get; } = EditorKit.Tool("BackBtn", "Back to the list", "back").OnKey(Key.Escape, showCap: false);
    /// <summary>
    /// Both filters show the catalogue's captions, written each time the offers are refreshed.
    /// </summary>
    public Stepper GroupFilter { get; } = Kit.Stepper("GroupFilter");
    public Stepper BiomeFilter { get; } = Kit.Stepper("BiomeFilter");
    public ScrollView SpriteGrid { get; } = Kit.ScrollGrid("GridScrollView", columns: 2);

    public Button Undo { get; } = EditorKit.Tool("UndoBtn", "Undo", "undo").Padded(6f, 2f);
    public Button Redo { get; } = EditorKit.Tool("RedoBtn", "Redo", "redo").Padded(6f, 2f);
    public Button SelectClosest { get; } = EditorKit.ListedTool("SelectClosestBtn", "Select Nearest", "target");
    /// <summary>
    /// The three switches do not change their own look: the menu sets Selected in UpdateSwitches
    /// after each toggle.
    /// </summary>
    public Button RowVisibility { get; } = Switch("RowVisibilityBtn", "Other Rows", "eye");
    public Button SnapX { get; } = Switch("SnapXBtn", "Snap X", "snap");
    public Button SnapY { get; } = Switch("SnapYBtn", "Snap Y", "snap");
    /// <summary>
    /// This tool and the next two call toggles on the editor menu, and UpdateSwitches does not
    /// touch them, so they are not built as switches.
    /// </summary>
    public Button CameraLimits { get; } = EditorKit.ListedTool("CameraLimitsBtn", "Camera Limits", "lock");
    public Button WallFades { get; } = EditorKit.ListedTool("WallFadesBtn", "Wall Fades", "sun");
    public Button GuideLines { get; } = EditorKit.ListedTool("GuideLinesBtn", "Guide Lines", "zoom");
    /// <summary>
    /// Both clear commands act on a whole row, so they are marked as deliberate, like the commands
    /// on a selected sprite.
    /// </summary>
    public Button ClearObjects { get; } = EditorKit.ListedTool("ClearObjectsBtn", "Clear Objects", "trash").Deliberate();
    public Button ClearTerrain { get; } = EditorKit.ListedTool("ClearTerrainBtn", "Clear Terrain", "trash").Deliberate();

    /// <summary>
    /// Starts hidden, as nothing is selected when the view is built.
    /// </summary>
    public SpriteNavigationView Navigation { get; } = new SpriteNavigationView().Hidden();

    // Above the value, which needs the whole width for a group's name.
    private static Widget Captioned(string caption, Stepper filter) => Kit.Column(Kit.Text(caption, TextStyle.Small), filter).Spaced(0f);

    // It shows as selected while it is on.
    private static Button Switch(string name, string text, string icon) =>
        EditorKit.ListedTool(name, text, icon).Set(button => button.ClicksWhenSelected = true);
}
