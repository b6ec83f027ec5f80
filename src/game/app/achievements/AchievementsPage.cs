/*
 * Builds the achievements screen on a canvas of its own, which the close button destroys; progress
 * is read only while opening, so an open page does not follow later changes.
 */
namespace Vantrel.Game.App;

/// <summary>The achievements screen, laid over whatever scene is open.</summary>
internal static class AchievementsPage
{
    public static void Open(Func<AchievementData, int> progressOf)
    {
        var all = AchievementManager.Instance.All;
        var view = new AchievementsPageView();
        // Earned is judged by progress against the target, not by the record's unlocked flag.
        view.Summary.Text = $"{all.Count(achievement => progressOf(achievement) >= achievement.target)} of {all.Count} earned";
        foreach (var achievement in all) view.AddRow(achievement, progressOf(achievement));

        var canvas = Stage.Scene.Add(new Canvas("Achievements", CanvasOrder.Services)).With(view);
        view.Frame.Close.OnClick(() =>
        {
            SoundManager.Instance.UI(UISound.Close);
            canvas.Destroy();
        });
    }
}
