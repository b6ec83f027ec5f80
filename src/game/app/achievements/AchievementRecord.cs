namespace Vantrel.Game.App;

/// <summary>The player's progress toward one achievement.</summary>
public sealed class AchievementRecord
{
    public int progress;
    public bool unlocked;

    /// <summary>In the round-trip date form; null while locked.</summary>
    public string? unlockedUtc;
}
