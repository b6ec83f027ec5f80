namespace Vantrel.Game.Battle;

/// <summary>Shifts and scales the depth rows against the camera, so that far rows seem to move and grow less.</summary>
/// <param name="rowTrs">Indexed by <see cref="RowDepth"/>.</param>
/// <param name="sky">Keeps its size with the horizon.</param>
public sealed class ParallaxEnvironment(Node[] rowTrs, Node sky) : Component
{
    // Zooming in enlarges everything by a third; a row that moves with the camera has to shrink by a quarter to stay as it was.
    private const float ZoomMultiplier = -0.25f;

    private static readonly float[] ParallaxMultipliers = [-0.2f, 0f, 0.23f, 0.44f, 0.6f, 0.67f, 0.75f, 0.86f, 0.91f, 0.96f, 0.98f, 1f];

    public Color backgroundColor = Color.Black;

    private Camera? cam;

    protected override bool Ticks => false;

    public static float ScaleOf(RowDepth row, float zoom) => 1f + ZoomMultiplier * ParallaxMultipliers[(int)row] * zoom;

    public void AssignCameraTransform(Camera camera) => cam = camera;

    /// <summary>The share of the camera's movement that a row follows.</summary>
    public float GetMultiplierForRow(RowDepth row) => ParallaxMultipliers[(int)row];

    public void HandleParallax()
    {
        if (cam is null) return;
        for (var i = 0; i < rowTrs.Length; i++) rowTrs[i].Position = rowTrs[i].Position with { X = cam.Node.Position.X * ParallaxMultipliers[i] };
    }

    public void SetZoom(float zoom)
    {
        for (var i = 0; i < rowTrs.Length; i++) rowTrs[i].LocalScale = new Vector2(ScaleOf((RowDepth)i, zoom));
        sky.LocalScale = new Vector2(ScaleOf(RowDepth.Horizon, zoom));
    }

    public void SetBackgroundColor(Color color)
    {
        backgroundColor = color;
        cam?.Background = color;
    }
}
