namespace Vantrel.Engine.Physics;

/// <summary>A filled area of any outline, for queries. It starts as a trigger; only a convex one may be made solid.</summary>
public sealed class PolygonCollider : Collider
{
    private readonly Vector2[] points;

    public PolygonCollider(Vector2[] points) : base(points.Length)
    {
        this.points = points;
        IsTrigger = true;
    }

    private protected override float Trace(Span<Vector2> corners, Vector2 scale)
    {
        points.CopyTo(corners);
        return 0f;
    }
}
