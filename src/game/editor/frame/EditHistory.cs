namespace Vantrel.Game.Editor;

/// <summary>Undo and redo over whole snapshots. Changes that follow one another under the same key make one step.</summary>
public sealed class EditHistory
{
    public const int MaxUndoSteps = 100;

    private readonly List<string> undoStack = [];
    private readonly List<string> redoStack = [];
    private string? lastChangeKey;

    /// <summary>The present state.</summary>
    public string committedJson { get; private set; } = "";
    public bool CanUndo => undoStack.Count > 0;
    public bool CanRedo => redoStack.Count > 0;

    public void Reset(string snapshot)
    {
        undoStack.Clear();
        redoStack.Clear();
        (committedJson, lastChangeKey) = (snapshot, null);
    }

    public void Record(string snapshot, string? changeKey)
    {
        if (snapshot == committedJson)
        {
            // It ends another key's run but starts none: there is no step yet for the next change to join.
            if (changeKey != lastChangeKey) lastChangeKey = null;
            return;
        }

        if (changeKey is null || changeKey != lastChangeKey || !CanUndo) undoStack.Add(committedJson);
        if (undoStack.Count > MaxUndoSteps) undoStack.RemoveAt(0);
        redoStack.Clear();
        (committedJson, lastChangeKey) = (snapshot, changeKey);
    }

    public bool TryUndo() => TryTravel(undoStack, redoStack);

    public bool TryRedo() => TryTravel(redoStack, undoStack);

    private bool TryTravel(List<string> from, List<string> to)
    {
        if (from.Count == 0) return false;
        to.Add(committedJson);
        (committedJson, lastChangeKey) = (from[^1], null);
        from.RemoveAt(from.Count - 1);
        return true;
    }
}
