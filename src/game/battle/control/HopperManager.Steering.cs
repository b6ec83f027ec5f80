/*
 * Translates the events of sticks and buttons into calls on the player's fighter. ListenToControls
 * subscribes handlers that look the fighter up through Steered at each event, so they carry on
 * after a change of fighter. Both schemes end in the same calls: a button supplies a fixed
 * direction where a stick supplies its own.
 */
namespace Vantrel.Game.Battle;

// What the controls do to the player's fighter.
public sealed partial class HopperManager
{
    private const int StanceButton = 0;
    private const float AimLimit = 45f;

    /// <summary>
    /// Indexed by action button. Entry 0 belongs to the stance button, which OnActionBegan handles
    /// without reading it.
    /// </summary>
    private static readonly Vector2[] ActionDirections = [default, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>
    /// Null while input is off, which drops the event. ToggleInput hides the controls before it
    /// clears playerCanInput, so a release raised by the hiding still gets through.
    /// </summary>
    private Hopper? Steered => playerCanInput ? PlayerHopper : null;

    private void ListenToControls()
    {
        moveJoystick.began += () => Steered?.StartMove();
        moveJoystick.moved += direction => Steered?.UpdateMove(direction);
        moveJoystick.ended += _ => Steered?.StopMoveAfterAHop();
        actionJoystick.began += () => Steered?.StartActionDirection();
        actionJoystick.moved += direction => Steered?.UpdateActionDirection(direction);
        actionJoystick.ended += isTap => Steered?.StopActionDirection(isTap);

        buttonControls.movementBegan += OnMovementBegan;
        buttonControls.movementEnded += () => Steered?.StopMoveAfterAHop();
        buttonControls.actionBegan += OnActionBegan;
        buttonControls.actionEnded += () => Steered?.StopActionDirection(noAction: false);
        buttonControls.extraActionBegan += OnExtraActionBegan;
        buttonControls.extraActionEnded += OnExtraActionEnded;
        buttonControls.extraActionAimBegan += () => Steered?.StartAiming(AimLimit, AimLimit);
        // Scales the drag to -1 to 1: half the aim range gives 0.5, and twice the range still
        // gives 1.
        buttonControls.extraActionAimUpdated += offset => Steered?.UpdateAiming(Calc.Clamp(offset / VantrelButtons.AimRange, -1f, 1f));
        buttonControls.extraActionAimEnded += () => Steered?.StopAiming();
        buttonControls.interacted += () => Tap(Hopper.InteractButton);
    }

    // The jump buttons point left and right on screen, whereas a fighter jumps forwards (up) or backwards (down).
    private void OnMovementBegan(int direction)
    {
        if (Steered is not { } hopper) return;
        hopper.StartMove();
        // For a fighter facing left, with FaceDirection -1, button 2 gives y = 1, a jump forwards;
        // for one facing right it gives -1, a jump backwards.
        hopper.UpdateMove(direction switch
        {
            0 => -Vector2.UnitX,
            1 => Vector2.UnitX,
            2 => new Vector2(0f, -hopper.FaceDirection),
            _ => new Vector2(0f, hopper.FaceDirection),
        });
    }

    private void OnActionBegan(int action)
    {
        Steered?.StartActionDirection();
        // Ends the gesture on the press itself, just as a tap on the stick does by passing isTap.
        if (action == StanceButton) Steered?.StopActionDirection(noAction: true);
        else Steered?.UpdateActionDirection(ActionDirections[action]);
    }

    private void OnExtraActionBegan(int action)
    {
        // The missile starts on the press and stops on the release, leaving time to aim; kicking
        // and sheathing wait for the release.
        if (action == Hopper.MissileButton) Steered?.StartActionButton(action);
    }

    private void OnExtraActionEnded(int action)
    {
        switch (action)
        {
            case Hopper.KickButton: Tap(action); break;
            case Hopper.SheatheButton: Steered?.StartActionButton(action); break;
            case Hopper.MissileButton: Steered?.StopActionButton(action); break;
        }
    }

    private void Tap(int button)
    {
        Steered?.StartActionButton(button);
        Steered?.StopActionButton(button);
    }
}
