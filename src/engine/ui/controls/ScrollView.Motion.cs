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
    private bool isDragged, isRestless;

    public bool IsMoving => velocity != default || glide != default;

    /// <summary>
    /// The height of the rows it comes to rest on, counted from the top of its content; 0 lets it rest anywhere. With rows,
    /// a notch of the wheel goes on to the next row, and a drag, a flick or the bar ends by easing to the nearest one (or to
    /// the foot), so that the top row shows whole. An offset that code sets is left where it is put.
    /// </summary>
    public float RowPitch { get; set; }

    internal bool CanScroll => MaxOffset != default;

    internal void Wheel(float notches)
    {
        velocity = default;
        int axis = MaxOffset.Y > 0f ? 1 : 0;
        glide[axis] -= notches * WheelStep;
        if (axis == 1 && RowPitch > 0f) glide.Y = RowToward(offset.Y + glide.Y, -notches) - offset.Y;
    }

    /// <summary>Stops it under the pointer. True if the press is on a bar that takes it, which drags at once.</summary>
    internal bool Grab(bool takesBar)
    {
        StopInertia();
        grabbedBar = takesBar ? BarAt(Mouse.Position) : null;
        return grabbedBar is not null;
    }

    /// <summary>The axis of the bar at a screen point, if one is shown there.</summary>
    internal int? BarAt(Vector2 screenPoint)
    {
        var point = ScreenToLocal(screenPoint);
        for (int axis = 1; axis >= 0; axis--)
            if (MaxOffset[axis] >= 1f && Track(axis).Inflated(BarRoom - BarWidth).Contains(point)) return axis;
        return null;
    }

    /// <summary>Its bar, as the pointer aims at it: a list that came under the resting pointer does not jump at a press.</summary>
    internal Aim Aim => new(this, null, null, null, null, PageChanges);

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

    internal void LetGo() => (isDragged, grabbedBar, isRestless) = (false, null, RowPitch > 0f);

    protected override void Tick()
    {
        if (isDragged) return;
        if (!IsMoving && isRestless) EaseToNearestRow();
        if (!IsMoving) return;
        float seconds = Time.UnscaledDelta;
        var step = glide.Length() < 1f ? glide : glide * (1f - MathF.Exp(-GlideRate * seconds));
        offset += step + velocity * seconds;
        glide -= step;
        velocity = velocity.Length() < RestingSpeed ? default : velocity * MathF.Exp(-Friction * seconds);
    }

    private void EaseToNearestRow()
    {
        isRestless = false;
        offset.Y = Calc.Clamp(offset.Y, 0f, MaxOffset.Y);
        float above = RowToward(offset.Y, -1f), below = RowToward(offset.Y, 1f);
        glide.Y = (offset.Y - above <= below - offset.Y ? above : below) - offset.Y;
    }

    /// <summary>The first place a row begins from an offset on, down for a positive direction and up otherwise, or the end
    /// it comes to first.</summary>
    private float RowToward(float from, float direction)
    {
        // A hundredth of a row is taken as on it, so that rounding never sends a notch a row too far.
        float rows = from / RowPitch;
        rows = direction > 0f ? MathF.Ceiling(rows - 0.01f) : MathF.Floor(rows + 0.01f);
        return Calc.Clamp(rows * RowPitch, 0f, MaxOffset.Y);
    }
}
