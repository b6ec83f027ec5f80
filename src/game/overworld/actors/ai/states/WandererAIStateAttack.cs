/*
 * Runs a chase in rounds: AttackWanderer notes the distance and sets the party moving, and
 * LogicUpdate checks when the timer runs out whether it has shrunk enough. A gain starts another
 * round; otherwise DecideState takes over. Enter wipes target and timer, so ChangeState has to
 * come before AttackWanderer.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Chases a party for as long as the chase gains ground. The map starts the battle on contact.</summary>
public sealed class WandererAIStateAttack(WandererAI ai) : WandererAIState(ai, "Attack")
{
    private const float ProgressCheckSeconds = 3f;
    private const float LongestFirstCheckSeconds = 6f;
    private const float LeastGainSqr = 0.25f;
    private const float SecondsBeforeNextChase = 1f;

    private float startDistanceSqr;

    /// <summary>The party chased, while it can be caught: on the map, and neither routed, resting nor held prisoner.</summary>
    public Wanderer? Quarry => PartyAt(stateTarget) is { } party && party.IsApproachable() ? party : null;

    public void AttackWanderer(Wanderer? targetWanderer)
    {
        if (targetWanderer is not { isOnMap: true })
        {
            ai.SetIdle();
            return;
        }

        Party.SetMoveSpeed(Party.maxSpeed);
        // Both timers start equal, so the party does not look for another enemy before its first
        // progress check is due.
        ai.enemyCheckTimer = stateTimer = Rng.Range(ProgressCheckSeconds, LongestFirstCheckSeconds);
        // Holds the squared distance to beat. From 10 away it is 100 - 0.25 = 99.75, so the next
        // check must find the quarry nearer than about 9.99.
        startDistanceSqr = DistanceSqrTo(targetWanderer) - LeastGainSqr;
        stateTarget = targetWanderer.data.id;
        SetLabel("Attack " + targetWanderer.Leader.name);
        Party.MoveToInteractableTarget(targetWanderer.Tr, true);
    }

    public override void LogicUpdate()
    {
        if (ai.TryEnemyCheck() || !CountDown()) return;

        if (PartyAt(stateTarget) is { } quarry && DistanceSqrTo(quarry) < startDistanceSqr)
        {
            stateTimer = ProgressCheckSeconds;
            startDistanceSqr = DistanceSqrTo(quarry) - LeastGainSqr;
            return;
        }

        // Set before DecideState, so that a state with a pause of its own, such as idling, can
        // override it.
        ai.enemyCheckTimer = SecondsBeforeNextChase;
        ai.DecideState();
    }

    public override void OnTargetReached() => ai.SetIdle();

    /// <summary>
    /// Only the target is restored: timer and distance start afresh, and a quarry no longer on the
    /// map leaves the party idle.
    /// </summary>
    public override void DeserializeState() => AttackWanderer(PartyAt(Saved.stateTarget));

    private float DistanceSqrTo(Wanderer other) => Vector2.DistanceSquared(Party.Position, other.Position);
}
