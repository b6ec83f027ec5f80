namespace Vantrel.Tool;

/// <summary>
/// The victim of the kills soak. It saves the latest campaign again and again, each time with one more coin, and prints
/// the purse whenever a save is done.
/// </summary>
internal static class KeepSavingCommand
{
    public const string Name = "keep-saving", Usage = "DIR [--seed N]";

    // It must end by itself if whoever was to kill it has gone.
    private const int MostSaves = 200;

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        Runtime.Start(new RuntimeOptions(arguments.Require(0, "The data folder")) { Seed = seed }, VantrelGame.Install);
        var store = MapDataManager.Instance;
        if (!store.TryReadSaveFile(store.GetLatestSaveFileName() ?? "", out var save, out _)) throw new UsageException("There is no save in that folder.");

        var purse = save.GetCurrentMap().player;
        for (var i = 0; i < MostSaves; i++)
        {
            Console.WriteLine(purse.gold++);
            SaveSomeWay(store, save);
        }
        return 0;
    }

    /// <summary>Over the first manual slot, over today's autosave, or into the next autosave slot.</summary>
    private static void SaveSomeWay(MapDataManager store, SaveFileDatabase save)
    {
        if (Rng.Chance(0.3f)) save.info.date.year++;
        if (Rng.Chance(0.5f)) store.AutoSave(save, new SaveFileMetaData());
        else store.ManualSave(save, new SaveFileMetaData(), createNew: false, name: null);
    }
}
