namespace Vantrel.Game.Overworld.Actors;

/// <summary>A settlement's picture, with its roofs and flags in the owner's colour.</summary>
internal sealed class LocationView : Node
{
    private const float PopSeconds = 0.2f;
    private const float PopFromScale = 0.5f;

    public LocationView(string name, Sprite picture) : base(name)
    {
        Picture = Add("Picture", new SpriteRenderer(picture));
        // The picture alone: the label below it sorts on its own, over the parties that stand here.
        Picture.Node.Attach(new SortingGroup());
        Center = Add("Center", picture.Bounds.Center);
    }

    public SpriteRenderer Picture { get; }
    public Node Center { get; }

    public void SetColor(Color color) => Picture.Material = Picture.Material.WithPalette(Utilities.GetReplaceColors(color));

    // Outlined, it stays under the parties that stand at it or behind it, whose figures and tags the player must still read.
    public void SetHighlight(Color? outline) => Picture.Highlight(outline);

    public void PopUp()
    {
        LocalScale = new Vector2(PopFromScale);
        this.TweenScale(1f, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
