namespace Vantrel.Game.App;

/// <summary>
/// Where the notices stand while the screen it is attached to is shown: a fixed place that the screen's layout leaves free,
/// with a slot for each notice shown at once. The screen shown last decides; the map's lane serves until one does.
/// </summary>
public sealed partial class ToastLane(ToastLane.Screen screen) : Component
{
    // What the notices must leave in sight, on the canvas, and the panel that the other place of the lane is under: on the map
    // the world's names and the quest's panel, among on-screen controls those controls and the plate at the top left.
    private Action<List<Rect>>? keptInSight;
    private Widget? panelAbove;

    // Filled again at each look, so that the map's look every frame allocates nothing.
    private readonly List<Rect> kept = [];
    private Rect[] other = [];

    // In an editor: how far its side panels reach in from the left and the right of the screen.
    private SidePanels panels = SidePanels.OfTheFighterEditor;

    /// <summary>The kinds of screen, each with its own lane.</summary>
    public enum Screen
    {
        /// <summary>
        /// A column at the top left, under the top bar and clear of the middle, where the camera keeps the party; or while what
        /// the map must keep in sight shows there, the same column at the top right (<see cref="OnTheMap"/>).
        /// </summary>
        Map,

        /// <summary>A row along the foot of the screen, in the band that a menu leaves free (<see cref="MenuFootBand"/>).</summary>
        Menu,

        /// <summary>
        /// A column at the foot of the screen, in the widest stretch that the controls leave free; or where the room at the top,
        /// under the tallies and the feed, is wider, there (<see cref="AmongTheControls"/>).
        /// </summary>
        AmongControls,

        /// <summary>
        /// A column at the top left of a fight's opening or a cutscene, close under the top edge and above its title, as the
        /// fighters' names or the speech stand at the foot.
        /// </summary>
        Opening,

        /// <summary>A column at the top of an editor, between its side panels, over the head of the figure there.</summary>
        Editor,

        /// <summary>
        /// A column at the top middle of the screen, where the notices stand while no screen is shown at all (see
        /// <see cref="ToastStack"/>): before the first, between two scenes, or while a service speaks with no scene up.
        /// </summary>
        None,
    }

    /// <summary>The height of a notice, which shows one line.</summary>
    public const float SlotHeight = Theme.IconSize + 2f * PlateMargin;

    /// <summary>How many lines a notice in this lane may take: in an editor's narrow lane five, elsewhere two.</summary>
    internal int MostLines => screen == Screen.Editor ? 5 : 2;

    /// <summary>Above and below the icon and the line of a notice, within its plate.</summary>
    internal const float PlateMargin = 6f;

    /// <summary>Above and below the lines of a notice that takes more than one, whose lines leave room enough between them.</summary>
    internal const float TallPlateMargin = 3f;

    /// <summary>The band along the foot of the screen that a menu leaves free for the notices.</summary>
    public const float MenuFootBand = Edge + SlotHeight + Theme.Gap;

    private const float Edge = Theme.ScreenMargin, Spacing = 6f, MostWidth = 760f;

    // The map's top bar, and the middle of the map, half as wide, where the party and the settlement it stands at show.
    private const float UnderTopBar = 112f, MapMiddle = 60f, LeastMapWidth = 480f;

    /// <summary>
    /// How far an editor's side panels reach in from the left and the right of the screen, while the page is no wider than
    /// <paramref name="Widest"/>; on a wider screen the page stands in the middle. The lane starts <paramref name="Top"/> below
    /// the top of the screen, under whatever bar runs along it.
    /// </summary>
    public readonly record struct SidePanels(float Left, float Right, float Widest = float.PositiveInfinity, float Top = Edge)
    {
        public static SidePanels OfTheFighterEditor => new(SidePanel.LeftReach, SidePanel.RightReach);
    }

    public Screen Shows => screen;

    protected override bool Ticks => false;

    /// <summary>
    /// The map's lane, which stands at the top right, under a panel there, while anything of what the map must keep in sight
    /// shows at the top left and not there. <paramref name="keptInSight"/> adds to a list what the map must keep in sight.
    /// </summary>
    public static ToastLane OnTheMap(Action<List<Rect>> keptInSight, Widget panelAbove) =>
        new(Screen.Map) { keptInSight = keptInSight, panelAbove = panelAbove };

    /// <summary>An editor's lane, between side panels that reach so far in.</summary>
    public static ToastLane BetweenPanels(SidePanels panels) => new(Screen.Editor) { panels = panels };

