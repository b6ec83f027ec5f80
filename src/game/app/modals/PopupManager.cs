namespace Vantrel.Game.App;

/// <summary>Short texts that float up in the world and fade, from a fixed pool. Each scene that shows them has its own.</summary>
/// <param name="fontSize">In world units.</param>
/// <param name="stacks">Whether a popup that would lie on one shown before it takes the nearest free place instead.</param>
/// <param name="upright">
/// Whether a popup makes way only up or down while it can, as on the map, where each rises over the party or place it tells
/// of: the numbers of one fight then stack over one another, and never stand level so near that two read as one line.
/// </param>
public sealed class PopupManager(float fontSize = 0.28f, bool stacks = false, bool upright = false) : Singleton<PopupManager>
{
    private const int PoolSize = 32;
    private const int SortingOrder = 100;
    private const float FadeSeconds = 0.1f;
    private const float RiseSpeed = 0.25f;

    /// <summary>Keeps a popup's outline off the very edge of the screen, and off the controls, as a share of the view's height.</summary>
    private const float EdgeMargin = 0.015f;

    /// <summary>Between two stacked popups, or two side by side, as a share of the font size.</summary>
    private const float StackGap = 0.15f;

    /// <summary>
    /// Between two popups side by side where they stand upright, as a share of the font size: nearer, two numbers read as one
    /// line, and the later one goes above or below the other, or further aside, instead.
    /// </summary>
    private const float LevelGap = 1.5f;

    /// <summary>
    /// How far an upright popup goes up or down to make way, as a share of the font size, before it takes the nearest way
    /// of all instead: further, it would leave the fight it tells of.
    /// </summary>
    private const float MostUpright = 2.5f;

    /// <summary>Takes a popup that was moved clear just past the edge, so that rounding does not leave it touching.</summary>
    private const float Nudge = 0.001f;

    /// <summary>
    /// Seconds that a remark with no room to be read waits for some, unseen and with its clock stopped, before it lies on a
    /// body after all: as long as an announcement shows.
    /// </summary>
    private const float MostWait = 2f;

    private readonly Popup[] popups = [.. Enumerable.Range(0, PoolSize).Select(_ => new Popup(new WorldText(fontSize, "UI", SortingOrder)))];
    private readonly List<Widget> covers = [];

    // Looked at every frame while a popup shows, so the lists are kept and refilled rather than made anew. What is kept off
    // comes in this order: what every popup keeps off (the covers, then the faces), then what a remark also keeps off (the
    // controls, then the fighters' bodies). The room of one popup holds as much of it as it keeps off, and the popups shown
    // before it.
    private readonly List<Rect> keptOff = [], found = [], bodies = [];
    private readonly RoomFinder room = new();
    private int keptOffByAll, keptOffByRemarks, bodiesFrom;
    private Camera? viewer;
    private Action<List<Rect>>? controls;
    private Action<List<Rect>, List<Rect>>? fighters;
    private Action<List<Rect>>? onTheMap;
    private Func<bool>? comingIn;
    private int shownSoFar;

    private float PopupGap => StackGap * fontSize;

    // What a popup keeps clear of around one shown before it.
    private Rect Around(Rect other)
    {
        var aside = upright ? LevelGap * fontSize : PopupGap;
        return new Rect(other.X - aside, other.Y - PopupGap, other.Width + 2f * aside, other.Height + 2f * PopupGap);
    }

    /// <summary>With every slot in use the popup is dropped.</summary>
    /// <param name="clearOfControls">Whether it moves off the on-screen controls and off the fighters' bodies, as a remark must to be read.</param>
    public void DisplayPopup(string text, Color color, Vector2 position, float lifetime, bool clearOfControls = false)
    {
        if (Array.Find(popups, static popup => !popup.IsAlive) is not { } free) return;
        (free.IsAlive, free.Lifetime, free.ClearOfControls) = (true, lifetime, clearOfControls);
        (free.Age, free.Seen, free.Waited) = (0f, 0f, 0f);
        free.Order = ++shownSoFar;
        (free.Label.Text, free.Label.Color) = (text, color.WithAlpha(0f));
        free.Label.Node.Position = position;
        FindAreasToKeepOff();
        free.Label.Enabled = !HeldBack(free) && MoveToFreePlace(free);
    }

