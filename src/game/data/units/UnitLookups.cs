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

    public static int GetMaxHealth(this GenUnitData unit) =>
        (Factions.GetUnit(unit.id)?.GenerateCharacter(0, unit.seed) ?? Factions.GetPerson(unit.id)?.character)?.skills.maxHealth ?? 0;
}
