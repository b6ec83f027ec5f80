namespace Vantrel.Game.App;

/// <summary>The units that the touch controls are laid out in: the screen is ten high, with its origin in the middle.</summary>
public static class ControlSpace
{
    public const float HalfHeight = 5f;

    /// <summary>Canvas units in one unit of the controls.</summary>
    public const float Scale = Canvas.ReferenceHeight / (2f * HalfHeight);

    /// <summary>Grid lines in one unit.</summary>
    private const float SnapEffect = 10f;

    /// <summary>The distance between two lines of the grid that buttons are laid out on.</summary>
    public const float GridStep = 1f / SnapEffect;

    public static float HalfWidth => HalfHeight * Screen.Aspect;

    public static Vector2 FromScreen(Vector2 pixel) => Canvas.FromScreen(pixel) / Scale;

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point * Scale, Canvas.ToScreen);

    public static Vector2 Snap(Vector2 point) => new Vector2(Calc.Round(point.X * SnapEffect), Calc.Round(point.Y * SnapEffect)) / SnapEffect;
}
