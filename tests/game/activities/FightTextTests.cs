namespace Vantrel.Tests;

/// <summary>What is written over a running fight: popups over the fighters, the feed and the announcement.</summary>
public sealed class FightTextTests : BattleTest
{
    private const float Fade = 0.1f;

    private static Camera Camera => Stage.Find<AWActivityManager>()!.actionCamera.cam;

    // A critical blow that tires its target says three things on one spot: over a fighter, or where an announcement shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextsSaidTogetherEachKeepAPlaceOfTheirOwnAndTheirTimingAndColour(bool announced)
    {
        Fight(Own(), Foes());
        RunSeconds(0.3f);
        var spot = Hoppers.PlayerHopper!.Head.Position;
        if (announced)
        {
            Battle.ui.ActionText("Score: 1", 2f);
            RunFrames(2);
            var band = Announcement()!.ScreenRect;
            spot = Camera.ScreenToWorld(new Vector2(band.Center.X, band.Min.Y));
        }
        var said = new (string Text, Color Color, Vector2 At, float Seconds, bool Remark)[]
        {
            ("<size=0.2>Critical</size>", Color.White, spot + new Vector2(0f, 0.2f), 0.75f, true),
            ("-132", Utilities.GetBodyDamageColor(132), spot, 0.75f, false),
            ("<size=0.2>Tired!</size>", Color.White, spot + new Vector2(0.3f, 0.1f), 1f, true),
        };
        foreach (var (text, color, at, seconds, remark) in said)
            PopupManager.Instance.DisplayPopup(text, color, at, seconds, clearOfControls: remark);

        for (var frame = 1; frame * FrameSeconds < 1f + 3f * Fade; frame++)
        {
            RunFrames();
            var shown = Popups();
            foreach (var (text, color, _, seconds, _) in said)
            {
                // It fades in, holds and fades out, rising all the while; the clock may round its last frame either way.
                int lastFrame = Calc.Round((seconds + 2f * Fade) / FrameSeconds);
                var popup = shown.SingleOrDefault(label => label.Text == text);
                if (frame != lastFrame) Assert.True(frame < lastFrame == popup is not null, $"{text} after {frame} frames");
                if (popup is not null) Assert.Equal(color.WithAlpha(popup.Color.A), popup.Color);
            }
            // Touching counts: "-132" right against "Critical" reads as one word.
            var boxes = shown.Select(label => label.Bounds).ToList();
            bool overlap = boxes.Exists(a => boxes.Exists(b => a != b && a.Inflated(0.01f).Overlaps(b)));
            Assert.False(overlap, $"Two touch: {string.Join(", ", boxes)}");
            // Nor may one lie under the HUD or the announcement, or out of sight.
            var covers = Battle.ui.hud.Covers.Append(Announcement()).OfType<Widget>();
            foreach (var cover in covers.Where(cover => cover.ActiveInHierarchy))
            {
                var (min, max) = (Camera.ScreenToWorld(cover.ScreenRect.Min), Camera.ScreenToWorld(cover.ScreenRect.Max));
                Assert.False(boxes.Exists(Rect.FromCorners(min, max).Overlaps), $"One lies under {cover.Name}.");
            }
            Assert.All(boxes, box => Assert.True(Camera.View.Contains(box.Min) && Camera.View.Contains(box.Max)));
        }
    }

    // With tallies (two a side) the feed starts lower than in a duel; lines come before the announcement and while it shows.
    [Theory]
    [InlineData(1, 5, 1280, 720)]
    [InlineData(2, 5, 1280, 720)]
    [InlineData(2, 1, 1280, 720)]
    [InlineData(2, 2, 1024, 768)]
    public void AnAnnouncementKeepsClearOfEveryLineOfTheFeedFromStartToFade(int size, int linesBefore, int width, int height)
    {
        Screen.Resize(width, height);
        Fight(Own(size), Foes(size));
        var feed = Battle.ui.hud.events;
        for (var line = 0; line < linesBefore; line++) feed.DisplayEvent(AWHUDEventType.AllyKill, "Wayfarer knocked out Beggar");
        RunSeconds(0.5f);
        Battle.ui.ActionText("Score: 1", 2f);

        var most = 0;
        for (var frame = 0; frame < 110; frame++)
        {
            if (frame % 10 == 0 && FeedLines().Count < 5) feed.DisplayEvent(AWHUDEventType.AllyKill, "Ida was killed");
            RunFrames();
            var card = Announcement()!;
            var lines = FeedLines();
            Assert.DoesNotContain(lines, line => line.ScreenRect.Overlaps(card.ScreenRect));
            most = Math.Max(most, lines.Count);
        }
        Assert.Equal(5, most);
    }

    private static TitleCard? Announcement() => Canvas.AllShown().OfType<TitleCard>().SingleOrDefault();

    private static List<WorldText> Popups() =>
        [.. Stage.Find<PopupManager>()!.Node.Children.Select(node => node.Get<WorldText>()!).Where(label => label.Enabled)];

    private static List<Label> FeedLines() =>
        [.. Canvas.AllShown().OfType<Label>().Where(label => label.Name.StartsWith("Event_", StringComparison.Ordinal))];
}