    /// <summary>A text shown over the scene, such as an announcement: no popup lies under it while it shows.</summary>
    public void KeepOffWhileShown(Widget cover) => covers.Add(cover);

    /// <summary>Where on the screen the on-screen controls lie, which a remark keeps off: it fills the list it is given.</summary>
    public void KeepRemarksOffControls(Action<List<Rect>> screenAreas) => controls = screenAreas;

    /// <summary>
    /// Where the fighters' faces and bodies lie in the world: it fills the two lists it is given. No popup lies on a face, and a
    /// remark lies on no body either.
    /// </summary>
    public void KeepOffFighters(Action<List<Rect>, List<Rect>> facesAndBodies) => fighters = facesAndBodies;

    /// <summary>
    /// Where the map's names lie in the world, each party's tags and each place's name: it fills the list it is given. No
    /// popup lies on one.
    /// </summary>
    public void KeepOffTheMap(Action<List<Rect>> inTheWorld) => onTheMap = inTheWorld;

    /// <summary>
    /// Whether the scene is still coming in, as while the camera closes in: a remark not yet in sight waits until it has come,
    /// since the room it would find now may be gone a moment later, and it would show faintly only to hide again.
    /// </summary>
    public void HoldRemarksWhile(Func<bool> sceneComingIn) => comingIn = sceneComingIn;

    public void RemovePopup(int index) => popups[index].IsAlive = popups[index].Label.Enabled = false;

