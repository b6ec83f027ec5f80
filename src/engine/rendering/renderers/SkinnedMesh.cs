namespace Vantrel.Engine.Rendering;

/// <summary>A sprite stretched whole over a grid that bends with bones, such as a robe that follows the legs.</summary>
public sealed class SkinnedMesh : Renderer
{
    private readonly Node[] bones;
    private readonly Matrix3x2[] meshToBone;
    private readonly Matrix3x2[] poses;
    private readonly MeshVertex[] rest;
    private readonly MeshVertex[] posed;
    private readonly float[] weights;
    private readonly int[] triangles;

    /// <summary>The bones must stand in their rest pose now.</summary>
    /// <param name="space">The node that <paramref name="area"/> and the points given to <paramref name="weigh"/> are local to.</param>
    /// <param name="weigh">How strongly the bone of an index pulls at a point; the pulls are scaled to add up to 1.</param>
    public SkinnedMesh(Node space, Rect area, int columns, int rows, Node[] bones, Func<Vector2, int, float> weigh)
    {
        this.bones = bones;
        meshToBone = [.. bones.Select(bone => space.WorldMatrix * Inverse(bone.WorldMatrix))];
        poses = new Matrix3x2[bones.Length];
        rest = [.. Enumerable.Range(0, columns * rows)
            .Select(i => new Vector2(i % columns / (columns - 1f), i / columns / (rows - 1f)))
            .Select(uv => new MeshVertex(area.Min + uv * area.Size, uv))];
        posed = [.. rest];
        weights = [.. rest.SelectMany(point => Normalised([.. bones.Select((_, bone) => weigh(point.Position, bone))]))];
        triangles = [.. Enumerable.Range(0, columns * (rows - 1))
            .Where(i => i % columns != columns - 1)
            .SelectMany(i => new[] { i, i + 1, i + columns + 1, i, i + columns + 1, i + columns })];
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Stretched over the same grid; only what it covers is shown.</summary>
    public Sprite? Mask { get; set; }

    public override Rect LocalBounds => MeshVertex.BoundsOf(Pose()).Transformed(Inverse(Node.WorldMatrix));

    public override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        list.Transform = list.ViewTransform;
        list.Mesh(Sprite, Pose(), triangles, Color, Material, Mask);
    }

    /// <summary>The grid as the bones hold it now, in the world.</summary>
    internal ReadOnlySpan<MeshVertex> Pose()
    {
        for (var bone = 0; bone < bones.Length; bone++) poses[bone] = meshToBone[bone] * bones[bone].WorldMatrix;
        for (var i = 0; i < rest.Length; i++)
        {
            var position = Vector2.Zero;
            for (var bone = 0; bone < bones.Length; bone++)
            {
                position += Vector2.Transform(rest[i].Position, poses[bone]) * weights[i * bones.Length + bone];
            }
            posed[i] = rest[i] with { Position = position };
        }
        return posed;
    }

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    private static IEnumerable<float> Normalised(float[] pulls)
    {
        if (pulls.Sum() <= 0f) pulls[0] = 1f;
        var total = pulls.Sum();
        return pulls.Select(pull => pull / total);
    }
}
