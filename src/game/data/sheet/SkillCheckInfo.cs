namespace Vantrel.Game.Data;

/// <summary>One check for the dice: a twenty-sided die plus the bonus must reach the difficulty.</summary>
public sealed class SkillCheckInfo(int difficultyClass, Skill skill, int skillBonus)
{
    public int difficultyClass = difficultyClass;
    public Skill skill = skill;
    public int skillBonus = skillBonus;

    public SkillCheckInfo() : this(0, Skill.Strength, 0) { }
}
