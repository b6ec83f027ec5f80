namespace Vantrel.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is put in a <see cref="Sequence"/>, and ends
/// with its target: a node or component when that is destroyed, anything else with the scene.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly object? target;
    private readonly Node scene = Stage.Scene;
    private Action? completed;
    private float elapsed;
    private int loops = 1, loopsDone;
    private bool unscaled, yoyo, nested;

    private protected Tween(object? target)
    {
        this.target = target;
        Playing.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal float TotalDuration => Duration * Math.Max(loops, 1);
    private protected float Duration { get; set; }
    private protected Ease Curve { get; private set; }

    private bool IsOrphaned => target switch
    {
        Node node => node.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => scene.IsDestroyed,
    };

    /// <summary>Stops every tween and sequence of a target where it is, without completing.</summary>
    public static void Kill(object target)
    {
        foreach (var tween in Playing)
            if (tween.target == target && !tween.nested) tween.Kill();
    }

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Kill() => IsAlive = false;

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused. In a sequence, the sequence's setting holds.</summary>
    public Tween Unscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Plays every second pass backwards.</param>
    public Tween Looped(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    internal static void RunAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++) Playing[i].Advance();
        Playing.RemoveAll(static tween => !tween.IsAlive || tween.nested);
    }

    internal static void Reset() => Playing.Clear();

    internal void Nest() => nested = true;

    internal virtual void Rewind() => (IsAlive, loopsDone) = (true, 0);

    internal void Seek(float time)
    {
        if (!IsAlive) return;
        var finished = loops != Forever && time >= TotalDuration;
        var pass = finished ? loops - 1 : Duration > 0f ? (int)(time / Duration) : 0;
        if (pass > loopsDone) BeginNextPass();
        loopsDone = pass;

        var within = finished ? Duration : time - pass * Duration;
        Show(yoyo && pass % 2 == 1 ? Duration - within : within);
        if (!finished || !IsAlive) return;
        IsAlive = false;
        completed?.Invoke();
    }

    /// <summary>Puts the target in its state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    private protected virtual void BeginNextPass() { }

    private void Advance()
    {
        if (IsOrphaned) Kill();
        if (nested || !IsAlive) return;
        try
        {
            Seek(elapsed += unscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception fault)
        {
            Kill();
            Log.Exception(fault, target);
        }
    }
}
