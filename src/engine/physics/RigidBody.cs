namespace Vantrel.Engine.Physics;

/// <summary>
/// Gives a collider mass, so that the solver moves its object. Attach both to the same object. Forces add up, act for one
/// step and are then forgotten; moving the object by hand teleports the body.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly Collider collider;

    public RigidBody(Collider collider)
    {
        this.collider = collider;
        collider.Body = this;
    }

    /// <summary>Raised after the step in which a solid contact began.</summary>
    public event Action<Collision>? Collided;

    /// <summary>A kinematic body goes wherever its object is put, and feels no force.</summary>
    public bool IsKinematic { get; set => Switch(ref field, value); }

    /// <summary>False takes the body and its collider out of contacts and queries alike.</summary>
    public bool Simulated { get; set => Switch(ref field, value); } = true;

    public float Mass { get; set => Rebuild(ref field, value); } = 1f;

    /// <summary>About the centre of mass.</summary>
    public float Inertia { get; set => Rebuild(ref field, value); } = 1f;

    /// <summary>In the object's own coordinates.</summary>
    public Vector2 CenterOfMass { get; set => Rebuild(ref field, value); }

    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; }

    /// <summary>Sweeps the body against fixed shapes, so that it cannot skip through them. For small, fast things.</summary>
    public bool IsFast { get; init; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public bool IsSleeping => Twin is { IsAsleep: true };

    internal Twin? Twin => collider.Twin;
    internal Vector2 Force { get; private set; }
    internal float Torque { get; private set; }

    protected override bool Ticks => false;

    private bool FeelsForces => Simulated && !IsKinematic;

    public void AddForce(Vector2 force)
    {
        if (FeelsForces) Force += force;
    }

    public void AddTorque(float torque)
    {
        if (FeelsForces) Torque += torque;
    }

    /// <summary>Whether the last step left the body lying against a solid collider of the mask, not only near one.</summary>
    public bool IsTouching(LayerMask mask) => Twin is { } twin && twin.Touches(PhysicsWorld.Current.BitsOf(mask));

    public void Stop() => (Velocity, AngularVelocity) = (Vector2.Zero, 0f);

    internal void ClearForces() => (Force, Torque) = (Vector2.Zero, 0f);

    internal void Report(Collision collision) => Collided?.Invoke(collision);

    private void Switch(ref bool stored, bool value)
    {
        Rebuild(ref stored, value);
        if (FeelsForces) return;
        Stop();
        ClearForces();
    }

    private void Rebuild<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        collider.Refresh();
    }
}
