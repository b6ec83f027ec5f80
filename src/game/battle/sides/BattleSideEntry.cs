namespace Vantrel.Game.Battle;

/// <summary>One leader or retinue unit in a side's spawn order.</summary>
/// <param name="indexInParties">0 for the side's main party, then its allies.</param>
public sealed record BattleSideEntry(ActionCharacterData commander, int indexInList, int indexInParties, int indexInRetinue)
{
    public const int Leader = -1;

    /// <summary>Null for a leader.</summary>
    public GenUnitData? Unit => indexInRetinue == Leader ? null : commander.retinue[indexInRetinue];

    /// <summary>Above 0 standing, 0 knocked out, below 0 dead. A unit's is in percent, a leader's in points.</summary>
    public int Health => Unit?.health ?? commander.character.health;

    /// <summary>Null for a leader, and for a person who serves in a retinue.</summary>
    public UnitData? Template => FactionDataManager.Instance.GetUnit(Unit?.id);

    public bool IsKnown => Unit is null || Template is not null || Person is not null;
    public bool CanUpgrade => Template is { upgradesToIds.Count: > 0 };

    private PersonData? Person => FactionDataManager.Instance.GetPerson(Unit?.id);

    /// <summary>All the leaders, then the first unit of every party, then the second of every party, and so on.</summary>
    public static List<BattleSideEntry> BuildSpawnOrderedList(IReadOnlyList<ActionCharacterData> parties)
    {
        List<BattleSideEntry> entries = [];
        for (int rank = Leader, longest = parties.Max(party => party.RetinueSize); rank < longest; rank++)
        {
            for (var party = 0; party < parties.Count; party++)
                if (rank < parties[party].RetinueSize) entries.Add(new BattleSideEntry(parties[party], entries.Count, party, rank));
        }
        return entries;
    }

    /// <summary>A leader's own records, or a unit's made afresh from its seed, in its leader's colour.</summary>
    public (CharacterData Character, InventoryData Inventory) Muster()
    {
        if (Unit is not { } unit) return (commander.character, commander.inventory);

        var generated = Template?.GenerateMapCharacter(levelOverride: 0, unit.seed, xp: 0) ?? Person!.GenerateMapCharacterData();
        var character = generated.character!;
        character.itemColorId = commander.character.itemColorId;
        character.health = unit.GetHealth(character.skills.maxHealth);
        if (!string.IsNullOrEmpty(unit.name)) character.name = unit.name;
        return (character, generated.inventory!);
    }
}
