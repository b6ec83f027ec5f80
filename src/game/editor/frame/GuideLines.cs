/*
 * Draws a frame of four thin lines at the edge of a view that is halfHeight tall each way and as
 * wide as the largest aspect ratio makes it. The constructor builds it and leaves it inactive.
 */
namespace Vantrel.Game.Editor;

/// <summary>A frame round the largest view that a fight can show.</summary>
internal sealed class GuideLines : Node
{
    private const float Thickness = 0.03f;

    private static readonly Color LineColor = new(1f, 0.85f, 0.2f);

    public GuideLines(float halfHeight) : base("Guide-Lines")
    {
        Active = false;
        var halfWidth = halfHeight * Utilities.actionworldMaxAspect;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side -1 and side 1 give one upright and one level bar each, centred on their edge.
            AddLine(new Vector2(side * halfWidth, 0f), new Vector2(Thickness, 2f * halfHeight));
            AddLine(new Vector2(0f, side * halfHeight), new Vector2(2f * halfWidth, Thickness));
        }
    }

    private void AddLine(Vector2 position, Vector2 size)
    {
        var line = EditorKit.AddLine(this, "Guide-Line", LineColor).Node;
        (line.LocalPosition, line.LocalScale) = (position, size);
    }
}
