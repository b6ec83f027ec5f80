/*
 * Runs the editor's file panel: it binds the buttons once and carries out saving, sharing,
 * clearing and deleting. Commands that can lose work pass through Confirm or ConfirmIf and
 * continue in the callback given to the dialog. Every change of world ends in Open, which hands it
 * to the editor menu and then reports it. The open world is not stored here but read from the
 * editor menu at each use, so code that needs the old one must run before Open.
 */
namespace Vantrel.Game.Editor;

/// <summary>The editor's file panel: open, create, copy, save, share, clear and delete.</summary>
public sealed partial class ActionworldEditorStartMenu : Component
{
    private readonly ActionworldEditorStartMenuView view;
    private readonly ActionworldEditorMenu editorMenu;

    private ActionworldEditorStartMenu(ActionworldEditorStartMenuView view, ActionworldEditorMenu editorMenu)
    {
        (this.view, this.editorMenu) = (view, editorMenu);
        view.Save.OnClick(SaveButtonClicked);
        view.Open.OnClick(OpenTemplateSelection);
        view.New.OnClick(NewWorld);
        view.Duplicate.OnClick(DuplicateWorld);
        view.Copy.OnClick(CopyShareCode);
        view.Paste.OnClick(PasteShareCode);
        view.ClearAll.OnClick(ClearAll);
        view.RestoreOrDelete.OnClick(RestoreOrDeleteWorld);
    }

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;
    private ActionworldData Data => editorMenu.Data;

    public static ActionworldEditorStartMenu Create(ActionworldEditorMenu editorMenu)
    {
        var view = new ActionworldEditorStartMenuView().Hidden();
        return view.Attach(new ActionworldEditorStartMenu(view, editorMenu));
    }

    public void UpdateWorldInfo()
    {
        var (builtIn, unsaved) = (Store.IsBuiltIn(Data.id), editorMenu.HasUnsavedChanges);
        view.WorldName.Text = (string.IsNullOrEmpty(Data.name) ? "Untitled" : Data.name) + (unsaved ? "*" : "");
        view.RestoreOrDelete.Text = builtIn ? "Restore Default" : "Delete Actionworld";
        // A built-in world can be restored only if it has unsaved changes or a saved override; an
        // untouched one leaves the button disabled. A custom world can be deleted at any time.
        view.RestoreOrDelete.Interactable = !builtIn || unsaved || Store.HasOverride(Data.id);
    }

    private void SaveButtonClicked()
    {
        EditorFeedback.Click();
        var problems = Store.GetProblems(Data);
        // The text is put together even when there are no problems, but then it is not shown and
        // the save goes ahead at once.
        ConfirmIf(problems.Count > 0, $"Before saving, note that:\n- {string.Join("\n- ", problems)}\nSave anyway?", "Yes, save", () =>
        {
            // A save that returns false gives no message here.
            if (editorMenu.SaveWorld()) EditorFeedback.Say($"{Data.name} saved");
        });
    }

    private void CopyShareCode()
    {
        Clipboard.Text = Store.GetShareCode(Data);
        EditorFeedback.ClickAndSay("Share code copied to clipboard");
    }

    private void ClearAll() => Confirm("All terrain, objects and audience will be removed. Are you sure?", "Yes, clear", ClearAllConfirmed);

    private void ClearAllConfirmed()
    {
        // Each row gets new lists and the old ones are not emptied, so a reference kept to a
        // former list still holds its entries.
        foreach (var row in Enum.GetValues<RowDepth>().Select(Data.GetRow)) (row.terrains, row.objects) = ([], []);
        Data.audience = [];
        // The lists were replaced directly in the data, so the scene has to be rebuilt from them
        // before the change is announced.
        editorMenu.RebuildActionworld();
        editorMenu.DataChanged();
        EditorFeedback.Say("Actionworld cleared");
    }

    private void RestoreOrDeleteWorld()
    {
        var name = Data.name;
        // A result means the world is built in and can be restored, and it is also what gets
        // opened. Null means a custom world, after whose deletion the default one opens.
        if (Store.LoadBuiltInData(Data.id) is { } builtIn)
        {
            Confirm($"Restore {name} to its default? All your changes to it will be lost.", "Yes, restore",
                () => DeleteAndOpen(builtIn, $"{name} restored to default"));
        }
        else Confirm($"Delete {name}? This cannot be undone.", "Yes, delete", () => DeleteAndOpen(Store.GetDefaultActionworld(), $"{name} deleted"));
    }

    private void DeleteAndOpen(ActionworldData next, string message)
    {
        // Must come before Open, since Data.id would then be the id of the next world.
        Store.DeleteSavedData(Data.id);
        Open(next, unsaved: false, message);
    }

    private void Open(ActionworldData world, bool unsaved, string message)
    {
        editorMenu.OpenWorld(world, unsaved);
        EditorFeedback.Say(message);
    }

    private void Confirm(string question, string yes, Action accepted) => editorMenu.ShowConfirmation(question, yes, "No, go back", accepted);

    /// <summary>
    /// Without need for a question, proceed runs before this returns; otherwise it waits for
    /// acceptance. Callers therefore put the work that depends on the answer inside proceed.
    /// </summary>
    private void ConfirmIf(bool needed, string question, string yes, Action proceed)
    {
        if (needed) Confirm(question, yes, proceed);
        else proceed();
    }
}
