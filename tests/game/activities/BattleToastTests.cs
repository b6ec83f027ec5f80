using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class BattleToastTests : BattleTest
{
    // The news of who joined whom arrives with the fight, and at 4:3 the usual place of the toasts is where the player's own
    // fighter stands when the camera frames both sides.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void TheNewsOfWhoJoinedLiesOffThePlayersFighter(int width, int height)
    {
        Screen.Resize(width, height);
        Fight(new ActionData { p1 = Own(3), p2 = Foes(4) }, GameMode.Campaign);
        foreach (var name in new[] { "(5) Shield Sergeant", "(7) Baron Osbert", "(6) Prince Corwin", "(9) Huscarl" })
            NotificationManager.Instance.SimpleText($"{name} joined (4) Wayfarer in battle", 3f);
        var camera = Stage.Find<ActionCamera>()!.cam;

        // A toast comes in where the stack is, which then looks again for room: give it time to move.
        var seen = new List<string>();
        float settled = 0f;
        int count = 0;
        for (float time = 0f; time < 3f; time += FrameSeconds, settled += FrameSeconds)
        {
            RunFrames();
            if (Canvas.AllShown().OfType<ToastView>().Count() != count) (count, settled) = (Canvas.AllShown().OfType<ToastView>().Count(), 0f);
            if (Hoppers.PlayerHopper is not { } fighter || settled < 0.5f) continue;
            var world = fighter.FigureBounds;
            var shown = Rect.FromCorners(Canvas.FromScreen(camera.WorldToScreen(world.Min)), Canvas.FromScreen(camera.WorldToScreen(world.Max)));
            foreach (var toast in Canvas.AllShown().OfType<ToastView>())
                if (((Widget)toast.Children[0]).CanvasRect.Overlaps(shown) && ((Widget)toast.Parent!).Alpha >= 1f) seen.Add($"\"{toast.Text.Text}\" at {time:0.0} s");
        }
        Assert.True(seen.Count == 0, "On the player's fighter: " + string.Join(", ", seen.Distinct().Take(8)));
    }
}
