namespace Vantrel.Engine.UI;

/// <summary>
/// Brings the mouse to the widgets: hovering, clicks, drags and the wheel. A press works what was under the pointer as it
/// began. A control that comes under a pointer at rest, or changes there, takes no press for an <see cref="Instant"/>, and
/// is not lit meanwhile: so a double click, or a second click that the player meant for what was there before, never works
/// what the first brought in its place. What the player aimed at is the control with what it shows, what it acts on and
/// the page it stands on (<see cref="Aim"/>): it came there by itself when that changed while neither the pointer nor a
/// list under it moved. A control that stays what it was takes every click of a quick series.
/// </summary>
public static class Pointer
{
    /// <summary>Seconds that a control which came under the resting pointer waits before it takes a press: a slow double click.</summary>
    public const float Instant = 0.5f;

    private static Control? pressed;
    private static ScrollView? scroll;
    private static Vector2 pressPosition, restingAt;
    private static Aim restingAim;
    private static bool isScrolling;

    // When the usable control or list's bar under the pointer came there or changed by itself, and where the pointer was
    // then; never, if the player brought the pointer to it.
    private static float restingSince = float.NegativeInfinity;

    public static Control? Hovered { get; private set; }

    /// <summary>The control or list's bar under the pointer has just come there, or changed, by itself, and takes no press yet.</summary>
    public static bool IsSettling => restingAim.Target is not null && Time.UnscaledNow < restingSince + Instant;

    // The usable control under the pointer.
    private static Control? Resting => restingAim.Target as Control;

    internal static void Update()
    {
        var hit = Canvas.WidgetAt(Mouse.Position);
        ComeToRestOn(AimAt(hit));
        Hovered = isScrolling || IsSettling ? null : hit?.Enclosing<Control>();
        if (hit is not null && Mouse.Wheel != 0f)
        {
            ScrollerOf(hit)?.Wheel(Mouse.Wheel);
            Mouse.Wheel = 0f;
        }

        if (Mouse.WasPressed) Press(hit);
        if (Mouse.IsHeld) Hold();
        else if (Mouse.WasReleased) Release();
    }

    internal static void Reset() =>
        (pressed, scroll, Hovered, isScrolling, restingAim, restingSince) = (null, null, null, false, default, float.NegativeInfinity);

    // What a press here would work: a usable control, else the bar of a list, which scrolls it at once.
    private static Aim AimAt(Widget? hit)
    {
        if (hit?.Enclosing<Control>() is { } control) return control.IsUsable ? control.Aim : default;
        return ScrollerOf(hit) is { } list && list.BarAt(Mouse.Position) is not null ? list.Aim : default;
    }

    private static void ComeToRestOn(Aim aim)
    {
        if (aim != restingAim)
        {
            bool broughtThere = Mouse.Delta != default || Mouse.Wheel != 0f || aim.Target?.Enclosing<ScrollView>() is { IsMoving: true };
            (restingAim, restingAt) = (aim, Mouse.Position);
            restingSince = broughtThere ? float.NegativeInfinity : Time.UnscaledNow;
        }
        // A pointer moved on over it, further than a hand trembles in a double click, has found it.
        else if (Vector2.Distance(Mouse.Position, restingAt) > Mouse.DragThreshold) restingSince = float.NegativeInfinity;
    }

    private static ScrollView? ScrollerOf(Widget? widget) =>
        widget?.Enclosing<ScrollView>() is not { } view ? null : view.CanScroll ? view : ScrollerOf(view.Parent as Widget);

    private static void Press(Widget? hit)
    {
        pressPosition = Mouse.Position;
        scroll = Hovered is { KeepsDrags: true, IsUsable: true } ? null : ScrollerOf(hit);
        isScrolling = scroll?.Grab(takesBar: !IsSettling) == true;
        if (isScrolling || Hovered is not { IsUsable: true }) return;
        // A control the pointer works does not stay highlighted after; a press on nothing leaves the keyboard where it was.
        Focus.Current = null;
        Focus.Touched(pressed = Hovered);
        pressed.OnPointerDown();
    }

    private static void Hold()
    {
        isScrolling |= scroll is not null && Vector2.Distance(Mouse.Position, pressPosition) > Mouse.DragThreshold;
        if (isScrolling || pressed is { IsUsable: false }) EndPress(clicked: false);
        if (isScrolling) scroll?.Drag();
        pressed?.OnPointerHeld();
    }

    private static void Release()
    {
        scroll?.LetGo();
        (scroll, isScrolling) = (null, false);
        // A control that changed while held still takes the release: it was what the player pressed.
        EndPress(clicked: pressed is not null && pressed == Resting && !Mouse.WasCanceled);
    }

    private static void EndPress(bool clicked)
    {
        var control = pressed;
        pressed = null;
        control?.OnPointerUp(clicked);
    }
}
