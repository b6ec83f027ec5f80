namespace Vantrel.Engine.UI;

/// <summary>A row of icon, label and detail, each taking room only when set, that can be clicked. It may hold any other children.</summary>
public class Button : Control
{
    /// <summary>A key press is shown for this many seconds at least.</summary>
    private const float ShortestKeyPress = 0.1f;

    /// <summary>Where a key cap sits on the corner, and how far apart two of them stand.</summary>
    private static readonly Vector2 CapOffset = new(7f, -9f);
    private const float CapGap = 4f;

    private bool isHeld, isHeldByKey;
    private float pressShownUntil;
    private KeyCap? keyCap, enterCap;

    // Where the control stood and what it showed when its Enter cap was placed; it is placed again once one of them changes.
    private (Rect At, string Text, Sprite? Icon, Rect IconAt, Rect TextAt, Rect DetailAt, float BesideOwn)? capPlacedFor;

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
        capPlacedFor = null;
    }

    // Laid over its control, the cap moves and shrinks nothing. Of a few places about the control it takes the first where
    // it lies wholly in sight, uncut by the screen or by a list that holds the control, and on no text, picture or key that
    // is shown, its control's own or another's; where none is clear, the one that lies on least of them.
    private void PlaceEnterCap(KeyCap cap)
    {
        // The cap has just come, and is measured only with the layout that follows.
        if (cap.Size.X == 0f) cap.LayoutNow();
        float besideOwn = keyCap is { Active: true } own && own.Caption.Length > 0 ? own.Size.X + CapGap : 0f;
        var placedFor = (CanvasRect, Label.Text, Icon.Sprite, Icon.CanvasRect, Label.CanvasRect, Detail.CanvasRect, besideOwn);
        if (capPlacedFor == placedFor) return;
        capPlacedFor = placedFor;
        var place = new EnterCapPlace(this, cap);
        var position = place.FirstClear(CapOffset - new Vector2(besideOwn, 0f));
        (cap.Anchor, cap.Pivot, cap.AnchoredPosition) = (Anchors.BottomRight, Anchors.BottomRight, position);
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
