namespace Vantrel.Tests;

/// <summary>What is written over a running fight: popups over the fighters, the pick-up button, the feed and the announcement.</summary>
public sealed class FightTextTests : BattleTest
{
    private const float Fade = 0.1f;
    private const string Remark = "Picked up Braryrian Sword";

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

    public static TheoryData<int, int, float> Crowds => new()
    {
        // Window, and how far apart the fighters of one side stand: inside each other, shoulder to shoulder, apart.
        { 800, 600, 0.3f }, { 800, 600, 0.9f },
        { 1024, 768, 0.3f }, { 1024, 768, 0.6f },
        { 1280, 720, 0.3f }, { 1280, 720, 0.6f }, { 1280, 720, 1.2f },
    };

    // Measured from where things are drawn: the fighters' heads and limbs, and the buttons and keys of the controls. Blows land
    // on every face at once; then, when their numbers have gone, a neighbour tires as the hero picks something up.
    [Theory]
    [MemberData(nameof(Crowds))]
    public void TextsOverACrowdKeepOffFacesAndARemarkOffBodiesAndControls(int width, int height, float spacing)
    {
        Crowd(width, height, spacing);
        var fighters = Standing();
        foreach (var fighter in fighters)
            PopupManager.Instance.DisplayPopup("-27", Utilities.bodyDamageColor, fighter.FaceBounds.Center, 0.5f);
        RunFrames(3);
        AssertKeptOff(fighters, fighters.Count);

        RunSeconds(1f);
        fighters[1].AddStatusEffect(HopperStatusEffectType.Tired);
        Hoppers.PlayerHopper!.PickUpWeapon(LooseWeapon());
        RunFrames(3);
        AssertKeptOff(fighters, 2);
    }

    private static void AssertKeptOff(List<Hopper> fighters, int shown)
    {
        var controls = ShownControls().Select(control => WorldArea(control.ScreenRect)).ToList();
        var faces = fighters.Select(fighter => fighter.FaceBounds).ToList();
        var bodies = fighters.Select(fighter => fighter.FigureBounds).ToList();
        var popups = Popups();
        Assert.Equal(shown, popups.Count);
        foreach (var popup in popups)
        {
            var (box, text) = (popup.Bounds, popup.PlainText);
            Assert.True(Camera.View.Contains(box.Min) && Camera.View.Contains(box.Max), $"{text} at {box} is not all in view");
            Assert.False(faces.Exists(box.Overlaps), $"{text} at {box} lies on a face");
            if (text is not (Remark or "Tired!")) continue;
            Assert.False(bodies.Exists(box.Overlaps), $"{text} at {box} lies on a fighter");
            Assert.False(controls.Exists(box.Overlaps), $"{text} at {box} lies on a control");
        }
    }

