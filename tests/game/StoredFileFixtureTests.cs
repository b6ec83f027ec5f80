using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// The files that players keep, as the game wrote them, must still read as they did: every value that a player would
/// miss, and again after the game has written them back. And each member that the game stores must hold, in one of them
/// at least, something that a file without it would not give, so that the test sees a member renamed.
/// </summary>
public partial class StoredFileFixtureTests : GameTest
{
    // The first two are in the first formats. The second was made later and holds all the files; nothing in it is left as
    // the game would read it from a file that lacked it. The third holds them all again, its campaign with the hero's last
    // fight, which the saves of the other two lack.
    private const string First = "v1", Second = "v1b", Third = "v2";
    private const string SceneryId = "Custom-millbrook";
    private const string EditorSettings = "ActionworldEditor.json";

    public static TheoryData<string, string> Files
    {
        get
        {
            var files = new TheoryData<string, string>();
            foreach (var (folder, file) in Tables.Keys) files.Add(folder, file);
            return files;
        }
    }

    private static Dictionary<(string Folder, string File), string[]> Tables => new()
    {
        [(First, "Save-1.trh")] = Campaign,
        [(First, "Save-2.json")] = Campaign,
        [(First, "SavesMetaData.json")] = Index,
        [(First, "Settings.json")] = Settings,
        [(First, "GameInfo.trh")] = GameInfo,
        [(First, "Achievements.trh")] = Achievements,
        [(First, "QuickBattle.json")] = QuickBattle,
        [(First, $"Actionworlds/{SceneryId}.json")] = Scenery,
        [(First, "scenery-code.txt")] = Scenery,
        [(First, "fighter-code.txt")] = Fighter,
        [(Second, "Save-1.trh")] = SecondCampaign,
        [(Second, "Save-2.json")] = SecondCampaign,
        [(Second, "SavesMetaData.json")] = SecondIndex,
        [(Second, "Settings.json")] = SecondSettings,
        [(Second, "GameInfo.trh")] = SecondGameInfo,
        [(Second, "Achievements.trh")] = SecondAchievements,
        [(Second, "QuickBattle.json")] = SecondQuickBattle,
        [(Second, $"Actionworlds/{SceneryId}.json")] = SecondScenery,
        [(Second, "scenery-code.txt")] = SecondScenery,
        [(Second, "fighter-code.txt")] = SecondFighter,
        [(Second, "ActionworldEditorRecovery.json")] = Recovery,
        [(Second, EditorSettings)] = Editor,
        [(Second, "Preferences.json")] = OldPreferences,
        [(Second, BuildSettings.FileName)] = Services,
        [(Third, "Save-1.trh")] = ThirdCampaign,
        [(Third, "Save-2.json")] = ThirdCampaign,
        [(Third, "SavesMetaData.json")] = ThirdIndex,
        [(Third, "Settings.json")] = SecondSettings,
        [(Third, "GameInfo.trh")] = SecondGameInfo,
        [(Third, "Achievements.trh")] = SecondAchievements,
        [(Third, "QuickBattle.json")] = SecondQuickBattle,
        [(Third, $"Actionworlds/{SceneryId}.json")] = SecondScenery,
        [(Third, "scenery-code.txt")] = SecondScenery,
        [(Third, "fighter-code.txt")] = SecondFighter,
        [(Third, "ActionworldEditorRecovery.json")] = Recovery,
        [(Third, EditorSettings)] = Editor,
        [(Third, "Preferences.json")] = OldPreferences,
        [(Third, BuildSettings.FileName)] = Services,
    };

