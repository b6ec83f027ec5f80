namespace Vantrel.Game.Data;

/// <summary>How far a quest has come. Ready means the goal is reached and the giver is still to be told.</summary>
public enum QuestState
{
    NotStarted,
    InProgress,
    Ready,
    Completed,
    Failed,
}
