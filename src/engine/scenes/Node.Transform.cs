/*
 * Keeps a node's placement as local position, rotation and scale, and derives the world matrix
 * from them on demand. A changed local value marks this node and its descendants stale, and the
 * next read of WorldMatrix rebuilds it, going up through stale parents first. The world-space
 * setters store nothing themselves: they convert into the parent's space and assign the local
 * properties.
 */
namespace Vantrel.Engine.Scenes;

// Angles are degrees, counter-clockwise. A negative x scale mirrors a node and everything below it.
public partial class Node
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 world;
    /// <summary>
    /// Starts true so the all-zero default matrix is not read before RecomputeWorld has run.
    /// </summary>
    private bool worldIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            InvalidateWorld();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world angle of the node's y axis from upright, which mirroring the node itself does not change.</summary>
    public float Rotation
    {
        get => MathF.Atan2(-WorldMatrix.M21, WorldMatrix.M22) * Calc.RadToDeg;
        set
        {
            // The wanted world direction of the y axis, taken into the parent's space and read
            // back as an angle. Under a parent scaled (-1, 1), asking for 30 gives up = (-0.5,
            // 0.87), locally (0.5, 0.87), so LocalRotation becomes -30.
            var up = Calc.Direction(value + 90f);
            if (Parent is not null) up = Parent.VectorToLocal(up);
            LocalRotation = MathF.Atan2(-up.X, up.Y) * Calc.RadToDeg;
        }
    }

    /// <summary>The lengths of the node's axes in the world; x is negative when it is mirrored.</summary>
    public Vector2 Scale => ScaleOf(WorldMatrix);

    public bool IsMirrored => WorldMatrix.GetDeterminant() < 0f;

    public Vector2 Up => VectorToWorld(Vector2.UnitY).Normalized();

    /// <summary>A quarter turn clockwise from <see cref="Up"/>, mirrored or not. The drawn x axis is <c>VectorToWorld(UnitX)</c>.</summary>
    public Vector2 Right => new(Up.Y, -Up.X);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale) RecomputeWorld();
            return world;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);
    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, InverseWorld());
    public Vector2 VectorToWorld(Vector2 localVector) => Vector2.TransformNormal(localVector, WorldMatrix);
    public Vector2 VectorToLocal(Vector2 worldVector) => Vector2.TransformNormal(worldVector, InverseWorld());

    /// <summary>
    /// The determinant's sign goes to x, so a flip in y also shows as a negative x: a local scale
    /// of (1, -1) without a parent reads as (-1, 1), with Rotation at 180.
    /// </summary>
    private static Vector2 ScaleOf(in Matrix3x2 matrix) => new(
        MathF.CopySign(new Vector2(matrix.M11, matrix.M12).Length(), matrix.GetDeterminant()),
        new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>
    /// A zero scale makes the matrix impossible to invert; points are then only taken relative to
    /// the node's position.
    /// </summary>
    private Matrix3x2 InverseWorld() => Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-Position);

    private void RecomputeWorld()
    {
        var turn = localRotation == 0f ? Vector2.UnitX : Calc.Direction(localRotation);
        world = new Matrix3x2(
            turn.X * localScale.X, turn.Y * localScale.X,
            -turn.Y * localScale.Y, turn.X * localScale.Y,
            localPosition.X, localPosition.Y);
        // Vectors are rows, so the local matrix stands left of the parent's; swapping them would
        // apply the parent first.
        if (Parent is not null) world *= Parent.WorldMatrix;
        worldIsStale = false;
    }

    private void InvalidateWorld()
    {
        // A stale node has only stale descendants, because rebuilding a child rebuilds its parents
        // first. Clearing the flag anywhere else would break this early exit.
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (var child in ChildSpan) child.InvalidateWorld();
    }

    /// <summary>
    /// Splits a world matrix into local values, which SetParent uses to hold a node still. Shear,
    /// as from a turned child of an unevenly scaled parent, has no local value and is lost.
    /// </summary>
    private void PlaceInWorld(in Matrix3x2 wanted)
    {
        var local = Parent is null ? wanted : wanted * Parent.InverseWorld();
        LocalPosition = local.Translation;
        LocalRotation = MathF.Atan2(-local.M21, local.M22) * Calc.RadToDeg;
        LocalScale = ScaleOf(local);
    }
}
