using nkast.Aether.Physics2D.Dynamics;

namespace Vantrel.Engine.Physics;

/// <summary>The colliders of one named layer, and its row of the collision matrix.</summary>
internal sealed class PhysicsLayer(int index)
{
    public Category Bit { get; } = index < 31 ? (Category)(1 << index) : throw new InvalidOperationException("Too many layers");

    public Category CollidesWith { get; set; }

    public List<Collider> Colliders { get; } = [];
}
