namespace Vantrel.Tests;

/// <summary>
/// What the toasts hide, read from what the screen draws this frame: each toast's plate as it is drawn over everything,
/// and beneath it every line of text as wide as its characters, every button, scroll bar and bar, the edge of every framed
/// panel, the live figure in a portrait and its face, and whatever in the world a test names. An area is on the canvas, in
/// its units.
/// </summary>
internal static class UnderToasts
{
    // A toast as faint as this hides little yet; a widget fainter than this is not seen at all.
    private const float ToastSeen = 0.5f, Unseen = 0.05f;

    // A framed picture thinner than this is a rule between parts of a panel, not a panel.
    private const float LeastFrame = 2f * Theme.WideGap;

    // A control that takes more of the screen than this is a place to click, such as the world map, not a button to be read.
    private const float MostButtonShare = 0.5f;

    /// <summary>
    /// A thing drawn, where it is; for a frame, only its edge matters, as a toast may lie within it. A mark is text, a picture
    /// or a key's cap, which a key's cap must leave in sight; it is kept with the widget that draws it.
    /// </summary>
    public readonly record struct Seen(string What, Rect Area, bool IsFrame = false, Widget? Of = null, bool IsMark = false)
    {
        public bool IsUnder(Rect toast) => Area.Overlaps(toast) && !(IsFrame && Area.Contains(toast.Min) && Area.Contains(toast.Max));
    }

    /// <summary>
    /// The toasts drawn, each its text and its plate: the picture that the text stands on. Asked for, those that are there but
    /// faint or not drawn at all, as while they fade in, count too.
    /// </summary>
    public static List<Seen> Toasts(bool evenFaint = false) =>
    [
        .. Canvas.Live.Where(canvas => canvas is { Visible: true, Order: CanvasOrder.Toasts })
            .SelectMany(canvas => canvas.ShownTree().OfType<Label>().Where(label => label.Text.Length > 0))
            .Select(label => (Plate: Plate(label), Text: label.PlainText)).Where(toast => toast.Plate is not null)
            .GroupBy(toast => toast.Plate!, toast => toast.Text)
            .Where(toast => evenFaint || DrawnAlpha(toast.Key) >= ToastSeen)
            .Select(toast => new Seen(string.Join(" ", toast), toast.Key.CanvasRect)),
    ];

    /// <summary>
    /// Everything that the canvases beneath the toasts draw that a toast must not lie on, in drawing order; asked for, every
    /// picture too, such as an icon, a glyph or the face of a fight's button, as its sprite is drawn.
    /// </summary>
    public static List<Seen> Widgets(bool pictures = false)
    {
        var seen = new List<Seen>();
        var screen = Rect.FromCenter(default, Canvas.FullSize);
        foreach (var canvas in Canvas.Live.Where(canvas => canvas.Visible && canvas.Order < CanvasOrder.Toasts))
            Collect(canvas, 1f, screen, pictures, seen);
        return seen;
    }

    /// <summary>Whatever a part of the world draws, as one area where a camera shows it; none while it draws nothing in view.</summary>
    public static Seen? InWorld(string what, Camera camera, Node part)
    {
        var drawn = part.GetInChildren<Renderer>().Where(renderer => renderer.IsRunning && !renderer.IsBlank && renderer.Color.A > Unseen)
            .Select(renderer => renderer.Bounds).Where(bounds => bounds.Width > 0f || bounds.Height > 0f).ToList();
        return drawn.Count == 0 ? null : InWorld(what, camera, drawn.Aggregate((all, one) => all.Union(one)));
    }

    /// <summary>An area of the world, where a camera shows it; none while it is out of view.</summary>
    public static Seen? InWorld(string what, Camera camera, Rect world)
    {
        var shown = Rect.FromCorners(Canvas.FromScreen(camera.WorldToScreen(world.Min)), Canvas.FromScreen(camera.WorldToScreen(world.Max)));
        var inView = shown.Intersection(Rect.FromCenter(default, Canvas.FullSize));
        return inView.Width > 0f && inView.Height > 0f ? new(what, inView) : null;
    }

    /// <summary>
    /// Every settlement's and lair's name on the map, where it stands now (moved out of anyone's way) and the camera shows it.
    /// </summary>
    public static IEnumerable<Seen> SettlementLabels(MapManager map)
    {
        var camera = map.mapCamera.cam;
        foreach (var place in map.locations)
            if (place.icon.TryGetLabelArea(out var label) && InWorld($"the label of {place.data.name}", camera, label) is { } seen)
                yield return seen;
        foreach (var lair in map.monsterNests)
            if (InWorld($"the name of {lair.Node.Name}", camera, lair.View.Banner) is { } seen) yield return seen;
    }

