namespace Vantrel.Game.Overworld.Actors;

/// <summary>The name of a place on a plate that stretches to hold it, with the owner's emblem at its left end.</summary>
internal sealed class NameBanner : Node
{
    private const float FontSize = 0.23f;
    private const float LeastWidth = 2f;
    private const float Height = 0.38f;
    private const float EmblemHeight = 0.52f;

    // The emblem covers the plate's left end, so the name sits a little right of the middle.
    private const float TextShift = 0.08f;

    private readonly SpriteRenderer plate;
    private readonly SpriteRenderer emblem;

    public NameBanner() : base("NameBanner")
    {
        plate = Add("Plate", new SpriteRenderer { DrawMode = DrawMode.Sliced });
        emblem = Add("Emblem", new SpriteRenderer());
        Text = Add("Name", new WorldText(FontSize, SortingLayers.Default), new Vector2(TextShift, 0f));
    }

    public WorldText Text { get; }
    public float Width => plate.Size.X;

    /// <summary>The plate and the emblem at its end, in the world.</summary>
    public Rect Bounds => plate.Bounds.Union(emblem.Bounds);

    public void ShowName(string name)
    {
        Text.Text = name;
        Arrange();
    }

    public void ShowFaction(int factionId)
    {
        var factions = FactionDataManager.Instance;
        var device = factions.GetFactionEmblem(factionId);
        (plate.Sprite, emblem.Sprite) = (device.nameTagAdorned, device.emblemSmall);
        plate.Material = emblem.Material = plate.Material.WithPalette(Utilities.GetReplaceColors(factions.GetFactionColor(factionId)));
        emblem.Node.LocalScale = new Vector2(EmblemHeight / device.emblemSmall.Bounds.Height);
        Arrange();
    }

    public void SetHighlight(Color? outline)
    {
        plate.Highlight(outline);
        emblem.Highlight(outline);
    }

    private void Arrange()
    {
        plate.Size = new Vector2(MathF.Max(LeastWidth, Text.PreferredWidth + Utilities.bannerPaddingX), Height);
        plate.Node.LocalPosition = -plate.LocalBounds.Center;
        emblem.Node.LocalPosition = new Vector2(TextShift - Width / 2f, 0f) - emblem.LocalBounds.Center * emblem.Node.LocalScale;
    }
}
