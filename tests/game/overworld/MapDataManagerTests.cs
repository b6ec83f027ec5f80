/*
 * Checks how campaign saves are put into slots and how the index of saves, SavesMetaData.json, is
 * kept in step with the files. Index lists the newest save first, and tests rely on that order
 * when they pass positions or compare names. Several damage the index or the files on disk and
 * then call Restart, so that the store must load and repair what it finds.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public class MapDataManagerTests : GameTest
{
    private static MapDataManager Store => MapDataManager.Instance;
    private static List<SaveFileMetaData> Index => Store.saveFileMetaDatabase.metaData;
    private static IEnumerable<string> Files => Index.Select(entry => entry.fileName);
    private string IndexPath => Path.Combine(Folder, "SavesMetaData.json");

    [Fact]
    public void AutosavesShareASlotWithinADayAndOtherwiseReplaceTheOldest()
    {
        foreach (var day in new[] { 1, 2, 3, 2 }) Store.AutoSave(SaveOfDay(day), new());
        // The second save of day 2 goes back into Autosave-02 and moves it to the front, leaving
        // day 1 as the oldest.
        Assert.Equal(["Autosave-02", "Autosave-03", "Autosave-01"], Files);

        // No slot holds day 4 and all three are taken, so the oldest, Autosave-01, is overwritten.
        Store.AutoSave(SaveOfDay(4), new());
        Assert.Equal(["Autosave-01", "Autosave-02", "Autosave-03"], Files);
        Assert.Equal(4, Store.Load("Autosave-01", false)!.info.date.day);
    }

    [Fact]
    public void ANewSaveTakesTheLowestFreeSlotAndAnOverwriteKeepsItsName()
    {
        foreach (var name in new[] { "First", "Second" }) Store.ManualSave(SaveOfDay(1), new(), true, name);
        // Position 1 is "First" in Save-1, since the newer "Second" comes before it. The next save
        // takes the freed Save-1 and, having an empty name, is called after its file.
        Store.DeleteSavedGame(1);
        Store.ManualSave(SaveOfDay(1), new(), true, "");
        // Id 1 now means Save-2. Overwriting it with a null name keeps "Second" and moves it to
        // the front.
        Store.ManualSave(SaveOfDay(9), new() { id = 1 }, false, null);
        Assert.Equal([("Save-2", "Second"), ("Save-1", "Save-1")], Index.Select(entry => (entry.fileName, entry.name)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("{}")]
    public void ALostIndexIsRebuiltSoThatNoSaveIsOverwritten(string? index)
    {
        Store.ManualSave(SaveOfDay(7), new(), true, "Precious");
        SaveFileIO.Delete(IndexPath);
        if (index is not null) File.WriteAllText(IndexPath, index);
        Restart();
        // A missing index is no error, whereas one that cannot be used is reported once.
        Assert.Equal(index is null ? 0 : 1, TakeErrors().Count);

        Store.ManualSave(SaveOfDay(1), new(), true, "Later");
        // The new save goes to Save-2 only because the rebuilt index knows that Save-1 is taken.
        Assert.Equal(["Save-2", "Save-1"], Files);
        Assert.Equal(7, Index[1].info!.date.day);
    }

    [Theory]
    [InlineData("\"Save-2\"", "\"Save-1\"")]
    [InlineData("\"id\": 1", "\"id\": 0")]
    [InlineData("\"type\": 1", "\"type\": 0")]
    [InlineData("metaData", "cut off, so that the backup is read")]
    public void AnIndexThatIsWrongAboutASlotCostsNoSave(string truth, string falsehood)
    {
        foreach (var day in new[] { 1, 2 }) Store.ManualSave(SaveOfDay(day), new(), true, "Precious");
        // Each row makes the index wrong in another way: two entries for one file, a repeated id,
        // a wrong type, or JSON that no longer holds the list. Whichever it is, a third save must
        // not land on either of the first two.
        File.WriteAllText(IndexPath, File.ReadAllText(IndexPath).Replace(truth, falsehood));
        Restart();

        Store.ManualSave(SaveOfDay(3), new(), true, "Later");
        Assert.Equal([1, 2, 3], Files.Select(file => Store.Load(file, false)!.info.date.day).Order());
    }

    [Theory]
    [InlineData("../Outside")]
    [InlineData("sub/Save-1")]
    [InlineData("sub\\Save-1")]
    public void AnIndexEntryCannotNameAFileElsewhere(string fileName)
    {
        Store.ManualSave(SaveOfDay(1), new(), true, "Honest");
        Directory.CreateDirectory(Path.Combine(Folder, "sub"));
        // A real save is placed in the subfolder, so that entries pointing there are refused for
        // their path and not because the file is absent.
        File.Copy(Path.Combine(Folder, "Save-1.trh"), Path.Combine(Folder, "sub", "Save-1.trh"));
        Index.Insert(0, new SaveFileMetaData { fileName = fileName, info = Index[0].info });
        Store.SaveSavesMetaData();
        Restart();

        Assert.Equal(["Save-1"], Files);
        Assert.False(Store.TryReadSaveFile(fileName, out _, out _));
    }

    [Fact]
    public void ASaveThatUnpacksWithoutEndCountsAsUnreadable()
    {
        // A valid save followed by 65 MiB of spaces, which compress to very little, so that the
        // limit on unpacked size has to stop it.
        var padded = Json.Write(SaveOfDay(1)) + new string(' ', 65 * 1024 * 1024);
        File.WriteAllBytes(Path.Combine(Folder, "Save-1.trh"), Gzip.Compress(padded));

        ShowAScreenWithALane();
        Assert.Null(Store.Load("Save-1", fallBackToDefault: false));
        RunSeconds(0.5f);
        Assert.True(ScreenReader.Shows("Invalid data in save file"));
    }

    [Fact]
    public void TheLatestSaveIsTheNewestThatExistsAndIsCompatible()
    {
        foreach (var name in new[] { "Sound", "Ancient", "Gone" }) Store.ManualSave(SaveOfDay(1), new(), true, name);
        SaveFileIO.Delete(Path.Combine(Folder, "Save-3.trh"));
        // The index now starts with Gone, whose file is deleted, then Ancient with an incompatible
        // version, so the search has to go on to Sound in Save-1.
        Index[1].info!.gameVersion = 0;
        Assert.Equal("Save-1", Store.GetLatestSaveFileName());
    }

    private static SaveFileDatabase SaveOfDay(int day) => new() { info = new() { campaignId = "one", date = new(day, 1, 1, 307) }, maps = [] };
}