    /// <summary>
    /// Fills each slot where the lane stands now on a screen so large: at the usual place, or on the map perhaps at the other.
    /// Each holds as many of the <paramref name="lines"/> as it is given, or one; on the map only where that leaves in sight
    /// what the lane keeps clear of. The map asks every frame, so this allocates nothing once its buffers have grown.
    /// </summary>
    internal void Slots(Vector2 size, Rect[] into, int[]? lines = null)
    {
        if (screen == Screen.AmongControls)
        {
            Fill(screen, size, into, panels, lines, RoomAmongTheControls(size));
            return;
        }
        Fill(screen, size, into, panels, lines);
        if (keptInSight is null) return;
        kept.Clear();
        keptInSight(kept);
        if (!Hides(into, kept)) return;
        if (other.Length != into.Length) other = new Rect[into.Length];
        Mirror(into, UnderPanel(size), other);
        if (!Hides(other, kept)) other.CopyTo(into, 0);
        // Where the taller slots would hide it at both places, the notices keep to one line, which may leave it in sight.
        else if (lines is not null) Slots(size, into);
    }

    private static bool Hides(Rect[] slots, List<Rect> kept)
    {
        foreach (var slot in slots)
            foreach (var area in kept)
                if (slot.Overlaps(area)) return true;
        return false;
    }

    // The column at the top right, its top so far down.
    private static void Mirror(Rect[] slots, float top, Rect[] into)
    {
        float down = slots[0].Top - top;
        for (int i = 0; i < slots.Length; i++)
            into[i] = new Rect(-slots[i].Right, slots[i].Bottom - down, slots[i].Width, slots[i].Height);
    }

    // Just under the panel at the top right, or under the top bar while it is hidden.
    private float UnderPanel(Vector2 size) =>
        panelAbove is { ActiveInHierarchy: true } panel ? panel.CanvasRect.Bottom - Theme.Gap : size.Y / 2f - UnderTopBar;

    /// <summary>The height of a slot that holds so many lines, each shrunk no further than a notice's line may be.</summary>
    internal static float SlotHeightFor(int lines) =>
        lines <= 1 ? SlotHeight : MathF.Ceiling(lines * TextStyle.Body.LineHeight * ToastView.LeastScale) + 2f * TallPlateMargin;

    // Among on-screen controls, the lane stands in a room: at the foot a column as near the middle as the room lets it, at the top about its
    // middle.
    private static void Fill(Screen screen, Vector2 size, Rect[] slots, SidePanels panels, int[]? lines, Rect? room = null)
    {
        int count = slots.Length;
        float page = Math.Max(0f, (size.X - panels.Widest) / 2f);
        var half = size / 2f;
        for (int i = 0; i < count; i++)
        {
            slots[i] = screen switch
            {
                Screen.Menu => Row(i),
                Screen.AmongControls => InRoom(i, room ?? TheWholeFoot(size)),
                Screen.Opening => Column(i, Math.Min(MostWidth, half.X - Edge - MapMiddle), top: half.Y - Theme.Gap, left: -half.X + Edge),
                Screen.Editor => Column(i, Math.Min(MostWidth, size.X - 2f * page - panels.Left - panels.Right),
                    top: half.Y - panels.Top, left: -half.X + page + panels.Left),
                Screen.None => Column(i, Math.Min(MostWidth, size.X - 2f * Edge), top: half.Y - Edge),
                _ => Column(i, Math.Clamp(half.X - Edge - MapMiddle, LeastMapWidth, MostWidth), top: half.Y - UnderTopBar, left: -half.X + Edge),
            };
        }

        Rect Row(int i)
        {
            float width = Math.Min(MostWidth, (size.X - 2f * Edge - (count - 1) * Theme.Gap) / count);
            float left = -(count * width + (count - 1) * Theme.Gap) / 2f;
            float y = Height(i) > SlotHeight ? -half.Y + (MenuFootBand - Height(i)) / 2f : -half.Y + Edge;
            return new Rect(left + i * (width + Theme.Gap), y, width, Height(i));
        }

        Rect InRoom(int i, Rect room)
        {
            float width = Math.Min(MostWidth, room.Width);
            if (room.Bottom <= -half.Y + Edge) return Column(i, width, bottom: room.Bottom, left: Math.Clamp(-width / 2f, room.Left, room.Right - width));
            var slot = AtTheTop(room, i, Height(i));
            return SideBySide(room) ? slot : Column(i, slot.Width, top: room.Top, left: slot.Left);
        }

        // A column reads from its top down, wherever it stands.
        Rect Column(int i, float width, float? top = null, float? bottom = null, float? left = null)
        {
            float y;
            if (top is { } from)
            {
                y = from - i * Spacing;
                for (int above = 0; above <= i; above++) y -= Height(above);
            }
            else
            {
                y = bottom!.Value + (count - 1 - i) * Spacing;
                for (int below = i + 1; below < count; below++) y += Height(below);
            }
            return new Rect(left ?? -width / 2f, y, width, Height(i));
        }

        float Height(int i) => SlotHeightFor(lines is not null && i < lines.Length ? lines[i] : 1);
    }

    protected override void OnEnable() => NotificationManager.Instance.UseLane(this, true);

    protected override void OnDisable()
    {
        if (NotificationManager.Exists) NotificationManager.Instance.UseLane(this, false);
    }
}
