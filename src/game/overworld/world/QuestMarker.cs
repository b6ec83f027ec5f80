namespace Vantrel.Game.Overworld;

/// <summary>
/// The sign that bobs over the party or settlement where the tracked quest leads. The map's bars and buttons are drawn over
/// the world, so while its place is in view, or the sign would be, the sign stands whole in view and out from under them: at
/// the edge nearest to where it belongs, and beside the buttons there. A click on it leads there.
/// </summary>
public sealed class QuestMarker(MapManager map) : Component
{
    private const float Height = 1.05f;
    private const float BobHeight = 0.06f;
    private const float BobSpeed = 3.5f;

    // The air left beside the buttons, and how fast the sign glides out from under them, in heights of the view and per second.
    private const float Gap = 0.01f, GlidePerSecond = 2f;

    private readonly SpriteRenderer sign = new(Sprites.Get("map/markers/quest"), "UI");
    private readonly RoomFinder inTheWay = new();
    private readonly List<Rect> found = [];
    private Vector2 aside, standsAt;
    private bool wasInView;

    /// <summary>Null while the sign is hidden.</summary>
    public IMapInteractable? Target { get; private set; }

    public void PointAt(IMapInteractable? target)
    {
        if (target != Target) wasInView = false;
        Target = target;
    }

    /// <summary>Where the sign bobs in the world, top to bottom; false while it is hidden.</summary>
    internal bool TryGetArea(out Rect area)
    {
        var shown = sign.Bounds;
        area = new Rect(shown.X, shown.Y - BobHeight, shown.Width, shown.Height + 2f * BobHeight);
        return sign.Enabled && Node.ActiveInHierarchy;
    }

    /// <summary>What a click at this point of the world means, where the sign is drawn there.</summary>
    internal IMapInteractable? TargetShownAt(Vector2 point) =>
        sign.Enabled && Node.ActiveInHierarchy && sign.Bounds.Contains(point) ? Target : null;

    protected override void OnCreate() => Node.Attach(sign).Enabled = false;

    protected override void OnLateUpdate()
    {
        sign.Enabled = Target is { Tr.ActiveInHierarchy: true };
        if (Target is null) return;
        var home = Target.GetCenter() + new Vector2(0f, Height);
        standsAt = home + InTheOpen(home);
        Node.Position = standsAt + new Vector2(0f, BobHeight * MathF.Sin(Time.UnscaledNow * BobSpeed));
    }

    // How far the sign stands from its home: pulled inside the view at once, as the view moves, and then gliding out from
    // under the buttons, unless it has only now come into view. While a panel is open and the map's controls are hidden, it
    // stays where it stood, as the rest of the map does.
    private Vector2 InTheOpen(Vector2 home)
    {
        if (!map.ui.hud.ShowsMapControls) return standsAt - home;
        var view = map.mapCamera.cam.View;
        var box = ReachedFrom(home);
        if (!box.Overlaps(view) && !view.Contains(Target!.GetCenter()))
        {
            wasInView = false;
            return Vector2.Zero;
        }

        var inside = Inside(box, view);
        var wanted = ClearOfButtonsAndNames(new Rect(box.Min + inside, box.Size), view);
        aside = wasInView ? Calc.MoveTowards(aside, wanted, GlidePerSecond * view.Height * Time.UnscaledDelta) : wanted;
        wasInView = true;
        return inside + aside;
    }

    // It lies on nothing else it keeps clear of either (the places' names, which make way only for the buttons) where it
    // can: it would hide the very name that the tracker says to click.
    private Vector2 ClearOfButtonsAndNames(Rect box, Rect view)
    {
        inTheWay.Clear();
        MakeWayFor(MapInSight.Things.Panels);
        var (buttons, gap) = (inTheWay.Count, Gap * view.Height);
        MakeWayFor(MapInSight.KeptClearBy(MapInSight.Asker.Sign) & ~MapInSight.Things.Panels);
        if (inTheWay.IsFree(box)) return Vector2.Zero;
        if (inTheWay.NearestMove(box, view, gap) is { } clearOfAll) return clearOfAll;
        inTheWay.KeepFirst(buttons);
        return inTheWay.IsFree(box) ? Vector2.Zero : inTheWay.NearestMove(box, view, gap) ?? Vector2.Zero;
    }

    private void MakeWayFor(MapInSight.Things what)
    {
        found.Clear();
        map.InSight.Gather(what, found);
        foreach (var area in found) inTheWay.Add(area);
    }

    private static Vector2 Inside(Rect box, Rect view) => new(
        Math.Max(view.Left - box.Left, Math.Min(0f, view.Right - box.Right)),
        Math.Max(view.Bottom - box.Bottom, Math.Min(0f, view.Top - box.Top)));

    // All that the sign's area can reach from there as it bobs: its own height, and what its area adds above and below.
    private Rect ReachedFrom(Vector2 position)
    {
        var shown = sign.LocalBounds;
        return new Rect(position.X + shown.X, position.Y + shown.Y - 2f * BobHeight, shown.Width, shown.Height + 4f * BobHeight);
    }
}
