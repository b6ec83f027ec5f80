namespace Vantrel.Game.App;

/// <summary>The units that the touch controls are laid out in: the screen is ten high, with its origin in the middle.</summary>
public static class ControlSpace
{
    public const float HalfHeight = 5f;

    /// <summary>Canvas units in one unit of the controls.</summary>
    public const float Scale = Canvas.ReferenceHeight / (2f * HalfHeight);

    public static float HalfWidth => HalfHeight * Screen.Aspect;

    public static Vector2 FromScreen(Vector2 pixel) => Canvas.FromScreen(pixel) / Scale;

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point * Scale, Canvas.ToScreen);
}
