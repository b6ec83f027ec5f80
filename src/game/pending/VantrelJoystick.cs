/*
 * Remembers whether map joystick input is switched on, which it is at first. Its events drop their
 * subscribers, so no handler runs, and its position is zero.
 */
namespace Vantrel.Game.App;

public sealed class VantrelJoystick : Component
{
    private bool on = true;
    public event Action<Vector2>? moved { add { } remove { } }
    public event Action<bool>? ended { add { } remove { } }
    public static VantrelJoystick CreateForMap(Node root) => root.Add("MapJoystick", new VantrelJoystick());
    public void SetSafeBorderSize(float size) { }
    public bool IsInputToggled() => on;
    public void ToggleInput(bool toggle) => on = toggle;
    public Vector2 GetJoystickScreenPosition() => Vector2.Zero;
}
