namespace Vantrel.Game.App;

/// <summary>A question box of the stand-ins' own, since an outside party's screen may come up over any of the game's.</summary>
internal static class StandInNotice
{
    /// <param name="acceptIsSafe">Refusing would lose something, so Enter takes the accepting answer.</param>
    public static Task<bool> Ask(string text, string accept, string refuse, bool acceptIsSafe = false)
    {
        var answer = new TaskCompletionSource<bool>();
        var canvas = Stage.Persistent.Add(new Canvas("StandInNotice", CanvasOrder.Services));
        var modal = BinaryChoiceModal.Create();
        canvas.Add(modal.Node);
        modal.Ask(text, accept, refuse, accepted =>
        {
            canvas.Destroy();
            answer.SetResult(accepted);
        });
        if (acceptIsSafe) modal.FocusLeftChoice();
        return answer.Task;
    }
}
