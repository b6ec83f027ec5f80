namespace Vantrel.Engine.UI;

/// <summary>
/// A rectangle of the interface. It takes its size from its content and lays out its children by its <see cref="Flow"/>,
/// every frame, so there is nothing to refresh. Later children are drawn over earlier ones.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    private readonly List<Widget> shown = [];
    private bool shownIsStale;

    /// <summary>Of the widget's own picture or text; children are not affected.</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Fades the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Hides, and takes no clicks on, whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here, as on panels and controls, or passes to what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the widget and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Drawn after the rest of its canvas, clipped as it would be in its place, so that what comes after it does not cover
    /// it: for a key's cap that stands out of its control.
    /// </summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>The widget's rectangle about its pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>In canvas units, from the middle of the screen.</summary>
    public Rect CanvasRect => LocalRect.Transformed(WorldMatrix);

    public Rect ScreenRect => LocalRect.Transformed(WorldMatrix * Canvas.ToScreen);

    /// <summary>The children that are shown, in drawing order.</summary>
    internal List<Widget> Shown
    {
        get
        {
            if (!shownIsStale) return shown;
            shownIsStale = false;
            shown.Clear();
            shown.AddRange(Children.OfType<Widget>().Where(child => child.Active && child is not Canvas));
            return shown;
        }
    }

    /// <summary>Whether the content is greyed out, as in a disabled button.</summary>
    protected virtual bool DimsContent => false;

    /// <summary>How the children are drawn, given how this widget is.</summary>
    protected internal virtual DrawState ContentState(DrawState state) => state with { Dimmed = state.Dimmed || DimsContent };

    /// <summary>The area that takes the pointer.</summary>
    protected virtual Rect HitRect => LocalRect;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Canvas.FromScreen(screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) => HitRect.Contains(ScreenToLocal(screenPoint));

    /// <summary>The nearest widget of a kind, starting with this one and going up.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? (Parent as Widget)?.Enclosing<T>();

    /// <summary>This widget and the shown ones below it, in drawing order.</summary>
    public IEnumerable<Widget> ShownTree() => Shown.SelectMany(child => child.ShownTree()).Prepend(this);

    /// <summary>Adds this widget and every one shown beneath it that is a <typeparamref name="T"/>, in drawing order.</summary>
    public void AddShownTree<T>(List<T> into) where T : Widget
    {
        if (this is T self) into.Add(self);
        var children = Shown;
        for (int i = 0; i < children.Count; i++) children[i].AddShownTree(into);
    }

    protected override void OnChildrenChanged() => (shownIsStale, ShownChanges) = (true, ShownChanges + 1);

    /// <summary>How often a child of it was added, removed, reordered, shown or hidden.</summary>
    internal long ShownChanges { get; private set; }

    /// <summary>Changes whenever a widget above this one, up to its canvas, shows, hides or reorders a child.</summary>
    internal long PageChanges
    {
        get
        {
            long changes = 0;
            for (var above = Parent as Widget; above is not null; above = above is Canvas ? null : above.Parent as Widget)
                changes += above.ShownChanges;
            return changes;
        }
    }

    /// <summary>Once a frame while shown, before layout. It must not raise events.</summary>
    protected virtual void Tick() { }

    /// <summary>Draws under the children, in local units.</summary>
    protected virtual void Draw(DrawList list, DrawState state) { }

    protected virtual void DrawOver(DrawList list, DrawState state) { }

    internal void TickTree()
    {
        Tick();
        for (int i = 0; i < Shown.Count; i++) Shown[i].TickTree();
    }

    internal Widget? HitTest(Vector2 screenPoint)
    {
        if (IgnoresPointer || ClipsChildren && !ContainsScreenPoint(screenPoint)) return null;
        for (int i = Shown.Count - 1; i >= 0; i--)
            if (Shown[i].HitTest(screenPoint) is { } hit) return hit;
        return BlocksPointer && ContainsScreenPoint(screenPoint) ? this : null;
    }

    internal void DrawTree(DrawList list, DrawState state)
    {
        if (DrawsOnTop && Enclosing<Canvas>() is { } canvas && canvas.DrawsLater(this, state)) return;
        state = state with { Alpha = state.Alpha * Alpha };
        bool isScrolledAway = Parent is Widget { Flow: not Flow.Overlay } && !CanvasRect.Inflated(Theme.Gap).Overlaps(state.Clip);
        if (state.Alpha <= 0f || isScrolledAway || IsEmpty) return;

        var transform = list.Transform = WorldMatrix * Canvas.ToScreen;
        Draw(list, state);
        var inner = ContentState(state);
        if (ClipsChildren)
        {
            list.PushClip(LocalRect);
            inner = inner with { Clip = state.Clip.Intersection(CanvasRect) };
        }
        foreach (var child in Shown) child.DrawTree(list, inner);
        if (ClipsChildren) list.PopClip();
        list.Transform = transform;
        DrawOver(list, state);
    }
}
