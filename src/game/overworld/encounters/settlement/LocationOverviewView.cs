/*
 * Builds the widgets of the settlement overview and leaves their content to the page that owns
 * them. The page sets the name, picture and ground colour, and fills the two conversation lists.
 * Those lists share one stack, and the page has to keep just one of them active.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A settlement's picture and figures at the left; its description and what can be done there at the right.</summary>
internal sealed class LocationOverviewView : View
{
    private const float SideWidth = 470f, PictureHeight = 230f, ActionHeight = 72f;

    public LocationOverviewView(Widget summary) : base("LocationOverview")
    {
        // The picture's larger bottom margin, 44 against 16 at the top, leaves room for the name
        // anchored below it.
        var window = Kit.Portrait(
            Scenery("Sky", "ui/map/settlement-sky"), Ground,
            Picture.Margined(new Edges(12f, 16f, 12f, 44f)), NameLabel.At(Anchors.Bottom, 0f, 6f)).High(PictureHeight);
        var side = Kit.Column(window, summary, ViewGarrison).Wide(SideWidth);
        Add(Kit.Row(side, Kit.Stack(Actions, Dwellers).Grow()).Spaced(Theme.WideGap));
    }

    public Image Ground { get; } = Scenery("Ground", "ui/map/settlement-ground");
    public Image Picture { get; } = Kit.Image("LocationImage");
    public Label NameLabel { get; } = Kit.Label("Name", TextStyle.H1, TextAlign.Center).OneLine().WithOutline();
    public Button ViewGarrison { get; } = Kit.Button("ViewGarrisonBtn", "View Garrison", "retinue");
    public ConversationView Actions { get; } = new("StartMenu", "ActionBtn", ActionHeight);
    public ConversationView Dwellers { get; } = new("TalkToDwellers", "DwellerTalkBtn");

    /// <summary>
    /// Sky and ground both get the full size of the window, so the two line up.
    /// </summary>
    private static Image Scenery(string name, string sprite) => Kit.Image(name, sprite).Sized(SideWidth, PictureHeight).At(Anchors.Center);
}
