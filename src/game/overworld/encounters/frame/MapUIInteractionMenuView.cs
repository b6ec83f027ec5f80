namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The frame of an encounter: the character met at the left, and the open page beside them.</summary>
internal sealed class MapUIInteractionMenuView : View
{
    private const float MenuWidth = 1560f;

    public MapUIInteractionMenuView(Widget character) : base("InteractionMenu")
    {
        Character = Kit.Column(character.Grow(), ViewRetinue).Wide(MapUICharacterInfoCanvas.Width);
        Add(Frame.Holding(Kit.Row(Character, Pages).Spaced(Theme.WideGap).Grow()));
    }

    public MenuFrame Frame { get; } = Kit.Menu("", MenuWidth).BelowTopBar();
    public Widget Character { get; }
    public Button ViewRetinue { get; } = Kit.Button("ViewRetinueBtn", "View Retinue", "retinue");
    public Widget Pages { get; } = Kit.Stack().Named("Pages").Grow();
}
