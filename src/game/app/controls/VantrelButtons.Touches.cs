/*
 * Routes each touch by its phase and remembers the movement finger and the action finger by touch
 * id, next to the index of the button each one holds. The id decides which finger a later phase
 * belongs to, and the ring of extras has a finger id of its own that is checked first. The Began
 * and Ended methods store the new state, redraw the group and only then raise their event, so a
 * listener finds the state already changed.
 */
namespace Vantrel.Game.App;

// The movement finger, which may slide from button to button, and the action finger, which may not.
public sealed partial class VantrelButtons
{
    private const int FirstJump = 2;

    private int currentMovement = None, movementTouchId = None;
    private int currentAction = None, actionTouchId = None;

    internal bool IsMoving => currentMovement != None;

    private void Handle(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) TouchBegan(touch);
        else if (touch.Phase == TouchPhase.Moved) TouchMoved(touch);
        else if (touch.IsOver) TouchEnded(touch);
    }

    private void TouchBegan(Touch touch)
    {
        if (Canvas.IsPointerOverUI(touch.Position) || HitTest(touch.Position) is not { } hit) return;
        // Array.IndexOf gives -1, the value of None, for a button outside the group, so at most
        // one of the two is set.
        var (movement, action) = (Array.IndexOf(view.Movement, hit), Array.IndexOf(view.Actions, hit));
        var handIsFree = actionTouchId == None && !ExtrasButtonsOpen;

        if (movement != None && movementTouchId == None) MovementBegan(movement, touch.Id);
        else if (action != None && handIsFree) ActionBegan(action, touch.Id);
        else if (hit == view.Toggle && handIsFree) OpenExtras(touch.Id);
        else if (hit == view.Interaction) Interact();
    }

    private void TouchMoved(Touch touch)
    {
        // The ring's finger stops here, or it would press the movement buttons it slides across.
        if (touch.Id == extraActionFingerId)
        {
            UpdateExtras(ControlSpace.FromScreen(touch.Position));
            return;
        }

        var movement = Array.IndexOf(view.Movement, HitTest(touch.Position));
        if (touch.Id == movementTouchId)
        {
            if (movement == currentMovement) return;
            // Sliding from 0 to 1 changes direction with no movementEnded between. Sliding to 2 or
            // 3, or off the buttons, raises movementEnded first.
            if (movement is None or >= FirstJump) MovementEnded();
        }
        if (movement != None) MovementBegan(movement, touch.Id);
    }

    private void TouchEnded(Touch touch)
    {
        if (touch.Id == extraActionFingerId) CloseExtras(ControlSpace.FromScreen(touch.Position));
        if (touch.Id == movementTouchId) MovementEnded();
        if (touch.Id == actionTouchId) ActionEnded();
    }

    private void MovementBegan(int movement, int touchId)
    {
        (currentMovement, movementTouchId) = (movement, touchId);
        ShowPressed(view.Movement, movement);
        movementBegan?.Invoke(movement);
    }

    private void MovementEnded()
    {
        // Callers may end a movement that never began; no event is raised then.
        if (currentMovement == None) return;
        (currentMovement, movementTouchId) = (None, None);
        ShowPressed(view.Movement, None);
        movementEnded?.Invoke();
    }

    private void ActionBegan(int action, int touchId)
    {
        (currentAction, actionTouchId) = (action, touchId);
        ShowPressed(view.Actions, action);
        actionBegan?.Invoke(action);
    }

    private void ActionEnded()
    {
        if (currentAction == None) return;
        (currentAction, actionTouchId) = (None, None);
        ShowPressed(view.Actions, None);
        actionEnded?.Invoke();
    }

    private static void ShowPressed(TouchButton[] group, int pressed)
    {
        for (var i = 0; i < group.Length; i++) group[i].ShowPressed(i == pressed);
    }
}
