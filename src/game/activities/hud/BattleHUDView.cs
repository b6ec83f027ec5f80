namespace Vantrel.Game.Activities;

/// <summary>A plate in each top corner, on the side where its fighters stand, and between them the tallies and the feed.</summary>
internal sealed class BattleHUDView : View
{
    public const float EdgeGap = 14f, MenuButtonSize = 58f;

    private const float PlateWidth = 390f;

    // By side: P1, who stands on the right, comes first.
    public FighterPlate[] Plates { get; } = [new("P1", mirrored: true), new("P2", mirrored: false)];
    public SideTally[] Tallies { get; } = [new("P1Units", isLeft: false), new("P2Units", isLeft: true)];
    public Widget Top { get; }
    public Image Progress { get; }
    public Widget Feed { get; } = Kit.Column().Named("Events").Spaced(2f);

    public BattleHUDView()
    {
        Progress = Kit.Plate(Kit.Row(Tallies[1].Grow(), Kit.Space(MenuButtonSize), Tallies[0].Grow())).Padded(14f, 9f).AtMost(720f);
        Top = Add(Kit.Stack(Kit.Row(
            Plates[1].Wide(PlateWidth).Aligned(Align.Stretch, Align.Start),
            Kit.Column(Kit.Stack(Progress).AtLeast(height: MenuButtonSize + 8f), Feed).Spaced(6f).Grow(),
            Plates[0].Wide(PlateWidth).Aligned(Align.Stretch, Align.Start))).Named("Top").Padded(EdgeGap));
    }
}
