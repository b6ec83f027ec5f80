namespace Vantrel.Engine.UI;

/// <summary>The root of a tree of widgets: 1000 units high, as wide as the window makes it, with its origin in the middle.</summary>
public sealed class Canvas : Widget
{
    public const float ReferenceHeight = 1000f;
    public const float ReferencePixelsPerUnit = 100f;

    private static readonly List<Canvas> live = [];
    private readonly Painter painter;

    // What is drawn on top of the rest, with the state it would have been drawn with in its place.
    private readonly List<(Widget Widget, DrawState State)> drawnOnTop = [];
    private bool isDrawingOnTop;

    /// <param name="order">A higher canvas is drawn over a lower one and gets the pointer first.</param>
    public Canvas(string name = "RootCanvas", int order = 0) : base(name) => painter = Attach(new Painter(this) { Order = order });

    /// <summary>The shown canvases, the lowest first.</summary>
    public static IReadOnlyList<Canvas> Live => live;

    public static float PixelsPerUnit => Screen.Height / ReferenceHeight;
    public static Vector2 FullSize => Screen.Size / PixelsPerUnit;
    public static Matrix3x2 ToScreen => new(PixelsPerUnit, 0f, 0f, PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    public int Order => painter.Order;

    /// <summary>Off, the canvas is neither drawn nor clicked, but its components keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Off, the pointer and the keys pass through the canvas.</summary>
    public bool TakesInput { get; set; } = true;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2f) / PixelsPerUnit;

    /// <summary>The topmost widget that stops the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        for (int i = live.Count - 1; i >= 0; i--)
            if (live[i] is { Visible: true, TakesInput: true } canvas && canvas.HitTest(screenPoint) is { } hit) return hit;
        return null;
    }

    public static bool IsPointerOverUI(Vector2 screenPoint) => WidgetAt(screenPoint) is not null;

    /// <summary>Every shown widget of every visible canvas, in drawing order.</summary>
    public static IEnumerable<Widget> AllShown() => live.Where(canvas => canvas.Visible).SelectMany(canvas => canvas.ShownTree());

    /// <summary>As <see cref="AllShown()"/>, those of a kind, into a list the caller keeps: a look made every frame allocates nothing.</summary>
    public static void AllShown<T>(List<T> into) where T : Widget
    {
        into.Clear();
        for (int i = 0; i < live.Count; i++)
            if (live[i].Visible) live[i].AddShownTree(into);
    }

    internal static void LayoutAll()
    {
        Shortcuts.BeginLayout();
        for (int i = 0; i < live.Count; i++)
        {
            try
            {
                live[i].TickTree();
                live[i].LayoutNow();
            }
            catch (Exception fault)
            {
                Log.Exception(fault, live[i]);
            }
        }
    }

    protected override Extent MeasureContent(int axis)
    {
        base.MeasureContent(axis);
        float length = FullSize[axis] - Padding.Along(axis);
        return new Extent(length, length);
    }

    protected override void OnActiveChanged()
    {
        if (ActiveInHierarchy) live.Insert(live.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        else live.Remove(this);
    }

    /// <summary>Keeps a widget that draws on top for the end of the canvas's drawing, unless that has come.</summary>
    internal bool DrawsLater(Widget widget, DrawState state)
    {
        if (isDrawingOnTop) return false;
        drawnOnTop.Add((widget, state));
        return true;
    }

    private void DrawOnTop(DrawList list)
    {
        isDrawingOnTop = true;
        foreach (var (widget, state) in drawnOnTop)
        {
            list.Transform = ToScreen;
            list.PushClip(state.Clip);
            widget.DrawTree(list, state);
            list.PopClip();
        }
        isDrawingOnTop = false;
        drawnOnTop.Clear();
    }

    private sealed class Painter(Canvas canvas) : Overlay
    {
        public override void Draw(DrawList list)
        {
            if (!canvas.Visible) return;
            canvas.DrawTree(list, new DrawState(1f, false, Rect.FromCenter(default, FullSize)));
            canvas.DrawOnTop(list);
        }
    }
}
