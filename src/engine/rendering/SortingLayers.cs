/*
 * Turns a layer's name into its place in a fixed list ordered from back to front. The name must
 * match exactly, case included, and an unknown one throws.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>The named bands that world renderers are drawn in.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] BackToFront =
        ["Sky", "Background", "Midground", "P1-Arm", "P2-Arm", "P1", "P2", Default, "Foreground", "UI"];

    public static int IndexOf(string name)
    {
        var index = Array.IndexOf(BackToFront, name);
        return index >= 0 ? index : throw new ArgumentException($"There is no sorting layer '{name}'.");
    }
}
