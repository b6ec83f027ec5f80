namespace Vantrel.Engine.Rendering;

/// <summary>A sprite stretched whole over a grid that bends with bones, such as a robe that follows the legs.</summary>
public sealed class SkinnedMesh : Renderer
{
    private const float Foreshortening = 0.3f;

    private readonly int columns;
    private readonly Node[] bones;
    private readonly Pull[] pulls;
    private readonly Vector2[] posed;

    /// <summary>The bones must stand in their rest pose now.</summary>
    /// <param name="space">The node that <paramref name="area"/> and the points given to <paramref name="weigh"/> are local to.</param>
    /// <param name="weigh">How strongly the bone of an index pulls at a point; the pulls are scaled to add up to 1.</param>
    public SkinnedMesh(Node space, Rect area, int columns, int rows, Node[] bones, Func<Vector2, int, float> weigh)
    {
        (this.columns, this.bones, posed) = (columns, bones, new Vector2[columns * rows]);
        pulls = [.. Enumerable.Range(0, posed.Length).SelectMany(PullsOn).Where(pull => pull.Weight > 0f).OrderBy(pull => pull.Bone)];

        IEnumerable<Pull> PullsOn(int index)
        {
            var point = area.Min + new Vector2(index % columns / (columns - 1f), index / columns / (rows - 1f)) * area.Size;
            return Normalised([.. bones.Select((_, bone) => weigh(point, bone))])
                .Select((weight, bone) => new Pull(bone, index, bones[bone].ToLocal(space.ToWorld(point)), weight));
        }
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the same grid; only what it covers is shown.</summary>
    public Sprite? Mask { get; set; }

    /// <summary>The height in the world of a floor. Cloth that reaches it spreads towards the viewer, and so is seen foreshortened.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    internal override bool IsBlank => Sprite is null;

    public override Rect LocalBounds => Matrix3x2.Invert(Node.WorldMatrix, out var inverse) ? Pose().Transformed(inverse) : default;

    public override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        list.Transform = list.ViewTransform;
        list.Grid(Sprite, Mask, posed, columns, bounds: Pose(), Coat);
    }

    private static IEnumerable<float> Normalised(float[] pulls)
    {
        if (pulls.Sum() <= 0f) pulls[0] = 1f;
        var total = pulls.Sum();
        return pulls.Select(pull => pull / total);
    }

    /// <summary>Puts the grid where the bones hold it now, and returns the box around it. Both are in the world.</summary>
    private Rect Pose()
    {
        Array.Clear(posed);
        var (bone, matrix) = (-1, Matrix3x2.Identity);
        foreach (ref readonly var pull in pulls.AsSpan())
        {
            if (pull.Bone != bone) matrix = bones[bone = pull.Bone].WorldMatrix;
            posed[pull.Point] += Vector2.Transform(pull.Offset, matrix) * pull.Weight;
        }

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref var point in posed.AsSpan())
        {
            if (point.Y < Floor) point.Y = Floor + (point.Y - Floor) * Foreshortening;
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        return new Rect(min, max - min);
    }

    /// <param name="Offset">Where the point lies in the bone's own space.</param>
    private readonly record struct Pull(int Bone, int Point, Vector2 Offset, float Weight);
}
