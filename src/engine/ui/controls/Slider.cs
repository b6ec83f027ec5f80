/*
 * Holds a number between Min and Max and draws it as a partly filled track with a knob. A held
 * pointer and the arrow keys both write through Value, which has SetSilently snap and clamp the
 * wanted number, then raises Changed if the stored one moved. Draw turns that number back into a
 * position on the same Track the pointer is measured against.
 */
namespace Vantrel.Engine.UI;

/// <summary>A knob on a track that picks a number, in steps.</summary>
public sealed class Slider : Control
{
    private const float KnobSize = 36f, HighlightedKnobSize = 42f, TrackHeight = 16f;
    /// <summary>
    /// With no Step, one arrow press moves a twentieth of the range: 0.05 on a slider from 0 to 1.
    /// </summary>
    private const float ArrowSteps = 20f;

    private float value;

    /// <param name="step">0 for any value.</param>
    public Slider(string name, float min, float max, float step) : base(name)
    {
        (Min, Max, Step, value) = (min, max, step, min);
        // A click or an arrow sets what it stands for: only the player puts the keyboard on it.
        (MinSize, SharesRow, IsDeliberate) = (new Vector2(200f, Theme.RowHeight), true, true);
    }

    /// <summary>Raised on a real change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public override bool IsWired => Changed is not null;

    public float Min { get; set; }
    public float Max { get; set; }
    public float Step { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = Value;
            SetSilently(value);
            // Compared after snapping, so a drag that stays within one step raises nothing.
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    protected internal override bool KeepsDrags => true;

    /// <summary>
    /// Half a knob short at each end, so the resting knob stays inside the control at Min and Max.
    /// </summary>
    private Rect Track => Rect.FromCenter(LocalRect.Center, new Vector2(Size.X - KnobSize, TrackHeight));

    /// <summary>
    /// Steps count from Min, not from zero, and the clamp comes last. With Min 1, Max 10 and Step
    /// 4, 8 becomes 9, while 12 rounds to 13 and is cut to 10.
    /// </summary>
    public void SetSilently(float wanted) => value = Calc.Clamp(Step > 0f ? Min + Calc.Round((wanted - Min) / Step) * Step : wanted, Min, Max);

    protected internal override void OnPointerHeld() =>
        Value = Calc.Lerp(Min, Max, Calc.InverseLerp(Track.Left, Track.Right, ScreenToLocal(Mouse.Position).X));

    protected internal override bool OnArrow(Vector2 direction)
    {
        Value += direction.X * (Step > 0f ? Step : (Max - Min) / ArrowSteps);
        // True even at either limit, so Focus does not carry a sideways arrow on to a neighbour.
        return direction.X != 0f;
    }

    protected override void Draw(DrawList list, DrawState state)
    {
        state = state with { Dimmed = state.Dimmed || !Interactable };
        var (track, filled) = (Track, Track.Width * Calc.InverseLerp(Min, Max, value));
        DrawSliced(list, Theme.Sprite("bar-track"), track.Inflated(2f), state.Apply(Color.White));
        if (filled > 0f) DrawSliced(list, Theme.Sprite("bar-fill"), track with { Width = filled }, state.Apply(IsHighlighted ? Theme.Accent : Theme.Line));
        var knob = Rect.FromCenter(track.Center with { X = track.Left + filled }, new Vector2(IsHighlighted ? HighlightedKnobSize : KnobSize));
        list.Sprite(Theme.Sprite("knob"), knob, state.Apply(Color.White), Material);
    }
}
