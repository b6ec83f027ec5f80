using System.Diagnostics;
using static Vantrel.Tool.StagedCampaign;
using static Vantrel.Tool.UnattendedCampaign;

namespace Vantrel.Tool;

/// <summary>The campaign map at top speed: its update, its picture from near and far, a crowded world, saving and loading.</summary>
internal sealed class MapBench : IBench
{
    private const int Days = 45;
    private const int Frames = 200;
    private const int Reloads = 9;

    public string Name => "map";

    public void Run(Sandbox sandbox)
    {
        // A first campaign only warms the code up, or the crowded one would have the advantage.
        Begin();
        TimeUpdate();
        sandbox.Restart();

        Begin();
        Bench.Print("map.parties", Parties.Count(), "parties");
        var (update, ratio) = TimeUpdate();
        Bench.Print("map.update", update, "ms");
        Bench.Print("map.update.ratio", ratio, "x");
        TimeFrames();
        Bench.Print("map.save", MedianOfFew(Save), "ms");
        Bench.Print("map.load", MedianOfFew(Load), "ms");

        sandbox.Restart();
        BeginCrowded();
        Bench.Print("map.parties.doubled", Parties.Count(), "parties");
        Bench.Print("map.scaling", TimeUpdate().Ratio / ratio, "x");
    }

    // A whole day is timed at once, so that the frame on which it ends has its share.
    private static (double Milliseconds, double Ratio) TimeUpdate()
    {
        var yardstick = new PhysicsYardstick();
        var times = Bench.Medians(Days, () => Sandbox.RunFrames(FramesPerDay), () =>
        {
            for (var i = 0; i < FramesPerDay; i++) yardstick.Step();
        });
        return (times[0] / FramesPerDay, times[0] / times[1]);
    }

    private static void TimeFrames()
    {
        using var yardstick = FloorBench.OpenDrawYardstick();
        var worst = 0.0;
        foreach (var (view, zoom) in new (string, Action)[] { ("close", Map.ZoomInCamera), ("far", Map.ZoomOutCamera) })
        {
            zoom();
            var times = Bench.Medians(Frames, yardstick.Draw, () =>
            {
                Sandbox.RunFrames();
                ToolWindow.Shared.Draw();
            });
            Bench.Print($"map.frame.{view}", times[1], "ms");
            Bench.Print($"map.frame.{view}.ratio", times[1] / times[0], "x");
            worst = Math.Max(worst, times[1] / times[0]);
        }
        Bench.Print("map.frame.ratio", worst, "x");
    }

    /// <summary>Every faction may field, and at once sends out, twice the parties.</summary>
    private static void BeginCrowded()
    {
        SceneLoader.Register(SceneNames.CampaignMap, root => CampaignMapScene.Build(root, 2 * CampaignMapScene.PartySlots));
        Begin();
        foreach (var ai in FactionCampaignAIManager.Instance.ais.Where(ai => FactionDataManager.Instance.IsActive(ai.factionId)))
        {
            ai.faction.baseWarriorCount += ai.warriorMaxCount;
            ai.faction.baseCivilianCount += ai.civilianMaxCount;
            ai.UpdateLocationAndMaxWanderersCount();
            for (var i = ai.wandererCount; i < ai.wandererMaxCount; i++) ai.DecideSpawnWanderer();
        }
        Map.mapSimulator.SimulateMonsterNests();
    }

    private static double MedianOfFew(Action step) => Enumerable.Range(0, Reloads).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).ToList().Order().ElementAt(Reloads / 2);
}
