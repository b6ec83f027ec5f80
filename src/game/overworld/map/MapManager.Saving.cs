namespace Vantrel.Game.Overworld;

// From the living world to a save. Each way of saving tells the player when it fails, and gives false.
public sealed partial class MapManager
{
    /// <summary>The save shares its records with the live world, so it must be written at once.</summary>
    public SaveFileDatabase PrepareForSerializingAndGetCurrentSaveFileDatabase()
    {
        saveFileInfo.dayTimeRemaining = mapSimulator.GetDailySimulationTimerRemaining();
        campaign.info = saveFileInfo;
        campaign.logMessages = [.. EventLog.logMessages];
        campaign.quests = Quests.GetQuests();

        var map = campaign.GetCurrentMap();
        map.player = Player;
        map.factions = [.. Factions.factions.Select(faction => faction.data)];
        map.locations = [.. locations.Select(location => location.GetSerializedLocationData())];
        map.wanderers = [.. wanderers.Where(slot => !IsFree(slot)).Select(Serialize)];
        map.battles = mapBattleSimulator.battles.FindAll(battle => !battle.ended);
        return campaign;
    }

    public bool SaveGameBeforeActivity() => SettingsManager.Instance.settingsData.autoSaveFrequency == MapSimulator.AutoSaveEveryCycle
        ? AutoSaveMapData(logAutosave: false)
        : TrySave(MapDataManager.Instance.TempSave);

    public bool AutoSaveMapData(bool logAutosave)
    {
        // The entry goes in first so that the saved log holds it, and comes out again if it turns out untrue.
        var logBefore = EventLog.logMessages.ToArray();
        if (logAutosave) EventLog.Autosave();

        var saved = TrySave(save => MapDataManager.Instance.AutoSave(save, NewIndexEntry()));
        if (!saved) EventLog.Init(logBefore);
        return saved;
    }

    /// <summary>Saves under a name into a new slot, or over slot <paramref name="id"/>, where a null name keeps the old one.</summary>
    public bool ManualSaveMapData(bool createNew, int id, string? name)
    {
        var saved = TrySave(save => MapDataManager.Instance.ManualSave(save, NewIndexEntry(id), createNew, name));
        if (saved) Notify("Game saved");
        return saved;
    }

    private bool TrySave(Action<SaveFileDatabase> write)
    {
        try
        {
            write(PrepareForSerializingAndGetCurrentSaveFileDatabase());
            return true;
        }
        catch (Exception fault)
        {
            Log.Exception(fault, this);
            Notify("Couldn't save the game. Free up storage and try again");
            return false;
        }
    }

    private SaveFileMetaData NewIndexEntry(int id = 0) => SaveFileMetaData.ForHero(ActivePlayerWanderer.data.character, id);

    private static MapCharacterData Serialize(Wanderer wanderer)
    {
        wanderer.PrepareForSerializing();
        return wanderer.GetSerializedWandererData();
    }
}
