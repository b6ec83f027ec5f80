namespace Vantrel.Game.Overworld.Actors;

/// <summary>A state that begins with a journey to a settlement, and by default ends on arrival.</summary>
public abstract class WandererAIStateJourney(WandererAI ai, string name, string label) : WandererAIState(ai, name), IResumablePlan
{
    public override void Enter()
    {
        base.Enter();
        Resume(NoTarget);
    }

    /// <summary>Sets out for a settlement, or for one of the party's choosing for a negative index.</summary>
    public virtual void Resume(int target) => HeadFor(Destination(target, ChooseLocation));

    public override void OnTargetReached() => ai.SetIdle();

    public override void DeserializeState() => HeadFor(LocationAt(Saved.stateTarget));

    protected abstract Location? ChooseLocation();

    private void HeadFor(Location? location)
    {
        if (location == null)
        {
            ai.SetIdle();
            return;
        }

        stateTarget = location.index;
        SetLabel($"{label} {location.GetName()}");
        Party.MoveToInteractableTarget(location.Tr, false);
    }
}
