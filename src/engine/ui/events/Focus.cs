namespace Vantrel.Engine.UI;

/// <summary>The control that has the keyboard, and the arrow keys' way from one control to the next.</summary>
public static class Focus
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float SidewaysCost = 4f;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>Arrows that went down while the game had them. They stay the game's until they are let go.</summary>
    private static readonly HashSet<Key> claimedHeld = [];

    private static long claimedUntilFrame = -1;

    /// <summary>How many of the controls that last had the keyboard are kept, to give it back to when a panel closes.</summary>
    private const int RecentKept = 16;

    /// <summary>Frames to wait before looking again for a choice to ready on a screen that shows none yet.</summary>
    private const int LookAgainFrames = 6;

    /// <summary>The controls that last had the keyboard or the pointer's press, the newest last.</summary>
    private static readonly List<Control> recent = [];

    /// <summary>The control the keyboard stands on, once it has been in view there: covered after that, it is lost.</summary>
    private static Control? seen;

    /// <summary>The frame in which the keyboard was first seen to need a choice: what just opened is laid out only after it.</summary>
    private static long needSince = -1;

    private static long lookAgainFrame;

    /// <summary>The frame in which a screen last readied a choice of its own.</summary>
    private static long readiedFrame = -1;

    /// <summary>How many frames a screen that has just opened is given to show a control.</summary>
    private const int OpeningFrames = 30;

    /// <summary>The screens that opened and have not yet had a choice readied in them, with the frame each opened in.</summary>
    private static readonly List<(View View, long Frame)> opened = [];

    private static readonly Predicate<(View View, long Frame)> Settled = IsSettled;

    /// <summary>A choice made ready that the game's claim on the keys has put aside. It has the keyboard once they are let go.</summary>
    private static Control? readied;

    /// <summary>What Enter presses, worked out once a frame: every button asks, to show the key.</summary>
    private static (long Frame, Control? Control) pressable = (-1, null);

    public static Control? Current
    {
        get;
        set
        {
            (field, readied, pressable) = (value, null, (-1, null));
            if (value is not null) Remember(value);
        }
    }

    /// <summary>What Enter presses now: the control that has the keyboard, if the player could press it.</summary>
    public static Control? Pressable
    {
        get
        {
            if (pressable.Frame != Time.Frame) pressable = (Time.Frame, Current is { IsReachable: true } current ? current : null);
            return pressable.Control;
        }
    }

    /// <summary>
    /// Gives the keyboard to the choice that a question or a list has ready as it opens, so that Enter takes it at once
    /// and the arrows set out from it. Null leaves the keyboard where it is.
    /// </summary>
    public static void Ready(Control? choice)
    {
        if (choice is null) return;
        Current = choice;
        (readied, readiedFrame) = (choice, Time.Frame);
        opened.Clear();
    }

    /// <summary>A text field has the keyboard, so keys must not steer the game.</summary>
    public static bool IsTyping => Current is TextField { IsUsable: true };

    /// <summary>Keeps the arrows and Enter from the interface for the next frame, because the game is steered with them.</summary>
    public static void ClaimArrows() => claimedUntilFrame = Time.Frame + 1;

    internal static void Update()
    {
        if (Current is { ActiveInHierarchy: false } or TextField { IsUsable: false }) Current = null;
        if (readied is { ActiveInHierarchy: false }) readied = null;
        bool claimed = Time.Frame <= claimedUntilFrame;
        if (IsTyping) ((TextField)Current!).ReadKeys();
        else if (claimed) PutAside();
        else if (Current is null && readied is { } waiting) Current = waiting;
        else KeepAChoiceReady();
        foreach (var (key, _) in Arrows)
        {
            if (!Keyboard.IsHeld(key)) claimedHeld.Remove(key);
            else if (claimed) claimedHeld.Add(key);
        }
        if (claimed) return;

        // A fighter's block, held as he falls, must not repeat its way through the buttons that are left.
        foreach (var (key, direction) in Arrows)
            if (Keyboard.WasStruck(key) && !claimedHeld.Contains(key) && !(IsTyping && direction.Y == 0f) && !StepsAValue(key)) Move(direction);
        if (Keyboard.WasPressed(Key.Enter) && !IsTyping) Confirm();
    }

    // A claim made while a list was opening, before it covered the fight's buttons, must not take away the choice it has ready.
    private static void PutAside()
    {
        var waiting = readied;
        Current = null;
        readied = waiting;
    }

    internal static void Reset()
    {
        (Current, claimedUntilFrame, seen, needSince, lookAgainFrame, readiedFrame) = (null, -1, null, -1, 0, -1);
        opened.Clear();
        claimedHeld.Clear();
        recent.Clear();
        EventSystemSelectionMemory.Remember(null);
    }

    /// <summary>The pointer pressed a control: the keyboard sets out from it, though it does not stay highlighted.</summary>
    internal static void Touched(Control control) => Remember(control);

    private static void Remember(Control control)
    {
        EventSystemSelectionMemory.Remember(control);
        recent.Remove(control);
        if (recent.Count == RecentKept) recent.RemoveAt(0);
        recent.Add(control);
    }

    // Each frame the keys are the interface's, the keyboard is kept on a choice the player can see. What had it may be gone,
    // as when a panel closes: the newest of the controls that had it and are in view again takes it back, which is the one
    // that opened the panel. What had it may be covered, as when a panel opens over it: the panel's own first choice takes
    // it. A screen may open beside it: that screen takes it too, unless it is a page of the same screen, as a tab opens. A
    // control the pointer pressed, still in view, stays without it, so that it does not stay highlighted.
    private static void KeepAChoiceReady()
    {
        var anchor = Current ?? EventSystemSelectionMemory.lastSelectedGO;
        if (opened.Count > 0) opened.RemoveAll(Settled);
        if (anchor is { ActiveInHierarchy: true } && (anchor.IsInView || seen != anchor))
        {
            // A choice just made ready may still be sliding into view.
            if (anchor.IsInView) seen = anchor;
            needSince = -1;
            if (opened.Count > 0 && Time.Frame >= lookAgainFrame) Take(OpenedChoice());
            return;
        }
        if (needSince < 0) needSince = Time.Frame;
        if (Time.Frame == needSince || Time.Frame < lookAgainFrame) return;
        bool covered = anchor is { ActiveInHierarchy: true };
        Take(covered ? OpenedChoice() ?? NewestInView(anchor) ?? FirstChoice() : NewestInView(anchor) ?? OpenedChoice() ?? FirstChoice());
    }

    private static void Take(Control? choice)
    {
        if (choice is null)
        {
            lookAgainFrame = Time.Frame + LookAgainFrames;
            return;
        }
        (Current, needSince) = (choice, -1);
        opened.Clear();
    }

    /// <summary>A screen has opened: unless it readies a choice of its own, it is given its first choice once it is laid out.</summary>
    internal static void Opened(View view)
    {
        // What opens along with a choice made ready, such as a picker beside the list it fills, leaves that choice be.
        if (readiedFrame == Time.Frame) return;
        // A page that opens within a screen still to be readied is part of it.
        if (opened.Exists(earlier => view.IsWithin(earlier.View))) return;
        opened.RemoveAll(earlier => earlier.View.IsWithin(view));
        opened.Add((view, Time.Frame));
    }

    // A screen has its choice once the keyboard is in it, or on a control of the screen that it is a page of.
    private static bool IsSettled((View View, long Frame) screen) =>
        !screen.View.ActiveInHierarchy || Time.Frame > screen.Frame + OpeningFrames
        || Current is { } current && (current.IsWithin(screen.View) || current.Enclosing<View>() is { } holder && screen.View.IsWithin(holder));

    // Of the screens just opened, the control in one of them that had the keyboard last, or else the newest one's first choice.
    private static Control? OpenedChoice()
    {
        for (int i = recent.Count - 1; i >= 0; i--)
            if (IsReadyable(recent[i]) && IsInOpened(recent[i])) return recent[i];
        for (int i = opened.Count - 1; i >= 0; i--)
            if (opened[i].Frame < Time.Frame && FirstChoice(opened[i].View) is { } first) return first;
        return null;
    }

    private static bool IsInOpened(Control control)
    {
        foreach (var (view, frame) in opened)
            if (frame < Time.Frame && control.IsWithin(view)) return true;
        return false;
    }

    private static Control? NewestInView(Control? except)
    {
        for (int i = recent.Count - 1; i >= 0; i--)
            if (recent[i] != except && IsReadyable(recent[i])) return recent[i];
        return null;
    }

    /// <summary>
    /// A screen's first choice: its button bound to Enter, else the one bound to Esc, which loses nothing, else its first button.
    /// A page with no button, such as one of sliders, gives it to the screen it is part of.
    /// </summary>
    private static Control? FirstChoice(View? within = null)
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Enter, Key.Escape])
            if (Shortcuts.Find(key) is { } bound && IsReadyable(bound) && (within is null || bound.IsWithin(within))) return bound;
        var first = Candidates().OfType<Button>().FirstOrDefault(button => within is null || button.IsWithin(within));
        return first is null && (within?.Parent as Widget)?.Enclosing<View>() is { } whole ? FirstChoice(whole) : first;
    }

    // A text field takes the keys the game is steered with, so only the player's click or the screen itself gives it the keyboard.
    private static bool IsReadyable(Control control) => control is { Navigable: true, IsReachable: true } and not TextField;

    // An arrow bound to a button, such as one that steps a value, is that button's: the keyboard stays where it is.
    private static bool StepsAValue(Key key) => Shortcuts.Find(key) is { IsUsable: true };

    private static void Confirm()
    {
        if (Pressable is { } current) Shortcuts.Press(current, Key.Enter);
        else if (Shortcuts.Find(Key.Enter) is null) Resume();
    }

    private static void Move(Vector2 direction)
    {
        // A tab that has just been chosen is no longer usable, but the way on still starts from it.
        if (Current is not { } from || !from.IsReachable && from.ExposedPoint() is null) Resume();
        else if (!(from.IsUsable && from.OnArrow(direction)) && Nearest(from, direction) is { } next) GoTo(RowStart(next, from));
    }

    // Coming into a list from outside it, the arrows land on the row's own first choice, not on a button at its far end.
    private static Control RowStart(Control next, Control from)
    {
        if (next.Enclosing<ScrollView>() is not { } list || from.Enclosing<ScrollView>() == list) return next;
        var row = next.CanvasRect;
        return Candidates().Where(to => to.Enclosing<ScrollView>() == list && Math.Abs(to.CanvasRect.Center.Y - row.Center.Y) < row.Extents.Y)
            .MinBy(to => to.CanvasRect.X) ?? next;
    }

    private static void Resume() => GoTo(EventSystemSelectionMemory.lastSelectedGO is { IsReachable: true, Navigable: true } last
        ? last
        : Candidates().OrderBy(control => control is Button { Shortcut: Key.Escape }).FirstOrDefault());

    private static void GoTo(Control? control)
    {
        Current = control;
        control?.Enclosing<ScrollView>()?.Reveal(control);
    }

    private static IEnumerable<Control> Candidates() => Canvas.AllShown().OfType<Control>().Where(c => c.Navigable && c.IsReachable);

    private static Control? Nearest(Control from, Vector2 direction) => Candidates()
        .Where(to => to != from && (to.Enclosing<ScrollView>() == from.Enclosing<ScrollView>() || to.ExposedPoint() is not null))
        .Select(to => (Control: to, Cost: Cost(from.CanvasRect, to.CanvasRect, direction)))
        .Where(step => float.IsFinite(step.Cost))
        .OrderBy(step => from.Enclosing<ScrollView>() is { } list && direction.Y != 0f && !step.Control.IsWithin(list))
        .ThenBy(step => step.Cost)
        .Select(step => step.Control).FirstOrDefault();

    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0f ? (0, 1) : (1, 0);
        var apart = to.Center - from.Center;
        var gap = Vector2.Abs(apart) - from.Extents - to.Extents;
        if (Vector2.Dot(apart, direction) <= 0f || gap[along] < -Theme.Gap) return float.PositiveInfinity;
        return gap[along] + SidewaysCost * Math.Max(gap[across], 0f) + Math.Abs(apart[across]) / Canvas.ReferenceHeight;
    }
}
