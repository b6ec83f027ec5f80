/*
 * Posts are filled by picking a unit or person id, generating a character from it in Appoint, and
 * passing the result to SpawnDweller. Appoint keeps the id and seed in fallback, which saving
 * later relies on to rebuild the dweller and which also marks the merchants that can be restocked
 * here. SwearIn ties a dweller to the owning faction, both on appointment and whenever
 * UpdateDwellersFaction is run over them all.
 */
namespace Vantrel.Game.Overworld.Actors;

// Filling the posts of governor, commander and the keepers of structures; restocking merchants.
public sealed partial class Location
{
    private const string ArenaStructureId = "arena";
    private const float RoutineRestockChance = 0.2f;
    private const float UrgentRestockChance = 0.9f;
    private const float StockShareOfBag = 0.75f;
    private const float MinStockQuality = 0.5f;

    public MapCharacterData GetOrGenerateNewGovernor()
    {
        if (!HasGovernor()) GenerateNewGovernor();
        // The generator has just filled an empty post, so the lookup is taken to succeed.
        return GetDweller(MapCharacterType.Governor)!;
    }

    public MapCharacterData GetOrGenerateNewCommander()
    {
        if (!HasCommander()) GenerateNewCommander();
        return GetDweller(MapCharacterType.Commander)!;
    }

    public void GenerateNewGovernor()
    {
        bool isRural = type is LocationType.Village or LocationType.Camp;
        // Villages and camps draw a peasant, other places a noble; a warrior steps in when the
        // faction offers neither.
        var unit = (isRural ? Owner.GetRandomWorkerOfType(WorkerType.Peasant) : Owner.GetRandomNoble()) ?? AnyWarrior();
        var governor = Appoint(unit.id, MapCharacterType.Governor);
        governor.factionRank = FactionRank.Officer;
        SpawnDweller(governor, 0);
    }

    public void GenerateNewCommander()
    {
        var commander = Appoint(Owner.GetRandomWarrior(Rules.CommanderTier, "master-sword").id, MapCharacterType.Commander);
        commander.factionRank = FactionRank.Veteran;
        // Takes the place after the governor, who is spawned at 0, or the first place when there
        // is none.
        SpawnDweller(commander, HasGovernor() ? 1 : 0);
    }

    public void GenerateDwellersFromStructures()
    {
        foreach (var structure in Structures() ?? [])
        {
            // A role that is already held is skipped, so two structures with the same dweller type
            // share one keeper.
            if (structure.id == ArenaStructureId || !structure.spawnDweller || GetDweller(structure.dwellerType) != null) continue;
            SpawnDweller(AppointKeeper(structure), -1);
        }
    }

    public void UpdateDwellersFaction()
    {
        foreach (var dweller in Dwellers) SwearIn(dweller);
    }

    public void RefreshMerchantInventories(float refreshChance)
    {
        foreach (var dweller in Dwellers)
        {
            // Merchants without a fallback are unique characters, and their goods are left alone.
            if (dweller is not { type: MapCharacterType.Merchant, fallback: { } source }) continue;
            int capacity = dweller.character.GetBagCapacity();
            int stock = dweller.inventory.bag.Count;
            // A bag that is nearly empty or full raises the chance to 0.9. A refreshChance of 1 or
            // more is exempt, because the urgent figure would lower a certain restock.
            bool urgent = refreshChance < 1f && (stock < Utilities.minInventorySize || stock >= capacity);
            if (Rng.Value > (urgent ? UrgentRestockChance : refreshChance)) continue;

            string? tableId = Factions.GetUnit(source.id)?.lootTableId ?? Factions.GetPerson(source.id)?.lootTableId;
            // A capacity of 20 asks for 15 items, and even a tiny bag gets one. Quality follows
            // prosperity but not below 0.5: prosperity 30 gives 0.5, and 80 gives 0.8.
            ContentDataManager.Instance.GetLootTable(tableId)?.ReplaceBagWithLootTableInInventory(
                dweller.inventory, Math.Max(1, Calc.Round(capacity * StockShareOfBag)), MathF.Max(MinStockQuality, data.prosperity / 100f));
        }
    }

    private MapCharacterData AppointKeeper(StructureTagData structure)
    {
        var candidates = Utilities.GetWeightedUnitsFromUnitPools(
            [.. GetWarriorUnitPools(), .. GetCivilianUnitPools(), .. Owner.GetUnitPools()],
            true, structure.dwellerType, structure.dwellerWorkerType);
        if (candidates.Count > 0) return Appoint(candidates[Rng.Range(0, candidates.Count)].id, structure.dwellerType);

        var standIn = Appoint(AnyWarrior().id, structure.dwellerType);
        standIn.dialogueId = structure.dwellerType switch
        {
            MapCharacterType.Merchant => "merchant",
            MapCharacterType.ArenaMaster => "arena-master",
            MapCharacterType.Chirurgeon => "chirurgeon",
            MapCharacterType.DungeonWarden => "dungeon-warden",
            _ => standIn.dialogueId,
        };
        return standIn;
    }

    private UnitData AnyWarrior() => Owner.GetRandomWarrior(1, "");

    private MapCharacterData Appoint(string id, MapCharacterType role)
    {
        // Units get a random seed so the same character can be generated again; persons are built
        // without one and store 0.
        var source = new GenUnitData(id, Factions.GetUnit(id) != null ? Utilities.GetRandomSeed() : 0);
        var dweller = Generate(source);
        dweller.type = role;
        dweller.fallback = source;
        SwearIn(dweller);
        return dweller;
    }

    private void SwearIn(MapCharacterData dweller)
    {
        dweller.factionId = data.factionId;
        // The colour is copied from the faction, so it goes stale when the owner changes until
        // this runs again.
        dweller.character.itemColorId = Owner.data.colorId;
    }
}
