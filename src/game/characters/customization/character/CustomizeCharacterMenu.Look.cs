/*
 * Steps a character's race, culture, gender and numbered look choices, and draws them. A click
 * reaches CharacterButtonClicked, where Step wraps the row's index and writes it into the
 * character. The rows are then redrawn by stepping each by zero, which also pulls stray values
 * into range, and the owner is told after that. Stepping and rolling share cultureIndex.
 */
namespace Vantrel.Game.Characters;

public sealed partial class CustomizeCharacterMenu
{
    private const int ShortestPercent = 90, PercentPerHeight = 2;

    /// <summary>
    /// RefreshLookRows relies on the enum's order: race, culture and gender must settle before the
    /// numbered rows, whose counts can depend on race and gender.
    /// </summary>
    private static readonly LookRow[] LookRows = Enum.GetValues<LookRow>();

    private int cultureIndex;

    public void CharacterButtonClicked(LookRow row, int direction)
    {
        int index = Step(row, direction);
        if (row == LookRow.Race) StartAfreshInRace();
        RefreshLookRows();
        characterCategoryUpdated?.Invoke(row, index);

        // Only now: the owner may have levelled the new sheet.
        if (row == LookRow.Race) RefreshSkillsRows();
        SoundManager.Instance.UI(UISound.Click);
    }

    private void RefreshLookRows()
    {
        foreach (var row in LookRows) Show(row, Step(row, 0));
        RefreshRaceAndGenderOptions();
    }

    private void RefreshRaceAndGenderOptions()
    {
        view.LookRows[(int)LookRow.Horns].Active = race.hasHorns;
        view.LookRows[(int)LookRow.FacialHair].Active = view.LookRows[(int)LookRow.FacialHairColor].Active = character.male;
    }

    private int Step(LookRow row, int direction)
    {
        // With three choices, 2 + 1 wraps to 0 and 0 - 1 wraps to 2. An empty list gives 0.
        int index = Wrap(IndexOf(row) + direction, 0, CountOf(row) - 1);
        switch (row)
        {
            case LookRow.Race: character.race = allowedRaces[index]; break;
            case LookRow.Culture: SetCulture(index); break;
            case LookRow.Gender: SetGender(male: index == 0); break;
            default: LookOptions.FieldOf(row, character) = index; break;
        }
        return index;
    }

    private void StartAfreshInRace()
    {
        // The old index may lie past the end of the new race's cultures.
        cultureIndex = 0;
        RollLook();
        character.skills.ResetAllAttributesAndSkills(race.baseHealth, race.baseStamina);
        UpdateHealth();
    }

    private void SetCulture(int index)
    {
        cultureIndex = index;
        // A redraw passes the current culture, so without this test it would roll the look anew.
        if (character.culture != race.cultures[index].culture) RollLook();
    }

    private void SetGender(bool male)
    {
        if (character.male == male) return;
        character.male = male;
        // Heads, jaws and hair have a separate list for each gender, so the old numbers would
        // point into other lists.
        RollLook();
    }

    private void RollLook() => race.cultures[cultureIndex].SetToRandomCharacter(character, seed: -1);

    private void Show(LookRow row, int index)
    {
        view.LookRows[(int)row].Text = row switch
        {
            LookRow.Race => character.race.ToString(),
            LookRow.Culture => character.culture.ToString(),
            LookRow.Gender => character.male ? "Male" : "Female",
            LookRow.Height => $"{ShortestPercent + PercentPerHeight * index}%",
            _ => $"{index + 1} / {CountOf(row)}",
        };
        if (LookOptions.ColorsOf(row, race) is { } colors) view.Swatches[(int)row].Tinted(colors[index]).Active = true;
    }

    /// <summary>
    /// A race outside the allowed list counts as the first, and a culture the race lacks falls back
    /// to cultureIndex. Numbered rows may return stray values, which Step wraps.
    /// </summary>
    private int IndexOf(LookRow row) => row switch
    {
        LookRow.Race => Math.Max(allowedRaces.IndexOf(character.race), 0),
        LookRow.Culture => race.cultures.FindIndex(data => data.culture == character.culture) is >= 0 and var found ? found : cultureIndex,
        LookRow.Gender => character.male ? 0 : 1,
        _ => LookOptions.FieldOf(row, character),
    };

    private int CountOf(LookRow row) => row switch
    {
        LookRow.Race => allowedRaces.Count,
        LookRow.Culture => race.cultures.Count,
        LookRow.Gender => 2,
        _ => LookOptions.CountOf(row, character),
    };
}