    /// <summary>How the game reads each kind of file, writes it back, and what record it reads it into.</summary>
    private static Dictionary<string, KeptFile> Readers => new()
    {
        ["Save-1.trh"] = new(test => test.OpenCampaign("Save-1"), () => SaveCampaignAgain(1, compressed: true), () => ReadSave("Save-1")),
        ["Save-2.json"] = new(test => test.OpenCampaign("Save-2"), () => SaveCampaignAgain(2, compressed: false), () => ReadSave("Save-2")),
        ["SavesMetaData.json"] = new(test => test.ReadAfterRestart(() => StoredValues.Index(Saves.saveFileMetaDatabase)),
            () => Saves.SaveSavesMetaData(), () => Saves.saveFileMetaDatabase),
        ["Settings.json"] = new(_ => ReadSettings(), () => SettingsManager.Instance.SaveSettings(), () => SettingsManager.Instance.settingsData),
        ["GameInfo.trh"] = new(_ => ReadGameInfo(), () => GameManager.Instance.SaveTRHGameInfo(), () => GameManager.Instance.gameInfo),
        // The game writes this file only when a player makes progress, and then with that progress.
        ["Achievements.trh"] = new(test => test.ReadAfterRestart(StoredValues.Achievements), null, ReadAchievements),
        ["QuickBattle.json"] = new(_ => StoredValues.QuickBattle(QuickBattleData.Load()), () => QuickBattleData.Load().Save(), QuickBattleData.Load),
        [$"Actionworlds/{SceneryId}.json"] = new(test => test.ReadAfterRestart(ReadScenery),
            () => Sceneries.SaveData(Sceneries.LoadDataFromId(SceneryId)), () => Sceneries.LoadDataFromId(SceneryId)),
        ["scenery-code.txt"] = new(_ => ReadSceneryCode(), WriteSceneryCode, () => SceneryFromCode()),
        ["fighter-code.txt"] = new(_ => ReadFighterCode(), WriteFighterCode, () => FighterFromCode()),
        ["ActionworldEditorRecovery.json"] = new(_ => ReadRecovery(), () => Assert.True(Sceneries.SaveRecovery(Recovered())), Recovered),
        [EditorSettings] = new(_ => StoredValues.EditorSettings(ActionworldEditorSettings.LoadSettings()),
            () => ActionworldEditorSettings.LoadSettings().SaveSettings(), ActionworldEditorSettings.LoadSettings),
        // The game never writes these again: the first time the editor opens without a settings file of its own, it takes
        // them into one and deletes them. They hold text only, so there is no record to walk.
        ["Preferences.json"] = new(_ => TakePreferences(), null, null),
        // Only a player writes this file, and the game takes its three switches and nothing else from it.
        [BuildSettings.FileName] = new(_ => StoredValues.Services(BuildSettings.Load()), null, ReadLocalBuildSettings),
    };

    private static MapDataManager Saves => MapDataManager.Instance;
    private static ActionworldDataManager Sceneries => ActionworldDataManager.Instance;
    private static string SceneryCodePath => DataFolder.PathOf("scenery-code.txt");
    private static string FighterCodePath => DataFolder.PathOf("fighter-code.txt");

    [Theory]
    [MemberData(nameof(Files))]
    public void AKeptFileReadsAsItWasWrittenAndAsItIsWrittenBack(string folder, string file)
    {
        var (kept, values) = (Readers[file], Tables[(folder, file)]);
        InstallKeptFiles(folder);
        Assert.Equal(values, kept.Read(this));

        if (kept.WriteBack is null) return;
        kept.WriteBack();
        Assert.Equal(values, kept.Read(this));
    }

    // A folder as the player left it: the kept files, and nothing that a first start would have added.
    private void InstallKeptFiles(string folder)
    {
        Runtime.Stop();
        foreach (var entry in Directory.EnumerateFileSystemEntries(Folder))
        {
            if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
            else File.Delete(entry);
        }

        var source = Path.Combine(AppContext.BaseDirectory, "fixtures", folder);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Restart();
    }

    private string[] OpenCampaign(string save)
    {
        GameManager.Instance.OpenCampaign(save);
        StagedCampaign.AwaitScene(() => RunFrames());
        return StoredValues.Campaign();
    }

    private string[] ReadAfterRestart(Func<string[]> read)
    {
        Restart();
        return read();
    }

    private static void SaveCampaignAgain(int slot, bool compressed)
    {
        Saves.compressSaveFile = compressed;
        Assert.True(StagedCampaign.Map.ManualSaveMapData(createNew: false, slot - 1, name: null));
        Assert.True(File.Exists(DataFolder.PathOf($"Save-{slot}{(compressed ? ".trh" : ".json")}")));
        Assert.False(File.Exists(DataFolder.PathOf($"Save-{slot}{(compressed ? ".json" : ".trh")}")));
    }

