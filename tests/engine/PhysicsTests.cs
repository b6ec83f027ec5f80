/*
 * Builds small scenes of colliders and rigid bodies, runs frames, and checks motion, contacts,
 * layer pairing and overlap queries. Tests share AddFloor, whose top lies at y 0, and AddBody,
 * which hangs a collider on a new node and gives that node a body. DropRagdoll is a whole
 * scenario: it restarts the stage, drops a hinged chain, checks that it came to rest and returns
 * the limb ends, which two tests compare between falls.
 */
namespace Vantrel.Tests;

public sealed class PhysicsTests : EngineTest
{
    private static readonly LayerMask Default = new(PhysicsWorld.DefaultLayer);

    [Fact]
    public void BoxesThatCrossOverlapAtEveryAngle()
    {
        Stage.Scene.Add("Shield", new BoxCollider(new Vector2(3f, 0.1f)) { Layer = "Shield" }, new Vector2(7.3f, 1.1f));
        var blade = Stage.Scene.Add("Blade", new BoxCollider(new Vector2(0.1f, 1.4f)), new Vector2(7.1f, 1.2f));
        // From -60 to 60 degrees the blade cuts right through the thin shield, so no corner of
        // either box lies inside the other and a test of corners alone would miss the overlap.
        Assert.All(Enumerable.Range(-60, 121), degrees =>
        {
            blade.Node.Rotation = degrees;
            Assert.Equal(1, blade.FindOverlaps(new LayerMask("Shield"), new Overlap[1]));
        });
    }

    [Fact]
    public void A_ragdoll_falls_the_same_way_mirrored_and_comes_to_rest()
    {
        var (plain, mirrored) = (DropRagdoll(1f), DropRagdoll(-1f));

        // The plain fall is flipped in x before comparing, and the small tolerance allows for the
        // two falls drifting slightly apart.
        Assert.All(plain.Zip(mirrored), pair => Assert.Equal(0f, Vector2.Distance(pair.First * new Vector2(-1, 1), pair.Second), 0.03f));
        Assert.All(plain, point => Assert.InRange(point.Y, 0f, 0.6f));
    }

    /// <summary>
    /// Compares without any tolerance, so state carried over from the first fall, or an order of
    /// work that varies, would fail it.
    /// </summary>
    [Fact]
    public void The_same_fall_twice_ends_in_exactly_the_same_place() => Assert.Equal(DropRagdoll(1f), DropRagdoll(1f));

