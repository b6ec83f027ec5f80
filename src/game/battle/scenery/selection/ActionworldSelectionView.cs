/*
 * Lays out the arrows, the name and the scrolling text, and holds no logic: the menu that owns it
 * listens to the buttons and writes the labels.
 */
namespace Vantrel.Game.Battle;

/// <summary>A scenery's name between two arrows, over its author and description. It brings no panel of its own.</summary>
internal sealed class ActionworldSelectionView : Widget
{
    private const float NameHeight = 80f, DescriptionHeight = 150f;

    /// <summary>
    /// The property initialisers below run before this body, so the buttons and labels already
    /// exist when they are placed here.
    /// </summary>
    public ActionworldSelectionView() : base("ActionworldSelection")
    {
        (Flow, Gap) = (Flow.Column, Theme.Gap);
        Add(Kit.Row(Previous.Aligned(Align.Center), Id.Grow(), Next.Aligned(Align.Center)).Named("ChangeActionworld").High(NameHeight));
        // The height is fixed, so a long description scrolls instead of pushing the layout apart.
        Add(Kit.ScrollInset("Description", Author, Description).High(DescriptionHeight));
    }

    public Button Previous { get; } = Kit.ArrowButton("LeftBtn", pointsRight: false).OnKey(Key.Left, showCap: false);
    public Label Id { get; } = Kit.Label("Text", TextStyle.H2, TextAlign.Center);
    public Button Next { get; } = Kit.ArrowButton("RightBtn", pointsRight: true).OnKey(Key.Right, showCap: false);
    public Label Author { get; } = Kit.Label("Author", TextStyle.Muted).OneLine();
    public Label Description { get; } = Kit.Paragraph("Description");
}
