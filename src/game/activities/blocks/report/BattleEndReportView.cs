namespace Vantrel.Game.Activities;

/// <summary>The parties of both sides in two columns, each on the side of the screen where it fought.</summary>
internal sealed class BattleEndReportView : View
{
    public BlockFrame Frame { get; } = new("", width: 1500f);
    public Button RewardedAd { get; } = Kit.Button("RewardedAdBtn", "Heal", "play").Wide(280f);

    // By side.
    public Widget[] Columns { get; } = [Kit.Column().Named("P1").Grow(), Kit.Column().Named("P2").Grow()];

    public BattleEndReportView()
    {
        Frame.Middle.Add(RewardedAd);
        Add(Frame.Snug().Holding(Kit.ScrollList("Parties", Kit.Row(Columns[1], Columns[0]).Spaced(16f))));
    }
}
