/*
 * Steers the party towards a point, a settlement or another party, and decides what follows when
 * it arrives or the goal is lost. The move methods go through HeadFor, which sets up the path and
 * the Moving state. A plain point is held by moveTarget; anything that can be met is held by
 * InteractableTarget, whose becameUninteractable event is listened to for as long as it is the
 * target. OnDestinationReached then hands over to the target or to the ai, while OnTargetLost and
 * OnPathFailed end the journey differently for players, prisoners and others.
 */
namespace Vantrel.Game.Overworld.Actors;

// Travel to a point, a settlement or another party.
public sealed partial class Wanderer
{
    private const float PlayerSpeedBonus = 0.1f;
    private const float TravelRepathSeconds = 1f;
    private const float ChaseRepathSeconds = 0.3f;

    // Parties halt this far from whoever they came to meet, so that both icons stay readable.
    private const float MeetingDistance = 0.6f;

    private const float NoticeSeconds = 3f;

    public readonly Node moveTarget = new("MoveTarget");
    public float maxSpeed;

    public IMapInteractable? InteractableTarget { get; private set; }

    /// <summary>
    /// Copies what the leader's skills and the size of the retinue yield into fields, so it has to
    /// run again after either has changed.
    /// </summary>
    public void UpdateSkillModifiers()
    {
        var skills = Leader.skills;
        maxSpeed = Utilities.CalculateMapSpeed(Retinue.Count, skills.MapMaxSpeed) + (IsPlayer() ? PlayerSpeedBonus : 0f);
        SetMoveSpeed(maxSpeed);
        SightRange = skills.SightRange;
        IdentifyRange = skills.IdentifyRange;
        raidLootModifier = skills.RaidLootModifier;
    }

    public void SetMoveSpeed(float speed) => aiPath.MaxSpeed = speed;

    public void MoveToPosition(Vector2 position)
    {
        moveTarget.Position = position;
        HeadFor(moveTarget, TravelRepathSeconds, stoppingDistance: 0f);
        // IsAtDestination prefers an interactable target to moveTarget, so an old one left in
        // place would be taken for the goal.
        RemoveInteractableTarget();
    }

    /// <summary>Walks to a random spot of firm ground within a radius of a point.</summary>
    public void MoveNear(Vector2 center, float radius) =>
        MoveToPosition(PathMap.Instance.Grid.NearestWalkable(center + Rng.InsideUnitCircle * radius));

    public void MoveToInteractableTarget(Node interactableTargetTr, bool shouldAutoRepath)
    {
        // Repeating the order while already on the way does not restart the path search.
        if (InteractableTarget?.Tr == interactableTargetTr && IsMoving()) return;
        // A target that moves about is searched for every 0.3 s, others once a second.
        HeadFor(interactableTargetTr, shouldAutoRepath ? ChaseRepathSeconds : TravelRepathSeconds, MeetingDistance);
        SetInteractableTarget(interactableTargetTr);
    }

    public void SetInteractableTarget(Node interactableTarget)
    {
        // The old target is let go before the field is overwritten, or its event would still reach
        // this party. A node without an interactable then leaves no target at all.
        RemoveInteractableTarget();
        InteractableTarget = interactableTarget.Get<IMapInteractable>();
        if (InteractableTarget != null) InteractableTarget.becameUninteractable += OnTargetLost;
    }

    public void RemoveInteractableTarget()
    {
        if (InteractableTarget != null) InteractableTarget.becameUninteractable -= OnTargetLost;
        InteractableTarget = null;
    }

    public bool CanReachPosition(Vector2 position) => PathMap.Instance.Grid.IsWalkable(position);

    public bool IsAtDestination() => IsWithin((InteractableTarget?.Tr ?? moveTarget).Position, Utilities.interactionRadius);

    public void OnDestinationReached()
    {
        // A path can end short of its goal, so arrival counts only within the interaction radius.
        if (!isOnMap || !IsAtDestination()) return;

        // The halt comes first: the meeting or the ai may order a new move, which a later change
        // to Idling would cancel.
        ChangeState(MapCharacterState.Idling);
        if (IsPlayer())
        {
            ArriveAsPlayer();
        }
        else if (InteractableTarget is { } target && target.IsInteractable())
        {
            target.InteractedWithByWanderer(this);
        }
        else
        {
            // With no target, or one that can no longer be met, the ai is switched on and chooses
            // what to do next.
            ai.Enabled = true;
            ai.OnTargetReached();
        }
    }

    public void TargetBecameUninteractable(HaltCause cause)
    {
        // Kept in a local because the field is cleared before HaltAsPlayer is told what was lost.
        var target = InteractableTarget;
        RemoveInteractableTarget();
        if (IsPlayer()) HaltAsPlayer(target, cause);
        else if (ai.Enabled) ai.DecideState();
    }

    /// <summary>
    /// Compares squares, which needs no root; a point exactly at the distance counts as within.
    /// </summary>
    private bool IsWithin(Vector2 point, float distance) => Vector2.DistanceSquared(Position, point) <= distance * distance;

    private void HeadFor(Node destination, float repathSeconds, float stoppingDistance)
    {
        goesOnTo = null;
        if (DebugTeleportation) Position = destination.Position;
        aiPath.Destination = destination;
        aiPath.StoppingDistance = stoppingDistance;
        ChangeState(MapCharacterState.Moving);
        aiPath.AutoRepath = true;
        aiPath.RepathInterval = repathSeconds;
        // A party already in the Moving state gets nothing from ChangeState, so the search is
        // asked for here, once the destination and stopping distance are set.
        aiPath.SearchPath();
    }

    private void ArriveAsPlayer()
    {
        if (InteractableTarget is not { } target)
        {
            // Without a target the arrival matters only to an ai that is steering the player's
            // party.
            if (ai.Enabled) ai.OnTargetReached();
        }
        else if (target.IsPlayerInteractable())
        {
            target.InteractedWithByWanderer(this);
        }
        else
        {
            // Only a settlement is worth a notice; a party that cannot be met is just deselected
            // and dropped.
            if (target.Type == MapInteractableType.Location)
                NotificationManager.Instance.SimpleText("You cannot enter " + target.GetName(), NoticeSeconds);
            target.SetSelected(false);
            RemoveInteractableTarget();
        }
    }

    // A prisoner keeps following its captor whatever becomes of him.
    private void OnTargetLost(HaltCause cause)
    {
        if (InteractableTarget?.Type == MapInteractableType.Location || !IsPrisoner()) TargetBecameUninteractable(cause);
    }

    private void OnPathFailed()
    {
        // A prisoner stops but keeps its target, the player's party gives its target up and halts,
        // and any other goes idle.
        if (IsPrisoner()) StopMoving();
        else if (IsPlayer()) TargetBecameUninteractable(HaltCause.PathFailed);
        else ai.SetIdle();
    }
}
