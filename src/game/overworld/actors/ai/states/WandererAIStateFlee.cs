/*
 * Drives a party away from a pursuer for a random two to six seconds. Enter draws that time, and
 * FleeFromWanderer plots the course and keeps the pursuer's id, from which a loaded flight is
 * taken up again.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Runs from a stronger party for a few seconds, then looks round again.</summary>
public sealed class WandererAIStateFlee(WandererAI ai) : WandererAIState(ai, "Flee")
{
    private const float ShortestFlight = 2f;
    private const float LongestFlight = 6f;

    public override void Enter()
    {
        base.Enter();
        Party.SetMoveSpeed(Party.maxSpeed);
        stateTimer = Rng.Range(ShortestFlight, LongestFlight);
    }

    public void FleeFromWanderer(Wanderer wanderer)
    {
        Party.PlanFlightFrom(wanderer.Position);
        Party.StartFleeing();
        SetLabel("Fleeing from " + wanderer.Leader.name);
        stateTarget = wanderer.data.id;
    }

    public override void LogicUpdate()
    {
        // The forced check runs only once the time is up, and idling follows only if it returns
        // false.
        if (CountDown() && !ai.TryEnemyCheck(forceCheck: true)) ai.SetIdle();
    }

    public override void DeserializeState()
    {
        RestoreCounters();
        if (PartyAt(stateTarget) is { } pursuer) FleeFromWanderer(pursuer);
        else ai.SetIdle();
    }
}
