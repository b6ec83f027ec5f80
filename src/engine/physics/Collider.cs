namespace Vantrel.Engine.Physics;

/// <summary>
/// A shape that follows its object. Queries find every collider; only solid ones and those of moving bodies cost the solver
/// anything, so animated triggers are nearly free.
/// </summary>
public abstract class Collider : Component
{
    private readonly Vector2[] worldCorners;
    private float worldRadius;
    private Vector2 min, max;
    private Matrix3x2 tracedAt;
    private PhysicsWorld? world;
    private string? listedIn;

    private protected Collider(int corners) => worldCorners = new Vector2[corners];

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger is found by queries but stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public string Layer { get; set => Reshape(ref field, value); } = PhysicsWorld.DefaultLayer;

    public float Friction { get; set => Reshape(ref field, value); } = 0.6f;

    /// <summary>A world direction in which bodies pass freely, which makes a one-way wall. Zero stops them from all sides.</summary>
    public Vector2 PassDirection { get; set; }

    public RigidBody? Body { get; internal set; }

    /// <summary>The smallest upright world rectangle around the shape.</summary>
    public Rect Bounds
    {
        get
        {
            Follow();
            return Rect.FromCorners(min, max);
        }
    }

    internal Twin? Twin { get; set; }

    internal bool NeedsTwin => listedIn != null && (!IsTrigger || Body is { IsKinematic: false });

    internal int CornerCount => worldCorners.Length;

    protected override bool Ticks => false;

    private Outline Outline => new(worldCorners, worldRadius);

    /// <summary>Writes the other colliders of the mask that this one touches, as many as fit, and returns how many.</summary>
    public int FindOverlaps(LayerMask mask, Span<Overlap> results)
    {
        Follow();
        return PhysicsWorld.Current.Query(Outline, min, max, mask, results, except: this);
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Refresh();
    }

    protected override void OnDisable()
    {
        Unlist();
        world = null;
    }

    /// <summary>Takes in a change of shape, layer or body. The solver's copy is made anew before the next step.</summary>
    internal void Refresh()
    {
        tracedAt = default;
        if (world == null) return;

        string? layer = Body is { Simulated: false } ? null : Layer;
        if (layer != listedIn)
        {
            Unlist();
            if (layer != null) world.LayerNamed(layer).Colliders.Add(this);
            listedIn = layer;
        }
        world.Renew(this);
    }

    internal bool IsTouchedBy(Outline other, Vector2 otherMin, Vector2 otherMax, out Vector2 point)
    {
        Follow();
        point = default;
        bool apart = otherMax.X < min.X || otherMin.X > max.X || otherMax.Y < min.Y || otherMin.Y > max.Y;
        return !apart && other.Touches(Outline, out point);
    }

    /// <summary>Writes the corners of the core as the matrix places them, and returns the radius around them.</summary>
    internal float Place(Span<Vector2> corners, Matrix3x2 matrix)
    {
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        float radius = Trace(corners, scale);
        foreach (ref var corner in corners) corner = Vector2.Transform(corner + Offset, matrix);
        return radius;
    }

    /// <summary>Writes the local corners of the core, and returns the world radius at that scale.</summary>
    private protected abstract float Trace(Span<Vector2> corners, Vector2 scale);

    private protected void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        Refresh();
    }

    private void Unlist()
    {
        if (world == null || listedIn == null) return;
        world.LayerNamed(listedIn).Colliders.Remove(this);
        listedIn = null;
        world.Renew(this);
    }

    private void Follow()
    {
        var matrix = Node.WorldMatrix;
        if (matrix == tracedAt) return;

        tracedAt = matrix;
        worldRadius = Place(worldCorners, matrix);
        min = max = worldCorners[0];
        foreach (var corner in worldCorners) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        min -= new Vector2(worldRadius);
        max += new Vector2(worldRadius);
    }
}
