namespace Vantrel.Game.Overworld;

/// <summary>
/// What the player must be able to see on the map, gathered in one place, and what each thing drawn over the map keeps clear
/// of (<see cref="KeptClearBy"/>). The interface comes first: the names and tags give way to its panels, and the tags also to
/// the hero's figure and the quest's sign, which are drawn over them. The tracked quest's
/// panel keeps clear of the hero, the quest's sign and place, and every settlement's picture and name, where they would stand
/// if the panel did not push them. The notices keep clear of the hero, the quest's sign and place, and the names; the event
/// log's lines of every party, its tags, the names and the quest's sign; the numbers that rise from a fight, of every name
/// and tag and the hero's figure; and the quest's sign, brought out from under the bars and buttons, of the names too where
/// it can.
/// </summary>
public sealed class MapInSight(MapManager map)
{
    /// <summary>The kinds of thing on the map that something drawn over it may keep clear of.</summary>
    [Flags]
    public enum Things
    {
        None = 0,

        /// <summary>The interface's top bar and its buttons.</summary>
        Panels = 1 << 0,

        /// <summary>Each settlement's and lair's name.</summary>
        Names = 1 << 1,

        /// <summary>Each settlement's picture.</summary>
        Pictures = 1 << 2,

        /// <summary>The figure of each party other than the hero's that the player knows.</summary>
        Parties = 1 << 3,

        /// <summary>The name and strength of each party other than the hero's.</summary>
        Tags = 1 << 4,

        /// <summary>The hero's figure, with the cage or the crossed swords shown beside it.</summary>
        Hero = 1 << 5,

        /// <summary>The hero's name and strength.</summary>
        HeroTags = 1 << 6,

        /// <summary>The tracked quest's sign.</summary>
        Sign = 1 << 7,

        /// <summary>Whatever the place or party that the tracked quest leads to draws.</summary>
        Target = 1 << 8,

        /// <summary>Names and tags where they would stand if nothing pushed them, rather than where they stand now.</summary>
        Unmoved = 1 << 9,

        /// <summary>The tracked quest's panel, which steps aside itself for what it would hide.</summary>
        Tracker = 1 << 10,
    }

    /// <summary>Who keeps clear of what.</summary>
    public enum Asker { Names, Tags, Tracker, Notices, Log, Numbers, Sign }

    private static readonly Things[] KeptClear =
    [
        Things.Panels | Things.Tracker,
        Things.Panels | Things.Tracker | Things.Hero | Things.Sign,
        Things.Hero | Things.HeroTags | Things.Sign | Things.Target | Things.Pictures | Things.Names | Things.Unmoved,
        Things.Hero | Things.HeroTags | Things.Sign | Things.Target | Things.Names,
        Things.Parties | Things.Tags | Things.Hero | Things.HeroTags | Things.Names | Things.Sign,
        Things.Names | Things.Tags | Things.HeroTags,
        Things.Panels | Things.Names,
    ];

    // How far beyond the view things are still gathered, in map units: a label pushed from there may come into it.
    private const float NearTheView = 2f;

    private readonly List<Rect> pixels = [];
    private readonly List<Renderer> renderers = [];

    /// <summary>What this one keeps clear of.</summary>
    public static Things KeptClearBy(Asker asker) => KeptClear[(int)asker];

    /// <summary>Adds where these things stand in the world, in the view or near enough to it to be brought in.</summary>
    public void Gather(Things what, List<Rect> into)
    {
        var from = into.Count;
        GatherAll(what, into);
        var near = map.mapCamera.cam.View.Inflated(NearTheView);
        var kept = from;
        for (var i = from; i < into.Count; i++)
            if (into[i].Overlaps(near)) into[kept++] = into[i];
        into.RemoveRange(kept, into.Count - kept);
    }

    // Not Enum.HasFlag, which boxes until the method is compiled in full, and this runs every frame.
    private static bool Has(Things what, Things these) => (what & these) != 0;

