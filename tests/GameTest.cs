namespace Vantrel.Tests;

/// <summary>Runs with the game's persistent managers and its real content, in an empty scene.</summary>
public abstract class GameTest() : EngineTest(VantrelGame.Install)
{
    /// <summary>
    /// Shows a bare screen that gives the notices a menu's lane, as every screen of the game where one can show gives one of
    /// its own; without it a notice in the empty scene is logged as shown on no lane.
    /// </summary>
    protected static void ShowAScreenWithALane(Node? scene = null) =>
        (scene ?? Stage.Scene).Add(new Canvas("Screen", 10)).Attach(new ToastLane(ToastLane.Screen.Menu));
}
