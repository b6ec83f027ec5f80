namespace Vantrel.Game.App;

/// <summary>Short texts that float up in the world and fade, from a fixed pool. Each scene that shows them has its own.</summary>
/// <param name="fontSize">In world units.</param>
/// <param name="stacks">Whether a popup that would cover another one still rising rises above it instead.</param>
public sealed class PopupManager(float fontSize = 0.28f, bool stacks = false) : Singleton<PopupManager>
{
    private const int PoolSize = 32;
    private const int SortingOrder = 100;
    private const float FadeSeconds = 0.1f;
    private const float RiseSpeed = 0.25f;

    /// <summary>Keeps a popup's outline off the very edge of the screen, and off the controls, as a share of the view's height.</summary>
    private const float EdgeMargin = 0.015f;

    /// <summary>Between two stacked popups, as a share of the font size.</summary>
    private const float StackGap = 0.15f;

    private readonly Popup[] popups = [.. Enumerable.Range(0, PoolSize).Select(_ => new Popup(new WorldText(fontSize, "UI", SortingOrder)))];
    private Camera? viewer;
    private Action<List<Rect>>? controls;
    private readonly List<Rect> controlAreas = [];

    /// <summary>With every slot in use the popup is dropped.</summary>
    /// <param name="clearOfControls">Whether it moves off the on-screen controls, as a remark must to be read.</param>
    public void DisplayPopup(string text, Color color, Vector2 position, float lifetime, bool clearOfControls = false)
    {
        if (Array.Find(popups, static popup => !popup.IsAlive) is not { } free) return;
        (free.IsAlive, free.Age, free.Lifetime, free.ClearOfControls) = (true, 0f, lifetime, clearOfControls);
        (free.Label.Text, free.Label.Color, free.Label.Enabled) = (text, color.WithAlpha(0f), true);
        free.Label.Node.Position = position;
        if (stacks) LiftClearOfOthers(free);
    }

    /// <summary>Where on the screen the controls lie that popups asked to move off them: it fills the list it is given.</summary>
    public void KeepClearOf(Action<List<Rect>> screenAreas) => controls = screenAreas;

    public void RemovePopup(int index) => popups[index].IsAlive = popups[index].Label.Enabled = false;

    protected override void OnCreate()
    {
        for (var i = 0; i < popups.Length; i++) Node.Add($"Popup_{i}", popups[i].Label).Enabled = false;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < popups.Length; i++)
        {
            if (popups[i] is not { IsAlive: true } popup) continue;
            popup.Age += Time.UnscaledDelta;
            var left = popup.Lifetime + 2f * FadeSeconds - popup.Age;
            popup.Label.Node.Position += new Vector2(ShiftIntoView(popup.Label), RiseSpeed * Time.UnscaledDelta);
            if (popup.ClearOfControls) popup.Label.Node.Position += ShiftOffControls(popup.Label.Bounds);
            popup.Label.Color = popup.Label.Color.WithAlpha(Calc.Clamp01(MathF.Min(popup.Age, left) / FadeSeconds));
            if (left <= 0f) RemovePopup(i);
        }
    }

    /// <summary>How far a popup must move sideways to be read whole: near the edge of a close view it would run off the screen.</summary>
    private float ShiftIntoView(WorldText label)
    {
        if (viewer is not { IsRunning: true })
            viewer = Stage.FindAll<Camera>().FirstOrDefault(camera => camera is { IsRunning: true, Target: null } && camera.Layer == Node.DrawLayer);
        if (viewer is null) return 0f;
        var (view, bounds) = (viewer.View, label.Bounds);
        view = view.Inflated(-EdgeMargin * view.Height);
        return bounds.Width >= view.Width ? view.Center.X - bounds.Center.X
            : Math.Max(view.Min.X - bounds.Min.X, 0f) + Math.Min(view.Max.X - bounds.Max.X, 0f);
    }

    /// <summary>
    /// The shortest way off the controls under a popup: aside, or up, whichever keeps it in view. Where two lie
    /// near each other, leaving one may lead onto the other, so it looks again a few times.
    /// </summary>
    private Vector2 ShiftOffControls(Rect box)
    {
        if (controls is null || viewer is not { IsRunning: true }) return Vector2.Zero;
        float margin = EdgeMargin * viewer.View.Height;
        var view = viewer.View.Inflated(-margin);
        // Looked at every frame while a remark shows, so the list is kept and refilled rather than made anew.
        var areas = controlAreas;
        areas.Clear();
        controls(areas);
        for (var i = 0; i < areas.Count; i++)
            areas[i] = Rect.FromCorners(viewer.ScreenToWorld(areas[i].Min), viewer.ScreenToWorld(areas[i].Max)).Inflated(margin);
        var moved = Vector2.Zero;
        for (var tries = 0; tries < 4; tries++)
        {
            var here = new Rect(box.Min + moved, box.Size);
            int under = IndexOfOverlap(areas, here);
            if (under < 0) break;
            var covered = areas[under];
            Vector2[] ways = [new(covered.Left - here.Right, 0f), new(covered.Right - here.Left, 0f), new(0f, covered.Top - here.Bottom)];
            var inView = ways.Where(way => view.Contains(here.Min + way) && view.Contains(here.Max + way)).ToList();
            if (inView.Count == 0) break;
            moved += inView.MinBy(way => way.Length());
        }
        return moved;
    }

    private static int IndexOfOverlap(List<Rect> areas, Rect box)
    {
        for (var i = 0; i < areas.Count; i++)
            if (areas[i].Overlaps(box)) return i;
        return -1;
    }

    /// <summary>A raid or a conquest says several things over one settlement at once; each goes above the one before.</summary>
    private void LiftClearOfOthers(Popup popup)
    {
        for (var tries = 0; tries < PoolSize; tries++)
        {
            var box = popup.Label.Bounds;
            if (Array.Find(popups, other => other != popup && other.IsAlive && other.Label.Bounds.Overlaps(box)) is not { } covered) return;
            popup.Label.Node.Position += new Vector2(0f, covered.Label.Bounds.Top - box.Bottom + StackGap * fontSize);
        }
    }

    private sealed class Popup(WorldText label)
    {
        public WorldText Label { get; } = label;
        public bool IsAlive { get; set; }
        public float Age { get; set; }
        public float Lifetime { get; set; }
        public bool ClearOfControls { get; set; }
    }
}
