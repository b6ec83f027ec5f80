namespace Vantrel.Engine.Physics;

/// <summary>A collider that is one straight line.</summary>
public sealed class EdgeCollider(Vector2 from, Vector2 to) : Collider(corners: 2)
{
    private protected override float Trace(Span<Vector2> corners, Vector2 scale)
    {
        corners[0] = from;
        corners[1] = to;
        return 0f;
    }
}
