namespace Vantrel.Game.Characters;

/// <summary>Edits one character's name, look and sheet in place. Its owner hears of each change and redraws the figure.</summary>
public sealed partial class CustomizeCharacterMenu : Component
{
    private readonly CustomizeCharacterMenuView view;
    private CharacterData character = new();
    private List<Race> allowedRaces = [];

    private CustomizeCharacterMenu(CustomizeCharacterMenuView view)
    {
        this.view = view;
        view.Pages.Chosen += OpenCharacterCategory;
        view.NameField.Changed += CharacterNameUpdated;
        foreach (var row in LookRows) view.LookRows[(int)row].Stepped += direction => CharacterButtonClicked(row, direction);
        foreach (var (row, stepper) in SkillsSteppers.Index()) stepper.Stepped += direction => SkillsButtonClicked(row, direction);
    }

    public event Action? characterNameUpdated;

    /// <summary>The player stepped a look row to that index.</summary>
    public event Action<LookRow, int>? characterCategoryUpdated;

    /// <summary>The player stepped a row of the skills page to that value.</summary>
    public event Action<int, int>? skillsCategoryUpdated;

    /// <summary>It needs about 520 units of width, and scrolls in whatever height it is given.</summary>
    public Widget View => view;

    protected override bool Ticks => false;

    private static ContentDataManager Content => ContentDataManager.Instance;

    private RaceData race => Content.GetRace(character.race);

    public static CustomizeCharacterMenu Create()
    {
        var view = new CustomizeCharacterMenuView();
        return view.Attach(new CustomizeCharacterMenu(view));
    }

    /// <summary>Any value of the character that lies outside its row's range is wrapped into it.</summary>
    /// <param name="allowedRacesOverride">Null or empty for every race.</param>
    public void Open(CharacterData character, IReadOnlyList<Race>? allowedRacesOverride = null)
    {
        this.character = character;
        allowedRaces = allowedRacesOverride is { Count: > 0 } ? [.. allowedRacesOverride] : Content.races.ConvertAll(data => data.race);
        view.NameField.SetSilently(character.name);
        RefreshLookRows();
        RefreshSkillsRows();
        hasEditedSkills = true;
    }

    /// <summary>For a hero whose skills must be earned.</summary>
    public void HideSkillsPage() => view.Pages.Active = false;

    /// <param name="category">0 for the look, 1 for the skills.</param>
    public void OpenCharacterCategory(int category)
    {
        (view.Pages.Index, view.LookPage.Active, view.SkillsPage.Active) = (category, category == 0, category == 1);
        SoundManager.Instance.UI(UISound.Tab);
    }

    private void CharacterNameUpdated(string name)
    {
        character.name = name;
        characterNameUpdated?.Invoke();
    }

    /// <summary>Past either end lies the other.</summary>
    private static int Wrap(int value, int least, int most) => value > most ? least : value < least ? Math.Max(most, least) : value;
}
