namespace Vantrel.Engine.UI;

/// <summary>A row of icon, label and detail, each taking room only when set, that can be clicked. It may hold any other children.</summary>
public class Button : Control
{
    /// <summary>A key press is shown for this many seconds at least.</summary>
    private const float ShortestKeyPress = 0.1f;

    /// <summary>Where a key cap sits on the corner, and how far apart two of them stand.</summary>
    private static readonly Vector2 CapOffset = new(7f, -9f);
    private const float CapGap = 4f;

    /// <summary>How far inside its corner a cap stands where the edges of a scrolling list would cut it.</summary>
    private const float CapInset = 4f;

    private bool isHeld, isHeldByKey;
    private float pressShownUntil;
    private KeyCap? keyCap, enterCap;

    // The controls beside which an Enter cap is placed, gathered only while it is placed.
    private static readonly List<Widget> Neighbours = [];

    // A row of a scrolling list while it shows the Enter cap inside its right end: its padding as it was without it.
    private Edges? paddingWithoutCap;

    // What the Enter cap on the corner was placed for; it is placed again only once one of them changes.
    private (Vector2 Size, string Text, Sprite? Icon, Rect IconAt, Rect TextAt, Vector2 Corner, bool AtFoot)? capPlacedFor;

    public Button(string name) : base(name)
    {
        (Flow, Gap, Padding, SharesRow) = (Flow.Row, Theme.Gap, new Edges(22f, 8f), true);
        MinSize = new Vector2(Theme.ControlHeight);
        Icon = Add(new Image("Icon") { CollapsesWhenEmpty = true, Color = Theme.Icon }.Sized(Theme.IconSize));
        Label = Add(new Label("Text", Theme.ButtonText) { CollapsesWhenEmpty = true, Alignment = TextAlign.Center });
        Detail = Add(new Label("Detail", TextStyle.Body) { CollapsesWhenEmpty = true, Wraps = false, Alignment = TextAlign.Right });
        Justify = Align.Center;
    }

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>A second text at the right, such as a price.</summary>
    public Label Detail { get; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => Label.Text; set => Label.Text = value; }
    public ButtonLook Look { get; set; } = Theme.Button;

    /// <summary>Shown as the current choice. It takes no clicks then, unless <see cref="ClicksWhenSelected"/>.</summary>
    public bool Selected { get; set; }
    public bool ClicksWhenSelected { get; set; }

    /// <summary>The key that presses it. Of several, the topmost that is not covered wins.</summary>
    public Key Shortcut { get; private set; }

    /// <summary>Gets its key only when no other button does.</summary>
    public bool IsLastResort { get; private set; }

    /// <summary>Set by <see cref="HoldToRepeatButton"/>, which then raises the pointer's clicks in its place.</summary>
    internal bool LeavesClicksToRepeater { get; set; }

    /// <summary>The pointer went down on it and has not been let go.</summary>
    public bool IsHeld => isHeld;

    public override bool IsUsable => base.IsUsable && (!Selected || ClicksWhenSelected);

    internal override Aim Aim => new(this, Label.Text, Detail.Text, Icon.Sprite, Clicked, PageChanges);

    public override bool IsWired => Clicked is not null || Pressed is not null || Released is not null;

    public ButtonState State =>
        Selected || !Interactable && Look.LockedIsSelected ? ButtonState.Selected
        : !Interactable ? ButtonState.Disabled
        : isHeld && Pointer.Hovered == this || isHeldByKey || Time.UnscaledNow < pressShownUntil ? ButtonState.Pressed
        : IsHighlighted ? ButtonState.Hover
        : ButtonState.Normal;

    protected override bool DimsContent => State == ButtonState.Disabled;

    public Button OnClick(Action handler) => this.Set(button => button.Clicked += handler);

    /// <summary>Makes a key press it, and by default shows that key on its corner.</summary>
    public Button OnKey(Key key, bool showCap = true, bool lastResort = false)
    {
        (Shortcut, IsLastResort) = (key, lastResort);
        if (lastResort) Shortcuts.IsALastResortFor(key);
        return Hint(showCap && key != Key.None ? Keyboard.Caption(key) : "");
    }

    /// <summary>Shows a key cap without binding anything.</summary>
    public Button Hint(string caption)
    {
        if (caption.Length > 0) keyCap ??= Add(new KeyCap().At(Anchors.BottomRight, CapOffset.X, CapOffset.Y));
        keyCap?.Caption = caption;
        return this;
    }

    public Button Looking(ButtonLook look) => this.Set(button => button.Look = look);

    /// <summary>Goes on clicking, ever faster, while it is held.</summary>
    public Button Repeating() => this.Set(button => button.Attach(new HoldToRepeatButton(button)));

