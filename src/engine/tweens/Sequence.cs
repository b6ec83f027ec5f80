namespace Vantrel.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one time line.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays alongside the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(After(null, 0f, callback));

    public Sequence CallAt(float time, Action callback) => Insert(time, After(null, 0f, callback));

    public new Sequence Unscaled(bool value = true) => (Sequence)base.Unscaled(value);

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < steps.Count && IsAlive && steps[i].Start <= time; i++)
        {
            var (start, tween) = steps[i];
            // Compared as a sum, the way the duration was found, so that rounding cannot leave the last step unfinished.
            tween.Seek(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }

    private protected override void BeginNextPass()
    {
        Show(Duration);
        foreach (var step in steps) step.Tween.Rewind();
    }
}
