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

    // White like every cell, also the one whose highlight was just taken off.
    public void Show(ActionworldEditorRowObjectData offer) => (thumbnail.Sprite, Text, Label.Color) = (offer.sprite, offer.name, Color.White);
}
