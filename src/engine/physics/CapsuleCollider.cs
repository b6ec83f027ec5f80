namespace Vantrel.Engine.Physics;

/// <summary>An upright collider with round ends. One that is wider than it is high is a circle of that width.</summary>
public sealed class CapsuleCollider(Vector2 size) : Collider(corners: 2)
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    private protected override float Trace(Span<Vector2> corners, Vector2 scale)
    {
        float half = MathF.Max(0f, Size.Y - Size.X) * 0.5f;
        corners[0] = new Vector2(0f, -half);
        corners[1] = new Vector2(0f, half);
        return Size.X * 0.5f * scale.X;
    }
}
