using System.Diagnostics;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>
/// The finished game as a player meets it: how soon it shows, how a fight loads and runs, and what memory it holds.
/// Memory is the working set after a full collection: its growth over thirty round trips between map and fight, counted once
/// the first few have filled the caches, whose own growth is printed beside it.
/// </summary>
internal sealed class GameBench : IBench
{
    private const int RoundTrips = 30;

    // The first trips fill the caches of pictures and code that every later one finds full: growth is counted after them.
    private const int WarmUpTrips = 5;
    private const int FightFrames = 600;

    // Half a second on either side of a scene change, so that each scene is drawn and settles before it is left.
    private const int LingerFrames = 30;
    private const int Brigands = 8;
    private const double Megabyte = 1024 * 1024;

    public string Name => "game";

    public void Run(Sandbox sandbox)
    {
        TimeFirstFrame(sandbox);
        sandbox.Restart();
        TimeFight();
        sandbox.Restart();
        MeasureRoundTrips();
        Bench.Print("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
    }

    /// <summary>From the launch of this process to the end of the boot scene's first drawn frame: only true when this bench runs first.</summary>
    private static void TimeFirstFrame(Sandbox sandbox)
    {
        var window = ToolWindow.Shared;
        sandbox.Boot();
        Sandbox.RunFrames();
        window.Draw();
        Bench.Print("start.first-frame", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, "ms");
    }

    private static void TimeFight()
    {
        // The first load also compiles the fight's code, which a player pays once a run; the second is the one that counts.
        for (var load = 0; load < 2; load++)
        {
            var clock = Stopwatch.StartNew();
            StagedFight.Start(StagedFight.Party("br-footman", 5, isPlayer: true), StagedFight.Party("br-man-at-arms", 5), null, DrawnFrame);
            if (load == 1) Bench.Print("fight.load", clock.Elapsed.TotalMilliseconds, "ms");
        }

        StagedFight.SkipIntro();
        var frames = new double[FightFrames];
        for (var i = 0; i < FightFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            DrawnFrame();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Bench.Print("fight.hitch", frames.Max() / frames.Order().ElementAt(FightFrames / 2), "x");
    }

    private static void MeasureRoundTrips()
    {
        StagedCampaign.Start(DrawnFrame);
        Calm();
        FightAndReturn();
        var afterOne = SettledMemory();
        for (var trip = 2; trip <= WarmUpTrips; trip++) FightAndReturn();
        var warm = SettledMemory();
        Bench.Print("memory.warm-up", (warm / afterOne - 1) * 100, "%");
        for (var trip = 1; trip <= RoundTrips; trip++) FightAndReturn();
        Bench.Print("memory.growth", (SettledMemory() / warm - 1) * 100, "%");
    }

    /// <summary>Meets a weak band, beats it in the fight, and goes back to the map as the end report's button does.</summary>
    private static void FightAndReturn()
    {
        if (!Map.SetupBattleWithWanderer(Player, PlaceParty("looter", Brigands), [], [])) throw new DriveException("The fight did not start.");
        AwaitScene(DrawnFrame);
        StagedFight.SkipIntro();
        StagedFight.Rout(1 - GameManager.Instance.actionData.PlayerSide);
        Linger();
        GameManager.Instance.ToCampaignModeGame();
        AwaitScene(DrawnFrame);
        if (Map.ui.endOfBattleMenu.Node.Active) Map.ui.endOfBattleMenu.Continue();
        Calm();
        Linger();
    }

    private static void Linger()
    {
        for (var i = 0; i < LingerFrames; i++) DrawnFrame();
    }

    private static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Process.GetCurrentProcess().WorkingSet64 / Megabyte;
    }

    private static void DrawnFrame()
    {
        Sandbox.RunFrames();
        ToolWindow.Shared.Draw();
    }
}
