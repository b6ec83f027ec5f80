namespace Vantrel.Game.Data;

/// <summary>A step of an objective that comes before its last, and how the game can tell it is done.</summary>
public sealed class QuestStepData
{
    public QuestStepGoal doneWhen;

    /// <summary>The piece to put on, for <see cref="QuestStepGoal.ItemWorn"/>.</summary>
    public InventoryItem? item;

    /// <summary>The index of the settlement where the step is done, or -1. The quest's sign hangs over it while the step is next.</summary>
    public int locationId = -1;

    /// <summary>
    /// What the tracker says in place of the step while it cannot be done at its settlement: why, and what to do instead.
    /// "{nl}" names the nearest other settlement where it can be done.
    /// </summary>
    public string unavailable = "";

    /// <summary>What it says instead where no other settlement the hero knows can do the step either.</summary>
    public string unavailableEverywhere = "";
}