    /// <summary>Where each settlement's and lair's name in or near the view stands in the world now.</summary>
    public static List<Rect> PlaceNames(MapManager map)
    {
        var names = new List<Rect>();
        map.InSight.Gather(MapInSight.Things.Names, names);
        return names;
    }

    /// <summary>Every party's name and strength on the map, where they stand now and the camera shows them.</summary>
    public static IEnumerable<Seen> PartyTags(MapManager map)
    {
        foreach (var party in map.wanderers)
        {
            if (!party.isOnMap || !party.icon.TryGetTagArea(out var tags)) continue;
            var moved = new Rect(tags.X, tags.Y - party.icon.TagDrop, tags.Width, tags.Height);
            if (InWorld($"the tags of {party.Leader.name}", map.mapCamera.cam, moved) is { } seen) yield return seen;
        }
    }

    /// <summary>
    /// The numbers and words that rise over the map, each as drawn now once it is more than half there, with so much room
    /// beside it in the world on either hand as it needs to read apart from what stands level with it.
    /// </summary>
    public static IEnumerable<Seen> MapPopups(MapManager map, float aside = 0f) =>
        Stage.FindAll<WorldText>().Where(text => text.Node.Name.StartsWith("Popup_", StringComparison.Ordinal)
                && text is { IsRunning: true, Enabled: true, Color.A: > 0.5f })
            .Select(text => InWorld($"the number \"{text.PlainText}\"", map.mapCamera.cam,
                new Rect(text.Bounds.X - aside, text.Bounds.Y, text.Bounds.Width + 2f * aside, text.Bounds.Height))).OfType<Seen>();

    /// <summary>The hero's figure on the map as drawn, with the cage or the crossed swords beside it.</summary>
    public static Seen? HeroFigure(MapManager map)
    {
        var icon = map.ActivePlayerWanderer.icon.Tr;
        var parts = new[] { "Identified/Figure", "Identified/Status" }.Select(icon.Find).OfType<Node>()
            .SelectMany(part => part.GetInChildren<Renderer>()).Where(renderer => renderer.IsRunning && !renderer.IsBlank)
            .Select(renderer => renderer.Bounds).ToList();
        return parts.Count == 0 ? null : InWorld("the hero's figure", map.mapCamera.cam, parts.Aggregate((all, one) => all.Union(one)));
    }

    /// <summary>
    /// The panels of the map's interface as drawn: its top bar, its buttons, the tracked quest and the event log's lines, each
    /// with how strongly it is drawn.
    /// </summary>
    public static IEnumerable<(Seen Panel, float Alpha)> MapPanels(MapManager map)
    {
        var hud = map.ui.hud;
        if (!hud.Node.ActiveInHierarchy) yield break;
        if (hud.QuestPanel is { ActiveInHierarchy: true } quest) yield return (new("the tracked quest", quest.CanvasRect), DrawnAlpha(quest));
        var pixels = new List<Rect>();
        hud.CollectControlAreas(pixels);
        hud.CollectLogLineAreas(pixels);
        foreach (var area in pixels.Where(area => area != hud.QuestPanel.ScreenRect))
            yield return (new("a bar or button of the map", Rect.FromCorners(Canvas.FromScreen(area.Min), Canvas.FromScreen(area.Max))), 1f);
    }

    /// <summary>Each toast that lies on any of these, on another toast or partly off the screen, and what it lies on.</summary>
    public static IEnumerable<string> Covered(IEnumerable<Seen> beneath)
    {
        var (under, toasts) = (beneath.ToList(), Toasts());
        var screen = Rect.FromCenter(default, Canvas.FullSize).Inflated(0.5f);
        for (int i = 0; i < toasts.Count; i++)
        {
            var toast = toasts[i];
            foreach (var thing in under.Where(thing => thing.IsUnder(toast.Area)))
                yield return $"\"{toast.What}\" lies on {thing.What}";
            foreach (var other in toasts.Skip(i + 1).Where(other => other.Area.Overlaps(toast.Area)))
                yield return $"\"{other.What}\" lies on the notice \"{toast.What}\"";
            if (!screen.Contains(toast.Area.Min) || !screen.Contains(toast.Area.Max)) yield return $"\"{toast.What}\" lies partly off the screen";
        }
    }

    // The nearest picture behind a toast's text: the plate, whose alpha fades the toast in and out.
    private static Image? Plate(Widget widget) => widget.Parent switch
    {
        Image { Sprite: not null } image => image,
        Widget parent => Plate(parent),
        _ => null,
    };

