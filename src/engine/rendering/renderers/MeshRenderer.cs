namespace Vantrel.Engine.Rendering;

/// <summary>Shows a sprite over a fixed set of triangles, three indices each.</summary>
public sealed class MeshRenderer(
    Sprite sprite, MeshVertex[] points, int[] triangles, string layer = SortingLayers.Default, int order = 0) : Renderer(layer, order)
{
    public override Rect LocalBounds { get; } = MeshVertex.BoundsOf(points);

    public override void Draw(DrawList list)
    {
        if (Bounds.Overlaps(list.View)) list.Mesh(sprite, points, triangles, Color, Material);
    }
}
