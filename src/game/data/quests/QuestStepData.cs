namespace Vantrel.Game.Data;

/// <summary>A step of an objective that comes before its last, and how the game can tell it is done.</summary>
public sealed class QuestStepData
{
    public QuestStepGoal doneWhen;

    /// <summary>The piece to put on, for <see cref="QuestStepGoal.ItemWorn"/>.</summary>
    public InventoryItem? item;
}
