/*
 * Follows mouse button reports from ButtonEvents.Record through WindowInput.TakeButtonEvents to
 * clicks on a button in a running stage. ButtonEvents is static, so the constructor calls Forget
 * before it builds the stage; each test then records, takes, and only after that runs frames.
 */
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop;

public class WindowInputTests : EngineTest
{
    private readonly WindowInput input = new();
    private readonly Button button;
    private int clicks;

    public WindowInputTests()
    {
        ButtonEvents.Forget();
        button = Stage.Scene.Add(new Canvas()).Add(Kit.Button("Go", "Go")).Centered().OnClick(() => clicks++);
        RunFrames();
    }

    /// <summary>D is a press and U a release, as the window reports them; a space is a frame between them.</summary>
    [Theory]
    [InlineData("DU", 1)]
    [InlineData("DUDU", 2)]
    [InlineData("D U", 1)]
    [InlineData("D UD U", 2)]
    public void EveryPressBetweenTwoFramesCountsAndEveryReleaseLetsGo(string reports, int expected)
    {
        // ScreenRect and Record count y from opposite edges of the screen, hence the subtraction.
        var onButton = new Vector2(button.ScreenRect.Center.X, Screen.Height - button.ScreenRect.Center.Y);
        foreach (var frame in reports.Split(' '))
        {
            foreach (var report in frame) ButtonEvents.Record(report == 'D', onButton);
            input.TakeButtonEvents();
            RunFrames();
        }
        // Two frames for each expected click let reports taken together play out: DUDU, all in one
        // frame, gets four more before the count is read.
        RunFrames(expected * 2);
        Assert.Equal((expected, false), (clicks, button.IsHeld));
    }

    [Fact]
    public void APressAndReleaseLandWhereTheyWereMadeThoughThePointerHasMovedOn()
    {
        var onButton = new Vector2(button.ScreenRect.Center.X, Screen.Height - button.ScreenRect.Center.Y);
        ButtonEvents.Record(true, onButton);
        ButtonEvents.Record(false, onButton);
        input.TakeButtonEvents();
        InputFeed.MoveMouse(Vector2.Zero);
        RunFrames(4);
        Assert.Equal(1, clicks);
    }
}
