namespace Vantrel.Game.Overworld.UI;

/// <summary>A window on the live figure, over the character's figures.</summary>
internal sealed class MapUICharacterInfoView : View
{
    private const float FigureWidth = 448f, FigureHeight = 560f, ToggleSize = 50f;

    // The top of the picture is spare sky, for crests and raised weapons.
    private const float Overhang = 30f;

    public MapUICharacterInfoView(Widget characterInfo) : base("CharacterInfoCanvas")
    {
        var studio = Kit.Image("Studio", "ui/map/avatar-backdrop").Sized(FigureWidth, FigureHeight).At(Anchors.Top, y: Overhang).With(Figure.Covering());
        AvatarBox = Kit.Portrait(studio, Toggle.At(Anchors.BottomRight, -10f, 10f)).Named("AvatarBox").AtMost(height: FigureHeight - Overhang);
        Stats = Kit.ScrollList("Stats", characterInfo);
        Add(Kit.Column(AvatarBox.Grow(), Stats));
    }

    public Image Figure { get; } = Kit.Image("Figure");
    public Button Toggle { get; } = Kit.IconButton("ToggleFullBodyBtn", "up", ToggleSize);
    public Widget AvatarBox { get; }
    public Widget Stats { get; }
}