    private static string[] ReadSettings()
    {
        SettingsManager.Instance.LoadSettings();
        return StoredValues.Settings(SettingsManager.Instance.settingsData);
    }

    private static string[] ReadGameInfo()
    {
        GameManager.Instance.LoadTRHGameInfo();
        return StoredValues.GameInfo(GameManager.Instance.gameInfo);
    }

    private static string[] ReadScenery()
    {
        Assert.Contains(SceneryId, Sceneries.actionworldIds);
        return StoredValues.Scenery(Sceneries.LoadDataFromId(SceneryId));
    }

    private static string[] ReadSceneryCode() =>
        Sceneries.TryGetDataFromShareCode(File.ReadAllText(SceneryCodePath), out var scenery) ? StoredValues.Scenery(scenery) : ["refused"];

    private static void WriteSceneryCode()
    {
        Assert.True(Sceneries.TryGetDataFromShareCode(File.ReadAllText(SceneryCodePath), out var scenery));
        File.WriteAllText(SceneryCodePath, Sceneries.GetShareCode(scenery));
    }

    private static string[] ReadFighterCode() =>
        ShareCharacterService.DecodeIfSound(File.ReadAllText(FighterCodePath)) is { } fighter ? StoredValues.Fighter(fighter) : ["refused"];

    private static void WriteFighterCode() =>
        File.WriteAllText(FighterCodePath, ShareCharacterService.Encode(ShareCharacterService.DecodeIfSound(File.ReadAllText(FighterCodePath))!));

    private static SaveFileDatabase ReadSave(string name)
    {
        Assert.True(Saves.TryReadSaveFile(name, out var save, out _));
        return save;
    }

    private static AchievementSaveData ReadAchievements() =>
        Json.Read<AchievementSaveData>(AchievementManager.Decrypt(File.ReadAllBytes(DataFolder.PathOf("Achievements.trh"))))!;

    private static ActionworldData SceneryFromCode()
    {
        Assert.True(Sceneries.TryGetDataFromShareCode(File.ReadAllText(SceneryCodePath), out var scenery));
        return scenery;
    }

    private static ShareCharacterData FighterFromCode() => ShareCharacterService.DecodeIfSound(File.ReadAllText(FighterCodePath))!;

    private static ActionworldData Recovered()
    {
        Assert.True(Sceneries.TryLoadRecovery(out var recovered));
        return recovered;
    }

    private static string[] ReadRecovery() => Sceneries.TryLoadRecovery(out var recovered) ? StoredValues.Scenery(recovered) : ["refused"];

    // As the folder of a player who last opened the editor in an older version, which kept no settings file.
    private static string[] TakePreferences()
    {
        SaveFileIO.Delete(DataFolder.PathOf(EditorSettings));
        return StoredValues.TakenPreferences(ActionworldEditorSettings.LoadSettings());
    }

    private static BuildSettings ReadLocalBuildSettings() => Json.Read<BuildSettings>(File.ReadAllText(DataFolder.PathOf(BuildSettings.FileName)))!;

    /// <param name="Record">What the game reads the file into; null when it holds no record.</param>
    private sealed record KeptFile(Func<StoredFileFixtureTests, string[]> Read, Action? WriteBack, Func<object>? Record);

