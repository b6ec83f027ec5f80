/*
 * Builds the images that VantrelJoystick moves and shows during a drag, and holds the optional key
 * reminder that it switches together with its input. The map's stick passes no keys, so Keys is
 * null there.
 */
namespace Vantrel.Game.App;

/// <summary>A floating joystick's base and knob, and a reminder of its keys in the corner of the screen.</summary>
internal sealed class VantrelJoystickView : View
{
    private const float AreaSize = 200f, KnobSize = 84f, KeysAlpha = 0.8f;

    public VantrelJoystickView(Widget? keys)
    {
        IgnoresPointer = true;
        Keys = keys;
        // The alpha is set on the reminder alone, not on the base and knob.
        if (keys is not null) Add(keys).Alpha = KeysAlpha;
        this.With(Area.Hidden(), Knob.Hidden());
    }

    public Image Area { get; } = Kit.Image("JoystickArea", "ui/controls/joystick-area").Sized(AreaSize).At(Anchors.Center);
    public Image Knob { get; } = Kit.Image("JoystickKnob", "ui/controls/joystick-knob").Sized(KnobSize).At(Anchors.Center);
    public Widget? Keys { get; }

    public static Widget MovementKeys() =>
        Cluster(Kit.KeyCap("W"), Kit.KeyCap("A"), Kit.KeyCap("S"), Kit.KeyCap("D")).At(Anchors.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin);

    public static Widget ActionKeys() => Cluster(KeyLine.Arrow(Key.Up), KeyLine.Arrow(Key.Left), KeyLine.Arrow(Key.Down), KeyLine.Arrow(Key.Right))
        .With(Kit.KeyCap("Space")).At(Anchors.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin);

    /// <summary>
    /// The first cap stands above a row of the others, so W, A, S, D puts W over A S D.
    /// </summary>
    private static Widget Cluster(KeyCap top, params KeyCap[] row) => Kit.Column(top, Kit.Row(row).Spaced(3f)).Spaced(3f);
}
