/*
 * Builds the labels of a character sheet and arranges them in two alternative blocks under the
 * summary. CharacterInfo finds the labels by index: Stats by place in StatIcons, Sheet by the
 * number of the skill. A change of order here must therefore match the data that is written in.
 */
namespace Vantrel.Game.Characters;

/// <summary>The summary over either the whole sheet or the level alone. It needs about 420 units of width.</summary>
internal sealed class CharacterInfoView : View
{
    private const float FigureSize = 24f, IconSize = 32f;

    // In the order of the equipment figures.
    private static readonly string[] StatIcons = ["sword", "missile", "shield", "helmet", "armor", "gauntlet", "chausses"];

    public CharacterInfoSummary Summary { get; } = CharacterInfoSummary.Create();
    /// <summary>
    /// Each label is named after its icon, and the constructor reads that name back to choose the
    /// picture above the figure.
    /// </summary>
    public Label[] Stats { get; } = [.. StatIcons.Select(icon => Kit.Label(icon, TextStyle.Strong with { Size = FigureSize }, TextAlign.Center).OneLine())];

    /// <summary>By <see cref="Skill"/>.</summary>
    public StatRow[] Sheet { get; } = [.. SkillGroups.All.Select(SheetRow)];

    public Label Level { get; } = Kit.Label("Level", TextStyle.Strong).OneLine();
    public LevelUpBarDisplay LevelBar { get; } = LevelUpBarDisplay.Create();
    public Widget FullView { get; }
    public Widget Collapsed { get; }

    public CharacterInfoView()
    {
        FullView = Kit.Inset(
            Kit.Grid(Stats.Length, Stats.Select(stat => Kit.Column(Kit.Icon(stat.Name, IconSize), stat).Spaced(2f))).Spaced(2f),
            Group("Attributes", SkillGroups.Attributes),
            Group("Skills", SkillGroups.Skills),
            Group("Proficiencies", SkillGroups.Proficiencies)).Named("FullView").Padded(16f, 12f).Spaced(8f);
        // Hidden at first, so a new view opens on the full sheet. CharacterInfo reads this
        // widget's Active state to decide which half to fill.
        Collapsed = Kit.Row(Level, LevelBar.View.Grow()).Named("Collapsed").Hidden();
        Add(Kit.Column(Summary.View, FullView, Collapsed));
    }

    private static StatRow SheetRow(Skill skill) =>
        Kit.Stat(Utilities.GetNameOfSkill(skill)).Spaced(4f).Set(row => row.Caption.FontSize = row.Value.FontSize = FigureSize);

    private Widget Group(string title, IReadOnlyList<Skill> skills)
    {
        // The lookup works only while SkillGroups.All lists the skills in the order of their enum
        // values.
        Widget Half(IEnumerable<Skill> half) => Kit.Column(half.Select(skill => Sheet[(int)skill])).Spaced(0f);
        // Chunks of half the count give two columns when the count is even: six skills become
        // three and three. Seven would become three, three and one, which is a third block.
        return Kit.Column(
            Kit.Text(title, TextStyle.Accent with { Size = FigureSize }),
            Kit.Grid(2, skills.Chunk(skills.Count / 2).Select(Half)).Spaced(Theme.WideGap)).Named(title).Spaced(0f);
    }
}
