/*
 * Joins the rows, the scenery data and the markers into one menu. Create makes a hidden view and
 * attaches the menu to it; the constructor then binds all rows once, each leaving a closure in
 * rowRefreshers. From there on control runs in a circle: a row calls its handler, the handler
 * writes Data and calls Changed, and Changed reports to the editor menu and calls Refresh, which
 * reruns the closures and moves the markers.
 */
namespace Vantrel.Game.Editor;

/// <summary>Edits everything about a scenery but its sprites: texts, weather, sound, colours, walls and audience.</summary>
public sealed partial class ActionworldEditorPropertiesMenu : Component
{
    private readonly ActionworldEditorPropertiesMenuView view;
    private readonly ActionworldEditorMenu editorMenu;
    private readonly Actionworld actionworld;
    private readonly PropertyMarkers markers;
    /// <summary>
    /// One closure for each button or selector, added while the constructor binds the rows.
    /// Headings have none.
    /// </summary>
    private readonly List<Action> rowRefreshers = [];

    private ActionworldEditorPropertiesMenu(ActionworldEditorPropertiesMenuView view, ActionworldEditorMenu editorMenu, Actionworld actionworld)
    {
        (this.view, this.editorMenu, this.actionworld) = (view, editorMenu, actionworld);
        markers = new PropertyMarkers(actionworld);
        BindTexts();
        BindLand();
        BindSound();
        BindSkyAndFog();
        BindBounds();
        BindAudience();
    }

    /// <summary>
    /// Asked of the editor menu at each use and not kept, so the rows follow if the menu comes to
    /// hold another data object.
    /// </summary>
    private ActionworldData Data => editorMenu.Data;

    public static ActionworldEditorPropertiesMenu Create(ActionworldEditorMenu editorMenu, Actionworld actionworld)
    {
        var view = new ActionworldEditorPropertiesMenuView().Hidden();
        return view.Attach(new ActionworldEditorPropertiesMenu(view, editorMenu, actionworld));
    }

    public void Refresh()
    {
        // Must come before the refreshers, since the area rows read SelectedArea. With no areas
        // the upper limit is 0, not -1, and the index rests at 0.
        audienceAreaSelected = Math.Clamp(audienceAreaSelected, 0, Math.Max(Areas.Length - 1, 0));
        view.WorldName.Text = Data.name ?? "";
        foreach (var refresh in rowRefreshers) refresh();
        markers.Show(Data, SelectedArea);
    }

    protected override void OnEnable()
    {
        view.List.ScrollToTop();
        Refresh();
    }

    protected override void OnDisable() => markers.Hide();

    private void Changed(bool clickSound, string? changeKey)
    {
        if (clickSound) EditorFeedback.Click();
        // Reported before the refresh, so the rows show Data as it stands once the editor menu has
        // dealt with the change.
        editorMenu.PropertiesChanged(changeKey);
        Refresh();
    }

    private Button BindButton(string rowName, Func<string> label, Action pressed, Func<bool>? interactable = null)
    {
        var button = view.AddButton(rowName).OnClick(pressed);
        // A button without a condition of its own can always be pressed.
        rowRefreshers.Add(() => (button.Text, button.Interactable) = (label(), interactable?.Invoke() ?? true));
        return button;
    }

    /// <param name="value">Null hides the row.</param>
    private void BindSelector(string rowName, string caption, Func<string?> value, Action<int> stepped)
    {
        var selector = view.AddSelector(rowName, caption);
        selector.Stepped += stepped;
        rowRefreshers.Add(() =>
        {
            // Evaluated once, so that whether the row shows and what it shows come from the same
            // value.
            var text = value();
            (selector.Active, selector.Text) = (text is not null, text ?? "");
        });
    }
}
