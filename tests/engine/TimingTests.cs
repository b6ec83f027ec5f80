/*
 * Checks that routines, tweens and awaits move on only with the frames a test runs, each in its
 * own kind of time. A test starts the work, steps the clock with RunSeconds or RunFrames, and
 * looks at what was reached. Ending the owner, or killing its tween, must drop the work without
 * its completion call.
 */
namespace Vantrel.Tests.Engine;

public class TimingTests : EngineTest
{
    [Fact]
    public void RoutinesWaitInTheirOwnTimeAndEndWithTheirNode()
    {
        var host = Stage.Scene.Add("host", new Host());
        var reached = new List<string>();
        Time.Scale = 0f;
        host.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        host.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        RunSeconds(1f);

        // Ends the "scaled" routine, still waiting since time stood at zero; switching the node on
        // again does not bring it back.
        host.Node.Active = false;
        // Started on an inactive node, so it never gets to its end.
        host.StartRoutine(After(Wait.Frame, "hidden"));
        host.Node.Active = true;
        Time.Scale = 1f;
        RunSeconds(1f);
        Assert.Equal(["real"], reached);

        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            reached.Add(name);
        }
    }

    [Fact]
    public void ASequenceReadsStartValuesWhenEachStepBegins()
    {
        var node = Stage.Scene.Add("node");
        var calls = 0;
        new Sequence(node)
            .Append(node.TweenLocalPosition(new Vector2(10, 0), 0.5f))
            .Call(() => calls++)
            .Append(node.TweenLocalPosition(new Vector2(20, 0), 1f).Eased(Ease.Linear))
            .OnComplete(() => calls++);
        RunSeconds(1f);
        // The first step ends at 10 after 0.5 s, and the second is then halfway: 10 + (20 - 10) /
        // 2 = 15. Had it read its start when built, it would stand at 10.
        Assert.Equal(15f, node.LocalPosition.X, 0.01f);
        RunSeconds(1f);
        Assert.Equal((20f, 2), (node.LocalPosition.X, calls));
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        Node killed = Stage.Scene.Add("killed"), destroyed = Stage.Scene.Add("destroyed");
        var completions = 0;
        killed.TweenScale(2f, 0.5f).OnComplete(() => completions++);
        destroyed.TweenScale(2f, 0.5f).OnComplete(() => completions++);
        RunFrames(5);
        Tween.Kill(killed);
        destroyed.Destroy();
        RunSeconds(1f);
        Assert.Equal(0, completions);
        // The tween had begun, and killing it left the scale there without a jump to 2.
        Assert.InRange(killed.LocalScale.X, 1.01f, 1.5f);
    }

    [Fact]
    public void AwaitsResumeInsideAFrame()
    {
        var answer = new TaskCompletionSource();
        var resumed = false;
        using (GameThread.Enter()) Listen().Forget();
        answer.SetResult();
        // Setting the result does not run the rest of Listen on the spot; that waits for a frame.
        Assert.False(resumed);
        RunFrames();
        Assert.True(resumed);

        async Task Listen()
        {
            await answer.Task;
            resumed = true;
        }
    }

    private sealed class Host : Component;
}
