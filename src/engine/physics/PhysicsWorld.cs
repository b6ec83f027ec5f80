using nkast.Aether.Physics2D.Dynamics;

namespace Vantrel.Engine.Physics;

/// <summary>All colliders and bodies of a run: the collision matrix, the queries and the fixed step.</summary>
public sealed partial class PhysicsWorld
{
    public const string DefaultLayer = "Default";
    public const float Gravity = 9.81f;

    private readonly World solver = new(new Vector2(0f, -Gravity).ToSolver());
    private readonly Dictionary<string, PhysicsLayer> layers = [];
    private readonly List<Twin> twins = [];
    private readonly List<Collider> awaitingTwins = [];

    private PhysicsWorld()
    {
        solver.ContactManager.BeginContact = NoteContact;
        solver.ContactManager.PreSolve = OpenOneWayWalls;
        Pair(DefaultLayer, DefaultLayer);
    }

    /// <summary>The library's own garbage so far, which a measurement of ours must leave out.</summary>
    public static long BytesAllocatedBySolver { get; private set; }

    internal static PhysicsWorld Current { get; private set; } = new();

    internal List<Hinge> Hinges { get; } = [];

    /// <summary>
    /// Makes solid colliders of a layer stop those of the others. Layers pass through each other, and through themselves, until
    /// they are paired; only the default layer starts paired with itself. Call it before the colliders' first step.
    /// </summary>
    public static void LetCollide(string layer, params ReadOnlySpan<string> others)
    {
        foreach (string other in others) Current.Pair(layer, other);
    }

    internal static void Reset() => Current = new PhysicsWorld();

    /// <summary>Puts every moving object exactly where its body is, ready for the fixed-step callbacks.</summary>
    internal void BeginStep() => Interpolate(1f);

    internal void Step()
    {
        FollowNodes();
        MakeTwins();
        if (twins.Count == 0) return;

        foreach (var hinge in Hinges) hinge.Connect();
        foreach (var twin in twins) twin.BeforeStep();
        Solve();
        foreach (var twin in twins)
        {
            twin.AfterStep();
            twin.Show(1f);
        }
        ReportContacts();
    }

    /// <summary>Shows the bodies between their last two steps, so that slow motion stays smooth.</summary>
    internal void Interpolate(float share)
    {
        FollowNodes();
        foreach (var twin in twins) twin.Show(share);
    }

    /// <summary>The solver's bits of the mask's layers that exist.</summary>
    internal Category BitsOf(LayerMask mask)
    {
        var bits = Category.None;
        foreach (string name in mask.Layers)
        {
            if (layers.TryGetValue(name, out var layer)) bits |= layer.Bit;
        }
        return bits;
    }

    internal PhysicsLayer LayerNamed(string name) =>
        layers.TryGetValue(name, out var layer) ? layer : layers[name] = new PhysicsLayer(layers.Count);

    /// <summary>Throws away the solver's copy of a collider, and has another made if it still needs one.</summary>
    internal void Renew(Collider collider)
    {
        if (collider.Twin is { } twin)
        {
            solver.Remove(twin.Solid);
            twins.Remove(twin);
            collider.Twin = null;
        }
        if (collider.NeedsTwin && !awaitingTwins.Contains(collider)) awaitingTwins.Add(collider);
    }

    private void Solve()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        solver.Step(Time.FixedDelta);
        BytesAllocatedBySolver += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Pair(string first, string second)
    {
        PhysicsLayer a = LayerNamed(first), b = LayerNamed(second);
        a.CollidesWith |= b.Bit;
        b.CollidesWith |= a.Bit;
    }

    private void FollowNodes()
    {
        for (int i = twins.Count - 1; i >= 0; i--)
        {
            if (!twins[i].FollowNode()) Renew(twins[i].Collider);
        }
    }

    private void MakeTwins()
    {
        foreach (var collider in awaitingTwins)
        {
            if (!collider.NeedsTwin) continue;
            var twin = collider.Twin = new Twin(collider, solver, LayerNamed(collider.Layer));
            int place = twins.Count;
            while (place > 0 && twins[place - 1].Depth > twin.Depth) place--;
            twins.Insert(place, twin);
        }
        awaitingTwins.Clear();
    }
}
