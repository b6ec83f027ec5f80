namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A settlement's picture and figures at the left; its description and what can be done there at the right.</summary>
internal sealed class LocationOverviewView : View
{
    private const float SideWidth = 470f, PictureHeight = 230f;

    private static readonly Color Meadow = Color.Hex("#7f9a52");

    public LocationOverviewView(Widget summary) : base("LocationOverview")
    {
        var window = Kit.Portrait(Picture.Margined(new Edges(12f, 10f, 12f, 44f)), NameLabel.At(Anchors.Bottom, 0f, 6f)).Tinted(Meadow).High(PictureHeight);
        var side = Kit.Column(window, summary, ViewGarrison).Wide(SideWidth);
        Add(Kit.Row(side, Kit.Stack(Actions, Dwellers).Grow()).Spaced(Theme.WideGap));
    }

    public Image Picture { get; } = Kit.Image("LocationImage");
    public Label NameLabel { get; } = Kit.Label("Name", TextStyle.H1, TextAlign.Center).OneLine().WithOutline();
    public Button ViewGarrison { get; } = Kit.Button("ViewGarrisonBtn", "View Garrison", "retinue");
    public ConversationView Actions { get; } = new("StartMenu", "ActionBtn");
    public ConversationView Dwellers { get; } = new("TalkToDwellers", "DwellerTalkBtn");
}