    protected override void OnCreate()
    {
        for (var i = 0; i < popups.Length; i++) Node.Add($"Popup_{i}", popups[i].Label).Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Array.TrueForAll(popups, static popup => !popup.IsAlive)) return;
        FindAreasToKeepOff();
        for (var i = 0; i < popups.Length; i++)
        {
            if (popups[i] is not { IsAlive: true } popup) continue;
            var held = HeldBack(popup);
            if (popup.Label.Enabled && !held) AgeAndRise(popup);
            // One that waits comes after all those in sight: it makes way for them, and not they for it.
            else popup.Order = ++shownSoFar;
            if (!(popup.Label.Enabled = !held && MoveToFreePlace(popup)))
            {
                (popup.Waited, popup.Seen) = (popup.Waited + Time.UnscaledDelta, 0f);
                continue;
            }
            // One that has waited fades in again where it has found room.
            var left = popup.Lifetime + 2f * FadeSeconds - popup.Age;
            popup.Label.Color = popup.Label.Color.WithAlpha(Calc.Clamp01(MathF.Min(popup.Seen, left) / FadeSeconds));
            if (left <= 0f) RemovePopup(i);
        }
    }

    /// <summary>The camera that shows the popups.</summary>
    private Camera? Viewer =>
        viewer is { IsRunning: true } ? viewer : (viewer = Stage.FindAll<Camera>().FirstOrDefault(ShowsPopups));

    private bool ShowsPopups(Camera camera) => camera is { IsRunning: true, Target: null } && camera.Layer == Node.DrawLayer;

    /// <summary>A remark that has not yet been in sight waits while the scene comes in, though no longer than it waits for room.</summary>
    private bool HeldBack(Popup popup) =>
        popup is { ClearOfControls: true, Label.Color.A: 0f, Waited: < MostWait } && comingIn?.Invoke() == true;

    private static void AgeAndRise(Popup popup)
    {
        (popup.Age, popup.Seen) = (popup.Age + Time.UnscaledDelta, popup.Seen + Time.UnscaledDelta);
        popup.Label.Node.Position += new Vector2(0f, RiseSpeed * Time.UnscaledDelta);
    }

    /// <summary>
    /// How far a box must move to lie whole in view: near the edge of a close view, or as the camera closes in, a popup would
    /// run off the screen.
    /// </summary>
    private static Vector2 IntoView(Rect box, Rect view) =>
        new(IntoRange(box.Left, box.Right, view.Left, view.Right), IntoRange(box.Bottom, box.Top, view.Bottom, view.Top));

    private static float IntoRange(float low, float high, float from, float to) =>
        high - low >= to - from ? (from + to - low - high) / 2f : Math.Max(from - low, 0f) + Math.Min(to - high, 0f);

    /// <summary>Everything that popups keep off, in world terms and with room to spare.</summary>
    private void FindAreasToKeepOff()
    {
        keptOff.Clear();
        keptOffByAll = keptOffByRemarks = bodiesFrom = 0;
        if (Viewer is not { } viewer) return;
        float margin = EdgeMargin * viewer.View.Height;
        found.Clear();
        bodies.Clear();
        foreach (var cover in covers)
            if (cover.ActiveInHierarchy && cover.Alpha > 0f) found.Add(cover.ScreenRect);
        AddFromScreen(viewer, margin);
        fighters?.Invoke(found, bodies);
        onTheMap?.Invoke(found);
        AddInWorld(found, margin);
        keptOffByAll = keptOff.Count;
        controls?.Invoke(found);
        AddFromScreen(viewer, margin);
        bodiesFrom = keptOff.Count;
        AddInWorld(bodies, margin);
        keptOffByRemarks = keptOff.Count;
    }

    private void AddFromScreen(Camera viewer, float margin)
    {
        foreach (var area in found) keptOff.Add(Rect.FromCorners(viewer.ScreenToWorld(area.Min), viewer.ScreenToWorld(area.Max)).Inflated(margin));
        found.Clear();
    }

    private void AddInWorld(List<Rect> areas, float margin)
    {
        foreach (var area in areas) keptOff.Add(area.Inflated(margin));
        areas.Clear();
    }

    /// <summary>
    /// Moves a popup into view, and where it lies on something it must keep off, to the nearest place that is free of all of
    /// it and in view: just above, below or beside what is in the way, above when two are as near. It keeps off the covers that
    /// show, the fighters' faces and the map's names and tags, a remark also off the controls and the bodies, and, where popups stack, each keeps off
    /// those seen before it, which never make way. A remark with no such place waits unseen for one, as when a close camera,
    /// a title and a speech leave only the fighters; when it has waited long, it lies on a body rather than on a face.
    /// </summary>
    /// <returns>Whether the popup is to be seen now.</returns>
    private bool MoveToFreePlace(Popup popup)
    {
        if (Viewer is not { } viewer) return true;
        var view = viewer.View.Inflated(-EdgeMargin * viewer.View.Height);
        popup.Label.Node.Position += IntoView(popup.Label.Bounds, view);
        var box = popup.Label.Bounds;
        if (!popup.ClearOfControls)
        {
            TryMove(popup, box, view, keptOffByAll);
            return true;
        }
        if (TryMove(popup, box, view, keptOffByRemarks)) return true;
        if (popup.Waited < MostWait) return false;
        TryMove(popup, box, view, bodiesFrom);
        return true;
    }

    /// <summary>Whether the popup lies, or has been moved to lie, free of the first areas kept off and the popups before it.</summary>
    private bool TryMove(Popup popup, Rect box, Rect view, int areas)
    {
        room.Clear();
        for (var i = 0; i < areas; i++) room.Add(keptOff[i]);
        if (stacks)
        {
            foreach (var other in popups)
            {
                if (other is { IsAlive: true, Label.Enabled: true } && other.Order < popup.Order)
                    room.Add(Around(other.Label.Bounds));
            }
        }
        if (room.IsFree(box)) return true;
        var upOrDown = upright ? room.NearestMove(box, view, Nudge, upOrDownOnly: true) : null;
        if (upOrDown is { } near && near.Length() > MostUpright * fontSize) upOrDown = null;
        if ((upOrDown ?? room.NearestMove(box, view, Nudge)) is not { } way) return false;
        popup.Label.Node.Position += way;
        return true;
    }

    private sealed class Popup(WorldText label)
    {
        public WorldText Label { get; } = label;
        public bool IsAlive { get; set; }

        /// <summary>Seconds of its life gone by, which stands still while it waits for room.</summary>
        public float Age { get; set; }

        /// <summary>Seconds since it last came into sight.</summary>
        public float Seen { get; set; }

        /// <summary>Seconds it has waited for room, in all.</summary>
        public float Waited { get; set; }

        public float Lifetime { get; set; }
        public bool ClearOfControls { get; set; }

        /// <summary>Counts the popups shown so far: a higher one was shown later.</summary>
        public int Order { get; set; }
    }
}
