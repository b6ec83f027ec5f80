using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>The data folder of a player who has tried everything, remembered so that every case can start from it.</summary>
internal sealed class GoodFiles
{
    public const string SaveName = "Save-1", Save = SaveName + ".trh";
    public const string SceneryId = "Custom-soak", Scenery = $"Actionworlds/{SceneryId}.json";
    public const string Recovery = "ActionworldEditorRecovery.json";

    // The two share codes lie in the folder too, until a trial puts one on the clipboard.
    public const string SceneryCode = "scenery-code.txt", FighterCode = "fighter-code.txt";

    private const int DaysPlayed = 20, NeverAutosave = 2;
    private const string Follower = "vagrant";

    private readonly Dictionary<string, byte[]> files;

    public GoodFiles()
    {
        SettingsManager.Instance.settingsData.autoSaveFrequency = NeverAutosave;
        PlayCampaign();
        BuildScenery();
        QuickBattleData.ReadDefault().Save();
        SettingsManager.Instance.SaveSettings();
        WriteLocalBuildSettings();
        AchievementManager.Instance.AddProgress(AchievementIds.ATrailOfBodies, 1);
        AchievementManager.Instance.Unlock(AchievementIds.FirstVictory);
        files = Present().Where(file => !file.EndsWith(SaveFileIO.BackupSuffix, StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(DataFolder.Root, file).Replace('\\', '/'), File.ReadAllBytes);
    }

    public byte[] this[string file] => files[file];

    public void Restore()
    {
        foreach (var file in Present()) File.Delete(file);
        foreach (var (file, bytes) in files) File.WriteAllBytes(DataFolder.PathOf(file), bytes);
    }

    /// <summary>
    /// The good files besides the damaged one that are gone, other than one that the use removes on purpose, and the saves
    /// that are no longer as they were or that the load menu would not offer.
    /// </summary>
    public IEnumerable<string> FindLost(Specimen damaged) =>
        from file in files.Keys
        where file != damaged.File && file != damaged.Removes
        where !File.Exists(DataFolder.PathOf(file)) || IsSave(file) && (!Holds(file, files[file]) || !IsOffered(file))
        select file;

    public static bool Holds(string file, byte[] bytes) =>
        File.Exists(DataFolder.PathOf(file)) && File.ReadAllBytes(DataFolder.PathOf(file)).AsSpan().SequenceEqual(bytes);

    private static bool IsSave(string file) => file.Contains("ave-");

    private static bool IsOffered(string save) =>
        MapDataManager.Instance.saveFileMetaDatabase.metaData.Exists(entry => entry.fileName == Path.GetFileNameWithoutExtension(save));

    // The three switches that a player may set for this installation, as the build ships them.
    private static void WriteLocalBuildSettings()
    {
        var shipped = BuildSettings.Shipped();
        var local = new { shipped.backend, shipped.adverts, shipped.review };
        File.WriteAllText(DataFolder.PathOf(BuildSettings.FileName), Json.Write(local, JsonStyle.Indented));
    }

    private static IEnumerable<string> Present() =>
        Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "Log.txt");

    private static void PlayCampaign()
    {
        UnattendedCampaign.Begin();
        Sandbox.RunFrames(DaysPlayed * UnattendedCampaign.FramesPerDay);
        AddFollowers(Player, Follower, 2);
        GiveGoods("shackles", 2);
        PlayerDataManager.Instance.SetPlayerRelationship(Map.locations[0].data.dwellers[0].guid, 5);
        Besiege(Map.locations[1], PlaceParty(Follower, factionId: 8, followers: 3));
        Player.Leader.traits.Add(Trait.Brave);
        TakeQuest(QuestDataManager.DeliveryQuestId);
        TakeQuest(QuestDataManager.HuntQuestId);

        UnattendedCampaign.Save();
        foreach (var name in new[] { "Damaged", "Bystander" }) Map.ManualSaveMapData(createNew: true, 0, name);
        var hero = new ShareCharacterData { character = Player.Leader, inventory = Player.Inventory, retinue = Player.Retinue };
        File.WriteAllText(DataFolder.PathOf(FighterCode), ShareCharacterService.Encode(hero));
    }

    private static void BuildScenery()
    {
        var store = ActionworldDataManager.Instance;
        var scenery = store.LoadDataFromId("Village-Arena");
        scenery.id = SceneryId;
        store.SaveData(scenery);
        store.SaveRecovery(scenery);
        File.WriteAllText(DataFolder.PathOf(SceneryCode), store.GetShareCode(scenery));
        ActionworldEditorSettings.LoadSettings().SetLastWorldId(SceneryId);
    }
}
