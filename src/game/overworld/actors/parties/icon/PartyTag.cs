/*
 * Fits a sliced plate around a line of text, shortening the text when it would run too wide.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>A line of text on a plate that stretches to hold it.</summary>
internal sealed class PartyTag : Node
{
    private const float FontSize = 0.2f;
    private const float WidestText = 2f;
    private const float Height = 0.32f;
    private const float Padding = Utilities.bannerPaddingX * 0.25f;

    private readonly float leastTextWidth;

    public PartyTag(string name, float leastTextWidth) : base(name)
    {
        this.leastTextWidth = leastTextWidth;
        Plate = Attach(new SpriteRenderer { DrawMode = DrawMode.Sliced });
        Text = Add("Text", new WorldText(FontSize, SortingLayers.Default));
    }

    public SpriteRenderer Plate { get; }
    public WorldText Text { get; }

    public void Show(string text)
    {
        Utilities.SetTextWithEllipsis(Text, text, WidestText);
        // Measured after the text is set, since the width depends on it. With a least width of
        // 0.58, a text 0.3 wide still gets 0.58 plus padding.
        Plate.Size = new Vector2(Math.Max(leastTextWidth, Text.PreferredWidth) + Padding, Height);
    }
}
