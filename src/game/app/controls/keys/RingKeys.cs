namespace Vantrel.Game.App;

/// <summary>Plays the keys for kicking, sheathing and throwing as a finger that opens the ring of extras and slides to their button.</summary>
internal sealed class RingKeys(VantrelButtons buttons, VantrelButtonsView view)
{
    /// <summary>In <see cref="ControlSpace"/> units a real second.</summary>
    private const float AimSpeed = 3f;

    private static readonly Key[] Keys = [Key.C, Key.R, Key.Shift];
    private static readonly int[] Extras = [VantrelButtons.KickExtra, VantrelButtons.SheatheExtra, VantrelButtons.ThrowExtra];

    private readonly HeldKeys keys = new(Keys);
    private readonly Finger finger = new();
    private int waiting = HeldKeys.None;
    private Vector2 aimRest;
    private float aim;

    public static bool WasPressed => Array.Exists(Keys, Keyboard.WasPressed);

    /// <param name="actionFinger">It is lifted first, because the ring does not open under a held action.</param>
    public void Update(Finger actionFinger)
    {
        keys.Update();
        if (Keyboard.WasCanceled) Cancel();
        else if (finger.IsDown) HoldThrow();
        else if (keys.Pressed != HeldKeys.None && view.Toggle.IsExposed) waiting = Extras[keys.Pressed];

        if (waiting == HeldKeys.None) return;
        actionFinger.Lift();
        if (actionFinger.IsIdle && finger.IsIdle) Reach(waiting);
    }

    public void Cancel()
    {
        waiting = HeldKeys.None;
        finger.MoveTo(view.Toggle.ScreenPoint);
        finger.Cancel();
    }

    private void Reach(int extra)
    {
        waiting = HeldKeys.None;
        if (!view.Toggle.IsExposed) return;
        (aimRest, aim) = (view.Extras[extra].Place, 0f);
        finger.Press(view.Toggle.ScreenPoint);
        finger.MoveTo(view.Extras[extra].ScreenPoint);
        if (extra != VantrelButtons.ThrowExtra) finger.Lift();
    }

    private void HoldThrow()
    {
        if (!Keyboard.IsHeld(Key.Shift) || finger.IsSettled && !buttons.ExtrasButtonsOpen) finger.Lift();
        if (!buttons.IsAiming) return;
        var way = (Keyboard.IsHeld(Key.Up) ? 1f : 0f) - (Keyboard.IsHeld(Key.Down) ? 1f : 0f);
        aim = Calc.Clamp(aim + way * AimSpeed * Time.UnscaledDelta, -VantrelButtons.AimRange, VantrelButtons.AimRange);
        finger.MoveTo(ControlSpace.ToScreen(aimRest + Vector2.UnitY * aim));
    }
}
