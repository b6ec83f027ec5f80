/*
 * Keeps the list of save files that the menus show, in memory and as a JSON file. On creation it
 * reads that file, rebuilds it from the saves if it is missing or unreadable, or takes the bundled
 * default if there are no saves. Entries stay ordered from newest to oldest, and finding the
 * latest save or the oldest slot relies on that order.
 */
namespace Vantrel.Game.Overworld;

public sealed partial class MapDataManager
{
    private const string IndexName = "SavesMetaData";

    public SaveFileMetaDatabase saveFileMetaDatabase = new() { metaData = [] };

    private static string IndexPath => DataFolder.PathOf(IndexName + IndentedEnding);
    private List<SaveFileMetaData> Entries => saveFileMetaDatabase.metaData;

    public string? GetLatestSaveFileName() => GetLatestSaveFileMetaData()?.fileName;

    public SaveFileMetaData? GetLatestSaveFileMetaData() => Entries.Find(entry => IsCompatible(entry) && SaveFileExists(entry.fileName));

    /// <summary>
    /// An entry without info compares as false here and in the next check, so it is neither
    /// compatible nor from a newer version.
    /// </summary>
    public bool IsCompatible(SaveFileMetaData metaData) => metaData.info?.gameVersion >= GameManager.Instance.minCompatibleGameVersion;

    public bool IsFromNewerGameVersion(SaveFileMetaData metaData) => metaData.info?.gameVersion > GameManager.Instance.currentGameVersion;

    public bool CanCreateNewSaveFile() => Entries.Count(entry => entry.type == SaveFileType.Manual) < SlotCount(SaveFileType.Manual);

    public void SaveSavesMetaData() => SaveFileIO.WriteAllText(IndexPath, Json.Write(saveFileMetaDatabase, JsonStyle.Indented));

    protected override void OnCreate()
    {
        if (SaveFileIO.Exists(IndexPath)) ReadIndex();
        else if (AllSlots().Any(slot => SaveFileExists(SaveNames.OfSlot(slot.Type, slot.Id)))) RebuildIndex();
        else saveFileMetaDatabase = Resources.ReadJson<SaveFileMetaDatabase>(Resources.TextPath(IndexName));
    }

    private void ReadIndex()
    {
        if (SaveFileIO.TryRead(IndexPath, ParseIndex, out var index))
        {
            // The two repairs below change the list in memory; the file catches up at the next
            // SaveSavesMetaData.
            saveFileMetaDatabase = index;
            DropStrayEntries();
            ListForgottenSaves();
            return;
        }

        Log.Error("Could not read the saves meta data, rebuilding it from the save files");
        // Must come before the rebuild, which writes a new index to the same path.
        SaveFileIO.KeepCorruptCopy(IndexPath);
        RebuildIndex();
    }

    private static SaveFileMetaDatabase? ParseIndex(string file) =>
        Json.Read<SaveFileMetaDatabase>(File.ReadAllText(file)) is { metaData: not null } index ? index : null;

    // An entry that is wrong about its slot would have the next save written over another one.
    private void DropStrayEntries()
    {
        var listed = new HashSet<string>();
        // Add returns false for a file name already seen, so the first of two duplicates, the
        // newer by list order, survives.
        if (Entries.RemoveAll(entry => entry is null || !entry.NamesItsSlot() || !listed.Add(entry.fileName)) > 0)
            Log.Warning("Ignored the entries of the saves meta data that name no save slot of their own");
    }

    // The index lags behind the files when it comes from its backup, or when the game ended between the two writes.
    private void ListForgottenSaves()
    {
        foreach (var (type, id) in AllSlots())
        {
            var name = SaveNames.OfSlot(type, id);
            if (Entries.Exists(entry => entry.fileName == name) || !SaveFileIO.Exists(PathOf(name, compressSaveFile))) continue;
            if (ReadEntry(type, id) is not { } found) continue;
            // Counts the leading entries that are newer and inserts after them, which keeps the
            // order: between times 3 and 1, a save of time 2 goes to index 1.
            Entries.Insert(Entries.TakeWhile(entry => string.CompareOrdinal(entry.modifiedUtc, found.modifiedUtc) > 0).Count(), found);
        }
    }

    private void RebuildIndex()
    {
        // Slots whose save is absent or unreadable give null, which OfType drops.
        var found = AllSlots().Select(slot => ReadEntry(slot.Type, slot.Id)).OfType<SaveFileMetaData>();
        saveFileMetaDatabase.metaData = [.. found.OrderByDescending(entry => entry.modifiedUtc, StringComparer.Ordinal)];
        SaveSavesMetaData();
    }

    private SaveFileMetaData? ReadEntry(SaveFileType type, int id)
    {
        var name = SaveNames.OfSlot(type, id);
        if (!TryReadSaveFile(name, out var save, out _)) return null;

        var file = Array.Find([PathOf(name, compressed: true), PathOf(name, compressed: false)], File.Exists);
        var entry = new SaveFileMetaData();
        // The name is passed as null because it is not taken from the save, so a rebuilt index
        // loses the names players gave.
        entry.Describe(type, id, null, save.info, file is null ? DateTime.Now : File.GetLastWriteTime(file));
        return entry;
    }

    /// <summary>
    /// Without a campaign id there is no match, or saves of unrelated campaigns that lack one would
    /// share a slot.
    /// </summary>
    private int? GetMatchingAutoSaveId(SaveFileInfo info) => string.IsNullOrEmpty(info.campaignId)
        ? null
        : Entries.Find(entry => entry is { type: SaveFileType.Auto, info.date: { } date }
            && entry.info.campaignId == info.campaignId
            && Date.GetTotalDaysBetweenDates(date, info.date) == 0)?.id;

    private int GetLowestAvailableOrOldestSaveIdOfType(SaveFileType type)
    {
        var used = Entries.Where(entry => entry.type == type).Select(entry => entry.id).ToList();
        // All slots are taken, so the last id in the list, the oldest save, is reused. With three
        // slots, used ids 1, 2, 0 give 0, while 2, 0 leave 1 free.
        if (used.Count > 0 && used.Count >= SlotCount(type)) return used[^1];
        return Enumerable.Range(0, SlotCount(type)).Except(used).FirstOrDefault();
    }

    /// <summary>
    /// Automatic slots are taken out of the total: 23 saves with 3 automatic leave 20 manual.
    /// </summary>
    private int SlotCount(SaveFileType type) => type == SaveFileType.Auto ? maxAutoSaves : maxSaves - maxAutoSaves;

    private IEnumerable<(SaveFileType Type, int Id)> AllSlots() =>
        from type in new[] { SaveFileType.Manual, SaveFileType.Auto }
        from id in Enumerable.Range(0, SlotCount(type))
        select (type, id);
}
