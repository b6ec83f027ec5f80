namespace Vantrel.Game.Data;

/// <summary>What shows that the hero has done one step of an objective that is written as several.</summary>
public enum QuestStepGoal
{
    /// <summary>The hero has no attribute points left to spend.</summary>
    AttributePointsSpent,

    /// <summary>The hero leads at least one follower.</summary>
    FollowersHired,

    /// <summary>The hero wears the step's item, or it has left the bag some other way.</summary>
    ItemWorn,
}

/// <summary>A step of an objective that comes before its last, and how the game can tell it is done.</summary>
public sealed class QuestStepData
{
    public QuestStepGoal doneWhen;

    /// <summary>The piece to put on, for <see cref="QuestStepGoal.ItemWorn"/>.</summary>
    public InventoryItem? item;
}
