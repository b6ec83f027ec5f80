namespace Vantrel.Game.Overworld;

/// <summary>
/// Keeps the parties' tags readable where parties crowd, and every name out from under the interface (its bars, buttons
/// and the tracked quest's panel), which is drawn over the world: a place's name stays where it is unless a control lies
/// on it, the hero's figure stands up out from under a name, its tags come next, and every other party's tags, from the top
/// of the view down, move below whatever they would lie on, or above it when that is the shorter way or the only one left.
/// What each of them makes way for beyond the labels placed before it is gathered in <see cref="MapInSight"/>.
/// </summary>
public sealed class MapLabels(MapManager map) : Component
{
    // A little air between two labels, the most a tag may be moved (a stack of about a dozen), and how fast it glides, in
    // map units and per second.
    private const float Gap = 0.04f, MostDrop = 4f, GlidePerSecond = 14f;

    // Labels this far outside the view can still push others into it.
    private const float ViewMargin = 2f;

    private Rect shown;

    // What a settlement's label makes way for, and what a party's tags make way for: more, and every label placed before
    // them.
    private readonly RoomFinder underControls = new(), amongLabels = new();
    private readonly List<Rect> inTheWay = [], names = [];
    private readonly List<(Wanderer Party, Rect Area, int Slot)> waiting = [];
    private readonly Comparison<(Wanderer Party, Rect Area, int Slot)> topFirst = (a, b) =>
        a.Party.TagsComeFirst != b.Party.TagsComeFirst ? (a.Party.TagsComeFirst ? -1 : 1)
        : a.Party.Position.Y != b.Party.Position.Y ? b.Party.Position.Y.CompareTo(a.Party.Position.Y) : a.Slot - b.Slot;

    protected override void OnLateUpdate()
    {
        var camera = map.mapCamera.cam;
        shown = camera.View;
        var view = shown.Inflated(ViewMargin);
        waiting.Clear();
        GatherWhatLabelsMakeWayFor();
        foreach (var location in map.locations) PlaceName(location.icon, view);
        foreach (var lair in map.monsterNests) PlaceName(lair.View, view);
        LiftTheHero();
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
            amongLabels.Add(Dropped(natural, drop));
            party.icon.DropTags(Calc.MoveTowards(party.icon.TagDrop, drop, GlidePerSecond * Time.UnscaledDelta));
        }
    }

    // A place's name keeps its place among the others, and makes way only for the controls. The sign of the tracked quest,
    // which is drawn over it, makes way for the names in its turn.
    private void PlaceName(IPlaceName name, Rect view)
    {
        if (!name.TryGetLabelArea(out var label) || !label.Overlaps(view)) return;
        var natural = Dropped(label, -name.LabelDrop);
        var drop = DropFor(natural, figure: null, underControls);
        name.DropLabel(Calc.MoveTowards(name.LabelDrop, drop, GlidePerSecond * Time.UnscaledDelta));
        amongLabels.Add(Dropped(natural, drop));
    }

    // The hero is drawn in front of a settlement's picture and under its name, which would hide all of it but the helmet where
    // it stops on the road up from the south: it stands up on the name instead, and glides back down as it walks on. A captive
    // goes at its captor's heels, among the other parties.
    private void LiftTheHero()
    {
        if (map.ActivePlayerWanderer is not { isOnMap: true } hero) return;
        var lifted = hero.icon.FigureLift;
        var natural = Dropped(hero.icon.LeaderAndBannerArea, lifted);
        var lift = 0f;
        names.Clear();
        if (!hero.IsPrisoner()) map.InSight.Gather(MapInSight.Things.Names, names);
        foreach (var name in names)
            if (name.Overlaps(natural)) lift = Math.Max(lift, name.Top + Gap - natural.Bottom);
        hero.icon.LiftFigure(Calc.MoveTowards(lifted, lift, GlidePerSecond * Time.UnscaledDelta));
    }

    private void GatherWhatLabelsMakeWayFor()
    {
        underControls.Clear();
        amongLabels.Clear();
        inTheWay.Clear();
        map.InSight.Gather(MapInSight.KeptClearBy(MapInSight.Asker.Names), inTheWay);
        foreach (var area in inTheWay) underControls.Add(area);
        inTheWay.Clear();
        map.InSight.Gather(MapInSight.KeptClearBy(MapInSight.Asker.Tags), inTheWay);
        foreach (var area in inTheWay) amongLabels.Add(area);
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
