namespace Vantrel.Game.App;

/// <summary>Plays four keys as a finger that drags a joystick from a free spot of the screen.</summary>
internal sealed class StickKeys : Component
{
    private enum Use { Movement, Actions, Map }

    /// <summary>In the order of the keys. The last is a tap.</summary>
    private static readonly Vector2[] Directions = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.Zero];

    /// <summary>Where the finger tries to land, as shares of the screen; the first that the stick accepts is taken.</summary>
    private static readonly Vector2[] Spots =
        [new(0.16f, 0.25f), new(0.84f, 0.2f), new(0.3f, 0.25f), new(0.7f, 0.25f), new(0.35f, 0.5f), new(0.6f, 0.5f), new(0.4f, 0.7f), new(0.6f, 0.7f)];

    private readonly VantrelJoystick stick;
    private readonly VantrelButtons? buttons;
    private readonly Use use;
    private readonly HeldKeys keys;
    private readonly Finger finger = new();
    private Vector2 origin;
    private int current = HeldKeys.None;

    private StickKeys(VantrelJoystick stick, VantrelButtons? buttons, Use use, params Key[] keys) =>
        (this.stick, this.buttons, this.use, this.keys) = (stick, buttons, use, new HeldKeys(keys));

    public static StickKeys ForMovement(VantrelJoystick stick) => new(stick, null, Use.Movement, Key.W, Key.D, Key.S, Key.A);

    public static StickKeys ForActions(VantrelJoystick stick, VantrelButtons buttons) =>
        new(stick, buttons, Use.Actions, Key.Up, Key.Right, Key.Down, Key.Left, Key.Space);

    public static StickKeys ForMap(VantrelJoystick stick) => new(stick, null, Use.Map, Key.W, Key.D, Key.S, Key.A);

    private bool HasLostStick => !finger.IsDown || finger.IsSettled && !stick.IsActive();

    protected override void OnUpdate()
    {
        keys.Update();
        if (!stick.IsInputToggled()) finger.Lift();
        else if (use == Use.Movement) Move();
        else if (use == Use.Actions) Act();
        else Pan();
    }

    protected override void OnDisable() => finger.Cancel();

    // Each new direction is a new gesture: a fighter cannot jump in the one that made him walk.
    private void Move()
    {
        if (keys.Newest == HeldKeys.None) finger.Lift();
        else if (keys.Newest != current || HasLostStick) Swipe(Directions[current = keys.Newest]);
    }

    private void Act()
    {
        if (FreeSpot() is not null) Focus.ClaimArrows();
        if (buttons!.ExtrasButtonsOpen || RingKeys.WasPressed) finger.Lift();
        else if (keys.Pressed != HeldKeys.None) Swipe(Directions[current = keys.Pressed]);
        else if (!keys.IsHeld(current)) finger.Lift();
    }

    private void Pan()
    {
        var direction = Vector2.Zero;
        for (var i = 0; i < Directions.Length; i++)
            if (keys.IsHeld(i)) direction += Directions[i];

        if (direction == Vector2.Zero) finger.Lift();
        else if (HasLostStick) Swipe(direction.Normalized());
        else Lean(direction.Normalized());
    }

    private void Swipe(Vector2 direction)
    {
        if (FreeSpot() is not { } spot) return;
        origin = ControlSpace.FromScreen(spot);
        finger.Press(spot);
        if (direction == Vector2.Zero) finger.Lift();
        else Lean(direction);
    }

    private void Lean(Vector2 direction) => finger.MoveTo(ControlSpace.ToScreen(origin + direction * VantrelJoystick.MaxTolerance));

    private Vector2? FreeSpot()
    {
        foreach (var spot in Spots)
            if (stick.CanStartAt(spot * Screen.Size)) return spot * Screen.Size;
        return null;
    }
}