    /// <summary>Clicks it from code, if the player could.</summary>
    public void Click()
    {
        if (IsUsable) OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void Tick()
    {
        Sprite = Look.SpriteFor(State);
        if (Detail.Text.Length > 0 && Label.Flex == 0f) (Label.Flex, Label.Alignment) = (1f, TextAlign.Left);
        ShowWhatEnterPresses();
        ShowWhetherItTakesItsKey();
    }

    // A button that gets its key only when no other does shows that key only then, and not while it is greyed out, so that
    // its cap never promises what the key does not do while a panel, list or question over it takes the key.
    private void ShowWhetherItTakesItsKey()
    {
        if (Shortcut == Key.None) return;
        if (!IsLastResort) Shortcuts.MayTake(this);
        else if (keyCap is { Caption.Length: > 0 } cap) cap.Active = Interactable && !Shortcuts.IsTakenByAnother(Shortcut);
    }

    // Enter presses the control that has the keyboard before any button bound to it, so that control shows the key, beside
    // a key of its own, and a button bound to Enter hides its cap while another has the keyboard.
    private void ShowWhatEnterPresses()
    {
        var pressable = Focus.Pressable;
        bool ready = pressable == this && Shortcut != Key.Enter;
        if (keyCap is not null && Shortcut == Key.Enter) keyCap.Active = pressable is null || pressable == this;
        if (!ready && enterCap is null) return;

        // Only an uncovered control has the keyboard, so its cap, drawn on top, lies over nothing that covers the control.
        enterCap ??= Add(new KeyCap { Caption = Keyboard.Caption(Key.Enter), DrawsOnTop = true });
        enterCap.Active = ready;
        if (ready)
        {
            PlaceEnterCap(enterCap);
            return;
        }
        if (capPlacedFor is not null && keyCap is not null) keyCap.AnchoredPosition = CapOffset;
        capPlacedFor = null;
        GiveBackRoomForTheCap();
    }

    // On the corner, left of a key of its own, as low as it must hang to leave the picture and text it labels in sight, and
    // drawn on top, over the next control that it reaches; where that lies on another control, above what it labels or at
    // the control's left instead, whichever covers least of the others. In a scrolling list, whose edges would cut what
    // stands out of a row, a row's text makes way for it inside the row's right end, before any detail there; a row's
    // small button that bears only a picture has it inside its own corner, below its picture, or above it at the list's
    // foot.
    private void PlaceEnterCap(KeyCap cap)
    {
        // The cap has just come, and is measured only with the layout that follows.
        if (cap.Size.X == 0f) cap.LayoutNow();
        var list = Enclosing<ScrollView>();
        bool inList = list is not null;
        if (inList && Label.Text.Length > 0)
        {
            PlaceEnterCapInRow(cap);
            return;
        }
        float besideOwn = keyCap is { Active: true } own && own.Caption.Length > 0 ? own.Size.X + CapGap : 0f;
        var corner = inList ? new Vector2(-CapInset, CapInset) : CapOffset - new Vector2(besideOwn, 0f);
        // At the foot of a list, which would cut what hangs below a row, it stands above the corner instead.
        bool atFoot = list is not null && CanvasRect.Bottom - cap.Size.Y < list.ViewportRect.Bottom;
        var placedFor = (Size, Label.Text, Icon.Sprite, Within(Icon.CanvasRect), Within(Label.CanvasRect), corner, atFoot);
        if (capPlacedFor == placedFor) return;
        capPlacedFor = placedFor;
        var (below, above) = Covered(corner.X - cap.Size.X, corner.X);
        float low = below - CapInset - cap.Size.Y;
        float hanging = low >= corner.Y ? corner.Y : atFoot ? Math.Max(corner.Y, above + CapInset) : low;
        var position = ClearOfOthers(cap, corner.X, hanging, above + CapInset);
        (cap.Anchor, cap.Pivot, cap.AnchoredPosition) = (Anchors.BottomRight, Anchors.BottomRight, position);
        // A key of its own moves with it, so that the two stay level.
        if (besideOwn > 0f) keyCap!.AnchoredPosition = CapOffset with { Y = position.Y };
    }

    // Of the cap hanging as its own control needs, standing above that control's picture and text, and standing level with
    // the control against its left edge, the first that lies on no other control, its text or picture, nor off its
    // canvas; else the first that covers least of what others show, then of the others themselves.
    private Vector2 ClearOfOthers(KeyCap cap, float right, float hanging, float standing)
    {
        var onCorner = new Vector2(right, hanging);
        if (Enclosing<Canvas>() is not { } canvas) return onCorner;
        Neighbours.Clear();
        canvas.AddShownTree(Neighbours);
        var (best, bestCover) = (onCorner, CoverOf(cap, onCorner));
        if (float.IsFinite(standing)) Prefer(new Vector2(right, standing));
        Prefer(new Vector2(-Size.X, (Size.Y - cap.Size.Y) / 2f));
        Neighbours.Clear();
        return best;

        void Prefer(Vector2 place)
        {
            if (bestCover is (0f, 0f)) return;
            var cover = CoverOf(cap, place);
            bool less = cover.Shown < bestCover.Shown || cover.Shown == bestCover.Shown && cover.Controls < bestCover.Controls;
            if (less) (best, bestCover) = (place, cover);
        }
    }

    // How much of other controls' text and pictures (counting what stands off the canvas, or out of the scrolling list that
    // holds it) and of the controls themselves a cap placed there would lie on.
    private (float Shown, float Controls) CoverOf(KeyCap cap, Vector2 place)
    {
        var rect = CanvasRect;
        var at = new Rect(rect.Right + place.X - cap.Size.X, rect.Bottom + place.Y, cap.Size.X, cap.Size.Y);
        var list = Enclosing<ScrollView>();
        var bounds = list?.ViewportRect ?? Enclosing<Canvas>()!.CanvasRect;
        float shown = Math.Max(at.Width * at.Height - Area(at.Intersection(bounds)), 0f), controls = 0f;
        foreach (var other in Neighbours)
        {
            if (other == this || other.IsWithin(this) || IsWithin(other) || other.Enclosing<ScrollView>() != list) continue;
            if (other is Label { Text.Length: > 0 } text) text.DrawnLines().ForEach(line => shown += Area(at.Intersection(line)));
            else if (other is Image { Sprite: not null, Parent: Button owner } icon && owner.Icon == icon)
                shown += Area(at.Intersection(icon.CanvasRect));
            else if (other is Control) controls += Area(at.Intersection(other.CanvasRect));
        }
        // Less than a unit is a rounding, not a cover.
        return (shown < 1f ? 0f : shown, controls < 1f ? 0f : controls);
    }

    private static float Area(Rect rect) => Math.Max(rect.Width, 0f) * Math.Max(rect.Height, 0f);

    private Rect Within(Rect shown) => shown with { X = shown.X - CanvasRect.X, Y = shown.Y - CanvasRect.Y };

    // Of the pictures and lines of text that a cap whose span runs from left to right (measured from the right edge) would
    // cover by more than a sliver, the lowest bottom and the highest top, above the bottom edge: a cap clears them below
    // the one or above the other.
    private (float Below, float Above) Covered(float left, float right)
    {
        var rect = CanvasRect;
        var (below, above) = (float.PositiveInfinity, float.NegativeInfinity);
        void Keep(Rect shown)
        {
            if (shown.X - rect.Right >= right - CapInset || shown.Right - rect.Right <= left + CapInset) return;
            (below, above) = (Math.Min(below, shown.Bottom - rect.Bottom), Math.Max(above, shown.Top - rect.Bottom));
        }
        void KeepText(Label text)
        {
            if (text.ActiveInHierarchy && text.Text.Length > 0) text.DrawnLines().ForEach(Keep);
        }
        if (Icon is { ActiveInHierarchy: true, Sprite: not null }) Keep(Icon.CanvasRect);
        KeepText(Label);
        KeepText(Detail);
        return (below, above);
    }

    private void PlaceEnterCapInRow(KeyCap cap)
    {
        if (Detail.Text.Length > 0)
        {
            (cap.Anchor, cap.Pivot, cap.AnchoredPosition) = (Anchors.Right, Anchors.Right, new Vector2(-(Padding.Right + Detail.Size.X + Gap), 0f));
            return;
        }
        var usual = paddingWithoutCap ??= Padding;
        (cap.Anchor, cap.Pivot, cap.AnchoredPosition) = (Anchors.Right, Anchors.Right, new Vector2(-usual.Right / 2f, 0f));
        // The row's text makes way for the cap rather than run under it, shrinking as text does where it must.
        Padding = usual with { Right = usual.Right / 2f + cap.Size.X + Gap };
    }

    private void GiveBackRoomForTheCap()
    {
        if (paddingWithoutCap is not { } usual) return;
        (Padding, paddingWithoutCap) = (usual, null);
    }

    protected override void OnActiveChanged()
    {
        pressShownUntil = 0f;
        Sprite = Look.SpriteFor(State);
    }

    protected internal override void OnPointerDown()
    {
        isHeld = true;
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(bool clicked)
    {
        isHeld = false;
        Released?.Invoke();
        if (clicked && !LeavesClicksToRepeater) Click();
    }

    protected internal override void OnKeyDown()
    {
        (isHeldByKey, pressShownUntil) = (true, Time.UnscaledNow + ShortestKeyPress);
        Pressed?.Invoke();
        Click();
    }

    protected internal override void OnKeyUp()
    {
        isHeldByKey = false;
        Released?.Invoke();
    }
}
