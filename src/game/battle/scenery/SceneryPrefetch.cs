namespace Vantrel.Game.Battle;

/// <summary>
/// Has the whole of a new scenery rasterised with its first frame, sharp enough for the closest zoom, so that nothing is left
/// to do when the camera moves. It draws nothing, but sorts before everything that does.
/// </summary>
internal sealed class SceneryPrefetch() : Renderer("Sky", -1)
{
    private readonly List<ScenerySprite> waiting = [];

    public void Request(IEnumerable<ScenerySprite> slots)
    {
        waiting.Clear();
        waiting.AddRange(slots);
    }

    public override void Draw(DrawList list)
    {
        foreach (var slot in waiting)
        {
            if (slot.Renderer.Sprite is not { } sprite) continue;
            var pixelsPerUnit = list.Size.Y / ActionCamera.ViewHeight(zoomedIn: true) * ParallaxEnvironment.ScaleOf(slot.Row, zoom: 1f);
            list.Prefetch(sprite, pixelsPerUnit / sprite.PixelsPerUnit);
        }
        waiting.Clear();
    }
}