    private void GatherAll(Things what, List<Rect> into)
    {
        var camera = map.mapCamera.cam;
        if (Has(what, Things.Panels | Things.Tracker)) Panels(what, camera, into);
        var unmoved = Has(what, Things.Unmoved);
        if (Has(what, Things.Names)) Names(unmoved, into);
        if (Has(what, Things.Pictures)) Pictures(into);
        if ((what & (Things.Parties | Things.Tags | Things.Hero | Things.HeroTags)) != 0) Parties(what, unmoved, into);
        if (Has(what, Things.Sign) && map.questMarker.TryGetArea(out var sign)) into.Add(sign);
        if (Has(what, Things.Target) && map.questMarker.Target?.Tr is { ActiveInHierarchy: true } target) Drawn(target, into);
    }

    /// <summary>Adds, on the canvas, where these things stand within the view.</summary>
    public void GatherOnCanvas(Things what, List<Rect> into) => GatherShown(what, into, onCanvas: true);

    /// <summary>Adds, in the screen's pixels, where these things stand within the view.</summary>
    public void GatherOnScreen(Things what, List<Rect> into) => GatherShown(what, into, onCanvas: false);

    private void GatherShown(Things what, List<Rect> into, bool onCanvas)
    {
        var camera = map.mapCamera.cam;
        var from = into.Count;
        Gather(what, into);
        var view = camera.View;
        var kept = from;
        for (var i = from; i < into.Count; i++)
        {
            if (!into[i].Overlaps(view)) continue;
            var screen = OnScreen(camera, into[i]);
            into[kept++] = onCanvas ? Rect.FromCorners(Canvas.FromScreen(screen.Min), Canvas.FromScreen(screen.Max)) : screen;
        }
        into.RemoveRange(kept, into.Count - kept);
    }

    private static Rect OnScreen(Camera camera, Rect world) => Rect.FromCorners(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

    private void Panels(Things what, Camera camera, List<Rect> into)
    {
        if (!map.ui.hud.Node.ActiveInHierarchy) return;
        pixels.Clear();
        if (Has(what, Things.Panels)) map.ui.hud.CollectBarsAndButtons(pixels);
        if (Has(what, Things.Tracker)) map.ui.hud.CollectTrackerArea(pixels);
        foreach (var area in pixels) into.Add(Rect.FromCorners(camera.ScreenToWorld(area.Min), camera.ScreenToWorld(area.Max)));
    }

    private void Names(bool unmoved, List<Rect> into)
    {
        foreach (var location in map.locations) Name(location.icon, unmoved, into);
        foreach (var lair in map.monsterNests) Name(lair.View, unmoved, into);
    }

    private static void Name(IPlaceName name, bool unmoved, List<Rect> into)
    {
        if (!name.TryGetLabelArea(out var label)) return;
        into.Add(unmoved ? label with { Y = label.Y + name.LabelDrop } : label);
    }

    private void Pictures(List<Rect> into)
    {
        foreach (var location in map.locations)
            if (location.TryGetPictureArea(out var picture)) into.Add(picture);
    }

    private void Parties(Things what, bool unmoved, List<Rect> into)
    {
        foreach (var party in map.wanderers)
        {
            if (!party.isOnMap) continue;
            var (figure, tags) = party.IsPlayer() ? (Things.Hero, Things.HeroTags) : (Things.Parties, Things.Tags);
            if (Has(what, figure) && party.icon.TryGetFigureArea(out var drawn)) into.Add(drawn);
            if (Has(what, tags) && party.icon.TryGetTagArea(out var natural))
                into.Add(unmoved ? natural : natural with { Y = natural.Y - party.icon.TagDrop });
        }
    }

    private void Drawn(Node node, List<Rect> into)
    {
        renderers.Clear();
        node.GetInChildren(renderers);
        foreach (var renderer in renderers)
            if (renderer.IsRunning && renderer.Bounds is { Width: > 0f, Height: > 0f } drawn) into.Add(drawn);
    }
}
