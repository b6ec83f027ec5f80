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
