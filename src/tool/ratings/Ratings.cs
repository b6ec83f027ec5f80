namespace Vantrel.Tool;

/// <summary>The figures of a unit or person that follow from the sheet and gear, and are stored with the record.</summary>
internal readonly record struct Ratings(int Attack, int Defense, int Cost, int Upkeep)
{
    /// <summary>A unit's figures are the mean over this many seeds.</summary>
    private const int Samples = 48;

    public static Ratings Of(PersonData person) => Mean([(person.character.skills, person.inventory)]);

    public static Ratings Of(UnitData unit) => Mean([.. Enumerable.Range(0, Samples).Select(seed =>
    {
        var character = unit.GenerateCharacter(seed: seed);
        return (character.skills, unit.GenerateInventory(includeLootTable: false, seed, character.male));
    })]);

    private static Ratings Mean(List<(CharacterSkillsData Skills, InventoryData Gear)> fighters)
    {
        int attack = (int)Math.Round(fighters.Average(fighter => Utilities.GetAttackRating(fighter.Skills, fighter.Gear)));
        int defense = (int)Math.Round(fighters.Average(fighter => Utilities.GetDefenseRating(fighter.Skills, fighter.Gear)));
        int rating = attack + defense;
        return new Ratings(attack, defense, Utilities.GetUnitGoldCostFromRating(rating), Utilities.GetUnitGoldUpkeepFromRating(rating));
    }
}
