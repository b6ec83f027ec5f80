/*
 * Builds a fixed physics load whose step time MapBench divides the map's update time by. The
 * constructor sets up the whole world, and each Step advances it by one fixed tick, so state
 * carries over between calls.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantrel.Tool;

/// <summary>Twenty ten-part ragdolls that never sleep, on a floor, in the physics library alone.</summary>
internal sealed class PhysicsYardstick
{
    private const int Ragdolls = 20;
    private const float Spacing = 2.5f;
    private const float PartWidth = 0.16f;
    private const float PartLength = 0.4f;
    private const float HingeLimit = 1.2f;
    /// <summary>
    /// Shapes that share a negative group never collide, so parts and whole ragdolls pass through
    /// each other and touch only the floor.
    /// </summary>
    private const short RagdollGroup = -1;

    private readonly World world = new(new Point(0f, -9.81f));

    public PhysicsYardstick()
    {
        // Centred half a unit down and one unit thick, so its top lies at y = 0.
        world.CreateRectangle(Ragdolls * Spacing * 4f, 1f, 1f, new Point(0f, -0.5f));
        for (var i = 0; i < Ragdolls; i++)
        {
            var x = i * Spacing;
            var torso = AddPart(null, x, 1.5f);
            AddPart(torso, x, 1.9f);
            foreach (var (offset, top) in new[] { (-0.2f, 1.5f), (0.25f, 1.5f), (-0.1f, 1.1f), (0.08f, 1.1f) })
            {
                // The inner call hangs the upper limb from the torso, the outer one the lower limb
                // from its end: a leg from 1.1 continues at 0.7.
                AddPart(AddPart(torso, x + offset, top), x + offset, top - PartLength);
            }
            torso.LinearVelocity = new Point(2f, 0f);
        }
    }

    public void Step() => world.Step(Time.FixedDelta);

    private Body AddPart(Body? parent, float x, float top)
    {
        var part = world.CreateBody(new Point(x, top - PartLength / 2f), 0f, BodyType.Dynamic);
        part.CreateRectangle(PartWidth, PartLength, 1f, Point.Zero).CollisionGroup = RagdollGroup;
        part.SleepingAllowed = false;
        if (parent is null) return part;
        world.Add(new RevoluteJoint(parent, part, new Point(x, top), useWorldCoordinates: true)
        {
            LimitEnabled = true,
            LowerLimit = -HingeLimit,
            UpperLimit = HingeLimit,
        });
        return part;
    }
}
