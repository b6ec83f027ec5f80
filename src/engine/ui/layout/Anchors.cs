namespace Vantrel.Engine.UI;

/// <summary>The corners, sides and middle of a rectangle, for anchors and pivots.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0f, 1f), Top = new(0.5f, 1f), TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f), Center = new(0.5f, 0.5f), Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f), Bottom = new(0.5f, 0f), BottomRight = new(1f, 0f);
}
