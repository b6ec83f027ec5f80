namespace Vantrel.Tests;

/// <summary>Runs with the game's persistent managers and its real content, in an empty scene.</summary>
public abstract class GameTest() : EngineTest(VantrelGame.Install)
{
    /// <summary>
    /// Shows a bare screen that gives the notices a menu's lane, as every screen of the game where one can show gives one of
    /// its own; without it a notice in the empty scene is logged as shown on no lane.
    /// </summary>
    protected static void ShowAScreenWithALane(Node? scene = null) =>
        (scene ?? Stage.Scene).Add(new Canvas("Screen", 10)).FreesNoticeBand();

    /// <summary>Over so many frames, how many placed the notices again, and the bytes that the frames allocated.</summary>
    protected static (int Frames, long Bytes) PlacedAgainAndAllocated(int frames)
    {
        var (placing, allocated, manager) = (0, 0L, NotificationManager.Instance);
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (manager.PlacementMilliseconds > 0.0) placing++;
        }
        return (placing, allocated);
    }
}