    [Fact]
    public void A_body_that_sinks_a_little_into_a_floor_is_pushed_out_at_the_top()
    {
        // The offset puts the floor's top exactly at the node's height, 50, and the body's own
        // offset puts its underside at its node, so it starts 0.02 deep.
        Stage.Scene.Add("Floor", new BoxCollider(new Vector2(200f, 4f)) { Offset = new Vector2(0f, -2f) }, new Vector2(0f, 50f));
        var body = AddBody(Stage.Scene, new Vector2(0f, 49.98f), new BoxCollider(Vector2.One) { Offset = new Vector2(0f, 0.5f) });
        RunSeconds(0.5f);

        Assert.Equal(50f, body.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_force_acts_for_one_step_on_the_mass_that_was_set()
    {
        var collider = new CapsuleCollider(new Vector2(0.2f, 1f));
        var body = AddBody(Stage.Scene, new Vector2(0f, 50f), collider);
        (body.Mass, body.Inertia, body.CenterOfMass) = (2f, 0.5f, new Vector2(0f, 0.3f));
        RunFrames(5);

        // Resizing after the mass was set must not work it out again, and setting Velocity must
        // not drop the waiting force. The expected values fit one step of 0.02 seconds: 100 / 2 *
        // 0.02 adds 1 to the velocity of 1, and 25 / 0.5 * 0.02 gives 1 radian per second.
        collider.Size = new Vector2(3f, 9f);
        body.AddForce(new Vector2(100f, 0f));
        body.Velocity = new Vector2(1f, 0f);
        body.AddTorque(25f);
        RunFrames(10);

        Assert.Equal(2f, body.Velocity.X, 0.001f);
        Assert.Equal(Calc.RadToDeg, body.AngularVelocity, 0.01f);
    }

    /// <summary>
    /// Going along PassDirection, the circle travels from -1 to 2 unhindered; going against it, the
    /// circle stops with its centre one radius, 0.25, from the wall.
    /// </summary>
    [Theory]
    [InlineData(-1f, 3f, 2f)]
    [InlineData(1f, -3f, 0.25f)]
    public void A_one_way_wall_lets_bodies_in_but_not_out(float start, float speed, float end)
    {
        // Reaches far down so that the body, which falls meanwhile, stays beside it for the whole
        // second.
        Stage.Scene.Add("Wall", new EdgeCollider(new Vector2(0f, -20f), new Vector2(0f, 5f)) { PassDirection = Vector2.UnitX });
        var body = AddBody(Stage.Scene, new Vector2(start, 0f), new CircleCollider(0.25f));
        body.Velocity = new Vector2(speed, 0f);

        RunSeconds(1f);

        Assert.Equal(end, body.Node.Position.X, 0.1f);
    }

    [Fact]
    public void Only_paired_layers_collide_and_a_landing_is_reported_once()
    {
        AddFloor();
        PhysicsWorld.LetCollide("Stone", PhysicsWorld.DefaultLayer);
        var stone = AddBody(Stage.Scene, Vector2.UnitY, new CapsuleCollider(new Vector2(0.2f, 0.6f)) { Layer = "Stone" });
        var ghost = AddBody(Stage.Scene, Vector2.UnitY, new CircleCollider(0.1f) { Layer = "Ghost" });
        var landings = new List<Collision>();
        stone.Collided += collision =>
        {
            landings.Add(collision);
            // Changes the body from inside its own collision callback, which the world has to bear
            // in the middle of a step.
            stone.IsKinematic = true;
        };

        RunSeconds(1f);

        // The capsule's lower end starts 0.7 above the floor, and a fall of that height under
        // earth gravity ends at about 3.7.
        Assert.InRange(Assert.Single(landings).RelativeVelocity.Y, 3f, 4.2f);
        // The floor is 2 thick, so below -2 the ghost has gone right through it.
        Assert.True(ghost.Node.Position.Y < -2f);
    }

    [Fact]
    public void Queries_find_a_mirrored_trigger_where_it_is_now_and_say_where_they_touch()
    {
        var arm = Stage.Scene.Add(new Node { LocalScale = new Vector2(-1f, 1f) }).Add("Arm");
        var blade = arm.Attach(new CapsuleCollider(new Vector2(0.1f, 2f)) { Offset = Vector2.UnitY, IsTrigger = true });
        var head = Stage.Scene.Add("Head", new CircleCollider(0.2f) { IsTrigger = true }, new Vector2(1.5f, 0.1f));
        var body = head.Node.Attach(new RigidBody(head) { IsKinematic = true });
        var found = new Overlap[2];
        Assert.Equal(0, blade.FindOverlaps(Default, found));

        // A quarter turn would lay the blade along negative x, but the mirrored parent turns it to
        // positive x, under the head. No frame runs before the query, so it must read the node's
        // present place.
        arm.LocalRotation = 90f;
        Assert.Equal(1, blade.FindOverlaps(Default, found));
        Assert.Equal(0f, Vector2.Distance(new Vector2(1.5f, 0f), found[0].Point), 0.001f);

        // Switching off the body takes its collider out of queries too.
        body.Simulated = false;
        Assert.Equal(0, blade.FindOverlaps(Default, found));
    }

    /// <summary>
    /// The L has arms 1 wide. The first point is inside one arm, with no radius; the second is 1
    /// away from both arms, though a convex outline would catch it; the third is 0.4 above the
    /// lower arm, within its radius.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 0f, true)]
    [InlineData(2f, 2f, 0.5f, false)]
    [InlineData(2f, 1.4f, 0.5f, true)]
    public void A_concave_area_is_found_from_inside_and_across_its_border(float x, float y, float radius, bool found)
    {
        Stage.Scene.Attach(new PolygonCollider([new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)]));

        Assert.Equal(found, PhysicsWorld.OverlapCircle(new Vector2(x, y), radius, Default) != null);
    }

    [Fact]
    public void A_body_touches_only_the_layers_of_what_it_rests_on_and_only_once_it_rests()
    {
        AddFloor();
        var ball = AddBody(Stage.Scene, new Vector2(0f, 1f), new CircleCollider(0.5f));
        // The ball starts half a unit above the floor, too far to fall in two frames.
        RunFrames(2);
        Assert.False(ball.IsTouching(Default));

        RunSeconds(1f);
        Assert.True(ball.IsTouching(Default));
        Assert.False(ball.IsTouching(new LayerMask("Wall", "Nowhere")));
    }

    [Fact]
    public void Slow_motion_moves_a_body_every_frame_and_moving_its_object_teleports_it()
    {
        var body = AddBody(Stage.Scene, Vector2.Zero, new CircleCollider(0.1f));
        body.Velocity = Vector2.UnitX;
        RunFrames(5);
        Time.Scale = 0.1f;
        for (var frame = 0; frame < 30; frame++)
        {
            float before = body.Node.Position.X;
            RunFrames();
            // Each frame must show its own small share of movement, even where slowed time
            // advances by less than a physics step.
            Assert.Equal(FrameSeconds * 0.1f, body.Node.Position.X - before, 0.0001f);
        }

        body.Node.Position = new Vector2(10f, 0f);
        RunFrames(30);
        // The velocity survives the teleport, so the body drifts on from 10 by about 3 *
        // FrameSeconds.
        Assert.InRange(body.Node.Position.X, 10f, 10.1f);
    }

    private static void AddFloor() => Stage.Scene.Add("Floor", new BoxCollider(new Vector2(40f, 2f)), -Vector2.UnitY);

    /// <summary>
    /// The position is relative to the parent, which is how limbs nest in DropRagdoll.
    /// </summary>
    private static RigidBody AddBody(Node parent, Vector2 position, Collider collider) =>
        parent.Add("Body", collider, position).Node.Attach(new RigidBody(collider));

    /// <summary>Pushes over a chain of nested, hinged limbs, and returns where their ends came to lie.</summary>
    private List<Vector2> DropRagdoll(float facing)
    {
        // Comes first because callers drop two ragdolls in one test, and the earlier one must not
        // be in the way.
        Restart();
        AddFloor();
        PhysicsWorld.LetCollide("Limb", PhysicsWorld.DefaultLayer);
        var parent = Stage.Scene.Add(new Node { LocalScale = new Vector2(facing, 1f), LocalPosition = new Vector2(0f, 2.2f) });
        var limbs = new List<RigidBody>();
        for (var i = 0; i < 3; i++)
        {
            // The shape hangs below its node, so the node is the joint. Limbs are paired with the
            // floor's layer but not with their own, so they pass through each other.
            var shape = new CapsuleCollider(new Vector2(0.2f, 0.5f)) { Offset = new Vector2(0.03f, -0.25f), Layer = "Limb" };
            var limb = AddBody(parent, new Vector2(0.05f, -0.5f), shape);
            (limb.Mass, limb.Inertia, limb.CenterOfMass, limb.AngularDrag) = (0.2f, 0.01f, shape.Offset, 1f);
            // The first limb has nothing to hinge to and falls freely.
            if (i > 0) limb.Node.Attach(new Hinge(limb, limbs[^1], 10f, 60f) { Stiffness = 0.02f });
            limbs.Add(limb);
            parent = limb.Node;
        }
        // The parent's mirrored scale does not turn a force round, so facing does it here.
        limbs[0].AddForce(new Vector2(15f * facing, 0f));

        RunSeconds(5f);

        Assert.All(limbs, limb => Assert.True(limb.IsSleeping));
        // The hinge limits of 10 and 60 degrees, with 3 degrees of give.
        Assert.All(limbs.Skip(1), limb => Assert.InRange(limb.Node.LocalRotation, 7f, 63f));
        return limbs.ConvertAll(limb => limb.Node.ToWorld(new Vector2(0f, -0.4f)));
    }
}
