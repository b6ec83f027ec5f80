using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Game.Overworld;

/// <summary>The store of campaign saves: their files, in either form, and the index that the menus list.</summary>
public sealed partial class MapDataManager : PersistentSingleton<MapDataManager>
{
    private const string CompressedEnding = ".trh";
    private const string IndentedEnding = ".json";

    // A long campaign unpacks to about a megabyte.
    private const int MaxUnpackedBytes = 64 * 1024 * 1024;
    private const float NoticeSeconds = 3f;

    /// <summary>Manual and automatic together.</summary>
    public int maxSaves = 23;
    public int maxAutoSaves = 3;
    public bool compressSaveFile = true;

    protected override bool Ticks => false;

    /// <summary>Without <paramref name="fallBackToDefault"/>, a save that cannot be read is reported and gives null.</summary>
    public SaveFileDatabase? Load(string? saveFileName, bool fallBackToDefault)
    {
        if (saveFileName is null or SaveNames.Default or SaveNames.NewGame) return GetDefaultSaveFile();
        if (TryReadSaveFile(saveFileName, out var save, out var exists)) return save;
        if (fallBackToDefault) return GetDefaultSaveFile();

        NotificationManager.Instance.SimpleText(exists ? "Invalid data in save file" : "Save file not found", NoticeSeconds);
        return null;
    }

    /// <summary>A fresh copy of the starting campaign, with every faction as its own record has it.</summary>
    public SaveFileDatabase? GetDefaultSaveFile()
    {
        try
        {
            var save = Resources.ReadJson<SaveFileDatabase>(Resources.TextPath("SaveDefault"));
            save.GetCurrentMap().factions = [.. FactionDataManager.LoadFactions().Select(faction => faction.data)];
            return save;
        }
        catch (ContentException problem)
        {
            Log.Exception(problem);
            return null;
        }
    }

    /// <summary>Outside a campaign the factions are as a new one would find them.</summary>
    public void ResetFactionsToDefault()
    {
        if (GetDefaultSaveFile()?.maps is [var map, ..]) FactionDataManager.Instance.SetFactionData(map.factions);
        else Log.Info("Could not load default save file.");
    }

    public bool TryReadSaveFile(string saveFileName, [NotNullWhen(true)] out SaveFileDatabase? saveFileDatabase, out bool exists)
    {
        saveFileDatabase = null;
        exists = SaveFileExists(saveFileName);
        if (!exists) return false;

        var compressed = SaveFileIO.Exists(PathOf(saveFileName, compressSaveFile)) ? compressSaveFile : !compressSaveFile;
        return SaveFileIO.TryRead(PathOf(saveFileName, compressed), file => ReadSaveFile(file, compressed), out saveFileDatabase);
    }

    /// <summary>Saves into a free slot, or over the slot named by the entry's id, whose name is kept unless one is given.</summary>
    public void ManualSave(SaveFileDatabase saveFileDatabase, SaveFileMetaData saveFileMetaData, bool createNew, string? name)
    {
        var id = createNew ? GetLowestAvailableOrOldestSaveIdOfType(SaveFileType.Manual) : saveFileMetaData.id;
        if (!createNew) name ??= Entries.FindLast(entry => entry.type == SaveFileType.Manual && entry.id == id)?.name;
        SaveToSlot(saveFileDatabase, saveFileMetaData, SaveFileType.Manual, id, name);
    }

    /// <summary>Autosaves of one campaign on one calendar day share a slot.</summary>
    public void AutoSave(SaveFileDatabase saveFileDatabase, SaveFileMetaData saveFileMetaData)
    {
        var id = GetMatchingAutoSaveId(saveFileDatabase.info) ?? GetLowestAvailableOrOldestSaveIdOfType(SaveFileType.Auto);
        SaveToSlot(saveFileDatabase, saveFileMetaData, SaveFileType.Auto, id, name: null);
    }

    public void TempSave(SaveFileDatabase saveFileDatabase)
    {
        WriteSaveFile(SaveNames.Temp, saveFileDatabase);
        GameManager.Instance.currentCampaignSaveFileName = SaveNames.Temp;
    }

    /// <summary>When a fight is abandoned, the save from before it must still be there to continue from.</summary>
    public void KeepTempSaveAsAutoSave()
    {
        if (GameManager.Instance.currentCampaignSaveFileName != SaveNames.Temp) return;
        if (Load(SaveNames.Temp, fallBackToDefault: false) is { } save)
            AutoSave(save, SaveFileMetaData.ForHero(save.GetCurrentMap().FindPlayerCharacter()?.character));
    }

    public void DeleteSavedGame(int index)
    {
        SaveFileIO.Delete(PathOf(Entries[index].fileName, compressSaveFile));
        Entries.RemoveAt(index);
        SaveSavesMetaData();
    }

    private void SaveToSlot(SaveFileDatabase save, SaveFileMetaData entry, SaveFileType type, int id, string? name)
    {
        save.info.gameVersion = GameManager.Instance.currentGameVersion;
        WriteSaveFile(SaveNames.OfSlot(type, id), save);

        entry.Describe(type, id, name, save.info, DateTime.Now);
        Entries.RemoveAll(old => old.type == type && old.id == id);
        Entries.Insert(0, entry);
        SaveSavesMetaData();
        GameManager.Instance.currentCampaignSaveFileName = entry.fileName;
    }

    private void WriteSaveFile(string name, SaveFileDatabase save)
    {
        var path = PathOf(name, compressSaveFile);
        if (compressSaveFile) SaveFileIO.WriteAllBytes(path, Gzip.Compress(Json.Write(save)));
        else SaveFileIO.WriteAllText(path, Json.Write(save, JsonStyle.Readable));
    }

    private static SaveFileDatabase? ReadSaveFile(string file, bool compressed) =>
        Json.Read<SaveFileDatabase>(compressed ? Gzip.Decompress(File.ReadAllBytes(file), MaxUnpackedBytes) : File.ReadAllText(file));

    private static bool SaveFileExists(string name) =>
        SaveNames.IsSafe(name) && (SaveFileIO.Exists(PathOf(name, compressed: true)) || SaveFileIO.Exists(PathOf(name, compressed: false)));

    private static string PathOf(string name, bool compressed) => DataFolder.PathOf(name + (compressed ? CompressedEnding : IndentedEnding));
}
