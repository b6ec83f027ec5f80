/*
 * Holds the heights and look indices that a culture allows, and rolls characters from them.
 * SetToRandomCharacter takes a whole look from one generator made from the seed, while the
 * GetRandom methods each roll a single value without one. Heads and jaws are drawn from the race's
 * full lists, the rest from this culture's own.
 */
namespace Vantrel.Game.Data;

/// <summary>The range of looks within a culture, as indices into its race's lists.</summary>
public sealed class CultureData : ContentRecord
{
    public Race race;
    public Culture culture;
    public string description = "";
    public int minHeight;
    public int maxHeight;
    public List<int> skinColorIds = [];
    public List<int> hairMaleIds = [];
    public List<int> hairFemaleIds = [];
    public List<int> facialHairIds = [];
    public List<int> hairColorIds = [];
    public List<int> hornsIds = [];

    /// <summary>Gives a character whose sex is set a look from a seed. Saved units rely on the order of the draws.</summary>
    public void SetToRandomCharacter(CharacterData character, int seed)
    {
        var random = new SeededRandom(Utilities.SeedOrFresh(seed));
        var body = ContentDataManager.Instance.GetRace(race);
        bool male = character.male;
        // The list must hold at least one id, as an empty one has no element to index; horns are
        // the only list tested for that first.
        int Draw(List<int> ids) => ids[random.Next(ids.Count)];

        character.race = race;
        character.culture = culture;
        character.headId = random.Next((male ? body.headsMale : body.headsFemale).Count);
        character.jawId = random.Next((male ? body.jawsMale : body.jawsFemale).Count);
        // The upper bound is exclusive, so one is added to let maxHeight come up: 3 to 5 draws
        // from 3, 4 and 5.
        character.height = random.Next(minHeight, maxHeight + 1);
        character.skinColorId = Draw(skinColorIds);
        character.hairId = Draw(male ? hairMaleIds : hairFemaleIds);
        character.hairColorId = Draw(hairColorIds);
        // Women make no draw here, so their horns use the draw that would have gone to a man's
        // facial hair.
        character.facialHairId = male ? Draw(facialHairIds) : 0;
        character.facialHairColorId = male ? character.hairColorId : 0;
        character.hornsId = hornsIds.Count > 0 ? Draw(hornsIds) : 0;
    }

    public int GetRandomHeight() => Rng.Range(minHeight, maxHeight + 1);

    public int GetRandomSkinColorId() => skinColorIds.RandomElement();

    public int GetRandomMaleHairId() => hairMaleIds.RandomElement();

    public int GetRandomFemaleHairId() => hairFemaleIds.RandomElement();

    public int GetRandomFacialHairId() => facialHairIds.RandomElement();

    public int GetRandomHairColorId() => hairColorIds.RandomElement();

    public int GetRandomHornsId() => hornsIds.RandomElement();
}
