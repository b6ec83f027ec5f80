/*
 * Builds the row of one skill: a button with icon, name and level, and for an attribute a minus
 * and a plus beside it. It keeps no figures of the leader and attaches no clicks itself. The
 * character page adds the handlers and passes each new level to ShowLevel.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>One value of the character sheet, which can be picked to have it explained. An attribute has buttons for its points.</summary>
internal sealed class SkillRow : View
{
    private const float RowHeight = 48f, LeastWidth = 345f, IconSize = 32f, TextSize = 26f;

    // The grey of a low level would vanish on a button.
    private const float Lightening = 0.6f;

    // By skill.
    private static readonly string[] Icons =
    [
        "fist", "heart", "jump", "journal", "chat", "dice",
        "commander", "prisoner", "eye", "healing", "trade", "raid",
        "kick", "sword", "axe", "polearm", "battle", "bow", "shield", "speed-2",
    ];

    public SkillRow(Skill skill) : base(skill.ToString())
    {
        Skill = skill;
        // Icons is read by the enum value, so a new skill needs its icon at the same position, and
        // a value past the end of the array throws.
        Pick = Compact(Kit.ListButton("BG", Utilities.GetNameOfSkill(skill), Icons[(int)skill])).Padded(12f, 2f).Spaced(8f);
        Pick.Icon.Sized(IconSize);
        (Pick.ClicksWhenSelected, Pick.Label.Wraps, Pick.Label.FontSize, Pick.Detail.Style) = (true, false, TextSize, TextStyle.Strong);
        // A row that is no attribute has both buttons too, switched off, so the page can wire and
        // update all rows alike.
        Decrease.Active = Increase.Active = skill.IsAttribute();
        this.AtLeast(LeastWidth).High(RowHeight).Add(Kit.Row(Pick.Grow(), Decrease, Increase).Spaced(4f));
    }

    public Skill Skill { get; }
    public Button Pick { get; }
    public Button Decrease { get; } = Compact(Kit.IconButton("DecreaseBtn", "minus", RowHeight)).Deliberate();
    public Button Increase { get; } = Compact(Kit.IconButton("IncreaseBtn", "plus", RowHeight)).Deliberate().Looking(Theme.PrimaryButton);

    public void ShowLevel(int level)
    {
        Pick.Detail.Text = $"{level}";
        var grade = Skill.IsAttribute() ? Utilities.GetColorForAttributeLevel(level)
            : Skill.IsProficiency() ? Utilities.GetColorForProficiencyLevel(level)
            : Utilities.GetColorForSkillLevel(level);
        // Moves each channel 60% of the way to white: 0.5 becomes 0.8, and 0 becomes 0.6. The
        // three colour scales stay distinct but none gets dark.
        Pick.Detail.Color = Color.Lerp(grade, Color.White, Lightening);
    }

    /// <summary>
    /// Static because the property initializers call it, and they cannot reach instance methods.
    /// </summary>
    private static Button Compact(Button button) => button.Set(compact => compact.MinSize = new Vector2(RowHeight));
}
