/*
 * Builds the widgets of the character editor and holds no character itself; CustomizeCharacterMenu
 * listens to the steppers and writes their texts. The property initialisers create the rows first,
 * then the constructor gives the look rows their swatches and arranges everything into two pages,
 * of which the skills page starts hidden. LookRows, Swatches and SkillRows are indexed by casting
 * an enum value, so their order must follow the enums.
 */
namespace Vantrel.Game.Characters;

/// <summary>Two pages of steppers: a character's look, and the sheet under its three pools of points.</summary>
internal sealed class CustomizeCharacterMenuView : View
{
    private const int LongestName = 24;
    private const float ArrowSize = 48f, SwatchWidth = 44f, SwatchHeight = 34f;

    /// <summary>
    /// One title for each LookRow value, in the same order. "Horns" stands at index 8, the value of
    /// LookRow.Horns, so a title moved here alone would label another row's value.
    /// </summary>
    private static readonly string[] LookTitles =
    [
        "Race", "Culture", "Gender", "Item Color", "Height", "Skin Color", "Head", "Jaw", "Horns", "Hair", "Hair Color",
        "Facial Hair", "Beard Color",
    ];

    public Tabs Pages { get; } = Kit.Tabs("Categories", "Appearance", "Skills");
    public TextField NameField { get; } = Kit.TextField("NameField", "Name", LongestName).Set(field => field.Filter = c => c is not ('<' or '>'));

    /// <summary>By <see cref="LookRow"/>.</summary>
    public Stepper[] LookRows { get; } = [.. LookTitles.Select(Row)];

    /// <summary>
    /// Every look row has one, not just the colours, so that the LookRow index fits here too.
    /// </summary>
    public Image[] Swatches { get; }
    public Stepper Level { get; } = Row("Level");

    /// <summary>By <see cref="Skill"/>.</summary>
    public Stepper[] SkillRows { get; } = [.. SkillGroups.All.Select(skill => Row(Utilities.GetNameOfSkill(skill)))];

    public Stepper Health { get; } = Row("Health");
    public Stepper AddHealth { get; } = Row("Add. Health");
    public Stepper AddStamina { get; } = Row("Add. Stamina");
    public Label AttributePoints { get; } = Pool("AttributePoints");
    public Label SkillPoints { get; } = Pool("SkillPoints");
    public Label ProficiencyPoints { get; } = Pool("ProficiencyPoints");
    public Widget LookPage { get; }
    public Widget SkillsPage { get; }

    public CustomizeCharacterMenuView()
    {
        Swatches = [.. LookRows.Select(AddSwatch)];
        LookPage = Kit.Column(NameField, Kit.ScrollList("Rows", LookRows)).Named("Character").Grow();
        SkillsPage = Kit.Column(
            Kit.Card(Kit.Grid(3, Captioned("Attribute pts", AttributePoints), Captioned("Skill pts", SkillPoints), Captioned("Proficiency pts", ProficiencyPoints))).Padded(8f, 6f),
            Kit.ScrollList("Rows",
            [
                Level, .. Group("Attributes", SkillGroups.Attributes), .. Group("Skills", SkillGroups.Skills),
                .. Group("Proficiencies", SkillGroups.Proficiencies), Heading("Condition"), Health, AddHealth, AddStamina,
            ])).Named("Skills").Grow().Hidden();
        Add(Kit.Column(Pages, LookPage, SkillsPage));
    }

    private static Stepper Row(string title) => Kit.Stepper(title, title).Set(row =>
    {
        row.Previous.Sized(ArrowSize);
        row.Next.Sized(ArrowSize);
    });

    private static Image AddSwatch(Stepper row)
    {
        // Stays hidden until the menu's Show finds a list of colours for the row.
        var swatch = row.Value.Parent!.Add(Kit.Portrait().Named("BG").Sized(SwatchWidth, SwatchHeight).Margined(new Edges(10f, 0f, 0f, 0f)).Hidden());
        // A newly added child stands last; taking the value label's index moves the swatch in
        // front of the text.
        swatch.SiblingIndex = row.Value.SiblingIndex;
        return swatch;
    }

    private static Label Pool(string name) => Kit.Label(name, TextStyle.H3, TextAlign.Center);

    private static Widget Captioned(string caption, Label pool) =>
        Kit.Column(Kit.Text(caption, TextStyle.Small, TextAlign.Center).OneLine(), pool).Spaced(0f);

    private static Label Heading(string title) => Kit.Text(title, TextStyle.Accent);

    /// <summary>
    /// Places the same steppers that SkillRows holds, so the grouping changes where they stand but
    /// not the row numbers the menu hears.
    /// </summary>
    private Widget[] Group(string title, IEnumerable<Skill> skills) => [Heading(title), .. skills.Select(skill => SkillRows[(int)skill])];
}
