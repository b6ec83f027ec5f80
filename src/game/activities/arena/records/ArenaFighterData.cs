namespace Vantrel.Game.Activities;

/// <summary>One entrant. Without a character or an inventory of its own, it is made afresh from its seeds for every fight.</summary>
public sealed class ArenaFighterData
{
    public string name = "";

    /// <summary>A byname, shown under the name in the bracket.</summary>
    public string type = "";
    public bool isPlayer;
    public CharacterData? character;
    public InventoryData? inventory;

    /// <summary>Each names a unit or a person.</summary>
    public GenUnitData? genCharacter, genInventory;

    public string DisplayName => name.Length > 0 ? name : character?.name ?? NameOf(genCharacter!);

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public static string NameOf(GenUnitData source) => Factions.GetUnit(source.id)?.name ?? PersonOf(source).character.name;

    public (CharacterData Character, InventoryData Inventory) Muster()
    {
        var body = character ?? GenerateCharacter(genCharacter!);
        return (body, inventory ?? GenerateInventory(genInventory!, body.male));
    }

    public int GetStrength()
    {
        var (body, kit) = Muster();
        return Utilities.GetAttackRating(body.skills, kit) + Utilities.GetDefenseRating(body.skills, kit);
    }

    private static PersonData PersonOf(GenUnitData source) =>
        Factions.GetPerson(source.id) ?? throw new InvalidOperationException($"There is no unit or person '{source.id}' to enter the arena.");

    private static InventoryData GenerateInventory(GenUnitData source, bool male) =>
        Factions.GetUnit(source.id)?.GenerateInventory(includeLootTable: false, source.seed, male) ?? PersonOf(source).inventory.Copy();

    private CharacterData GenerateCharacter(GenUnitData source)
    {
        var body = Factions.GetUnit(source.id)?.GenerateCharacter(seed: source.seed) ?? PersonOf(source).character.Copy();
        body.name = DisplayName;
        return body;
    }
}
