namespace Vantrel.Game.Overworld.Actors;

/// <summary>The look of whatever the player has chosen on the map.</summary>
internal static class MapHighlight
{
    private const float Paleness = 0.25f;

    /// <summary>Outlines and lightens a picture; null puts it back.</summary>
    public static void Highlight(this Renderer renderer, Color? outline) =>
        renderer.Material = renderer.Material with { Outline = outline ?? Color.Clear, Blend = outline is null ? 0f : Paleness };
}
