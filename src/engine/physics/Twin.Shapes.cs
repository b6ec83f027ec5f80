using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Vantrel.Engine.Physics;

internal sealed partial class Twin
{
    // The solver wraps polygons in a thin skin, by which a capsule's middle would stand proud of its ends.
    private const float PolygonSkin = 0.01f;
    private const float ShortestCapsule = 0.02f;

    /// <summary>The object's world scale along its own axes, negative where it is mirrored.</summary>
    private Vector2 SignedScale()
    {
        var upright = Node.WorldMatrix * Matrix3x2.CreateRotation(-current.Angle);
        return new Vector2(upright.M11, upright.M22);
    }

    private void SetMass(RigidBody source, Vector2 scale)
    {
        var center = source.CenterOfMass * scale;
        Solid.Mass = source.Mass;
        Solid.LocalCenter = center.ToSolver();
        Solid.Inertia = source.Inertia + source.Mass * center.LengthSquared();
        Solid.IgnoreCCD = !source.IsFast;
    }

    private void AddShapes(Vector2 scale, PhysicsLayer layer)
    {
        var corners = new Vector2[Collider.CornerCount];
        float radius = Collider.Place(corners, Matrix3x2.CreateScale(scale));
        foreach (var shape in ShapesOf(corners, radius))
        {
            var fixture = Solid.CreateFixture(shape);
            fixture.Friction = Collider.Friction;
            fixture.CollisionCategories = layer.Bit;
            fixture.CollidesWith = layer.CollidesWith;
        }
    }

    private static Shape[] ShapesOf(Vector2[] corners, float radius)
    {
        if (corners.Length > 2) return [Polygon(corners)];
        Vector2 from = corners[0], to = corners[^1];
        if (radius == 0f) return [new EdgeShape(from.ToSolver(), to.ToSolver())];
        if (Vector2.Distance(from, to) < ShortestCapsule) return [Circle(from, radius)];

        var side = new Vector2(MathF.Max(radius - PolygonSkin, PolygonSkin), 0f);
        return [Circle(from, radius), Circle(to, radius), Polygon([from - side, from + side, to + side, to - side])];
    }

    private static CircleShape Circle(Vector2 center, float radius) => new(radius, density: 0f) { Position = center.ToSolver() };

    // Mass is set apart from the shapes. But the solver gives a polygon without density no centroid, and may then push a body
    // out through the far side of it.
    private static PolygonShape Polygon(Vector2[] corners) => new(new Vertices(corners.Select(SolverVectors.ToSolver)), density: 1f);
}
