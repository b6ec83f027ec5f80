/*
 * Writes the numbers on the hero's sheet: skills, health, stamina, level and experience. The
 * command's Run and Set, in the other part of the class, send a parsed number here, and each
 * method clamps it before storing it and answers with a message. All of them work on the current
 * party's leader.
 */
namespace Vantrel.Game.DevTools;

public sealed partial class PlayerCommand
{
    private const int MaxPool = 9999;

    /// <summary>
    /// Keyed by the word typed after "set". The three tests split the skills: one that is neither
    /// attribute nor proficiency counts as a plain skill.
    /// </summary>
    private static readonly Dictionary<string, (string Plural, Func<Skill, bool> Holds)> SheetGroups = new()
    {
        ["attribute"] = ("attributes", skill => skill.IsAttribute()),
        ["skill"] = ("skills", skill => !skill.IsAttribute() && !skill.IsProficiency()),
        ["proficiency"] = ("proficiencies", skill => skill.IsProficiency()),
    };

    private CharacterData Hero => Player.Leader;

    private Outcome SetSheetValues(string group, string name, int value)
    {
        if (!SheetGroups.TryGetValue(group, out var members)) return Outcome.Refused();
        var all = name == "all";
        // Names are compared in lower case and in full; "all" takes the whole group.
        var skills = Enum.GetValues<Skill>().Where(skill => members.Holds(skill) && (all || skill.ToString().ToLowerInvariant() == name)).ToList();
        if (skills.Count == 0) return Outcome.Refused();

        // The limits of the first skill found serve for all the chosen ones.
        value = Calc.Clamp(value, skills[0].MinLevel(), skills[0].MaxLevel());
        foreach (var skill in skills) Hero.skills.SetLevelOfSkill(skill, value);
        return Outcome.Done(all ? $"Set all Player's {members.Plural} to {value}" : $"Set Player's {skills[0]} {group} to {value}");
    }

    private Outcome SetHealth(int health)
    {
        // The floor of 1 means this command cannot bring the hero to zero health.
        Hero.health = Calc.Clamp(health, 1, Hero.skills.maxHealth);
        return Outcome.Done($"Set Player's health to {Hero.health:n0}");
    }

    private Outcome SetMaxHealth(int health)
    {
        Hero.skills.maxHealth = Calc.Clamp(health, 1, MaxPool);
        // Health may not exceed its maximum: with health 80, a new maximum of 50 brings it to 50,
        // while a higher maximum leaves it at 80.
        Hero.health = Math.Min(Hero.health, Hero.skills.maxHealth);
        return Outcome.Done($"Set Player's health to {Hero.skills.maxHealth:n0}");
    }

    private Outcome SetStamina(int stamina)
    {
        Hero.skills.maxStamina = Calc.Clamp(stamina, 1, MaxPool);
        return Outcome.Done($"Set Player's stamina to {Hero.skills.maxStamina:n0}");
    }

    private Outcome SetLevel(int level)
    {
        level = Calc.Clamp(level, Utilities.minLevel, Utilities.maxLevel);
        // Must come before the level is overwritten, as it needs the old one. Going from 3 to 5
        // grants two levels' worth of points; going down takes none back.
        Hero.attributePoints += Math.Max(level - Hero.level, 0) * Utilities.attributePointsPerLevel;
        (Hero.level, Hero.xp) = (level, Utilities.GetXPForLevel(level));
        return Outcome.Done($"Set Player's level to {level}");
    }

    private Outcome SetXP(int xpPercentage)
    {
        // The top level has no next threshold to measure a percentage against.
        if (Hero.level >= Utilities.maxLevel) return Outcome.Done($"Player is at max level ({Utilities.maxLevel})");
        xpPercentage = Calc.Clamp(xpPercentage, 0, 100);
        // The percentage runs between two thresholds: if they were 1000 and 2000, 25 would give
        // 1250.
        Hero.xp = Calc.Round(Calc.Lerp(Utilities.GetXPForLevel(Hero.level), Utilities.GetXPForLevel(Hero.level + 1), xpPercentage / 100f));
        return Outcome.Done($"Set Player's XP to {xpPercentage}% of current level ({Hero.xp})");
    }
}
