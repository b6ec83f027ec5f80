/*
 * Opens a campaign, from the name of a save to a running map. TryOpenCampaign calls LoadMapData,
 * which fetches the save, prepares it if the game is new, checks that it fits this map and passes
 * it to Restore. Restore repairs and checks the record, then fills in factions, settlements,
 * parties and the player in that order. After that TryOpenCampaign starts the AIs, nests,
 * simulator and camera. A failure on the way returns the game to the campaign menu.
 */
namespace Vantrel.Game.Overworld;

// From a save record to the living world.
public sealed partial class MapManager
{
    /// <summary>The save that was opened. Whatever of it the world does not replace is carried into the next save.</summary>
    private SaveFileDatabase campaign = null!;

    /// <summary>False when the campaign could not be loaded, and the game is on its way back to the campaign menu.</summary>
    public bool LoadMapData(out bool newGame)
    {
        var name = Game.currentCampaignSaveFileName;
        newGame = name == SaveNames.NewGame;
        var store = MapDataManager.Instance;
        // The name may be a marker for the latest save, which is turned into a real file name
        // first.
        if (store.Load(name == SaveNames.Latest ? store.GetLatestSaveFileName() : name, fallBackToDefault: false) is not { } save)
        {
            ReturnToMenuAfterFailedLoad(null);
            return false;
        }

        var scenario = newGame ? Quests.GetScenario(Game.actionData.referenceIdA) : null;
        // Preparing comes before the compatibility check, so that the check sees the record that
        // will be restored.
        if (newGame) NewCampaign.Prepare(save, scenario, Game.actionData.p1);
        if (GetSaveIncompatibility(save) is { } reason)
        {
            Log.Warning($"Can't load save '{name}': {reason}");
            ReturnToMenuAfterFailedLoad("This save needs a newer version of the game");
            return false;
        }

        Restore(save);
        // Waits for Restore, since the event acts on a world that must already be filled. A loaded
        // save has no scenario here and triggers nothing.
        if (!string.IsNullOrEmpty(scenario?.mapEventId)) TriggerMapEvent(scenario.mapEventId);
        return true;
    }

    /// <summary>
    /// The limits are the slots this map has. A faction needs both a record and an AI, so 12
    /// factions with 10 AIs leave room for 10. Null means the save fits.
    /// </summary>
    public string? GetSaveIncompatibility(SaveFileDatabase saveFileDatabase) => new SaveCompatibility(
        Math.Min(Factions.factions.Length, FactionAIs.Length), locations.Length, wanderers.Length,
        ContentDataManager.Instance.itemColors.Count).FindProblem(saveFileDatabase);

    public void ReturnToMenuAfterFailedLoad(string? message)
    {
        AbandonVisit(message);
        Game.ToCampaignModeMenu();
    }

    /// <summary>
    /// Clears the fight and tournament state kept in Game, so that it doesn't follow the player
    /// into the menu.
    /// </summary>
    private void AbandonVisit(string? message)
    {
        StopMapForSceneChange();
        Game.inAW = false;
        Game.arenaTournament = null;
        if (message is not null) Notify(message);
    }

    private bool TryOpenCampaign()
    {
        try
        {
            // LoadMapData has already sent the game back to the menu when it returns false.
            if (!LoadMapData(out var newGame)) return false;

            SoundManager.Instance.StopAmbience();
            mapCamera.Init();
            FactionCampaignAIManager.Instance.InitFactionAIs();
            foreach (var nest in monsterNests) nest.Init();
            if (newGame) NewCampaign.Populate(this);

            mapSimulator.Init();
            KeepDigestOfOpenedSave(Game.currentCampaignSaveFileName);
            // The zoom must come before the centring, because the camera's bounds are worked out
            // from its view size.
            mapCamera.ZoomIn();
            mapCamera.InstantCenterOnFollowTarget();
            return true;
        }
        catch (Exception fault)
        {
            // Also catches the exceptions that Restore and RestoreFactions throw for damaged
            // saves.
            Log.Exception(fault, this);
            ReturnToMenuAfterFailedLoad("This save couldn't be loaded");
            return false;
        }
    }

