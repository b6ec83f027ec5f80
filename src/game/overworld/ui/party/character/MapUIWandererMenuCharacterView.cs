/*
 * Builds one SkillRow for each skill and sets the rows out in three grids on a scrolling sheet,
 * with the level card and the explaining pane beside it. Rows is filled by its initializer before
 * the constructor body runs, and Group relies on that.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The character sheet, beside the leader's level and the pane that explains it all.</summary>
internal sealed class MapUIWandererMenuCharacterView : View
{
    private const float RowGap = 6f, SheetShare = 1.7f, LeastPaneWidth = 340f;

    public MapUIWandererMenuCharacterView(Widget levelUpBar, Widget details) : base("CharacterCanvas")
    {
        Sheet = Kit.ScrollList("Sheet",
            AttributesTitle, Group(SkillGroups.Attributes),
            Heading("Skills"), Group(SkillGroups.Skills),
            Heading("Proficiencies"), Group(SkillGroups.Proficiencies));
        var pane = Kit.Column(Kit.Card(Level, levelUpBar).Spaced(4f), details).AtLeast(LeastPaneWidth);
        Add(Kit.Row(Sheet.Grow(SheetShare), pane.Grow()).Spaced(Theme.WideGap));
    }

    /// <summary>By <see cref="Skill"/>.</summary>
    public SkillRow[] Rows { get; } = [.. SkillGroups.All.Select(skill => new SkillRow(skill))];

    public ScrollView Sheet { get; }
    public Label AttributesTitle { get; } = Heading("");
    public Label Level { get; } = Kit.Label("Level", TextStyle.H2, TextAlign.Center).OneLine();

    private static Label Heading(string text) => Kit.Text(text, TextStyle.H2).OneLine().Padded(6f, 0f);

    /// <summary>
    /// The enum value serves as the index, so SkillGroups.All has to list the skills in enum order,
    /// from 0 and without gaps. Otherwise a grid would show the row of another skill.
    /// </summary>
    private Grid Group(IEnumerable<Skill> skills) => Kit.Grid(0, skills.Select(skill => Rows[(int)skill])).Spaced(RowGap);
}
