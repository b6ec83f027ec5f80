namespace Vantrel.Tool;

/// <summary>Puts tests and playthroughs straight into a running campaign, and arranges the situation that they are about.</summary>
internal static class StagedCampaign
{
    private const float ArmsLength = 2f;
    private const int MaxLoadingFrames = 100_000;

    public static MapManager Map => Stage.Find<MapManager>() ?? throw new DriveException("No campaign is running.");
    public static Wanderer Player => Map.ActivePlayerWanderer;

    /// <summary>A new campaign with the scenario's own hero, perhaps under another name, and no opening event, paused on the map.</summary>
    public static void Start(Action runFrame, string? heroName = null)
    {
        SettingsManager.Instance.settingsData.firstTimePlaying = false;
        var hero = new NewHero();
        if (heroName is not null) hero.Character.name = heroName;
        hero.Scenario.mapEventId = "";
        hero.BeginCampaign();
        AwaitScene(runFrame);
    }

    /// <summary>Plays until the loading overlay has gone.</summary>
    public static void AwaitScene(Action runFrame)
    {
        var frames = 0;
        do runFrame();
        while (GameManager.Instance.IsLoading && ++frames < MaxLoadingFrames);
    }

    public static Location Settlement(string name) =>
        Array.Find(Map.locations, location => location.data.name == name) ?? throw new DriveException($"There is no settlement \"{name}\".");

    public static void RemoveOtherParties()
    {
        foreach (var party in Map.wanderers.Where(party => party.isOnMap && !party.IsPlayer())) Map.PoolWanderer(party);
    }

    /// <summary>No other parties and no passing days, so that nothing interferes.</summary>
    public static void Calm()
    {
        RemoveOtherParties();
        Map.mapSimulator.DebugToggleSimulation(false);
    }

    public static void PlacePlayerNear(Location settlement)
    {
        Player.Position = Utilities.GetClosestWalkablePointOnMap(settlement.Tr.Position + new Vector2(ArmsLength, -1f));
        Map.mapCamera.InstantCenterOnFollowTarget();
        Map.UpdateVisibility();
    }

    /// <summary>A party that waits beside the player: a unit or a person, with as many followers of the same kind.</summary>
    public static Wanderer PlaceParty(string id, int factionId, int followers = 0)
    {
        var data = Map.GenerateMapCharacterDataFromGenUnitData(new GenUnitData(id));
        var spot = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(ArmsLength, 0f));
        (data.factionId, data.onMapData) = (factionId, new OnMapData(OnMapStatus.Visible, spot.X, spot.Y));
        data.character.itemColorId = FactionDataManager.Instance.factions[factionId].data.colorId;
        // A person is a realm's leader or one of its lords, as when the realm puts them on the map itself.
        if (FactionDataManager.Instance.GetPerson(id) is not null && !FactionDataManager.Instance.FactionCanHaveNoDiplomacy(factionId))
            data.factionRank = FactionDataManager.LoadFactions()[factionId].data.leaderGuid == id ? FactionRank.Leader : FactionRank.Lord;

        Map.SpawnWanderer(data, out var party);
        if (party is null) throw new DriveException("The map has no room for another party.");
        party.ai.Enabled = false;
        party.StopMoving();
        AddFollowers(party, id, followers);
        Map.UpdateVisibility();
        return party;
    }

    /// <summary>A war that the faction declared on the player's a year ago, and has grown tired of.</summary>
    public static DiplomaticAction DragOnWarWith(int factionId)
    {
        var war = new DiplomaticAction(DiplomaticActionType.War, factionId, Player.data.factionId) { startDate = new Date(Map.GetCurrentDate()) };
        war.startDate.year--;
        FactionDataManager.Instance.AddDiplomaticAction(war, Map, playerIsInvolved: true);
        return war;
    }

    public static void WakeParties()
    {
        foreach (var party in Map.wanderers.Where(party => party.isOnMap && !party.IsPlayer()))
        {
            party.ai.Enabled = true;
            party.ai.SetIdle();
        }
    }

    public static Wanderer TakePrisoner(string id, int factionId)
    {
        var prisoner = PlaceParty(id, factionId);
        prisoner.ai.Enabled = true;
        Player.AddPrisoner(prisoner);
        return prisoner;
    }

    public static void AddFollowers(Wanderer party, string unitId, int count)
    {
        for (var i = 0; i < count; i++) party.AddRetinueUnit(new GenUnitData(unitId));
        party.Refresh(true);
    }

    public static void GiveGoods(string id, int count) =>
        Player.Inventory.AddItemToBag(new InventoryItem(ItemType.Goods, id, count), out _, forceAddWhenNoSpace: true);

    public static void FillBag(MapCharacterData owner)
    {
        while (owner.inventory.bag.Count < owner.character.GetBagCapacity()) owner.inventory.bag.Add(new InventoryItem(ItemType.Armor, "rags"));
    }

    /// <summary>A quest of that id, as the first dweller of the first settlement would give it.</summary>
    public static void TakeQuest(string id)
    {
        var (quests, town) = (QuestDataManager.Instance, Map.locations[0]);
        quests.AddQuest(quests.GetQuest(id)!.GenerateResponsiveQuestSerializedData(Map, Player.Position, town, town.data.dwellers[0], seed: 1));
    }

    public static void StockMerchants(InventoryItem item)
    {
        foreach (var merchant in Map.wanderers.Where(party => party.isOnMap && party.data.type == MapCharacterType.Merchant))
            merchant.Inventory.AddItemToBag(item, out _, forceAddWhenNoSpace: true);
    }

    public static void Serve(int factionId, FactionRank rank)
    {
        Map.ChangeWandererFaction(Player, factionId);
        Player.data.factionRank = rank;
    }

    public static void Besiege(Location settlement, Wanderer attacker)
    {
        var battles = Map.mapBattleSimulator;
        battles.StartBattle(battles.CreateParticipantFromWanderer(attacker), battles.CreateParticipantFromLocation(settlement));
    }

    public static void Clash(Wanderer attacker, Wanderer defender)
    {
        var battles = Map.mapBattleSimulator;
        battles.StartBattle(battles.CreateParticipantFromWanderer(attacker), battles.CreateParticipantFromWanderer(defender));
    }

    /// <summary>Makes the open die show that face when it is thrown.</summary>
    public static void LoadDie(int face) =>
        GameManager.Instance.diceRollModal.rollSeed = Enumerable.Range(0, int.MaxValue).First(seed => DiceRollModal.FaceFor(seed) == face);

    public static void SetPlayerLevel(int level)
    {
        var hero = Player.Leader;
        hero.LevelUpToTargetLevel(ContentDataManager.Instance.GetUnitClass(hero.unitClassId), level, seed: 1);
        (hero.level, hero.xp) = (level, Utilities.GetXPForLevel(level));
        hero.health = hero.skills.maxHealth;
        Player.Refresh(true);
    }
}
