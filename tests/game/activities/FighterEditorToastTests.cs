namespace Vantrel.Tests.Game;

/// <summary>The news of a copy and a paste in the quick fight's editor, as a player clicks for it, lies on nothing of the editor.</summary>
public sealed class FighterEditorToastTests : ScriptedTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void TheNewsOfACopyAndAPasteLiesOnNothingOfTheEditor(int width, int height)
    {
        Screen.Resize(width, height);
        GameManager.Instance.ToQuickBattleMenu();
        Play("scene Quick-Battle-Menu", "tap P1/CustomizeBtn", "tap CopyBtn", "tap PasteBtn", "wait 1.5");

        Assert.Equal(2, UnderToasts.Toasts().Count);
        var covered = UnderToasts.Covered(UnderToasts.Widgets()).ToList();
        Assert.True(covered.Count == 0, $"At {width}x{height}:\n" + string.Join("\n", covered));
    }
}
