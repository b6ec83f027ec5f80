/*
 * Lays out the experience screen and exposes its labels; AWActivityBlockCampaignProgress writes
 * the texts and decides what is visible. The lines stand in the order in which they are revealed,
 * with the total last.
 */
namespace Vantrel.Game.Activities;

/// <summary>The leader, and beside them their level and experience bar over the lines of the reckoning.</summary>
internal sealed class CampaignProgressView : View
{
    private static readonly TextStyle LineStyle = TextStyle.Body with { Size = 32f };

    public BlockFrame Frame { get; } = new("Experience", width: 1080f);
    public CharacterDisplay Figure { get; } = CharacterDisplay.Create();
    public Label Level { get; } = Kit.Label("Level", TextStyle.H2 with { Size = 52f }, TextAlign.Center);
    public LevelUpBarDisplay LevelUpBar { get; } = LevelUpBarDisplay.Create();
    public Label PlayerXp { get; } = Line("PlayerXP");
    public Label Penalty { get; } = Kit.Label("Penalty", TextStyle.Small with { Color = Theme.Bad }, TextAlign.Center);
    public Label ParticipantsXp { get; } = Line("ParticipantsXP");
    public Label ReservesXp { get; } = Line("ReservesXP");
    public Label TotalXp { get; } = Kit.Label("TotalXP", TextStyle.H2, TextAlign.Center);
    /// <summary>
    /// Groups the divider with the total's text, so that both fade and scale as one; the amount
    /// itself is written to TotalXp.
    /// </summary>
    public Widget Total { get; }

    public CampaignProgressView()
    {
        Total = Kit.Column(Kit.Divider().AtMost(420f), TotalXp);
        var standing = Kit.Column(Level, LevelUpBar.View).Padded(0f, 8f);
        // The penalty sits close under the leader's own line because it applies to that gain; the
        // other lines are separate children, so each can be hidden or stamped alone.
        var lines = Kit.Inset(Kit.Column(PlayerXp, Penalty).Spaced(0f), ParticipantsXp, ReservesXp, Total)
            .Padded(22f, 24f).Justified(Align.Center);
        var portrait = Kit.Portrait(Figure.View.Margined(16f)).Wide(300f).AtLeast(height: 440f);
        Add(Frame.Snug().Holding(Kit.Row(portrait, Kit.Column(standing, lines.Grow()).Grow()).Spaced(Theme.WideGap)));
    }

    /// <summary>
    /// Gives the reckoning's lines one style and keeps each on a single line.
    /// </summary>
    private static Label Line(string name) => Kit.Label(name, LineStyle, TextAlign.Center).OneLine();
}
