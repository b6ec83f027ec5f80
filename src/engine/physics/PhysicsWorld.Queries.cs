namespace Vantrel.Engine.Physics;

// Queries see triggers too, and see every object where it is now. Results come in the mask's order of layers.
public sealed partial class PhysicsWorld
{
    /// <summary>The first collider that touches the circle, or null.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        Overlap first = default;
        return OverlapCircle(center, radius, mask, new Span<Overlap>(ref first)) > 0 ? first.Collider : null;
    }

    /// <summary>Writes the colliders that touch the circle, as many as fit, and returns how many.</summary>
    public static int OverlapCircle(Vector2 center, float radius, LayerMask mask, Span<Overlap> results) =>
        Current.Query(new Outline([center], radius), center - new Vector2(radius), center + new Vector2(radius), mask, results);

    internal int Query(Outline shape, Vector2 min, Vector2 max, LayerMask mask, Span<Overlap> results, Collider? except = null)
    {
        int count = 0;
        foreach (string name in mask.Layers)
        {
            if (!layers.TryGetValue(name, out var layer)) continue;
            foreach (var collider in layer.Colliders)
            {
                if (count == results.Length) return count;
                if (collider != except && collider.IsTouchedBy(shape, min, max, out var point))
                    results[count++] = new Overlap(collider, point);
            }
        }
        return count;
    }
}
