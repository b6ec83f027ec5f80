/*
 * Stages a crowded battle and prints what a frame of it costs in time, draw calls and memory.
 * SetUp must come first: it fells the first fighters of two double-sized armies and brings their
 * reserves together over the bodies. Run then times drawing and updating, each beside a yardstick,
 * and lastly counts allocations. These measurements all continue the same fight, so the fighters
 * must outlast them.
 */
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

        // Slot 0 is the yardstick and slot 1 the fight, hence the ratio below. Update runs inside
        // the timed call, so this figure covers simulating, building and presenting a frame; the
        // later one leaves out presenting.
        var drawing = Bench.Medians(Frames / 3, drawYardstick.Draw, () => window.Present(Update()));
        Bench.Print("fight.frame", drawing[1], "ms");
        Bench.Print("fight.frame.ratio", drawing[1] / drawing[0], "x");
        Bench.Print("fight.drawcalls", window.DrawCalls, "calls");

        var updating = Bench.Medians(Frames, physicsYardstick.Step, () => Update());
        Bench.Print("fight.update", updating[1], "ms");
        Bench.Print("fight.update.ratio", updating[1] / updating[0], "x");
        Bench.Print("fight.alloc", AllocatedOutsidePhysics(() => Update()), "bytes");

        Frame Update()
        {
            Sandbox.RunFrames();
            return window.BuildFrame();
        }
    }

    private static void SetUp()
    {
        const int Side = Utilities.maxBattleSideSize;
        var settings = SettingsManager.Instance.settingsData;
        settings.maxBattleSideSize = settings.maxRagdollsPerSide = Side;
        // Twice a side, because the first wave becomes the bodies: with ten a side, twenty fall
        // and twenty are left to fight.
        StagedFight.Start(Army("br-", 2 * Side), Army("va-", 2 * Side), "Brar", () => Sandbox.RunFrames());
        StagedFight.SkipIntro();
        // The list is a snapshot, so felling does not disturb the loop. The second CloseRanks
        // gives the reserves their health and their time to close in.
        foreach (var hopper in CloseRanks()) StagedFight.Fell(hopper);
        CloseRanks();
    }

    /// <summary>Every kind of soldier that a people has, in turn.</summary>
    private static ActionCharacterData Army(string idPrefix, int size)
    {
        var roster = FactionDataManager.Instance.units.FindAll(unit => unit.id.StartsWith(idPrefix, StringComparison.Ordinal) && unit.type == MapCharacterType.Warrior);
        var army = StagedFight.Party(roster[^1].id, 1);
        // The leader counts towards the size, hence one fewer here. The index wraps round: with
        // six kinds, the seventh soldier is of the first kind again.
        army.retinue = [.. Enumerable.Range(0, size - 1).Select(i => new GenUnitData(roster[i % roster.Count].id, seed: i))];
        return army;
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
        // Counts this thread only, less what the physics solver allocated.
        static long Allocated() => GC.GetAllocatedBytesForCurrentThread() - PhysicsWorld.BytesAllocatedBySolver;

        long before = Allocated();
        for (var i = 0; i < Frames; i++) frame();
        // A mean, unlike the medians above; the cast keeps fractions, so 900 bytes over 600 frames
        // give 1.5.
        return (Allocated() - before) / (double)Frames;
    }
}
