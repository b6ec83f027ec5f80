/*
 * Writes a character's figures into a CharacterInfoView. It keeps references to the character and
 * inventory, so whoever changes them calls Refresh to show it. Refresh redraws the summary and
 * then just the half that is showing, the level line or the full sheet.
 */
namespace Vantrel.Game.Characters;

/// <summary>A character's figures: a summary, and under it either the whole sheet or just the level.</summary>
public sealed class CharacterInfo : Component
{
    private readonly CharacterInfoView view;
    private CharacterData character = new();
    private InventoryData inventory = new();

    private CharacterInfo(CharacterInfoView view) => this.view = view;

    public Widget View => view;
    public CharacterInfoSummary summary => view.Summary;
    public bool collapsed => view.Collapsed.Active;

    protected override bool Ticks => false;

    public static CharacterInfo Create()
    {
        var view = new CharacterInfoView();
        return view.Attach(new CharacterInfo(view));
    }

    public void Init(CharacterData character, InventoryData inventory)
    {
        (this.character, this.inventory) = (character, inventory);
        Refresh();
    }

    /// <summary>
    /// True leaves the level line, false the full sheet. The refresh is needed because the half now
    /// coming into view was passed over while it was hidden.
    /// </summary>
    public void ToggleCollapsed(bool toggle)
    {
        (view.FullView.Active, view.Collapsed.Active) = (!toggle, toggle);
        Refresh();
    }

    public void Refresh()
    {
        summary.Init(character, inventory);
        if (collapsed) ShowLevel();
        else ShowSheet();
    }

    public void SetNameTextColor(Color color) => summary.SetNameTextColor(color);

    private void ShowLevel()
    {
        view.Level.Text = $"Level {character.level}";
        // The bar gets the XP of this level, the current XP and the XP of the next level; at level
        // 3 the bounds are those of levels 3 and 4.
        view.LevelBar.Init(Utilities.GetXPForLevel(character.level), character.xp, Utilities.GetXPForLevel(character.level + 1));
    }

    private void ShowSheet()
    {
        // Figures are matched to labels by position alone, so GetStats must keep the order of the
        // view's icons and return no more figures than there are labels.
        foreach (var (index, value) in Utilities.GetStats(character, inventory).Index()) Show(view.Stats[index], value, StatColor(index, value));
        foreach (var skill in SkillGroups.All)
        {
            int level = character.skills.GetLevelOfSkill(skill);
            Show(view.Sheet[(int)skill].Value, level, Utilities.GetColorForLevelOfSkill(skill, level));
        }
    }

    /// <summary>
    /// Positions 0 and 1 are the sword and missile figures, 2 is the shield, and 3 to 6 are the
    /// armour pieces, each kind having its own colour scale.
    /// </summary>
    private static Color StatColor(int index, int value) => index switch
    {
        0 or 1 => Utilities.GetColorForWeaponDamageLevel(value),
        2 => Utilities.GetColorForShieldResistanceLevel(value),
        _ => Utilities.GetColorForArmorProtectionLevel(value),
    };

    private static void Show(Label label, int value, Color color) => (label.Text, label.Color) = ($"{value}", color);
}
