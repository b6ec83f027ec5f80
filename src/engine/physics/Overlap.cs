namespace Vantrel.Engine.Physics;

/// <summary>A collider that a query found, and the world point at which the two touch.</summary>
public readonly record struct Overlap(Collider Collider, Vector2 Point)
{
    public Node Node => Collider.Node;
}
