namespace Vantrel.Game.App;

/// <summary>Short texts that float up in the world and fade, from a fixed pool. Each scene that shows them has its own.</summary>
/// <param name="fontSize">In world units.</param>
/// <param name="stacks">Whether a popup that would lie on one shown before it takes the nearest free place instead.</param>
public sealed class PopupManager(float fontSize = 0.28f, bool stacks = false) : Singleton<PopupManager>
{
    private const int PoolSize = 32;
    private const int SortingOrder = 100;
    private const float FadeSeconds = 0.1f;
    private const float RiseSpeed = 0.25f;

    /// <summary>Keeps a popup's outline off the very edge of the screen, and off the controls, as a share of the view's height.</summary>
    private const float EdgeMargin = 0.015f;

    /// <summary>Between two stacked popups, or two side by side, as a share of the font size.</summary>
    private const float StackGap = 0.15f;

    /// <summary>Takes a popup that was moved clear just past the edge, so that rounding does not leave it touching.</summary>
    private const float Nudge = 0.001f;

    private readonly Popup[] popups = [.. Enumerable.Range(0, PoolSize).Select(_ => new Popup(new WorldText(fontSize, "UI", SortingOrder)))];
    private readonly List<Widget> covers = [];

    // Looked at every frame while a popup shows, so the list is kept and refilled rather than made anew: first the covers,
    // then the controls.
    private readonly List<Rect> keptOff = [];
    private int coverCount;
    private Camera? viewer;
    private Action<List<Rect>>? controls;
    private int shownSoFar;

    private float PopupGap => StackGap * fontSize;

    /// <summary>With every slot in use the popup is dropped.</summary>
    /// <param name="clearOfControls">Whether it moves off the on-screen controls, as a remark must to be read.</param>
    public void DisplayPopup(string text, Color color, Vector2 position, float lifetime, bool clearOfControls = false)
    {
        if (Array.Find(popups, static popup => !popup.IsAlive) is not { } free) return;
        (free.IsAlive, free.Age, free.Lifetime, free.ClearOfControls) = (true, 0f, lifetime, clearOfControls);
        free.Order = ++shownSoFar;
        (free.Label.Text, free.Label.Color, free.Label.Enabled) = (text, color.WithAlpha(0f), true);
        free.Label.Node.Position = position;
        FindAreasToKeepOff();
        MoveToFreePlace(free);
    }

    /// <summary>Where on the screen the controls lie that popups asked to move off them: it fills the list it is given.</summary>
    public void KeepClearOf(Action<List<Rect>> screenAreas) => controls = screenAreas;

    /// <summary>A text shown over the scene, such as an announcement: no popup lies under it while it shows.</summary>
    public void KeepClearOf(Widget cover) => covers.Add(cover);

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
            popup.Age += Time.UnscaledDelta;
            var left = popup.Lifetime + 2f * FadeSeconds - popup.Age;
            popup.Label.Node.Position += new Vector2(ShiftIntoView(popup.Label), RiseSpeed * Time.UnscaledDelta);
            MoveToFreePlace(popup);
            popup.Label.Color = popup.Label.Color.WithAlpha(Calc.Clamp01(MathF.Min(popup.Age, left) / FadeSeconds));
            if (left <= 0f) RemovePopup(i);
        }
    }

    /// <summary>The camera that shows the popups.</summary>
    private Camera? Viewer =>
        viewer is { IsRunning: true } ? viewer : (viewer = Stage.FindAll<Camera>().FirstOrDefault(ShowsPopups));

    private bool ShowsPopups(Camera camera) => camera is { IsRunning: true, Target: null } && camera.Layer == Node.DrawLayer;

    /// <summary>How far a popup must move sideways to be read whole: near the edge of a close view it would run off the screen.</summary>
    private float ShiftIntoView(WorldText label)
    {
        if (Viewer is not { } viewer) return 0f;
        var (view, bounds) = (viewer.View, label.Bounds);
        view = view.Inflated(-EdgeMargin * view.Height);
        return bounds.Width >= view.Width ? view.Center.X - bounds.Center.X
            : Math.Max(view.Min.X - bounds.Min.X, 0f) + Math.Min(view.Max.X - bounds.Max.X, 0f);
    }

    /// <summary>The covers that show, then the controls, in world terms and with room to spare.</summary>
    private void FindAreasToKeepOff()
    {
        keptOff.Clear();
        coverCount = 0;
        if (Viewer is not { } viewer) return;
        foreach (var cover in covers)
            if (cover.ActiveInHierarchy && cover.Alpha > 0f) keptOff.Add(cover.ScreenRect);
        coverCount = keptOff.Count;
        controls?.Invoke(keptOff);
        float margin = EdgeMargin * viewer.View.Height;
        for (var i = 0; i < keptOff.Count; i++)
        {
            var (min, max) = (viewer.ScreenToWorld(keptOff[i].Min), viewer.ScreenToWorld(keptOff[i].Max));
            keptOff[i] = Rect.FromCorners(min, max).Inflated(margin);
        }
    }

    /// <summary>
    /// Moves a popup that lies on something it must keep off to the nearest place that is free of all of it and in view: just
    /// above, below or beside one of the things in the way, above when two are as near. It keeps off the covers that show, a
    /// remark also off the controls, and, where popups stack, each keeps off those shown before it, which never make way.
    /// </summary>
    private void MoveToFreePlace(Popup popup)
    {
        var box = popup.Label.Bounds;
        int areas = popup.ClearOfControls ? keptOff.Count : coverCount;
        if (IsFree(popup, box, areas) || Viewer is not { } viewer) return;

        var view = viewer.View.Inflated(-EdgeMargin * viewer.View.Height);
        Vector2? nearest = null;
        for (var i = 0; i < areas; i++) TryWaysAround(keptOff[i]);
        if (stacks)
        {
            foreach (var other in popups)
                if (IsEarlier(other, popup)) TryWaysAround(other.Label.Bounds.Inflated(PopupGap));
        }
        if (nearest is { } way) popup.Label.Node.Position += way;

        void TryWaysAround(Rect obstacle)
        {
            ReadOnlySpan<Vector2> ways =
            [
                new(0f, obstacle.Top - box.Bottom + Nudge), new(0f, obstacle.Bottom - box.Top - Nudge),
                new(obstacle.Left - box.Right - Nudge, 0f), new(obstacle.Right - box.Left + Nudge, 0f),
            ];
            foreach (var way in ways)
            {
                if (nearest is { } best && best.LengthSquared() <= way.LengthSquared()) continue;
                var moved = new Rect(box.Min + way, box.Size);
                if (view.Contains(moved.Min) && view.Contains(moved.Max) && IsFree(popup, moved, areas)) nearest = way;
            }
        }
    }

    private bool IsFree(Popup popup, Rect box, int areas)
    {
        for (var i = 0; i < areas; i++)
            if (keptOff[i].Overlaps(box)) return false;
        if (!stacks) return true;
        foreach (var other in popups)
            if (IsEarlier(other, popup) && other.Label.Bounds.Inflated(PopupGap).Overlaps(box)) return false;
        return true;
    }

    private static bool IsEarlier(Popup other, Popup popup) => other.IsAlive && other.Order < popup.Order;

    private sealed class Popup(WorldText label)
    {
        public WorldText Label { get; } = label;
        public bool IsAlive { get; set; }
        public float Age { get; set; }
        public float Lifetime { get; set; }
        public bool ClearOfControls { get; set; }

        /// <summary>Counts the popups shown so far: a higher one was shown later.</summary>
        public int Order { get; set; }
    }
}