    // What the files held when they were written, as the writing tool printed it.
    private static readonly string[] Campaign =
    [
        "hero Aldith Greenhollow, level 7, 1200 xp, 300 health, 4 strength",
        "purse 1500 gold, 55 power, 0 honor",
        "date 2nd Rise of Atyron, 307 AS",
        "serves Aldith Greenhollow as Leader, 0 fame, 86 morale",
        "attributes 4 3 6 2 2 3, 27 leadership, 22 trade, 18 blocking",
        "gear falchion - plank-shield - rags - hand-wraps trousers-tattered gladiator-sandals -",
        "retinue br-footman 5986, br-footman 2360, br-footman 3552, br-bowman 3621, br-bowman 8985",
        "bag 3 bread, 1 healing-herbs, 2 shackles, 1 package",
        "friend Innkeeper 12",
        // Saved before the game kept the last fight, so it reads as none.
        "last fight None, heard by ",
        "Braryria holds Barleywick, Stonemarch, Wendmere, Thornford, Nalax Castle, Peryss, Applegarth, Heronsey, Northwatch, Hollin, Underbough, Fenny Cross",
        "Azivnia holds Sarykol, Qasr Idos, Tel Nahra, Dar Sefa, Zafira, The Last Well, Eelpot",
        "Elukhis holds Kharsun, Ordu-Bel, Temir Gate, Yelgen, Kumis Wells, Ulan Tor, Azhar-Qesh, Mirzaan, Ain Halim, Qasr Ramla, Beit Marjan",
        "Valthir holds Caer Brar, Oxlea, Averne, Skarnheim, Ulfsvik, Frostgate, Hrimdal, Ravnsted, Isbrekka, Elgmark, Varghold, Tyrholt",
        "Havenhorn holds Horncrown, Bronzefell, Cairn Dhu, Cloverhoof, Ramsrest, Ninestones, Skyfold",
        "Bastilon holds Bastilon, Millbrook, Vinecross",
        "Zanna holds Zanna, Veloro, Corvane, Saltmask",
        "Brigands holds Deserters' Glade, Gallows Hollow, Cutpurse Copse",
        "Reavers holds Wreckers' Cove, Driftclaw Den, Bonereed",
        "Rebels holds Boz Tepe",
        "Cirdyna holds Mirewick, Croakhollow",
        "Crows holds Wolfsmoot, Crows' Perch",
        "war Braryria-Valthir at -95",
        "war Azivnia-Elukhis at -100",
        "war Azivnia-Havenhorn at -50",
        "war Azivnia-Cirdyna at -66",
        "war Elukhis-Havenhorn at -48",
        "war Valthir-Havenhorn at -46",
        "war Valthir-Zanna at -50",
        "war Zanna-Cirdyna at -60",
        "prisoners Looter of Brigands, Braryrian Levy of Braryria",
        "quest rq-defeat-enemy-wanderers InProgress 1/5, -1 days",
        "quest rq-deliver-items InProgress 0/10, -1 days",
        "quest from-rags InProgress 0/-1, -1 days",
        "raided Boz Tepe, Croakhollow",
        "besieged Tel Nahra",
        "battles at turns 4, 2",
        "Bastilon prosperity 96, threat 0, loyalty 100, 25 garrison, 12 recruits, 8 dwellers",
        "log of 5, the latest Quest",
        "Heronsey Raided 8 days",
        "Ain Halim Conquered 13 days",
        "Beit Marjan Raided 10 days",
        "Eelpot Conquered 21 days",
        "Oyuna Bonesetter Raided 1 days",
        "Sand Viper Raided 2 days",
    ];

    private static readonly string[] Index =
    [
        "Save-2 \"Before the harvest, readable\" Manual 1, <color=#33948F>Aldith Greenhollow</color>, 2nd Rise of Atyron, 307 AS, 2026-12-29T03:08:06.3902111Z",
        "Save-1 \"Before the harvest\" Manual 0, <color=#33948F>Aldith Greenhollow</color>, 2nd Rise of Atyron, 307 AS, 2026-12-29T03:08:06.3486865Z",
    ];

    private static readonly string[] Fighter =
    [
        "Aldith Greenhollow, level 7, Human Braryrianite",
        "39 one-handed, 300 health",
        "gear falchion - plank-shield - rags - hand-wraps trousers-tattered gladiator-sandals -",
        "retinue br-footman 5986, br-footman 2360, br-footman 3552, br-bowman 3621, br-bowman 8985",
    ];

