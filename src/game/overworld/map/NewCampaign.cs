/*
 * Sets up a new campaign in two stages. Prepare works on the save alone, writing in the scenario
 * and then the hero, so it belongs before the map is built from that save. Populate needs the live
 * map and its faction AIs, because it spawns parties through them, fills the settlements and links
 * quests to their givers. Parties and settlement stocks partly depend on random rolls, while the
 * vagrant uses a fixed seed and place.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Turns the default save into a campaign of the player's own, and then fills its world with people.</summary>
public static class NewCampaign
{
    private const float MinStartingShare = 0.5f;
    private const float MaxStartingShare = 0.75f;
    private const int VagrantSeed = 2050;

    /// <summary>Where Yorvel, the first soul the player meets, idles.</summary>
    public static readonly Vector2 VagrantPosition = new(-9f, -5.5f);

    private static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>Writes the scenario and the hero into a fresh copy of the default save.</summary>
    public static void Prepare(SaveFileDatabase save, ScenarioData? scenario, ActionCharacterData hero)
    {
        // Read before the scenario is applied, which may move the party into another faction. The
        // hero's name and colour go to this first faction, not to the one the party then serves.
        var ownFactionId = PlayerParty(save).factionId;
        if (scenario is not null) ApplyScenario(save, scenario, ownFactionId);
        save.info.gameVersion = GameManager.Instance.currentGameVersion;

        // Looked up again because the scenario may have switched the current map, and with it the
        // party's record.
        var party = PlayerParty(save);
        (party.character, party.inventory) = (hero.character, hero.inventory);

        var ownFaction = save.GetCurrentMap().factions[ownFactionId];
        ownFaction.NameAfter(hero.character.name);
        ownFaction.colorId = hero.character.itemColorId;
    }

    /// <summary>Sends out the parties of every faction, and gives each settlement its people.</summary>
    public static void Populate(MapManager map)
    {
        // The vagrant comes first, taking a slot before the factions' parties draw on the same
        // pool.
        SpawnVagrant(map);
        Factions.PlayerFaction().data.status = FactionStatus.Inactive;
        Factions.WandererFaction().data.personIds.Shuffle();

        // Each active faction's AI is asked once per party it may have: a maximum of 4 means four
        // calls.
        foreach (var ai in FactionCampaignAIManager.Instance.ais.Where(ai => Factions.IsActive(ai.factionId)))
            for (var i = 0; i < ai.wandererMaxCount; i++) ai.DecideSpawnWanderer();

        foreach (var location in map.locations) Settle(location);
        map.mapSimulator.SimulateMonsterNests();
        QuestDataManager.Instance.quests.ForEach(QuestDataManager.Instance.LookUpGiverFaction);
    }

    /// <summary>
    /// The active party's id is used as a position in the saved list, so its record must stand at
    /// exactly that index.
    /// </summary>
    private static MapCharacterData PlayerParty(SaveFileDatabase save) =>
        save.GetCurrentMap().wanderers[save.GetCurrentMap().player.activePlayerWandererId];

    private static void ApplyScenario(SaveFileDatabase save, ScenarioData scenario, int ownFactionId)
    {
        // The map must be switched first, since GetCurrentMap and PlayerParty below both follow
        // it.
        save.info.currentMap = scenario.startMap;
        var map = save.GetCurrentMap();
        (map.player.gold, map.player.power) = (scenario.startGold, scenario.startPower);

        var party = PlayerParty(save);
        (party.factionId, party.factionRank) = (scenario.startingFactionId, scenario.startingFactionRank);
        party.onMapData = new OnMapData(OnMapStatus.Visible, scenario.startPosition.X, scenario.startPosition.Y);

        // Each record is cloned, so play changes the campaign's copy and not the scenario's.
        foreach (var record in scenario.startDiplomacies) map.factions[ownFactionId].diplomacy[record.targetFactionId] = record.Clone();
        // A scenario without quests leaves those of the default save in place; otherwise its list
        // replaces them.
        if (scenario.questIds.Length > 0) save.quests = [.. StartingQuests(scenario)];
    }

    private static IEnumerable<QuestSerializedData> StartingQuests(ScenarioData scenario)
    {
        foreach (var id in scenario.questIds)
        {
            // Skips ids that match no quest and quests marked as responsive, so the list can come
            // out shorter than questIds.
            if (QuestDataManager.Instance.GetQuest(id) is not { responsiveQuest: false } quest) continue;
            var record = quest.GenerateQuestSerializedData();
            record.state = QuestState.InProgress;
            yield return record;
        }
    }

    private static void SpawnVagrant(MapManager map)
    {
        // With no character or inventory given, the party has only its fallback unit to be built
        // from, and the fixed seed goes with it.
        var data = new MapCharacterData
        {
            character = null,
            inventory = null,
            fallback = new GenUnitData("vagrant", VagrantSeed) { name = "Yorvel" },
            factionId = Factions.wandererFactionId,
            onMapData = new OnMapData(OnMapStatus.Visible, VagrantPosition.X, VagrantPosition.Y),
        };

        map.SpawnWanderer(data, out var vagrant);
        if (vagrant is null) return;
        // SpawnWanderer leaves the AI off while the map isn't being simulated, so it is switched
        // on here before being told to idle.
        vagrant.ai.Enabled = true;
        vagrant.ai.SetIdle();
    }

    private static void Settle(Location location)
    {
        location.GetOrGenerateNewGovernor();
        location.GetOrGenerateNewCommander();
        // Dwellers are generated before they are sorted and before merchants are stocked, so both
        // steps cover the new ones.
        location.GenerateDwellersFromStructures();
        location.SortDwellers();
        location.RefreshMerchantInventories(1f);
        location.GenerateNewGarrisonUnits(StartingShareOf(location.GetMaxGarrison()));
        location.GenerateNewRecruits(StartingShareOf(location.GetMaxRecruits()));
    }

    /// <summary>
    /// A capacity of 20 gives between 10 and 15, and a capacity of 0 gives 0.
    /// </summary>
    private static int StartingShareOf(int capacity) => Calc.Round(capacity * Rng.Range(MinStartingShare, MaxStartingShare));
}
