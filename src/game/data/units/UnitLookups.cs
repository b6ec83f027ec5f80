namespace Vantrel.Game.Data;

/// <summary>What a stored unit's id stands for, whether that is a kind of unit or a person.</summary>
public static class UnitLookups
{
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static bool IsKnown(this GenUnitData unit) => Factions.GetUnit(unit.id) is not null || Factions.GetPerson(unit.id) is not null;

    /// <summary>The name the player gave it, else its record's.</summary>
    public static string GetName(this GenUnitData unit) => unit.name is { Length: > 0 } own ? own : unit.GetRecordName();

    public static string GetRecordName(this GenUnitData unit) =>
        Factions.GetUnit(unit.id)?.name ?? Factions.GetPerson(unit.id)?.character.name ?? "ERROR_UNIT_NAME";

    public static string GetNameWithTier(this UnitData unit) => $"{unit.name} {unit.GetTierTag(Utilities.secondaryColor)}";

    public static string GetTierTag(this UnitData unit, Color color) => Utilities.Colored($"(Tier {Utilities.GetTierText((int)unit.tier)})", color);

    public static int GetMaxHealth(this GenUnitData unit) =>
        (Factions.GetUnit(unit.id)?.GenerateCharacter(0, unit.seed) ?? Factions.GetPerson(unit.id)?.character)?.skills.maxHealth ?? 0;

    /// <summary>Counted from 0. A person's follows from their level.</summary>
    public static int GetTier(this GenUnitData unit) =>
        (int?)Factions.GetUnit(unit.id)?.tier ?? Utilities.GetTierFromLevel(Factions.GetPerson(unit.id)?.character.level ?? Utilities.minLevel);

    public static (int Attack, int Defense) GetRatings(this GenUnitData unit)
    {
        if (Factions.GetUnit(unit.id) is { } kind) return (kind.attackRating, kind.defenseRating);
        return Factions.GetPerson(unit.id) is { } person ? (person.attackRating, person.defenseRating) : default;
    }

    public static int GetCost(this GenUnitData unit) => Factions.GetUnit(unit.id)?.cost ?? Factions.GetPerson(unit.id)?.GetGoldCost() ?? 0;

    public static int GetUpkeep(this GenUnitData unit) => Factions.GetUnit(unit.id)?.upkeep ?? Factions.GetPerson(unit.id)?.GetGoldUpkeep() ?? 0;

    /// <summary>The unit as it now stands, with its wounds and its name, in the given colours.</summary>
    public static MapCharacterData ToMapCharacter(this GenUnitData unit, int itemColorId)
    {
        var data = Factions.GetUnit(unit.id)?.GenerateMapCharacter(0, unit.seed, unit.xp) ?? Factions.GetPerson(unit.id)!.GenerateMapCharacterData();
        var character = data.character;
        (character.name, character.itemColorId, character.health) = (unit.GetName(), itemColorId, unit.GetHealth(character.skills.maxHealth));
        return data;
    }
}
