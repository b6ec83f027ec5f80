using System.Security.Cryptography;
using System.Text;

namespace Vantrel.Game.Overworld;

// From the living world to a save. Each way of saving tells the player when it fails, and gives false.
public sealed partial class MapManager
{
    /// <summary>
    /// A digest of the campaign as a save of it would read when it was last saved or loaded from a save the player can load
    /// again, or null when none holds it: a new campaign, or one opened from the save made before a fight.
    /// </summary>
    private byte[]? keptDigest;

    /// <summary>A campaign that has ended keeps nothing that a load could lose.</summary>
    private bool campaignOver;

    /// <summary>
    /// Something a save holds has changed since the campaign was last saved or loaded: the time of day, a party's place, the
    /// purse, anything. It is told by what a save would now write, so that no change can slip by unmarked.
    /// </summary>
    public bool HasProgressNotSaved => !campaignOver && (keptDigest is null || !keptDigest.AsSpan().SequenceEqual(Digest()));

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
        : TrySave(MapDataManager.Instance.TempSave, kept: false);

    public bool AutoSaveMapData(bool logAutosave)
    {
        // The entry goes in first so that the saved log holds it, and comes out again if it turns out untrue.
        var logBefore = EventLog.logMessages.ToArray();
        if (logAutosave) EventLog.Autosave();

        var saved = TrySave(save => MapDataManager.Instance.AutoSave(save, NewIndexEntry()), kept: true);
        if (!saved) EventLog.Init(logBefore);
        return saved;
    }

    /// <summary>Saves under a name into a new slot, or over slot <paramref name="id"/>, where a null name keeps the old one.</summary>
    public bool ManualSaveMapData(bool createNew, int id, string? name)
    {
        var saved = TrySave(save => MapDataManager.Instance.ManualSave(save, NewIndexEntry(id), createNew, name), kept: true);
        if (saved) Notify("Game saved");
        return saved;
    }

    /// <param name="kept">The save is one that the player can load again, so the campaign holds nothing more than it.</param>
    private bool TrySave(Action<SaveFileDatabase> write, bool kept)
    {
        try
        {
            write(PrepareForSerializingAndGetCurrentSaveFileDatabase());
            if (kept) keptDigest = Digest();
            return true;
        }
        catch (Exception fault)
        {
            Log.Exception(fault, this);
            Notify("Couldn't save the game. Free up storage and try again");
            return false;
        }
    }

    /// <summary>Notes the campaign as the save it was just opened from holds it, unless that is no save the player can load.</summary>
    private void KeepDigestOfOpenedSave(string? name) =>
        keptDigest = name is null or SaveNames.Default or SaveNames.NewGame or SaveNames.Temp ? null : Digest();

    private byte[] Digest() => SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write(PrepareForSerializingAndGetCurrentSaveFileDatabase())));

    private SaveFileMetaData NewIndexEntry(int id = 0) => SaveFileMetaData.ForHero(ActivePlayerWanderer.data.character, id);

    private static MapCharacterData Serialize(Wanderer wanderer)
    {
        wanderer.PrepareForSerializing();
        return wanderer.GetSerializedWandererData();
    }
}
