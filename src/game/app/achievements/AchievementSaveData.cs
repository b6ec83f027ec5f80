namespace Vantrel.Game.App;

/// <summary>What the achievements file holds.</summary>
public sealed class AchievementSaveData
{
    public int version = 1;
    public Dictionary<string, AchievementRecord> records = [];
}
