/*
 * Lays out a side panel with the name, a divider and the scrolling list, and offers methods that
 * append a heading, a button or a stepper to that list. It keeps no values: the menu sets the
 * texts and handlers.
 */
namespace Vantrel.Game.Editor;

/// <summary>The scenery's name over a scrolling list, to which the menu adds its rows.</summary>
internal sealed class ActionworldEditorPropertiesMenuView : View
{
    private const float PanelWidth = 600f;

    public ActionworldEditorPropertiesMenuView() : base("PropertiesMenu")
    {
        // WorldName and List exist by now, as property initializers run before the constructor's
        // body.
        Add(EditorKit.SidePanel(PanelWidth, WorldName, Kit.Divider(), List));
        Attach(EditorKit.ToastsBetween(PanelWidth));
    }

    public Label WorldName { get; } = Kit.Label("WorldName", TextStyle.H2, TextAlign.Center).OneLine();
    public ScrollView List { get; } = Kit.ScrollList();

    public void AddHeading(string text) => List.Content.Add(Kit.Text(text, TextStyle.H3).Margined(new Edges(0f, Theme.Gap, 0f, 0f)));

    public Button AddButton(string name) => List.Content.Add(Kit.ListButton(name)).Set(button => button.Label.OneLine());

    public Stepper AddSelector(string name, string caption) => List.Content.Add(Kit.Stepper(name, caption));
}
