/*
 * Stacks a picture of fixed height over the item's text; only the text is in the scroll area, so a
 * long description leaves the picture in place.
 */
namespace Vantrel.Game.Characters;

/// <summary>An item's picture over its text.</summary>
internal sealed class ItemDisplayView : View
{
    public ItemImage Picture { get; } = ItemImage.Create();
    public Label Stats { get; } = Kit.Paragraph("Stats").Set(label => label.FontSize = 26f);
    public ScrollView Scroll { get; }

    public ItemDisplayView()
    {
        Scroll = Kit.ScrollInset("Text", Stats);
        Add(Kit.Column(Kit.Portrait(Picture.View.Margined(14f).High(ItemImage.UsualHeight)), Scroll));
    }
}
