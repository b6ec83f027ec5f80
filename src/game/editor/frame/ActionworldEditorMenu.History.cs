/*
 * Keeps undo and redo as whole JSON snapshots of Data, and tracks whether there are unsaved
 * changes. A caller changes Data first and then calls DataChanged, which records the result; undo
 * and redo read a snapshot back and rebuild the scenery from it.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorMenu
{
    private readonly EditHistory history = new();

    public bool HasUnsavedChanges { get; private set; }
    public bool CanUndo => history.CanUndo;
    public bool CanRedo => history.CanRedo;

    /// <summary>Records a change already made to <see cref="Data"/>. A run of changes with one key is undone as one.</summary>
    public void DataChanged(string? changeKey = null)
    {
        history.Record(SerializeData(), changeKey);
        HasUnsavedChanges = true;
        UpdateWorldStatus();
    }

    /// <summary>
    /// The prefix keeps these keys apart from those given to DataChanged directly. Null stays null,
    /// so such a change joins no run.
    /// </summary>
    public void PropertiesChanged(string? changeKey) => DataChanged(changeKey is null ? null : "property:" + changeKey);

    public void Undo() => RestoreDataIf(history.TryUndo(), "Nothing to undo");

    public void Redo() => RestoreDataIf(history.TryRedo(), "Nothing to redo");

    internal string SerializeData() => Store.ConvertActionworldDataToJSON(Data, indented: false);

    private void RestoreDataIf(bool travelled, string refusal)
    {
        EditorFeedback.Click();
        // By now the history has already moved, so committedJson is the state to show.
        if (travelled) RestoreData(history.committedJson);
        else EditorFeedback.Say(refusal);
    }

    private void RestoreData(string json)
    {
        // The id is carried over from the record being replaced, so a snapshot taken under another
        // id cannot bring that one back.
        var id = Data.id;
        Data = Json.Read<ActionworldData>(json)!;
        Data.id = id;
        RebuildActionworld();
        // Even a step back to the state last saved counts as unsaved.
        HasUnsavedChanges = true;
        UpdateWorldStatus();
    }

    private void ResetUndoHistory()
    {
        history.Reset(SerializeData());
        UpdateWorldStatus();
    }

    private void UpdateWorldStatus()
    {
        StartMenu.UpdateWorldInfo();
        EditMenu.UpdateUndoButtons();
    }
}
