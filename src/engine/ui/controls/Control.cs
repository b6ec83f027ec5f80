namespace Vantrel.Engine.UI;

/// <summary>A widget the player works with the pointer or the keys.</summary>
public abstract class Control : Image
{
    protected Control(string name) : base(name) => (BlocksPointer, AlignY) = (true, Align.Center);

    /// <summary>Off, it is greyed out and takes no click or key, though it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys can come to rest on it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>
    /// It spends, fights, attacks, loses or resets something, or steps a setting: the keyboard is never put on it for the
    /// player, who presses it with the pointer, its own key, or Enter once the arrows have brought the keyboard to it.
    /// </summary>
    public bool IsDeliberate { get; set; }

    /// <summary>
    /// It stands over the scene among the screen's on-screen controls, as a button to go on does, and what keeps off those
    /// controls keeps off it too.
    /// </summary>
    public bool IsAmongTheControls { get; set; }

    public virtual bool IsUsable => Interactable && ActiveInHierarchy;
    public bool IsFocused => Focus.Current == this;
    public bool IsHighlighted => IsUsable && (IsFocused || Pointer.Hovered == this);

    /// <summary>Whether the player could click it, if need be after scrolling to it.</summary>
    public bool IsReachable => IsUsable && (ExposedPoint() is not null || IsScrolledAway);

    /// <summary>Whether it is shown uncovered, if need be after scrolling to it, greyed out or not.</summary>
    public bool IsInView => ActiveInHierarchy && (ExposedPoint() is not null || IsScrolledAway);

    /// <summary>A drag that starts on it stays with it instead of scrolling the list around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    /// <summary>Whether anything answers when the player works it. A shown control that nothing answers is a dead one.</summary>
    public abstract bool IsWired { get; }

    protected override bool DimsContent => !Interactable;

    /// <summary>What the player sees of it and where, which a press must find unchanged; see <see cref="Pointer"/>.</summary>
    internal virtual Aim Aim => new(this, null, null, null, null, PageChanges);

    private bool IsScrolledAway => Enclosing<ScrollView>() is { } scroll
        && !scroll.Shows(this) && Canvas.WidgetAt(scroll.ScreenRect.Center)?.IsWithin(scroll) == true;

    /// <summary>A screen point at which a click lands on this control, if there is one along its middle.</summary>
    public Vector2? ExposedPoint()
    {
        var rect = ScreenRect;
        foreach (float along in (ReadOnlySpan<float>)[0.5f, 0.2f, 0.8f])
        {
            var point = rect.Min + rect.Size * new Vector2(along, 0.5f);
            if (new Rect(default, Screen.Size).Contains(point) && Canvas.WidgetAt(point)?.Enclosing<Control>() == this) return point;
        }
        return null;
    }

    protected internal virtual void OnPointerDown() { }
    protected internal virtual void OnPointerHeld() { }

    /// <param name="clicked">False when the press strayed, turned into a scroll or was cancelled.</param>
    protected internal virtual void OnPointerUp(bool clicked) { }

    /// <summary>Enter, or its shortcut, went down.</summary>
    protected internal virtual void OnKeyDown() { }
    protected internal virtual void OnKeyUp() { }

    /// <summary>True if it used the arrow itself, so that the focus stays.</summary>
    protected internal virtual bool OnArrow(Vector2 direction) => false;
}
