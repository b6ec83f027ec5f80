/*
 * Checks how scenes load, how components are called and found, and how nodes keep their pose.
 * Probes write each call they get, with their node's name, into the shared list, so a test can
 * compare the order as text. Loads and updates move on only as a test runs frames, so what is
 * asserted before and after RunFrames differs on purpose.
 */
namespace Vantrel.Tests.Engine;

public class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStarts()
    {
        SceneLoader.Register("Scene", root =>
        {
            root.Add("a", new Probe(calls));
            root.Add("b", new Probe(calls));
            root.Add("hidden", new Probe(calls)).Node.Active = false;
        });
        SceneLoader.Load("Scene");
        RunFrames();
        // Each stage is done for both nodes before the next begins, and the inactive node gets no
        // call, not even create.
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update", string.Join(' ', calls));

        calls.Clear();
        // Create and enable come within the assignment itself, with no frame run; start is not yet
        // among them.
        Stage.Scene.Find("hidden")!.Active = true;
        Assert.Equal(["hidden.create", "hidden.enable"], calls);
    }

    [Fact]
    public void AHeldLoadLeavesTheOldSceneAndKeepsPersistentObjects()
    {
        var old = Stage.Scene.Add("old");
        var kept = Stage.Keep(new Lone());
        SceneLoader.Register("Next", root => root.Add("duplicate", new Lone()));
        var load = SceneLoader.Load("Next");
        // Set before any frame runs, so the load waits at 0.9 with the old scene alive until it is
        // allowed on.
        load.AllowActivation = false;
        RunFrames(3);
        Assert.Equal((0.9f, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        RunFrames();
        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.Same(kept, Lone.Instance);

        Restart();
        Assert.False(Lone.Exists);
    }

    [Fact]
    public void AFaultInOneComponentDoesNotStopTheFrame()
    {
        // The null list makes each of this probe's calls throw, and it is added first, so its
        // faults come ahead of the sound one's calls.
        Stage.Scene.Add("faulty", new Probe(null!));
        Stage.Scene.Add("sound", new Probe(calls));
        RunFrames();
        Assert.Contains("sound.update", calls);
        Assert.All(TakeErrors(), error => Assert.Contains("faulty", error));
    }

    [Fact]
    public void ComponentsBelowANodeAreFoundInTreeOrderEitherWay()
    {
        var root = Stage.Scene.Add("root");
        var a = root.Add("a", new Probe(calls));
        var deep = a.Node.Add("a1", new Probe(calls));
        a.Node.Add("a2").Add("a2x", new Probe(calls));
        root.Add("hidden", new Probe(calls)).Node.Active = false;
        deep.Node.Attach(new Probe(calls));

        // Seeded with one entry to show that the search adds to the list and does not clear it:
        // hence "a" twice, and the Skip(1) below.
        var found = new List<Probe> { a };
        root.GetInChildren(found);
        Assert.Equal(["a", "a", "a1", "a1", "a2x", "hidden"], found.Select(probe => probe.Node.Name));
        Assert.Equal(root.GetInChildren<Probe>(), found.Skip(1));
    }

    [Fact]
    public void ReparentingOutOfAMirroredNodeKeepsTheWorldPose()
    {
        var body = Stage.Scene.Add(new Node { LocalPosition = new(3, 1), LocalScale = new(-1, 1), LocalRotation = 10 });
        var hand = body.Add(new Node { LocalPosition = new(1, 0), LocalRotation = 30 });
        var tip = hand.ToWorld(new Vector2(0.2f, 1));
        // The body's mirroring turns the hand's 30 degrees the other way: 10 - 30 = -20.
        Assert.Equal(-20f, hand.Rotation, 0.001f);

        hand.SetParent(Stage.Scene);
        Assert.True(hand.IsMirrored);
        Assert.Equal(0f, Vector2.Distance(tip, hand.ToWorld(new Vector2(0.2f, 1))), 0.0001f);
    }

    private sealed class Lone : PersistentSingleton<Lone>;

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Node.Name}.create");
        protected override void OnEnable() => calls.Add($"{Node.Name}.enable");
        protected override void OnStart() => calls.Add($"{Node.Name}.start");
        protected override void OnUpdate() => calls.Add($"{Node.Name}.update");
    }
}
