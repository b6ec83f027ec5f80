namespace Vantrel.Game.Overworld.Actors;

// Fleeing from a stronger party, and routing after a defeat.
public sealed partial class Wanderer
{
    private const float RoutingSpeedFactor = 1.5f;
    private const float FlightLength = 12f;

    public bool IsRouting() => ai.IsIn(ai.routeState);

    public void StartRouting(float from_x, float from_y)
    {
        var order = InteractableTarget;
        RemoveInteractableTarget();
        ChangeState(MapCharacterState.Moving);
        ai.ChangeState(ai.routeState);
        TakeControlFromPlayer();
        ai.routeState.Route(from_x, from_y);

        // Leaving the AI's last state may have halted the party again.
        StartFleeing();
        ResetPassiveHealingTick();
        icon.SetStatusIcon(WandererStatus.Routing);
        SetMoveSpeed(RoutingSpeedFactor * maxSpeed);
        becameUninteractable?.Invoke(HaltCause.Routed);
        if (IsPlayer()) KeepForAfterTheRout(order);
    }

    public void StopRouting()
    {
        StandDown();
        if (IsPlayer()) HaltOnRallying();
        SetMoveSpeed(maxSpeed);
        ShowPopup("Rallied!");
    }

    public void RoutedByWanderer(Wanderer router)
    {
        StartRouting(router.Position.X, router.Position.Y);
        EventLog.WandererRouted(this, router);
        ai.ResetBackupState();
    }

    public void RoutedByLocation(Location location)
    {
        StartRouting(location.Tr.Position.X, location.Tr.Position.Y);
        EventLog.LocationRepelledWanderer(location, this);
        ai.ResetBackupState();
    }

    /// <summary>Gives the follower a path away from a threat; <see cref="StartFleeing"/> sets it going.</summary>
    public void PlanFlightFrom(Vector2 threat)
    {
        aiPath.Destination = moveTarget;
        aiPath.StoppingDistance = 0f;
        moveTarget.Position = aiPath.FleeFrom(threat, FlightLength);
    }

    public void StartFleeing()
    {
        RemoveInteractableTarget();
        ChangeState(MapCharacterState.Moving);
        aiPath.AutoRepath = false;
    }

    // The common end of a rout and of captivity.
    private void StandDown()
    {
        ReturnControlToPlayer();
        ChangeState(MapCharacterState.Idling);
        aiPath.AutoRepath = true;
        icon.HideStatusIcon();
    }
}
