/*
 * Turns a tapped point into an order for the player's party: walk there, go to a target, deal with
 * it at once, or halt. MapClick finds what lies under the tap and hands a single target to
 * SelectMapInteractable, bare ground to MoveTo, and several targets to a selection window whose
 * answer comes back to SelectMapInteractable. Walks of either kind end in SetOff, which sets the
 * map running, while Halt and the window stop it.
 */
namespace Vantrel.Game.Overworld;

// What a tap on the map asks of the player's party.
public sealed partial class MapInput
{
    /// <summary>How far a tap may miss walkable ground and still count.</summary>
    private const float MaxMiss = 1f;

    /// <summary>
    /// Remembered so that the next MapClick can take the highlight off it.
    /// </summary>
    public IMapInteractable? interactableTarget;

    public void MapClick(Vector2 point)
    {
        if (mapManager.ui.PlayerIsInAMenu()) return;
        interactableTarget?.SetSelected(false);

        // The sign is drawn over everything else in the world, and may stand aside from its place, out from under a button.
        if (mapManager.questMarker.TargetShownAt(point) is { } marked)
        {
            SelectMapInteractable(marked);
            return;
        }

        var candidates = mapManager.FindClosestInteractablesInRangeAtPosition(point);
        if (candidates.Count == 0) MoveTo(point);
        else if (candidates.Count == 1) SelectMapInteractable(candidates[0]);
        else AskWhichTarget(candidates);
    }

    public void SelectMapInteractable(IMapInteractable target)
    {
        // A refused target gets only the sound; the party's present order and the move arrow are
        // left alone.
        var approachable = target.IsPlayerApproachable();
        Play(approachable ? UISound.Confirm : UISound.Decline);
        if (!approachable) return;

        HideMoveArrow();
        // The player's own party is no target to walk to, so a tap on it means stop, and
        // interactableTarget keeps its value.
        if (target == Player)
        {
            Halt();
            return;
        }

        interactableTarget = target;
        // Within the interaction radius no walk is ordered and the map is not set running; a
        // target that can't be dealt with just now then gets no further response.
        if (Vector2.Distance(target.Tr.Position, Player.Position) > Utilities.interactionRadius) Approach(target);
        else if (target.IsPlayerInteractable()) target.InteractedWithByWanderer(Player);
    }

    private void MoveTo(Vector2 point)
    {
        // Unreachable ground is swapped for the closest walkable point. If that lies 0.8 from the
        // tap the party goes there; at 1.2 the tap is declined.
        var goal = Player.CanReachPosition(point) ? point : Utilities.GetClosestWalkablePointOnMap(point);
        if (Vector2.Distance(goal, point) > MaxMiss)
        {
            Play(UISound.Decline);
            return;
        }

        Player.MoveToPosition(goal);
        (moveArrow.Position, moveArrow.Active) = (goal, true);
        Play(UISound.Click);
        SetOff();
    }

    private void Approach(IMapInteractable target)
    {
        // A wanderer can move off while it is being approached, so only that kind asks for the
        // path to be renewed.
        Player.MoveToInteractableTarget(target.Tr, shouldAutoRepath: target.Type == MapInteractableType.Wanderer);
        target.SetSelected(true);
        SetOff();
    }

    private void SetOff()
    {
        SoundManager.Instance.WalkOverworld();
        if (Player.DebugTeleportation) mapManager.UpdateVisibility();
        mapManager.SetMapPlaying(true);
    }

    private void Halt()
    {
        Player.RemoveInteractableTarget();
        Player.ForgetTheWayAfterHalt();
        Player.ChangeState(MapCharacterState.Idling);
        mapManager.SetMapPlaying(false);
        // Halting is also what counts towards developer mode, so this call must stay on the path
        // of a tap on the own party.
        IncrementDeveloperConsoleUnlocking();
    }

    private void AskWhichTarget(List<IMapInteractable> candidates)
    {
        mapManager.SetMapPlaying(false);
        mapManager.ui.CloseAllUI(false);

        var modal = mapManager.mapInteractableSelection;
        modal.Node.Active = true;
        // False sorts before true, so locations head the list; the sort is stable and keeps the
        // other candidates in the order they came.
        modal.Open([.. candidates.OrderBy(thing => thing.Type != MapInteractableType.Location)], "Select a target", "", true);
        modal.confirmed += MapClickSelectionConfirmed;
        mapManager.ui.SetTopBarButtonsInteractable(false);
        Play(UISound.Open);
    }

    private void MapClickSelectionConfirmed(bool confirmed, IMapInteractable? interactable)
    {
        var modal = mapManager.mapInteractableSelection;
        // Each opening subscribes once, so each answer must unsubscribe, or a later answer would
        // be handled twice. The bar and the HUD come back on a cancel too.
        modal.confirmed -= MapClickSelectionConfirmed;
        modal.Node.Active = false;
        mapManager.ui.SetTopBarButtonsInteractable(true);
        mapManager.ui.ToggleGameHUD(true);
        if (confirmed && interactable is not null) SelectMapInteractable(interactable);
    }
}
