namespace Vantrel.Game.Overworld;

/// <summary>The parchment beyond the edge of the map, with a title and a compass rose that fit whatever the window shows of it.</summary>
internal sealed class ValleyBackdrop : Node
{
    private const float DesignWidth = 62f;
    private const float LeastWidthForSubtitle = 44f;
    private const float CompassWidth = 26f;

    // The ornaments sit this far below the middle of the view, so that the quest tracker at the top right leaves the title clear.
    private const float BelowTheTracker = 10f;

    private static readonly Color Sepia = Color.Hex("#5a4020");

    private readonly Node ornaments;
    private readonly WorldText subtitle;

    public ValleyBackdrop() : base("Backdrop")
    {
        LocalPosition = new Vector2(Valley.Max.X, 0f);
        Attach(new SortingGroup("Foreground"));
        Add("Parchment", Picture("parchment")).Node.LocalScale = new Vector2(1.5f, 1f);
        Add("Border", Picture("border"));

        ornaments = Add("Ornaments");
        ornaments.Add("Cartouche", Picture("cartouche"), new Vector2(0f, 22f));
        Write("The Valley of Brar", 4f, Theme.Heading, height: 24.9f);
        subtitle = Write("Its realms, roads and passes,\nas surveyed for the scribes of Averne", 2.3f, Sepia, height: 9f);
        var compass = ornaments.Add("Compass", Picture("compass"), new Vector2(0f, -15f));
        compass.Node.LocalScale = new Vector2(CompassWidth / compass.LocalBounds.Width);
    }

    /// <summary>Centres the parchment on the view's height and the ornaments between the map and the view's right edge.</summary>
    public void FitTo(float viewRight, float viewMiddle)
    {
        LocalPosition = new Vector2(Valley.Max.X, viewMiddle);
        float width = MathF.Max(0f, viewRight - Valley.Max.X);
        ornaments.LocalPosition = new Vector2(width / 2f + 1f, -BelowTheTracker);
        ornaments.LocalScale = new Vector2(MathF.Min(1f, width / DesignWidth));
        subtitle.Enabled = width >= LeastWidthForSubtitle;
    }

    private static SpriteRenderer Picture(string name) => new(Sprites.Get("map/backdrop/" + name));

    private WorldText Write(string text, float size, Color color, float height) =>
        ornaments.Add("Text", new WorldText(size, SortingLayers.Default) { Text = text, Color = color, Outlined = false }, new Vector2(0f, height));
}
