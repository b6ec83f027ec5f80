/*
 * Sends sapient parties, and any party given a settlement's index, on a journey run by the base
 * class. The rest walk to a spot around their present position, and both end in idling on arrival.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Travels to a friendly settlement. Monsters roam the country instead.</summary>
public sealed class WandererAIStateWander(WandererAI ai) : WandererAIStateJourney(ai, "Wander", "Wander to")
{
    private const float RoamingRadius = 10f;
    private const float StayAfterOrder = 10f;

    public void FindAndWanderToLocation(int index) => Resume(index);

    public override void Resume(int target)
    {
        if (target >= 0 || Party.IsSapient())
        {
            base.Resume(target);
            return;
        }

        stateTarget = NoTarget;
        SetLabel("Wandering aimlessly");
        Party.MoveNear(Party.Position, RoamingRadius);
    }

    public override void LogicUpdate() => ai.TryEnemyCheck();

    public override void OnTargetReached()
    {
        // The order is read before SetIdle and the longer stay written after it, so the change of
        // state cannot overwrite either.
        var wasOrdered = Saved.hasOrder;
        ai.SetIdle();
        if (wasOrdered) ai.idleState.stateTimer = StayAfterOrder;
    }

    protected override Location? ChooseLocation() =>
        Map.GetRandomLocationWithRelationToFaction(FactionRelationCondition.NeutralOrAbove, FactionId, Party.lastVisitedLocation);
}
