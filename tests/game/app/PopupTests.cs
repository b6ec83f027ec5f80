namespace Vantrel.Tests.Game;

public sealed class PopupTests : GameTest
{
    private const string Remark = "Picked up Simple Glaive";

    // Said at the middle, at either side or at the top or the foot of the view, as a close camera leaves a fighter's torso.
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, -1f)]
    public void APopupIsReadWholeWhereverItRises(float across, float up)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        RunFrames();
        var view = camera.View;
        var start = view.Center + new Vector2(across * view.Width, up * view.Height) / 2f;

        popups.DisplayPopup(Remark, Color.White, start, lifetime: 1f);
        RunFrames(3);

        var label = Stage.FindAll<WorldText>().Single(text => text.Enabled && text.PlainText == Remark);
        // Its outline reaches past its box, so it keeps a little room from the edge.
        var (box, room) = (label.Bounds, view.Height / 100f);
        Assert.InRange(box.X, view.X + room, view.Right - room - box.Width);
        Assert.InRange(box.Y, view.Y + room, view.Top - room - box.Height);
        if (across == 0f) Assert.Equal(start.X, label.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PopupsSaidAtOnceOverOnePlaceStackWhereTheSceneAsksIt(bool stacks)
    {
        Stage.Scene.Add("Camera", new Camera(size: 5f));
        var popups = Stage.Scene.Add("Popups", new PopupManager(stacks: stacks));
        RunFrames();
        string[] said = ["Raid Successful!", "-20 Prosperity\n-10 Loyalty\n+10 Threat", "+1 recruit"];
        foreach (var text in said) popups.DisplayPopup(text, Color.White, Vector2.Zero, lifetime: 1f);
        RunFrames(3);

        var boxes = Stage.FindAll<WorldText>().Where(text => text.Enabled).Select(text => text.Bounds).ToList();
        Assert.Equal(said.Length, boxes.Count);
        bool anyOverlap = boxes.Exists(a => boxes.Exists(b => a != b && a.Overlaps(b)));
        Assert.Equal(!stacks, anyOverlap);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemarkMovesOffTheOnScreenButtonsItWouldCover(bool clearOfControls)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        RunFrames();
        var view = camera.View;
        // A button a little right of the middle, at the height the remark is said; another one just left of it.
        var button = Rect.FromCenter(view.Center + new Vector2(0.3f, 0f), new Vector2(0.5f, 0.5f));
        var neighbour = Rect.FromCenter(view.Center + new Vector2(-0.6f, 0f), new Vector2(0.5f, 0.5f));
        var onScreen = new[] { button, neighbour }
            .Select(area => Rect.FromCorners(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)))
            .ToList();
        popups.KeepRemarksOffControls(into => into.AddRange(onScreen));

        popups.DisplayPopup(Remark, Color.White, view.Center, lifetime: 1f, clearOfControls);
        RunFrames(3);

        var label = Stage.FindAll<WorldText>().Single(text => text.Enabled && text.PlainText == Remark).Bounds;
        Assert.Equal(clearOfControls, !label.Overlaps(button) && !label.Overlaps(neighbour));
        Assert.True(view.Contains(label.Min) && view.Contains(label.Max));
    }

    // A crowd fills the view, so a remark has nowhere to be read off the bodies while a damage number, which may lie on a body,
    // shows. Either the crowd parts and the remark shows in full after all, keeping off the number in sight before it, or it
    // does not and the remark shows on a body once it has waited long enough.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemarkWithNoRoomWaitsUnseenThenShowsInFullAfterThoseInSight(bool crowdParts)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager(stacks: true));
        RunFrames();
        var crowd = camera.View;
        popups.KeepOffFighters((_, bodies) => bodies.Add(crowd));
        var spot = camera.View.Center;

        popups.DisplayPopup(Remark, Color.White, spot, lifetime: 1f, clearOfControls: true);
        popups.DisplayPopup("-27", Color.White, spot, lifetime: 5f);
        RunSeconds(0.5f);
        Assert.Null(Shown(Remark));
        var number = Shown("-27")!.Bounds;
        if (crowdParts) crowd = default;

        var seen = 0;
        for (var frame = 0; frame * FrameSeconds < 3.5f; frame++)
        {
            RunFrames();
            // The number only rises, a little each frame.
            var (was, now) = (number, number = Shown("-27")!.Bounds);
            Assert.True(now.X == was.X && now.Y >= was.Y && now.Y - was.Y < 0.01f, $"The number went from {was} to {now}.");
            if (Shown(Remark) is not { } remark) continue;
            seen++;
            Assert.False(remark.Bounds.Overlaps(now), "The remark lies on the number.");
        }
        // Once it shows, the remark is read for its whole life.
        Assert.InRange(seen * FrameSeconds, 1.1f, 1.3f);
    }

    // For half a second the scene comes in, as a close camera does. A remark said as it starts waits for it and is then read
    // in full and in one go; one already in sight, and a damage number, show on from the start.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WhileTheSceneComesInOnlyARemarkNotYetInSightWaits(bool remark, bool inSightBefore)
    {
        Stage.Scene.Add("Camera", new Camera(size: 2f));
        var popups = Stage.Scene.Add("Popups", new PopupManager());
        RunFrames();
        var comingIn = false;
        popups.HoldRemarksWhile(() => comingIn);
        popups.DisplayPopup(Remark, Color.White, Vector2.Zero, lifetime: 1f, clearOfControls: remark);
        if (inSightBefore) RunFrames(2);

        const float comingInSeconds = 0.5f;
        var seen = new List<int>();
        for (var frame = 0; frame * FrameSeconds < 2f; frame++)
        {
            comingIn = frame * FrameSeconds < comingInSeconds;
            RunFrames();
            if (Shown(Remark) is not null) seen.Add(frame);
        }
        var shown = $"It showed in frames {string.Join(", ", seen)}.";
        if (remark && !inSightBefore) Assert.True(seen[0] * FrameSeconds >= comingInSeconds, shown);
        else Assert.True(seen[0] == 0, shown);
        Assert.True(seen[^1] - seen[0] + 1 == seen.Count, shown);
        Assert.InRange(seen.Count * FrameSeconds, 1.1f, 1.3f);
    }

    private static WorldText? Shown(string text) =>
        Stage.FindAll<WorldText>().SingleOrDefault(label => label.Enabled && label.Color.A > 0f && label.PlainText == text);
}
