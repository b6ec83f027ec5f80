namespace Vantrel.Game.Characters;

// The rows are the level, the twenty values of the sheet, then health and the two extras.
public sealed partial class CustomizeCharacterMenu
{
    public const int MostExtraHealth = 1000, MostExtraStamina = 500;

    private const int LevelRow = 0, FirstSkillRow = 1, HealthRow = 21, AddHealthRow = 22, AddStaminaRow = 23;
    private const int Tenths = 10, ExtraHealthStep = 100, ExtraStaminaStep = 50;

    private int healthTenths = Tenths, extraHealth, extraStamina;

    /// <summary>Whether a change of level would undo the player's own work.</summary>
    private bool hasEditedSkills;

    private Stepper[] SkillsSteppers => [view.Level, .. view.SkillRows, view.Health, view.AddHealth, view.AddStamina];

    public void SkillsButtonClicked(int row, int direction)
    {
        SoundManager.Instance.UI(UISound.Click);
        if (row == LevelRow)
        {
            ToBecomeLevel(Wrap(character.level + direction, Utilities.minLevel, Utilities.maxLevel));
            return;
        }

        hasEditedSkills |= row < HealthRow;
        int value = StepSkillsRow(row, direction);
        ApplySheet();
        skillsCategoryUpdated?.Invoke(row, value);
    }

    private void RefreshSkillsRows()
    {
        UpdateSkillsIndices();
        for (int row = FirstSkillRow; row <= AddStaminaRow; row++) StepSkillsRow(row, 0);
        ApplySheet();
    }

    private void UpdateSkillsIndices()
    {
        var skills = character.skills;
        character.level = Wrap(character.level, Utilities.minLevel, Utilities.maxLevel);
        healthTenths = Calc.Round((float)character.health / Math.Max(skills.maxHealth, 1) * Tenths);
        extraHealth = skills.maxHealth - skills.GetOriginalMaxHealth(race.baseHealth);
        extraStamina = skills.maxStamina - skills.GetOriginalMaxStamina(race.baseStamina);
    }

    private int StepSkillsRow(int row, int direction) => row switch
    {
        HealthRow => healthTenths = Wrap(healthTenths + direction, 1, Tenths),
        AddHealthRow => extraHealth = StepExtra(extraHealth, direction * ExtraHealthStep, MostExtraHealth),
        AddStaminaRow => extraStamina = StepExtra(extraStamina, direction * ExtraStaminaStep, MostExtraStamina),
        _ => StepSkill((Skill)(row - FirstSkillRow), direction),
    };

    // Units grow from a human's base, so one of another race may stand below its own. Showing the page must not
    // wrap that shortfall round to the largest extra there is; only a step by the player wraps.
    private static int StepExtra(int extra, int step, int most) => step == 0 && extra < 0 ? extra : Wrap(extra + step, 0, most);

    private int StepSkill(Skill skill, int direction)
    {
        // A rolled sheet can hold a 0, which must not wrap round to mastery when the page opens.
        int current = Math.Max(character.skills.GetLevelOfSkill(skill), skill.MinLevel());
        int level = Wrap(current + direction, skill.MinLevel(), skill.MaxLevel());
        character.skills.SetLevelOfSkill(skill, level);
        view.SkillRows[(int)skill].Text = Utilities.Colored($"{level}", Utilities.GetColorForLevelOfSkill(skill, level));
        return level;
    }

    private void ApplySheet()
    {
        UpdateMaxima();
        UpdateAttributePoints();
        UpdateSkillPoints();
        UpdateProficiencyPoints();
        (view.Level.Text, view.Health.Text) = ($"{character.level}", $"{healthTenths * Tenths}%");
        (view.AddHealth.Text, view.AddStamina.Text) = ($"{extraHealth}", $"{extraStamina}");
    }

    private void UpdateMaxima()
    {
        var skills = character.skills;
        skills.maxHealth = skills.GetOriginalMaxHealth(race.baseHealth) + extraHealth;
        skills.maxStamina = skills.GetOriginalMaxStamina(race.baseStamina) + extraStamina;
        UpdateHealth();
    }

    private void UpdateHealth() => character.health = Calc.Round(healthTenths * 0.1f * character.skills.maxHealth);

    private void ToBecomeLevel(int level)
    {
        if (!hasEditedSkills) FinalizeToBecomeLevel(level);
        else
            GameManager.Instance.binaryChoiceModal.Confirm(
                "This will re-distribute all skill points. All changes will be lost. Are you sure?", "Yes, change level", "No, go back",
                () => FinalizeToBecomeLevel(level));
    }

    private void FinalizeToBecomeLevel(int level)
    {
        character.RollSheet(level);
        UpdateMaxima();
        RefreshSkillsRows();
        hasEditedSkills = false;
        skillsCategoryUpdated?.Invoke(LevelRow, level);
    }
}
