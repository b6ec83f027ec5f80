/*
 * Turns key states into finger presses at the buttons' current screen points, so that
 * VantrelButtons handles them in its ordinary touch code. Each frame it updates movement, actions
 * and interaction, and lastly the ring, which is given the action finger to lift before it opens.
 */
namespace Vantrel.Game.App;

/// <summary>Plays the keyboard as fingers on the fight buttons, wherever the player has put them.</summary>
internal sealed class ButtonKeys(VantrelButtons buttons, VantrelButtonsView view) : Component
{
    /// <summary>
    /// A key's index is also its button's index, so these orders must match view.Movement and
    /// view.Actions.
    /// </summary>
    private readonly HeldKeys movementKeys = new(Key.A, Key.D, Key.Q, Key.E);
    private readonly HeldKeys actionKeys = new(Key.Space, Key.Up, Key.Right, Key.Down, Key.Left);
    private readonly Finger movement = new(), action = new(), interaction = new();
    private readonly RingKeys ring = new(buttons, view);
    private int heldAction = HeldKeys.None;

    protected override void OnUpdate()
    {
        if (view.Actions[0].IsExposed || buttons.ExtrasButtonsOpen) Focus.ClaimArrows();
        Move();
        Act();
        Interact();
        ring.Update(action);
    }

    protected override void OnDisable()
    {
        movement.Cancel();
        action.Cancel();
        ring.Cancel();
    }

    // The one finger slides to the newest key's button, since the buttons would ignore a second finger.
    private void Move()
    {
        movementKeys.Update();
        var button = movementKeys.Newest == HeldKeys.None ? null : view.Movement[movementKeys.Newest];
        // A settled finger that the buttons no longer count as moving is pressed anew; otherwise
        // it slides.
        if (button is not { IsExposed: true }) movement.Lift();
        else if (!movement.IsDown || movement.IsSettled && !buttons.IsMoving) movement.Press(button.ScreenPoint);
        else movement.MoveTo(button.ScreenPoint);
    }

    private void Act()
    {
        actionKeys.Update();
        // Only the last pressed action key holds the finger: with Up held and then Right,
        // releasing Right lifts it.
        if (actionKeys.Pressed != HeldKeys.None && view.Actions[actionKeys.Pressed].IsExposed)
            action.Press(view.Actions[heldAction = actionKeys.Pressed].ScreenPoint);
        else if (!actionKeys.IsHeld(heldAction)) action.Lift();
    }

    private void Interact()
    {
        if (!Keyboard.WasPressed(Key.F) || Focus.IsTyping || !view.Interaction.IsExposed) return;
        interaction.Press(view.Interaction.ScreenPoint);
        interaction.Lift();
    }
}
