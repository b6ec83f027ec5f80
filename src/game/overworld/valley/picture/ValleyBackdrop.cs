namespace Vantrel.Game.Overworld;

/// <summary>The parchment beyond the edge of the map, with the title and the compass rose.</summary>
internal sealed class ValleyBackdrop
{
    private const float CartoucheWidth = 62f;

    private static readonly Color Parchment = Color.Hex("#e2cc9c");

    private readonly Sprite border = Sprites.Get("map/backdrop/border");
    private readonly Sprite cartouche = Sprites.Get("map/backdrop/cartouche");
    private readonly Sprite compass = Sprites.Get("map/backdrop/compass");

    public void Draw(DrawList list)
    {
    }
}
