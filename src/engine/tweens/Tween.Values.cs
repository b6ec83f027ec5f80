namespace Vantrel.Engine.Tweens;

// A start value is read when the tween begins to play, which in a sequence may be long after it was made.
public abstract partial class Tween
{
    /// <summary>Reports eased progress from 0 to 1.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> apply) => new Eased01(target, seconds, apply);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        From(target, get, seconds, (start, t) => set(t == 1f ? end : Calc.LerpUnclamped(start, end, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        From(target, get, seconds, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        From(target, get, seconds, (start, t) => set(t == 1f ? end : Color.Lerp(start, end, t)));

    /// <summary>Reports the start value with the eased progress.</summary>
    public static Tween From<T>(object? target, Func<T> get, float seconds, Action<T, float> apply) where T : struct
    {
        T? start = null;
        return Progress(target, seconds, t => apply(start ??= get(), t));
    }

    public static Tween After(object? target, float seconds, Action callback) => Progress(target, seconds, _ => { }).OnComplete(callback);

    private sealed class Eased01 : Tween
    {
        private readonly Action<float> apply;

        public Eased01(object? target, float seconds, Action<float> apply) : base(target) =>
            (Duration, this.apply) = (MathF.Max(seconds, 0f), apply);

        private protected override void Show(float time) => apply(Curve.Apply(Duration > 0f ? time / Duration : 1f));
    }
}
