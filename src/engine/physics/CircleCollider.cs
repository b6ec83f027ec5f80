/*
 * Describes a circle as one corner with a radius; under uneven scale it stays round and takes the
 * larger axis.
 */
namespace Vantrel.Engine.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider(float radius) : Collider(corners: 1)
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override float Trace(Span<Vector2> corners, Vector2 scale)
    {
        corners[0] = Vector2.Zero;
        return Radius * MathF.Max(scale.X, scale.Y);
    }
}