    // The rows of the scenery, which every file of it holds alike. A property, so that it is there whatever the order in
    // which the tables are made.
    private static string[] MillbrookRows =>
    [
        "Foreground 5 [snow/snow-Foreground -14.1,0 0 snow/snow-Foreground -6.1,0 0]; 0 []",
        "M0 5 [snow/snow-M0 -15.6,0 0 snow/snow-M0 -7.6,0 0]; 0 []",
        "M3 4 [snow/snow-M3 -10.3,0 0 snow/snow-M3 -2.3,0 0]; 7 [conifers/snowy-fir-M3 -8.25,0.5 flipped 3 conifers/snowy-fir-M3 -6.4,0.32 0]",
        "M8 4 [snow/snow-M8 -13.4,0 0 snow/snow-M8 -5.4,0 0]; 6 [farm/cottage-M8 -3.6,0.52 0 farm/cottage-M8 9,0.53 0]",
        "M15 4 [snow/snow-M15 -12.8,0 0 snow/snow-M15 -4.8,0 0]; 6 [farm/barn-M15 2.9,0.69 0 farm/cottage-M15 -6.4,0.61 0]",
        "M20 3 [snow/snow-M20 -6.3,0 0 snow/snow-M20 1.7,0 0]; 0 []",
        "M30 3 [snow/snow-M30 -6.5,0 0 snow/snow-M30 1.5,0 0]; 10 [town/bell-tower-M30 -5.4,0.81 0 conifers/snowy-fir-M30 -8.27,0.87 -1]",
        "M60 3 [snow/snow-M60 -9.6,0 0 snow/snow-M60 -1.6,0 0]; 11 [conifers/snowy-stand-M60 -6.6,0.93 0 conifers/snowy-stand-M60 -5.8,0.96 0]",
        "M100 3 [snow/snow-M100 -5.2,0 0 snow/snow-M100 2.8,0 0]; 0 []",
        "M250 2 [snow/snow-M250 -3.4,0 0 snow/snow-M250 4.6,0 0]; 0 []",
        "M500 3 [snow/snow-M500 -6.4,0 0 snow/snow-M500 1.6,0 0]; 0 []",
        "Horizon 3 [snow/snow-Horizon -8.9,0 1 snow/snow-Horizon -0.9,0 1]; 5 [sky/stars -4,3.3 -2 sky/stars 0,3.3 -2]",
    ];

    private static readonly string[] Scenery =
    [
        "Custom-millbrook \"Millbrook Green\" by Edda Vane: A green by the mill, where the village settles its quarrels.",
        "walls -13.5 12, spawns 4.5 -6, quick battle True",
        "Snow Snow Rain, music aw-battle-north-01, ambience 0",
        "sky #2c3c80, fog #b4b4e4 0.4 0",
        .. MillbrookRows,
        "audience 0 at 0",
    ];

    private static readonly string[] QuickBattle =
    [
        "Osric Thane of 1, player True, Warrior, level 8",
        "  gear braryrian-sword - kite-shield mail-coif mail-hauberk - leather-gloves wool-trousers leather-boots -",
        "  retinue br-man-at-arms 5 tier 2, br-man-at-arms 6 tier 2",
        "Looter of 1, player False, Warrior, level 1",
        "  gear club - - - rags - - trousers-tattered foot-wraps -",
        "  retinue looter 10 tier 0, looter 11 tier 0, looter 12 tier 0, looter 13 tier 0",
        "scenery Custom-millbrook",
    ];

    private static readonly string[] Settings =
    [
        "volumes 6 3 9 0 4",
        "first time False, autosave 1, before fights False",
        "pause False, cloud off False",
        "fights of 8, 3 bodies, zoom 2",
        "damage numbers False, auto end True",
        "buttons True, border 2, inverted aiming False",
        "inverted scrolling True, scaling 75, fps 90",
        "bloom False, vignette True",
        "layout 1 1.333, jump right at <-44.6, 22> of <1, 1>",
    ];

    // The start that reads the file counts one more session.

    private static readonly string[] GameInfo =
    [
        "sessions 4, asked for a review True, packs ",
    ];

    private static readonly string[] Achievements =
    [
        "a-trail-of-bodies 37 False",
        "first-victory 1 True",
        "ironblade 0 False",
        "mr-clean 4 False",
        "ready-for-battle 0 False",
    ];
}
