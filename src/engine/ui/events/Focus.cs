namespace Vantrel.Engine.UI;

/// <summary>The control that has the keyboard, and the arrow keys' way from one control to the next.</summary>
public static partial class Focus
{
    /// <summary>How much worse a step aside is than a step ahead.</summary>
    private const float SidewaysCost = 4f;

    /// <summary>How far beyond the middle of the control left, in halves of its depth, the middle of one off to its side must lie.</summary>
    private const float AheadOfTheMiddle = 0.5f;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>Arrows that went down while the game had them. They stay the game's until they are let go.</summary>
    private static readonly HashSet<Key> claimedHeld = [];

    private static long claimedUntilFrame = -1;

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

    /// <summary>
    /// What Enter presses now: the control that has the keyboard, if the player could press it or it is the row picked in
    /// its list. A picked row keeps the keyboard and the Enter cap, and Enter on it does what a second click would.
    /// </summary>
    public static Control? Pressable
    {
        get
        {
            if (pressable.Frame != Time.Frame) pressable = (Time.Frame, Current is { } current && TakesEnter(current) ? current : null);
            return pressable.Control;
        }
    }

    // A picked row can no longer be pressed, unless its list lets go of it on a second click, but it is still the player's
    // place in the list: moving the keyboard on from it would put the next Enter on some other control.
    private static bool TakesEnter(Control control) => control.IsReachable || control is Button { Selected: true, Interactable: true, IsInView: true };

    /// <summary>
    /// The one rule of a ready choice: the keyboard is put on a control for the player only where pressing it loses
    /// nothing. A deliberate control, which spends, fights, loses or steps a setting, has it only where the player's own
    /// arrows bring it.
    /// </summary>
    private static bool MayReady(Control control) => !control.IsDeliberate;

    /// <summary>
    /// Gives the keyboard to the choice that a question or a list has ready as it opens, so that Enter takes it at once
    /// and the arrows set out from it. Null leaves the keyboard where it is. A deliberate choice is never made ready: the
    /// screen that holds it is then given its first choice that is not, as if it had just opened.
    /// </summary>
    public static void Ready(Control? choice)
    {
        if (choice is null) return;
        if (MayReady(choice)) MakeReady(choice);
        else LookAgain(choice);
    }

    /// <summary>
    /// Readies the first of the choices that can be pressed and may be made ready, as a talk readies its golden line, else
    /// its first answer that neither pays nor fights. Where there is none, nothing that <paramref name="within"/> offers is
    /// ready, and the screen that holds it is given its first choice that may be.
    /// </summary>
    public static void ReadyFirst(Widget within, IEnumerable<Control> choices)
    {
        foreach (var choice in choices)
        {
            if (!choice.Interactable || !MayReady(choice)) continue;
            MakeReady(choice);
            return;
        }
        LookAgain(within);
    }

    /// <summary>Readies a choice unless it is deliberate, in which case the keyboard stays where it is, as on the row just picked.</summary>
    public static void ReadyUnlessDeliberate(Control choice)
    {
        if (MayReady(choice)) MakeReady(choice);
    }

    private static void MakeReady(Control choice)
    {
        Current = choice;
        (readied, readiedFrame) = (choice, Time.Frame);
        opened.Clear();
    }

    // Nothing that the widget offers is to be ready, as when a talk's new answers all spend or fight: the keyboard leaves
    // what it was on, and the screen that holds it is given its first choice that may be ready, if it has one. Where it has
    // none, the first Enter shows its cap where the arrows start.
    private static void LookAgain(Widget within)
    {
        Current = null;
        EventSystemSelectionMemory.Remember(null);
        (seen, needSince) = (null, -1);
        if ((within as View ?? within.Enclosing<View>()) is not { } screen) return;
        opened.RemoveAll(earlier => earlier.View == screen);
        opened.Add((screen, Time.Frame));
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

    // Where nothing has the keyboard, the arrows and Enter set out from the control last used, else from the first that is
    // not deliberate, the way back last.
    private static void Resume() => GoTo(EventSystemSelectionMemory.lastSelectedGO is { Navigable: true } last && TakesEnter(last)
        ? last
        : Candidates().OrderBy(control => !MayReady(control)).ThenBy(control => control is Button { Shortcut: Key.Escape }).FirstOrDefault());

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

    // A control lies ahead when it overlaps the one left by no more than the gap between controls, or, standing off to one
    // side, when its middle lies a good part of that one's depth beyond its middle: so Up from a button level with no row of
    // the column beside it goes to the row just above its middle, not past the rows that share its height.
    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var (along, across) = direction.X != 0f ? (0, 1) : (1, 0);
        var apart = to.Center - from.Center;
        var gap = Vector2.Abs(apart) - from.Extents - to.Extents;
        bool offToOneSide = gap[across] >= 0f && Math.Abs(apart[along]) >= from.Extents[along] * AheadOfTheMiddle;
        if (Vector2.Dot(apart, direction) <= 0f || gap[along] < -Theme.Gap && !offToOneSide) return float.PositiveInfinity;
        return Math.Max(gap[along], -Theme.Gap) + SidewaysCost * Math.Max(gap[across], 0f) + Math.Abs(apart[across]) / Canvas.ReferenceHeight;
    }
}
