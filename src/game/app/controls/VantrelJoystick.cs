/*
 * Follows one finger from touch to lift and reports it through began, moved and ended. OnUpdate
 * takes up a touch that CanStartAt accepts, then passes its moves to JoystickMove and its lift to
 * JoystickEnd, while touchId tells whether the stick is held. Thresholds and the base's position
 * are in ControlSpace, and Draw scales them for the view. The movement and action sticks keep to
 * their own half of the screen and stay off the fight buttons; the map's stick takes the whole
 * screen.
 */
namespace Vantrel.Game.App;

/// <summary>A joystick that appears where a finger starts to drag. A touch that never drags far enough is a tap.</summary>
public sealed class VantrelJoystick : Component
{
    /// <summary>The knob's reach, in <see cref="ControlSpace"/>.</summary>
    internal const float MaxTolerance = 0.8f;

    private const float MinTolerance = 0.3f, MinNormalized = 0.5f, MaxNormalized = 1f;
    private const int None = -1, LeftHalf = -1, Anywhere = 0, RightHalf = 1;

    private readonly VantrelJoystickView view;
    private readonly VantrelButtons? buttons;
    private readonly int side;
    private int touchId = None;
    /// <summary>
    /// The finger is kept in screen coordinates and the base in ControlSpace, so the two cannot be
    /// compared directly.
    /// </summary>
    private Vector2 touchPosition, areaPos;
    private bool freezeInput, isTap;
    private float safeBorder;

    private VantrelJoystick(VantrelJoystickView view, VantrelButtons? buttons, int side) => (this.view, this.buttons, this.side) = (view, buttons, side);

    public event Action? began;

    /// <summary>The direction, times a strength from 0.5 to 1.</summary>
    public event Action<Vector2>? moved;

    /// <summary>With whether the touch was a tap.</summary>
    public event Action<bool>? ended;

    /// <summary>A fight's left stick. It starts switched off.</summary>
    public static VantrelJoystick CreateForMovement(Node parent, VantrelButtons buttons) =>
        Create(parent, new VantrelJoystickView(VantrelJoystickView.MovementKeys()), buttons, LeftHalf, StickKeys.ForMovement);

    /// <summary>A fight's right stick. It starts switched off.</summary>
    public static VantrelJoystick CreateForActions(Node parent, VantrelButtons buttons) =>
        Create(parent, new VantrelJoystickView(VantrelJoystickView.ActionKeys()), buttons, RightHalf, stick => StickKeys.ForActions(stick, buttons));

    public static VantrelJoystick CreateForMap(Node parent) => Create(parent, new VantrelJoystickView(null), null, Anywhere, StickKeys.ForMap);

    public void ToggleInput(bool toggle)
    {
        // A held touch is ended before the freeze, because OnUpdate reads no touches while frozen
        // and would miss the lift.
        JoystickEnd();
        freezeInput = !toggle;
        view.Keys?.Active = toggle;
    }

    public bool IsInputToggled() => !freezeInput;

    public bool IsActive() => touchId != None;

    /// <summary>
    /// After the lift this still gives the finger's last position.
    /// </summary>
    public Vector2 GetJoystickScreenPosition() => touchPosition;

    /// <summary>Where the reminder of the stick's keys is drawn while it shows, on the canvas, added to the list given.</summary>
    public void DrawnAreas(List<Rect> into)
    {
        if (view.Keys is { ActiveInHierarchy: true } keys) into.Add(keys.CanvasRect);
    }

    /// <summary>Keeps a share of the screen's height free at every edge.</summary>
    public void SetSafeBorderSize(float percentageOfScreen) => safeBorder = percentageOfScreen;

    /// <summary>
    /// StickKeys also asks this to find a spot for its finger, so keys and touches obey the same
    /// limits.
    /// </summary>
    internal bool CanStartAt(Vector2 point)
    {
        // With a width of 1000, x = 300 gives -1 * -200 = 200, which the left stick accepts. The
        // exact middle gives 0 and belongs to neither half.
        var isOnItsSide = side == Anywhere || side * (point.X - Calc.Round(Screen.Width / 2f)) > 0f;
        var room = new Rect(default, Screen.Size).Inflated(-Calc.Round(Screen.Height * safeBorder));
        return isOnItsSide && room.Contains(point) && !Canvas.IsPointerOverUI(point) && buttons?.Covers(point) != true;
    }

    protected override void OnDisable() => JoystickEnd();

    protected override void OnUpdate()
    {
        foreach (var touch in Touches.Active)
        {
            // Checked for each touch, since a listener may switch the input off during the loop.
            if (freezeInput) return;
            if (touch.Phase == TouchPhase.Began && CanStartAt(touch.Position) && Pointer.TakesTouch(touch)) JoystickStart(touch);
            if (touch.Id != touchId) continue;

            touchPosition = touch.Position;
            if (touch.Phase == TouchPhase.Moved) JoystickMove(ControlSpace.FromScreen(touch.Position));
            else if (touch.IsOver) JoystickEnd();
        }
    }

    private static VantrelJoystick Create(Node parent, VantrelJoystickView view, VantrelButtons? buttons, int side, Func<VantrelJoystick, StickKeys> keys)
    {
        var stick = view.Attach(new VantrelJoystick(view, buttons, side));
        // Only the map's stick starts switched on.
        stick.ToggleInput(side == Anywhere);
        view.Attach(keys(stick));
        parent.Add(new Canvas("JoystickCanvas", CanvasOrder.Controls).With(view));
        return stick;
    }

    private void JoystickStart(Touch touch)
    {
        (touchId, touchPosition, areaPos, isTap) = (touch.Id, touch.Position, ControlSpace.FromScreen(touch.Position), true);
        Draw(areaPos);
        began?.Invoke();
    }

    private void JoystickMove(Vector2 knobPos)
    {
        var (direction, distance) = ((knobPos - areaPos).Normalized(), Vector2.Distance(knobPos, areaPos));
        // Past the knob's reach the base is dragged along. A knob 1.0 from the base pulls it 0.2
        // closer, leaving 0.8 between them.
        if (distance > MaxTolerance) areaPos = knobPos - direction * MaxTolerance;
        // Once false this stays false, so a drag out to 0.4 and back to 0.1 does not end as a tap.
        isTap &= distance < MinTolerance;
        Draw(knobPos);
        // A distance of 0.3 gives strength 0.5, 0.55 gives 0.75, and 0.8 or more gives 1. Below
        // 0.3 nothing is raised, even after a longer drag.
        if (distance >= MinTolerance) moved?.Invoke(direction * Utilities.MapRangeClamped(distance, MinTolerance, MaxTolerance, MinNormalized, MaxNormalized));
    }

    private void JoystickEnd()
    {
        if (!IsActive()) return;
        // Cleared before Draw, which hides the stick when no touch is held, and before ended,
        // whose listeners then find IsActive false.
        touchId = None;
        Draw(areaPos);
        ended?.Invoke(isTap);
    }

    /// <summary>
    /// Base and knob stay hidden while the touch may still be a tap.
    /// </summary>
    private void Draw(Vector2 knobPos)
    {
        (view.Area.AnchoredPosition, view.Knob.AnchoredPosition) = (areaPos * ControlSpace.Scale, knobPos * ControlSpace.Scale);
        view.Area.Active = view.Knob.Active = IsActive() && !isTap;
    }
}
