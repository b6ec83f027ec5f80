namespace Vantrel.Tool;

/// <summary>The fullest fight there is: ten a side trading blows over twenty bodies.</summary>
internal sealed class FightBench : IBench
{
    private const int Frames = 600;
    private const int Inexhaustible = 1_000_000;
    private const float SecondsToClose = 6f;

    public string Name => "fight";

    public void Run(Sandbox sandbox)
    {
        using var drawYardstick = FloorBench.OpenDrawYardstick();
        var (window, physicsYardstick) = (ToolWindow.Shared, new PhysicsYardstick());
        SetUp();
        window.Capture();

        var frame = window.BuildFrame();
        var times = Bench.Medians(Frames, drawYardstick.Draw, physicsYardstick.Step, Update, () => window.Present(frame));
        var (floorDraw, floorPhysics, update, whole) = (times[0], times[1], times[2], times[2] + times[3]);
        Bench.Print("fight.frame", whole, "ms");
        Bench.Print("fight.frame.ratio", whole / floorDraw, "x");
        Bench.Print("fight.update", update, "ms");
        Bench.Print("fight.update.ratio", update / floorPhysics, "x");
        Bench.Print("fight.drawcalls", window.DrawCalls, "calls");
        Bench.Print("fight.alloc", AllocatedOutsidePhysics(Update), "bytes");

        void Update()
        {
            Sandbox.RunFrames();
            frame = window.BuildFrame();
        }
    }

    private static void SetUp()
    {
        const int Side = Utilities.maxBattleSideSize;
        var settings = SettingsManager.Instance.settingsData;
        settings.maxBattleSideSize = settings.maxRagdollsPerSide = Side;
        StagedFight.Start(StagedFight.Party("br-sergeant", 2 * Side), StagedFight.Party("va-hearthguard", 2 * Side), "Brar", () => Sandbox.RunFrames());
        StagedFight.SkipIntro();
        foreach (var hopper in CloseRanks()) StagedFight.Fell(hopper);
        CloseRanks();
    }

    /// <summary>Lets those on the field meet. Their blows land and bleed as ever, but none of them will fall to one.</summary>
    private static List<Hopper> CloseRanks()
    {
        var fighters = StagedFight.Battle.Sides.SelectMany(side => side.Standing).ToList();
        foreach (var hopper in fighters) hopper.health = hopper.maxHealth = Inexhaustible;
        Sandbox.RunSeconds(SecondsToClose);
        return fighters;
    }

    private static double AllocatedOutsidePhysics(Action frame)
    {
        static long Allocated() => GC.GetAllocatedBytesForCurrentThread() - PhysicsWorld.BytesAllocatedBySolver;

        long before = Allocated();
        for (var i = 0; i < Frames; i++) frame();
        return (Allocated() - before) / (double)Frames;
    }
}
