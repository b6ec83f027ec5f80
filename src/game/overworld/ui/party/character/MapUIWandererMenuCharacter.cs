/*
 * Shows the leader's level, experience and skills, and moves attribute points in and out. A plus
 * or minus button goes through IncreaseAttribute or DecreaseAttribute into Spend, which changes
 * the leader at once and then redraws the sheet, the avatar and the notice. Nothing is confirmed
 * afterwards: the list of added points only decides which of them can be taken back, and Open
 * empties it.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The page of the party menu on which the leader's sheet is read and attribute points are spent.</summary>
public sealed class MapUIWandererMenuCharacter : PartyPage
{
    private readonly LevelUpBarDisplay levelUpBar = LevelUpBarDisplay.Create();
    private readonly SkillSummary details = SkillSummary.Create();
    private readonly MapUIWandererMenuCharacterView view;

    /// <summary>The points spent since the page was shown: the only ones that can be taken back.</summary>
    private readonly List<Skill> addedAttributePoints = [];

    private MapUIWandererMenuCharacter(MapUIWandererMenu menu) : base(menu)
    {
        view = new MapUIWandererMenuCharacterView(levelUpBar.View, details.View);
        foreach (var row in view.Rows)
        {
            row.Pick.OnClick(() => RowClicked(row));
            row.Increase.OnClick(() => IncreaseAttribute(row.Skill));
            row.Decrease.OnClick(() => DecreaseAttribute(row.Skill));
        }
    }

    /// <summary>
    /// Looked up through the menu at each use, so it follows the party the menu was last opened on.
    /// </summary>
    private CharacterData Character => Party.Leader;

    public static MapUIWandererMenuCharacter Create(MapUIWandererMenu menu)
    {
        var page = new MapUIWandererMenuCharacter(menu);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        // Cleared before UpdateSheet, which reads the list to set the minus buttons. Points from
        // an earlier visit stay spent and can no longer be taken back.
        addedAttributePoints.Clear();
        view.Level.Text = $"Level {Character.level}";
        // The bar runs from the experience of this level to that of the next: at level 4, from
        // GetXPForLevel(4) to GetXPForLevel(5).
        levelUpBar.Init(Utilities.GetXPForLevel(Character.level), Character.xp, Utilities.GetXPForLevel(Character.level + 1));
        UpdateSheet();
        Select(null);
        view.Sheet.ScrollToTop();
    }

    private void RowClicked(SkillRow row)
    {
        Play(UISound.Click);
        // A click on the picked row clears the pick, and the pane goes back to the race.
        Select(row.Pick.Selected ? null : row.Skill);
    }

    private void Select(Skill? selected)
    {
        foreach (var row in view.Rows) row.Pick.Selected = row.Skill == selected;
        if (selected is { } skill) details.DisplaySkillStats(Character.skills, skill);
        else details.DisplayRaceStats(ContentDataManager.Instance.GetRace(Character.race));
    }

    private void IncreaseAttribute(Skill attribute)
    {
        addedAttributePoints.Add(attribute);
        Spend(attribute, 1);
    }

    private void DecreaseAttribute(Skill attribute)
    {
        // Remove drops one entry, not all equal ones, so three points put into one attribute come
        // back one click at a time.
        addedAttributePoints.Remove(attribute);
        Spend(attribute, -1);
    }

    /// <summary>
    /// Takes 1 to spend a point and -1 to take it back, and scales each change by it so that the
    /// two cancel out. Current health moves with the maximum: with 5 health a point, 40 of 50
    /// becomes 45 of 55, and the wound stays as deep as it was.
    /// </summary>
    private void Spend(Skill attribute, int points)
    {
        Play(UISound.Click);
        Character.attributePoints -= points;
        Character.skills.IncrementLevelOfSkill(attribute, points);
        Character.health += points * attribute.HealthPerPoint();
        Character.skills.maxHealth += points * attribute.HealthPerPoint();
        Character.skills.maxStamina += points * attribute.StaminaPerPoint();
        ShowLeader();
        // Comes after the figures have changed, because the pane's text is built from the sheet at
        // this moment.
        Select(attribute);
        UpdateSheet();
        wandererMenu.UpdateCharacterButtonNotice();
    }

    private void UpdateSheet()
    {
        foreach (var row in view.Rows) row.ShowLevel(Character.skills.GetLevelOfSkill(row.Skill));
        UpdateAttributePointsText();
        UpdateAttributeButtons();
    }

    private void UpdateAttributePointsText()
    {
        string points = $"({Character.attributePoints})";
        view.AttributesTitle.Text = $"Attributes {(Character.attributePoints > 0 ? Utilities.Colored(points, Utilities.goodColor) : points)}";
    }

    private void UpdateAttributeButtons()
    {
        // Goes over all rows after each change, since spending the last free point has to lock the
        // plus button of every attribute, not just the one clicked.
        foreach (var row in view.Rows)
        {
            row.Increase.Interactable = Character.attributePoints > 0 && Character.skills.GetLevelOfSkill(row.Skill) < row.Skill.MaxLevel();
            row.Decrease.Interactable = addedAttributePoints.Contains(row.Skill);
        }
    }
}
