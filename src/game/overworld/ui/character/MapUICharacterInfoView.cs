namespace Vantrel.Game.Overworld.UI;

/// <summary>A window on the live figure, over the character's figures.</summary>
internal sealed class MapUICharacterInfoView : View
{
    private const float FigureWidth = 448f, FigureHeight = 560f, ToggleSize = 50f;

    // The top of the picture is spare sky, for crests and raised weapons.
    private const float Overhang = 30f, CloseUpOverhang = 85f;

    private readonly Widget studio;

    public MapUICharacterInfoView(Widget characterInfo) : base("CharacterInfoCanvas")
    {
        studio = Kit.Image("Studio", "ui/map/avatar-backdrop").Sized(FigureWidth, FigureHeight).With(Figure.Covering());
        var avatarBox = Kit.Portrait(studio, Toggle.At(Anchors.BottomRight, -10f, 10f)).Named("AvatarBox").AtMost(height: FigureHeight - Overhang);
        Stats = Kit.ScrollList("Stats", characterInfo);
        Add(Kit.Column(avatarBox.Grow(), Stats));
    }

    public Image Figure { get; } = Kit.Image("Figure");
    public Button Toggle { get; } = Kit.IconButton("ToggleFullBodyBtn", "up", ToggleSize);
    public Widget Stats { get; }

    /// <summary>The whole figure, or in a low window its head and shoulders.</summary>
    public void FrameFigure(bool whole) => studio.At(Anchors.Top, y: whole ? Overhang : CloseUpOverhang);
}
