/*
 * Keeps one interrupted plan as a state name and a target index in Record, beside the party's
 * other AI data. TryConfront saves the plan before it attacks or flees, DecideState resumes it
 * when the party is free again, and DropPlansAgainst cancels it when its victim has become a
 * friend.
 */
namespace Vantrel.Game.Overworld.Actors;

// The plan that a party goes back to after a fight or a flight.
public sealed partial class WandererAI
{
    public bool HasBackupState() => !string.IsNullOrEmpty(Record.backupState);

    /// <summary>Remembers the current plan, unless an earlier one is still waiting.</summary>
    public void SaveCurrentStateAsBackupState()
    {
        // The first plan wins: a party that flees in the middle of a chase still returns to what
        // it did before the chase.
        if (HasBackupState()) return;
        ResetBackupState();
        if (State is not IResumablePlan) return;

        Record.backupState = State.Name;
        // Copies the live target into Record.stateTarget, which the next line reads, so the order
        // matters.
        SerializeCurrentState();
        Record.backupStateTarget = Record.stateTarget;
    }

    public void ResumeBackupState()
    {
        if (FindState(Record.backupState) is { } state and IResumablePlan plan)
        {
            State = state;
            plan.Resume(Record.backupStateTarget);
        }
        // Cleared last, because ChangeState ends a player's order as soon as no backup exists. A
        // name that fits no resumable state is dropped here too.
        ResetBackupState();
    }

    public void ResetBackupState()
    {
        Record.backupState = null;
        Record.backupStateTarget = WandererAIState.NoTarget;
    }

    /// <summary>The faction that the current plan is aimed against, or -1.</summary>
    public int GetFactionIdOfPlanTarget() => State == null ? -1 : GetFactionUnderAttack(State, State.stateTarget);

    public void DropPlansAgainst(Func<int, int, bool> isAtPeace)
    {
        if (AimsAtFriend(GetFactionUnderAttack(FindState(Record.backupState), Record.backupStateTarget))) ResetBackupState();
        if (!AimsAtFriend(GetFactionIdOfPlanTarget())) return;

        // Otherwise DecideState would resume the backup instead of weighing new plans.
        ResetBackupState();
        DecideState();

        bool AimsAtFriend(int factionId) => factionId >= 0 && isAtPeace(wanderer.data.factionId, factionId);
    }

    /// <summary>
    /// An index outside the list, NoTarget included, finds nothing and gives -1, which AimsAtFriend
    /// rejects.
    /// </summary>
    private int GetFactionUnderAttack(WandererAIState? plan, int target) => plan switch
    {
        WandererAIStateConquer or WandererAIStateRaid => mapManager.locations.ElementAtOrDefault(target)?.data.factionId ?? -1,
        WandererAIStateAttack => mapManager.wanderers.ElementAtOrDefault(target)?.data.factionId ?? -1,
        _ => -1,
    };
}
