namespace Vantrel.Game.Overworld;

/// <summary>
/// Keeps the parties' tags readable where parties crowd: a settlement's label stays where it is, the hero's tags come next,
/// and every other party's tags, from the top of the view down, drop below whatever labels they would lie on.
/// </summary>
public sealed class MapLabels(MapManager map) : Component
{
    // A little air between two labels, the most a tag may be moved (a stack of about a dozen), and how fast it glides, in
    // map units and per second.
    private const float Gap = 0.04f, MostDrop = 4f, GlidePerSecond = 14f;

    // Labels this far outside the view can still push others into it.
    private const float ViewMargin = 2f;

    private readonly List<Rect> placed = [];
    private readonly List<(Wanderer Party, Rect Area, int Slot)> waiting = [];
    private readonly Comparison<(Wanderer Party, Rect Area, int Slot)> topFirst = (a, b) =>
        a.Party.IsPlayer() != b.Party.IsPlayer() ? (a.Party.IsPlayer() ? -1 : 1)
        : a.Party.Position.Y != b.Party.Position.Y ? b.Party.Position.Y.CompareTo(a.Party.Position.Y) : a.Slot - b.Slot;

    protected override void OnLateUpdate()
    {
        var view = map.mapCamera.cam.View.Inflated(ViewMargin);
        placed.Clear();
        waiting.Clear();
        foreach (var location in map.locations)
            if (location.icon.TryGetLabelArea(out var label) && label.Overlaps(view)) placed.Add(label);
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
            var drop = DropFor(natural);
            placed.Add(Dropped(natural, drop));
            party.icon.DropTags(Calc.MoveTowards(party.icon.TagDrop, drop, GlidePerSecond * Time.UnscaledDelta));
        }
    }

    /// <summary>Whether any label, as last placed, lies at least partly in an area of the world.</summary>
    public bool AnyWithin(Rect area)
    {
        foreach (var label in placed)
            if (label.Overlaps(area)) return true;
        return false;
    }

    /// <summary>How far down the tags must go to lie on no label placed so far.</summary>
    private float DropFor(Rect natural)
    {
        var drop = 0f;
        for (var moved = true; moved && drop < MostDrop;)
        {
            moved = false;
            var area = Dropped(natural, drop);
            foreach (var other in placed)
            {
                if (!area.Overlaps(other)) continue;
                drop = natural.Top - other.Bottom + Gap;
                moved = true;
                break;
            }
        }
        return Math.Min(drop, MostDrop);
    }

    private static Rect Dropped(Rect area, float drop) => new(area.X, area.Y - drop, area.Width, area.Height);
}
