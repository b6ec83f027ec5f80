using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vantrel.Engine.Physics;

/// <summary>Pins a body, at its object's origin, to another body for as long as it is enabled.</summary>
/// <param name="minAngle">The limits are degrees from the other body's angle as seen unmirrored; they mirror with it.</param>
public sealed class Hinge(RigidBody body, RigidBody pinnedTo, float minAngle, float maxAngle) : Component
{
    private PhysicsWorld? world;
    private RevoluteJoint? joint;

    /// <summary>The torque it takes to turn the hinge at all. A little of it lets a chain of bodies come to rest.</summary>
    public float Stiffness { get; init; }

    protected override bool Ticks => false;

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Hinges.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Hinges.Remove(this);
        joint?.World?.Remove(joint);
        joint = null;
    }

    /// <summary>Makes the solver's joint, again whenever either body was made anew.</summary>
    internal void Connect()
    {
        if (joint?.World != null || body.Twin?.Solid is not { } own || pinnedTo.Twin?.Solid is not { } other) return;

        (float lower, float upper) = Node.IsMirrored ? (-maxAngle, -minAngle) : (minAngle, maxAngle);
        float middle = float.DegreesToRadians(lower + upper) * 0.5f;
        joint = new RevoluteJoint(other, own, own.Position, useWorldCoordinates: true)
        {
            ReferenceAngle = MathF.Round((own.Rotation - other.Rotation - middle) / MathF.Tau) * MathF.Tau,
            LimitEnabled = true,
            MotorEnabled = Stiffness > 0f,
            MaxMotorTorque = Stiffness,
        };
        joint.SetLimits(float.DegreesToRadians(lower), float.DegreesToRadians(upper));
        own.World.Add(joint);
    }
}