    private static float DrawnAlpha(Widget widget) => widget.Alpha * (widget.Parent is Widget parent ? DrawnAlpha(parent) : 1f);

    // As the widgets draw themselves: faded with their parents, clipped by any that clips, and not at all where scrolled away.
    private static void Collect(Widget widget, float alpha, Rect clip, bool pictures, List<Seen> seen)
    {
        alpha *= widget.Alpha;
        if (alpha < Unseen) return;
        bool isScrolledAway = widget.Parent is Widget { Flow: not Flow.Overlay } && !widget.CanvasRect.Inflated(Theme.Gap).Overlaps(clip);
        if (isScrolledAway) return;
        if (widget is not Canvas && alpha * widget.Color.A >= Unseen)
        {
            Add(widget, clip, seen);
            if (pictures && IsPicture(widget, out var picture))
                See(seen, clip, new($"the picture {widget.Name}", DrawnPicture((Image)widget, picture), Of: widget, IsMark: true));
        }
        if (widget.ClipsChildren && widget is not Canvas) clip = clip.Intersection(widget.CanvasRect);
        foreach (var child in widget.Shown) Collect(child, alpha, clip, pictures, seen);
    }

    // A sprite that keeps its shape: not a control's face or a panel's frame, which are sliced, nor a plain fill, nor a backdrop.
    private static bool IsPicture(Widget widget, out Sprite picture)
    {
        picture = (widget as Image)?.Sprite!;
        if (widget is Control or KeyCap or ScrollView or Bar || picture is null || picture == Sprites.White || IsPortrait(picture)) return false;
        var (area, screen) = (widget.CanvasRect.Size, Canvas.FullSize);
        return picture.Border.IsEmpty && area.X * area.Y < MostButtonShare * screen.X * screen.Y;
    }

    private static bool IsPortrait(Sprite picture) => AvatarBoxDisplay.Exists && picture == AvatarBoxDisplay.Instance.Picture;

    // What of it the clip leaves in sight, if anything.
    private static void See(List<Seen> seen, Rect clip, Seen thing)
    {
        var shown = thing.Area.Intersection(clip);
        if (shown.Width > 0f && shown.Height > 0f) seen.Add(thing with { Area = shown });
    }

    private static void Add(Widget widget, Rect clip, List<Seen> seen)
    {
        void See(string what, Rect area, bool isMark = false) => UnderToasts.See(seen, clip, new(what, area, Of: widget, IsMark: isMark));

        var screen = Canvas.FullSize;
        switch (widget)
        {
            case Label { Text.Length: > 0 } label:
                foreach (var line in label.DrawnLines()) See($"the text \"{label.PlainText}\"", line, isMark: true);
                break;
            case Bar bar:
                See($"the bar {bar.Name}", bar.CanvasRect);
                break;
            case ScrollView scroll:
                foreach (var bar in scroll.Bars()) See($"the scroll bar of {scroll.Name}", bar);
                break;
            case TouchButton touch:
                See($"the button {touch.Name}", touch.CanvasRect);
                break;
            // The whole cap, which is wider than its letter, and on the fight's buttons reaches out past their edge.
            case KeyCap { ShowsNothing: false } cap:
                See($"the key {cap.Caption}", cap.CanvasRect, isMark: true);
                break;
            case Control control when control.CanvasRect.Width * control.CanvasRect.Height < MostButtonShare * screen.X * screen.Y:
                See($"the button {control.Name}", control.CanvasRect);
                break;
            case Image { Sprite: { } picture } image when IsPortrait(picture):
                var drawn = DrawnPicture(image, picture);
                Rect Part(Rect share) => new(drawn.Min + share.Min * drawn.Size, share.Size * drawn.Size);
                See("a face", Part(AvatarBoxDisplay.Instance.FaceInPicture), isMark: true);
                See("the figure in a portrait", Part(AvatarBoxDisplay.Instance.FigureInPicture), isMark: true);
                break;
            case Image { Sprite.Border.IsEmpty: false } frame when Math.Min(frame.CanvasRect.Width, frame.CanvasRect.Height) > LeastFrame:
                UnderToasts.See(seen, clip, new($"the edge of {frame.Name}", frame.CanvasRect, IsFrame: true, Of: frame));
                break;
        }
    }

    // Where an image draws its picture on the canvas: all of its box, or the middle of it at the picture's own shape.
    private static Rect DrawnPicture(Image image, Sprite picture)
    {
        var box = image.CanvasRect;
        if (!image.KeepsAspect) return box;
        var fit = box.Size / picture.Size;
        return Rect.FromCenter(box.Center, picture.Size * Math.Min(fit.X, fit.Y));
    }
}
