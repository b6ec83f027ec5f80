/*
 * Checks the undo history of the editor, which stores whole snapshots as strings. Start gives a
 * history whose base is "0", Record adds snapshots with an optional merge key, and UndoAll walks
 * back and lists the states passed.
 */
namespace Vantrel.Tests.Game;

public sealed class EditHistoryTests
{
    // Each change is a snapshot and, after a colon, its key. Undoing it all passes through the expected snapshots.
    [Theory]
    [InlineData("a b", "a 0")]
    [InlineData("a:x b:x c:y", "b 0")]
    [InlineData("a:x a:x b:x", "0")]
    [InlineData("a:x a:y b:x", "a 0")]
    [InlineData("a:x a:y b:y", "a 0")]
    public void ChangesMergeOnlyWithinAnUnbrokenRunOfOneKey(string changes, string expected)
    {
        var history = Start();
        // A change without a colon gets a null key and never merges in these rows. In "a:x a:y
        // b:x" the repeated snapshot adds no step but still breaks the run of x, so b stands alone
        // and undoing gives a, then 0.
        foreach (var change in changes.Split(' ').Select(change => change.Split(':'))) history.Record(change[0], change.ElementAtOrDefault(1));
        Assert.Equal(expected.Split(' '), UndoAll(history));
    }

    [Fact]
    public void AChangeAfterAnUndoStartsAStepAndEndsTheRedo()
    {
        var history = Start();
        history.Record("a", null);
        history.Record("b", "x");
        history.TryUndo();
        // The key matches that of the undone step; merging here would overwrite a, and undoing
        // would give only 0.
        history.Record("c", "x");
        Assert.False(history.TryRedo());
        Assert.Equal(["a", "0"], UndoAll(history));
    }

    [Fact]
    public void OnlyTheNewestStepsAreKept()
    {
        var history = Start();
        // One change more than the limit pushes out the base "0", so the furthest undo ends at
        // "1".
        for (var i = 1; i <= EditHistory.MaxUndoSteps + 1; i++) history.Record($"{i}", null);
        Assert.Equal("1", UndoAll(history)[^1]);
    }

    private static EditHistory Start()
    {
        var history = new EditHistory();
        history.Reset("0");
        return history;
    }

    private static List<string> UndoAll(EditHistory history)
    {
        var passed = new List<string>();
        while (history.TryUndo()) passed.Add(history.committedJson);
        return passed;
    }
}
