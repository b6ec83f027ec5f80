namespace Vantrel.Engine.Rendering;

/// <summary>What the game asks of whoever shows it.</summary>
public static class Display
{
    private const int DefaultFrameRate = 60;
    private const float MinResolutionScale = 0.1f;

    /// <summary>The share of the window's width and height that the world is drawn at. The interface is always sharp.</summary>
    public static float ResolutionScale { get; set => field = Calc.Clamp(value, MinResolutionScale, 1f); } = 1f;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Whether anything is being shown. Without a window there is no use in preparing pictures.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>
    /// Something opaque covers the whole screen, such as a loading screen, so the world beneath it need not be painted. Its
    /// picture is still made, so that the sprites it needs are ready when it shows again.
    /// </summary>
    public static bool IsWorldCovered { get; set; }

    internal static void Reset() => (ResolutionScale, TargetFrameRate, IsWorldCovered) = (1f, DefaultFrameRate, false);
}
