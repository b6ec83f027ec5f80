namespace Vantrel.Game.Overworld;

/// <summary>
/// Keeps the parties' tags readable where parties crowd, and under the controls and the event log at the screen's edges:
/// a settlement's label stays where it is unless a control lies on it, the hero's tags come next, and every other party's
/// tags, from the top of the view down, move below whatever they would lie on, or above it when that is the shorter way or
/// the only one left.
/// </summary>
public sealed class MapLabels(MapManager map) : Component
{
    // A little air between two labels, the most a tag may be moved (a stack of about a dozen), and how fast it glides, in
    // map units and per second.
    private const float Gap = 0.04f, MostDrop = 4f, GlidePerSecond = 14f;

    // Labels this far outside the view can still push others into it.
    private const float ViewMargin = 2f;

    private readonly List<Rect> placed = [];
    private Rect shown;

    // What a settlement's label makes way for (the controls), and what a party's tags make way for (the controls and every
    // label placed before them).
    private readonly RoomFinder underControls = new(), amongLabels = new();
    private readonly List<Rect> controlPixels = [];
    private readonly List<(Wanderer Party, Rect Area, int Slot)> waiting = [];
    private readonly Comparison<(Wanderer Party, Rect Area, int Slot)> topFirst = (a, b) =>
        a.Party.IsPlayer() != b.Party.IsPlayer() ? (a.Party.IsPlayer() ? -1 : 1)
        : a.Party.Position.Y != b.Party.Position.Y ? b.Party.Position.Y.CompareTo(a.Party.Position.Y) : a.Slot - b.Slot;

    /// <summary>Whether any label, as last placed, lies at least partly in an area of the world.</summary>
    public bool AnyWithin(Rect area)
    {
        foreach (var label in placed)
            if (label.Overlaps(area)) return true;
        return false;
    }

    protected override void OnLateUpdate()
    {
        var camera = map.mapCamera.cam;
        shown = camera.View;
        var view = shown.Inflated(ViewMargin);
        placed.Clear();
        waiting.Clear();
        GatherControls(camera);
        foreach (var location in map.locations)
            if (location.icon.TryGetLabelArea(out var label) && label.Overlaps(view)) Place(PlaceSettlementLabel(location.icon, label));
        for (var slot = 0; slot < map.wanderers.Length; slot++)
        {
            var party = map.wanderers[slot];
            if (party.isOnMap && party.icon.TryGetTagArea(out var tags) && tags.Overlaps(view)) waiting.Add((party, tags, slot));
        }

        // By where the parties stand, not by where their moving tags were found, so that two parties at one spot never
        // trade places from one frame to the next.
        waiting.Sort(topFirst);
        foreach (var (party, natural, _) in waiting)
        {
            var drop = DropFor(natural, party.icon.FigureArea, amongLabels);
            Place(Dropped(natural, drop));
            party.icon.DropTags(Calc.MoveTowards(party.icon.TagDrop, drop, GlidePerSecond * Time.UnscaledDelta));
        }
    }

    // A settlement's label keeps its place among the others, and makes way only for the controls; moved, it does not go under
    // the sign of the tracked quest, which is drawn over it.
    private Rect PlaceSettlementLabel(LocationIcon icon, Rect label)
    {
        var natural = Dropped(label, -icon.LabelDrop);
        var drop = DropFor(natural, figure: null, underControls);
        if (drop != 0f && map.questMarker.TryGetArea(out var sign) && Dropped(natural, drop).Overlaps(sign))
            drop = DropFor(natural, sign, underControls);
        icon.DropLabel(Calc.MoveTowards(icon.LabelDrop, drop, GlidePerSecond * Time.UnscaledDelta));
        return Dropped(natural, drop);
    }

    private void Place(Rect label)
    {
        placed.Add(label);
        amongLabels.Add(label);
    }

    private void GatherControls(Camera camera)
    {
        underControls.Clear();
        amongLabels.Clear();
        controlPixels.Clear();
        if (map.ui.hud.Node.ActiveInHierarchy) map.ui.hud.CollectControlAreas(controlPixels);
        foreach (var area in controlPixels)
        {
            var control = Rect.FromCorners(camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max));
            underControls.Add(control);
            amongLabels.Add(control);
        }
    }

    /// <summary>
    /// How far down the tags must go to lie on nothing that they make way for; less than 0 is up. Going up they also clear
    /// their own party's figure, which they would otherwise hide.
    /// </summary>
    private float DropFor(Rect natural, Rect? figure, RoomFinder room)
    {
        var down = room.Distance(natural, -Vector2.UnitY, Gap, MostDrop);
        if (down == 0f) return 0f;
        var count = room.Count;
        if (figure is { } own) room.Add(own);
        var up = -room.Distance(natural, Vector2.UnitY, Gap, MostDrop);
        room.KeepFirst(count);
        bool downIsClear = IsClear(natural, down), upIsClear = IsClear(natural, up);
        if (downIsClear && (!upIsClear || down <= -up)) return down;
        return upIsClear ? up : Math.Min(down, MostDrop);
    }

    // Tags that were in sight must stay in sight, or they are no better off than under a control.
    private bool IsClear(Rect natural, float drop)
    {
        if (Math.Abs(drop) > MostDrop) return false;
        var area = Dropped(natural, drop);
        return !natural.Overlaps(shown) || (area.Bottom >= shown.Bottom && area.Top <= shown.Top);
    }

    private static Rect Dropped(Rect area, float drop) => new(area.X, area.Y - drop, area.Width, area.Height);
}
