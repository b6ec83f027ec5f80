namespace Vantrel.Engine.UI;

public sealed partial class ScrollView
{
    /// <summary>Canvas units for a notch of the wheel.</summary>
    public const float WheelStep = 110f;

    // Rates per second at which a wheel step is eased in and a flick dies away.
    private const float GlideRate = 24f, Friction = 5f;
    private const float RestingSpeed = 8f;

    private Vector2 velocity, glide;
    private int? grabbedBar;
    private bool isDragged;

    public bool IsMoving => velocity != default || glide != default;

    internal bool CanScroll => MaxOffset != default;

    internal void Wheel(float notches)
    {
        velocity = default;
        glide[MaxOffset.Y > 0f ? 1 : 0] -= notches * WheelStep;
    }

    /// <summary>Stops it under the pointer. True if the press is on a bar, which drags at once.</summary>
    internal bool Grab()
    {
        StopInertia();
        var point = ScreenToLocal(Mouse.Position);
        for (int axis = 0; axis < 2; axis++)
            if (MaxOffset[axis] >= 1f && Track(axis).Inflated(BarRoom - BarWidth).Contains(point)) grabbedBar = axis;
        return grabbedBar is not null;
    }

    internal void Drag()
    {
        isDragged = true;
        if (grabbedBar is { } axis && MaxOffset[axis] >= 1f)
        {
            var (track, thumb) = (Track(axis), Thumb(axis));
            float fromMiddle = Downward(ScreenToLocal(Mouse.Position) - track.Center)[axis];
            offset[axis] = MaxOffset[axis] * (0.5f + fromMiddle / Math.Max(1f, track.Size[axis] - thumb.Size[axis]));
            return;
        }
        var moved = -Downward(Mouse.Delta) / Canvas.PixelsPerUnit * Axes;
        offset += moved;
        if (Time.UnscaledDelta > 0f) velocity = Vector2.Lerp(velocity, moved / Time.UnscaledDelta, 0.4f);
    }

    internal void LetGo() => (isDragged, grabbedBar) = (false, null);

    protected override void Tick()
    {
        if (isDragged || !IsMoving) return;
        float seconds = Time.UnscaledDelta;
        var step = glide.Length() < 1f ? glide : glide * (1f - MathF.Exp(-GlideRate * seconds));
        offset += step + velocity * seconds;
        glide -= step;
        velocity = velocity.Length() < RestingSpeed ? default : velocity * MathF.Exp(-Friction * seconds);
    }
}