    private void Restore(SaveFileDatabase save)
    {
        var map = save.GetCurrentMap();
        List<KeyValuePair<int, MapCharacterType>> lostRoles = [];
        // Repair runs first, so that only flaws it could not mend reject the save. Both steps come
        // before campaign and saveFileInfo are set, so a rejected save never replaces them.
        SaveRepair.RemoveMissingContent(map, lostRoles);
        if (RecordFlaws.Find(save) is { } flaw) throw new InvalidDataException($"The save is damaged: {flaw}.");
        SaveLimits.Apply(map);

        (campaign, saveFileInfo) = (save, save.info);
        // A save without an id gets one of 32 hex digits, which then stays with the campaign once
        // it is saved.
        if (string.IsNullOrEmpty(saveFileInfo.campaignId)) saveFileInfo.campaignId = Guid.NewGuid().ToString("N");
        AchievementManager.Instance.campaignUsedConsole = saveFileInfo.developerConsoleUsed;
        EventLog.Init(save.logMessages);
        Quests.SetQuests(save.quests);

        PlayerDataManager.Instance.InitPlayerData(map.player);
        RestoreFactions(map);
        RestoreLocations(map, lostRoles);
        RestoreWanderers(map);
        InitPlayerWanderer(map.player.activePlayerWandererId);
        ui.Init();
        if (Quests.CompleteStoredQuestsThatCompleteWhenReady()) ui.RefreshHUD();
    }

    private static void RestoreFactions(MapData map)
    {
        // Looked up in the record because the parties themselves are placed only later, in
        // RestoreWanderers.
        var player = map.FindPlayerCharacter() ?? throw new InvalidDataException("The player's party did not survive the repair.");
        Factions.currentPlayerFactionId = player.factionId;
        Factions.SetFactionData(map.factions);
        foreach (var (id, ai) in FactionAIs.Index()) ai.factionId = id;
        // The player leads this faction, so its AI must not.
        FactionAIs[player.factionId].Enabled = false;
    }

    private void RestoreLocations(MapData map, List<KeyValuePair<int, MapCharacterType>> lostRoles)
    {
        foreach (var (index, location) in locations.Index())
        {
            location.index = index;
            // With 10 saved settlements and 12 on the map, the last two keep the data they already
            // have.
            location.Init(map.locations.ElementAtOrDefault(index) ?? location.data);
            SubscribeToLocationEvents(location);
        }

        // Posts whose holders the repair removed are filled again, once all settlements have been
        // set up.
        foreach (var (index, role) in lostRoles)
        {
            if (role == MapCharacterType.Governor) locations[index].GetOrGenerateNewGovernor();
            else locations[index].GetOrGenerateNewCommander();
        }
    }

    private void RestoreWanderers(MapData map)
    {
        // Init is run inside the filter: a party that its slot refuses is dropped from the record
        // as well, so the next line finds only placed ones. Pooled parties are dropped without
        // trying.
        map.wanderers.RemoveAll(party => party.onMapData.status == OnMapStatus.Pooled || !wanderers[party.id].Init(party, null));
        var placed = map.wanderers.ConvertAll(party => wanderers[party.id]);
        placed.ForEach(SubscribeToWandererEvents);

        // Battles come back before the AIs start, because a party in battle must have its AI off.
        mapBattleSimulator.Init(map.battles);
        foreach (var wanderer in placed)
        {
            if (wanderer.IsInBattle()) wanderer.ai.Enabled = false;
            else wanderer.ai.Init();
        }

        // Slots that no saved party took go back to the pool for later use.
        foreach (var slot in wanderers)
            if (!slot.isOnMap) slot.Pool();
    }
}
