namespace Vantrel.Game.Editor;

/// <summary>A cell of the sprite grid: a thumbnail over its name.</summary>
internal sealed class SpriteCell : Button
{
    private const float CellHeight = 164f;

    private readonly Image thumbnail = Kit.Image("Thumbnail").Set(image => image.KeepsAspect = true).Sized(150f, 104f).Centered();

    public SpriteCell(string name) : base(name)
    {
        this.Looking(Theme.SlotButton).Flowing(Flow.Column).High(CellHeight).Padded(10f).Spaced(4f);
        Add(thumbnail).SiblingIndex = 0;
        Label.OneLine().Style = TextStyle.Small;
    }

    public void Show(ActionworldEditorRowObjectData offer) => (thumbnail.Sprite, Text) = (offer.sprite, offer.name);
}