    // As at the tutorial's first success: the hero picks up a weapon beside its foe as the camera closes in for a scene between
    // black bars, with a title at the top and the speech at the foot. While the title shows the two fill what is left of the
    // view, so the remark waits for room rather than lie on them; it is read in full all the same, and in one go.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ARemarkAtTheStartOfACloseSceneWaitsForRoomOffTheFightersAndIsReadInFull(int width, int height)
    {
        Screen.Resize(width, height);
        Fight(Own(), Foes());
        RunSeconds(0.2f);
        foreach (var ai in Hoppers.p1HopperAIs.Concat(Hoppers.p2HopperAIs)) ai.Toggle(false);
        var (hero, foe) = (Hoppers.PlayerHopper!, Hoppers.p2Hoppers[0]);
        var middle = Camera.View.Center.X;
        (hero.Node.Position, foe.Node.Position) = (new Vector2(middle + 1f, 0f), new Vector2(middle - 1.6f, 0f));
        RunSeconds(0.5f);

        var activity = Stage.Find<AWActivityManager>()!;
        var scene = AWActivityBlockCutscenes.Create(activity, AWCutscene.Dialogue(AWCutsceneSide.NPC, "At the first try!"));
        hero.PickUpWeapon(LooseWeapon());
        Battle.ui.ActionText("Success!", 1f);
        Battle.ui.ToggleHUD(false);
        Hoppers.HideControls();
        activity.actionCamera.ToggleZoom(true, 0.5f);
        scene.Node.Active = true;
        scene.StartBlock();
        // Popups find room before the frame's titles start to show, so the title that comes after the pick-up is kept off from
        // the next frame on.
        RunFrames();

        var seen = new List<int>();
        for (var frame = 0; frame * FrameSeconds < 3f; frame++)
        {
            RunFrames();
            if (Popups().SingleOrDefault(label => label.PlainText == Remark && label.Color.A > 0f) is not { } remark) continue;
            seen.Add(frame);
            AssertKeptOff([hero, foe], 1);
            // As the camera closes in, a popup keeps off the covers where they were a frame before: less than a pixel.
            var (box, pixel) = (remark.Bounds, Camera.View.Height / height);
            foreach (var cover in Canvas.AllShown().OfType<Widget>().Where(IsSceneCover))
                Assert.False(WorldArea(cover.ScreenRect).Inflated(-pixel).Overlaps(box), $"The remark at {box} lies under {cover.Name}.");
        }
        Assert.True(seen.Count * FrameSeconds >= 1f, $"The remark was read for {seen.Count} frames.");
        // Once it has begun to show, it shows until it has gone: it never shows faintly and hides again for want of room.
        Assert.True(seen[^1] - seen[0] + 1 == seen.Count, $"The remark showed in frames {string.Join(", ", seen)}.");
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ThePickUpButtonKeepsOffTheOtherButtonsTheirKeysAndTheNoticesWhereverTheThingLies(int width, int height)
    {
        Crowd(width, height, spacing: 0.6f);
        NotificationManager.Instance.SimpleText("Relations between Edda Marrow and Valthir decreased to -50 (-50)", 30f);
        NotificationManager.Instance.SimpleText("(4) Marauder joined (3) Robber Knight in battle", 30f);
        RunSeconds(1f);
        var thing = Stage.Scene.Add("Thing");
        var pickUp = Controls().OfType<TouchButton>().Single(button => button.Name == "InteractionBtn");
        var (view, screen) = (Camera.View, new Rect(0f, 0f, width, height));
        // On the ground, and low in the view, where the button would lie on the notices at the foot.
        for (var step = 0; step <= 41; step++)
        {
            thing.Position = new Vector2(view.Left + view.Width * (step / 2) / 20f, step % 2 == 0 ? 0f : view.Bottom + 0.05f * view.Height);
            Hoppers.buttonControls.UpdateInteractable(thing, "Braryrian Sword");
            RunFrames();

            var label = pickUp.ScreenRect;
            var at = $"The button at {label} for a thing at {thing.Position}";
            Assert.True(screen.Contains(label.Min) && screen.Contains(label.Max), $"{at} is not all on the screen");
            var covered = ShownControls().Where(control => !control.IsWithin(pickUp) && control.ScreenRect.Overlaps(label)).ToList();
            Assert.True(covered.Count == 0, $"{at} lies on {string.Join(", ", covered.Select(control => control.Path))}");
            var notices = UnderToasts.Toasts(evenFaint: true).Select(toast => toast.Area.Transformed(Canvas.ToScreen)).ToList();
            Assert.Equal(2, notices.Count);
            Assert.DoesNotContain(notices, notice => notice.Overlaps(label));
        }
    }

    // What the notices must keep off, as the cover reader sees it, holds every fight button shown and the whole cap of each
    // of their keys, which is wider than its letter and hangs out past the button's edge.
    [Fact]
    public void TheCoverReaderCountsEachFightButtonAndTheWholeCapOfItsKey()
    {
        Crowd(1024, 768, spacing: 0.6f);
        var seen = UnderToasts.Widgets().Select(thing => thing.Area).ToList();
        var shown = ShownControls().ToList();
        Assert.Contains(shown, control => control is KeyCap);
        foreach (var control in shown)
            Assert.True(seen.Contains(control.CanvasRect), $"The cover reader does not see {control.Path} at {control.CanvasRect}");
    }

    // The hero in the middle of the view with its allies behind it, the foes in front as near as their bodies let them.
    private static void Crowd(int width, int height, float spacing)
    {
        Screen.Resize(width, height);
        Settings.buttonControls = true;
        Fight(Own(3, "va-hurler"), Foes(3, "va-hurler"));
        RunSeconds(0.2f);
        foreach (var ai in Hoppers.p1HopperAIs.Concat(Hoppers.p2HopperAIs)) ai.Toggle(false);
        var hero = Hoppers.PlayerHopper!;
        var middle = Camera.View.Center.X;
        var (allies, foes) = (Standing(hero.side), Standing(hero.side == FightSide.P1 ? FightSide.P2 : FightSide.P1));
        for (var i = 0; i < allies.Count; i++) allies[i].Node.Position = new Vector2(middle + i * spacing, 0f);
        for (var i = 0; i < foes.Count; i++) foes[i].Node.Position = new Vector2(middle - 0.8f - i * spacing, 0f);
        RunSeconds(0.5f);
    }

    private static bool IsSceneCover(Widget widget) => widget is TitleCard || widget.Name is "TopBar" or "BottomBar" or "Dialogue";

    private static List<Hopper> Standing(FightSide? side = null) =>
        [.. Hoppers.p1Hoppers.Concat(Hoppers.p2Hoppers).Where(hopper => HopperPool.IsStanding(hopper) && (side is null || hopper.side == side))];

    private static Weapon LooseWeapon()
    {
        var weapon = EquipmentManager.Instance.AssignWeapon();
        weapon.Init(null, ContentDataManager.Instance.GetWeapon("braryrian-sword")!, true);
        return weapon;
    }

    /// <summary>The fight buttons shown, and the keys written on them.</summary>
    private static IEnumerable<Widget> ShownControls() =>
        Controls().Where(control => control is TouchButton or KeyCap && control.ActiveInHierarchy && !control.ShowsNothing);

    private static IEnumerable<Widget> Controls() => Hoppers.buttonControls.Node.SelfAndDescendants().OfType<Widget>();

    private static Rect WorldArea(Rect screen) => Rect.FromCorners(Camera.ScreenToWorld(screen.Min), Camera.ScreenToWorld(screen.Max));

    private static TitleCard? Announcement() => Canvas.AllShown().OfType<TitleCard>().SingleOrDefault();

    private static List<WorldText> Popups() =>
        [.. Stage.Find<PopupManager>()!.Node.Children.Select(node => node.Get<WorldText>()!).Where(label => label.Enabled)];

    private static List<Label> FeedLines() =>
        [.. Canvas.AllShown().OfType<Label>().Where(label => label.Name.StartsWith("Event_", StringComparison.Ordinal))];
}
