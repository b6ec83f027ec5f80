namespace Vantrel.Engine.UI;

/// <summary>Brings the mouse to the widgets: hovering, clicks, drags and the wheel.</summary>
internal static class Pointer
{
    private static Control? pressed;
    private static ScrollView? scroll;
    private static Vector2 pressPosition;
    private static bool isScrolling;

    public static Control? Hovered { get; private set; }

    public static void Update()
    {
        var hit = Canvas.WidgetAt(Mouse.Position);
        Hovered = isScrolling ? null : hit?.Enclosing<Control>();
        if (hit is not null && Mouse.Wheel != 0f)
        {
            ScrollerOf(hit)?.Wheel(Mouse.Wheel);
            Mouse.Wheel = 0f;
        }

        if (Mouse.WasPressed) Press(hit);
        if (Mouse.IsHeld) Hold();
        else if (Mouse.WasReleased) Release();
    }

    public static void Reset() => (pressed, scroll, Hovered, isScrolling) = (null, null, null, false);

    private static ScrollView? ScrollerOf(Widget? widget) =>
        widget?.Enclosing<ScrollView>() is not { } view ? null : view.CanScroll ? view : ScrollerOf(view.Parent as Widget);

    private static void Press(Widget? hit)
    {
        pressPosition = Mouse.Position;
        scroll = Hovered is { KeepsDrags: true, IsUsable: true } ? null : ScrollerOf(hit);
        isScrolling = scroll?.Grab() == true;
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
        EndPress(clicked: pressed == Hovered && !Mouse.WasCanceled);
    }

    private static void EndPress(bool clicked)
    {
        var control = pressed;
        pressed = null;
        control?.OnPointerUp(clicked);
    }
}
