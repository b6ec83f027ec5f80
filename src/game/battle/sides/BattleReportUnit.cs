namespace Vantrel.Game.Battle;

/// <summary>One fighter's deeds in a fight, and where it stood before it.</summary>
public sealed class BattleReportUnit(BattleSideEntry entry)
{
    public readonly BattleSideEntry entry = entry;

    /// <summary>A leader's level, or a unit's tier.</summary>
    public readonly int levelStart = entry.Unit?.tier ?? entry.commander.character.level;

    /// <summary>Percent of the way to the next level or upgrade.</summary>
    public readonly int xpStart = entry.Unit?.xp ?? ProgressOf(entry.commander.character);

    /// <summary>It was put on the field, at the start or as a reinforcement.</summary>
    public bool spawned;

    /// <summary>Knock-outs count too.</summary>
    public int kills;
    public int damage;

    public static int ProgressOf(CharacterData leader) =>
        leader.level < Utilities.maxLevel ? Utilities.GetXPPercentageProgress(leader.level, leader.xp) : 100;
}
