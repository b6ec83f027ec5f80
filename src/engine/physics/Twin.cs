using nkast.Aether.Physics2D.Dynamics;

namespace Vantrel.Engine.Physics;

/// <summary>
/// The solver's copy of a collider. The solver knows nothing of scale, so size and mirroring are baked into the copy's
/// shapes, and only position and angle pass back and forth.
/// </summary>
internal sealed partial class Twin
{
    private readonly RigidBody? body;
    private readonly bool mirrored;
    private Matrix3x2 shownAt;
    private (Vector2 Position, float Angle) previous, current, shown;

    public Twin(Collider collider, World world, PhysicsLayer layer)
    {
        Collider = collider;
        body = collider.Body is { IsKinematic: false } moving ? moving : null;
        mirrored = Node.IsMirrored;
        for (var above = Node.Parent; above != null; above = above.Parent) Depth++;

        TakePoseFromNode();
        Solid = world.CreateBody(current.Position.ToSolver(), current.Angle, body == null ? BodyType.Static : BodyType.Dynamic);
        Solid.Tag = collider;
        var scale = SignedScale();
        if (!collider.IsTrigger) AddShapes(scale, layer);
        if (body != null) SetMass(body, scale);
    }

    public Collider Collider { get; }
    public Body Solid { get; }

    /// <summary>How many objects are above it. Outer bodies must be shown before those nested in them.</summary>
    public int Depth { get; }

    public bool IsAsleep => body != null && !Solid.Awake && body.Force == Vector2.Zero && body.Velocity == Vector2.Zero;

    private Node Node => Collider.Node;

    /// <summary>Whether the solver holds this body against a solid shape of one of those layers.</summary>
    public bool Touches(Category layers)
    {
        for (var edge = Solid.ContactList; edge != null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || !contact.Enabled) continue;
            var other = contact.FixtureA.Body == Solid ? contact.FixtureB : contact.FixtureA;
            if ((other.CollisionCategories & layers) != 0) return true;
        }
        return false;
    }

    /// <summary>Teleports the body if something else has moved its object. False if it must be made anew instead.</summary>
    public bool FollowNode()
    {
        if (Node.WorldMatrix == shownAt) return true;
        if (Node.IsMirrored != mirrored) return false;

        TakePoseFromNode();
        Solid.SetTransform(current.Position.ToSolver(), current.Angle);
        Solid.Awake = true;
        return true;
    }

    public void BeforeStep()
    {
        previous = current;
        if (body == null) return;

        // Each of these wakes the body unless it is zero.
        Solid.LinearVelocity = body.Velocity.ToSolver();
        Solid.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        if (body.Force != Vector2.Zero) Solid.ApplyLinearImpulse((body.Force * Time.FixedDelta).ToSolver());
        if (body.Torque != 0f) Solid.ApplyAngularImpulse(body.Torque * Time.FixedDelta);
        Solid.LinearDamping = body.LinearDrag;
        Solid.AngularDamping = body.AngularDrag;
        body.ClearForces();
    }

    public void AfterStep()
    {
        if (body == null) return;
        current = (Solid.Position.ToEngine(), Solid.Rotation);
        body.Velocity = Solid.LinearVelocity.ToEngine();
        body.AngularVelocity = float.RadiansToDegrees(Solid.AngularVelocity);
    }

    /// <summary>Puts the object that share of the way from the pose before the last step to the pose after it.</summary>
    public void Show(float share)
    {
        var pose = previous == current || share >= 1f
            ? current
            : (Vector2.Lerp(previous.Position, current.Position, share), float.Lerp(previous.Angle, current.Angle, share));
        if (pose == shown && Node.WorldMatrix == shownAt) return;

        shown = pose;
        Node.Position = shown.Position;
        Node.Rotation = float.RadiansToDegrees(shown.Angle);
        shownAt = Node.WorldMatrix;
    }

    private void TakePoseFromNode()
    {
        previous = current = shown = (Node.Position, float.DegreesToRadians(Node.Rotation));
        shownAt = Node.WorldMatrix;
    }
}
