/*
 * Lays out a menu frame holding a summary line and a scrolling list; AchievementsPage sets the
 * summary's text and calls AddRow for each achievement.
 */
namespace Vantrel.Game.App;

/// <summary>The list of achievements, each with its picture and progress.</summary>
internal sealed class AchievementsPageView : View
{
    private const float PictureSize = 104f;
    private const float LockedAlpha = 0.35f;

    private readonly ScrollView list = Kit.ScrollList();

    public AchievementsPageView()
    {
        Add(Frame.Holding(Summary, list));
        Frame.Backdrop.FreesNoticeBand();
    }

    public MenuFrame Frame { get; } = Kit.Menu("Achievements", 1060f);
    public Label Summary { get; } = Kit.Label("Summary", TextStyle.Muted, TextAlign.Center);

    public void AddRow(AchievementData achievement, int progress)
    {
        var earned = progress >= achievement.target;
        // A hidden achievement keeps its title and description back until it is earned, though its
        // dimmed picture and its progress still show.
        var secret = achievement.hidden && !earned;
        var picture = new Image("Picture", Sprites.Get(achievement.icon)) { Alpha = earned ? 1f : LockedAlpha }.Sized(PictureSize);
        var bar = Kit.Bar("Progress", Theme.Accent, 30f).Wide(210f).Aligned(Align.End, Align.Center);
        (bar.Value, bar.Label.Text) = ((float)progress / achievement.target, earned ? "Earned" : $"{progress} / {achievement.target}");

        var words = Kit.Column(
            Kit.Text(secret ? "Secret" : achievement.title, earned ? TextStyle.Accent : TextStyle.H3),
            Kit.Text(secret ? "Keep playing to find it." : achievement.description, TextStyle.Small));
        list.Content.Add(Kit.Card(Kit.Row(picture, words.Spaced(2f).Justified(Align.Center).Grow(), bar).Spaced(Theme.WideGap)));
    }
}
