/*
 * Holds a distance for each side and gives layout the sums per axis, 0 being across and 1 down.
 */
namespace Vantrel.Engine.UI;

/// <summary>A distance at each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// Y is the lower edge here, so Bottom raises it.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Along(0), rect.Height - Along(1));

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
