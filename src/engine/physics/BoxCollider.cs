/*
 * Traces a rectangle as four corners in order around its own origin, with a radius of zero, so the
 * matrix in Place does all the scaling.
 */
namespace Vantrel.Engine.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider(Vector2 size) : Collider(corners: 4)
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    private protected override float Trace(Span<Vector2> corners, Vector2 scale)
    {
        var half = Size * 0.5f;
        corners[0] = -half;
        corners[1] = new Vector2(half.X, -half.Y);
        corners[2] = half;
        corners[3] = new Vector2(-half.X, half.Y);
        return 0f;
    }
}
