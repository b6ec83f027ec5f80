namespace Vantrel.Game.App;

/// <summary>What a toast is about, which picks its icon and its sound.</summary>
public enum NotificationType
{
    Generic, Kill, SiegeStarted, Conquest, RaidStarted, Discovery, RelationsIncreased, RelationsDecreased,
    LevelUp, QuestAdded, QuestCompleted, QuestFailed, SkillIncreased, NewAcquaintance, Prisoner, Achievement,
}
