/*
 * Checks how the campaign treats saves that are damaged, hold unknown content, come from a newer
 * game or cannot be written. Bad files are made from a good one: a test saves to Save-1, Edited
 * changes the loaded data and returns new bytes, and Open loads the file they were written to.
 * Write failures are forced by a directory standing where the save's temporary file would go.
 * Messages, logged errors and the current scene then show the result.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public class CampaignSaveTests : CampaignTest
{
    /// <summary>
    /// Shown for files that unpack and parse but do not make a valid map, such as a duplicate party
    /// id or faction 99, which does not exist.
    /// </summary>
    private const string NeedsNewerGame = "This save needs a newer version of the game";
    private const string CouldNotSave = "Couldn't save the game. Free up storage and try again";

    private static MapDataManager Store => MapDataManager.Instance;

    [Fact]
    public void ADamagedSaveLeadsBackToTheMenuWithItsReasonAndTouchesNoOther()
    {
        // The edited cases below are built from this save before the loop starts. Edited only
        // reads it, so its bytes can be compared at the end.
        Map.ManualSaveMapData(true, 0, "Sound");
        var sound = File.ReadAllBytes(PathOf("Save-1"));
        (byte[]? Bytes, string Message)[] cases =
        [
            (null, "Save file not found"),
            (sound[..(sound.Length / 2)], "Invalid data in save file"),
            ("a letter to my aunt"u8.ToArray(), "Invalid data in save file"),
            (Gzip.Compress("{\"recipe\": \"stew\"}"), NeedsNewerGame),
            (Edited(map => map.factions.Add(new FactionData())), NeedsNewerGame),
            (Edited(map => map.wanderers[2].id = map.wanderers[1].id), NeedsNewerGame),
            (Edited(map => map.locations[3].factionId = 99), NeedsNewerGame),
            (Edited(map => map.locations[3].dwellers[0].factionId = 99), NeedsNewerGame),
            (Edited(map => map.factions[0].diplomacy.Values.First(record => record.diplomaticActions.Count > 0).diplomaticActions[0].receiverId = 99), NeedsNewerGame),
        ];

        // The case without bytes has to stay first: later ones leave a Save-2 on disk, and Restart
        // keeps the folder's files.
        foreach (var (bytes, message) in cases)
        {
            Restart();
            if (bytes is not null) File.WriteAllBytes(PathOf("Save-2"), bytes);
            Open("Save-2");
            AssertAppears(message);
            Assert.Equal(SceneNames.CampaignMenu, SceneLoader.CurrentName);
        }
        Assert.Equal(sound, File.ReadAllBytes(PathOf("Save-1")));
    }

    [Fact]
    public void ASaveWithAHoleIsRefusedBeforeItCanFailInPlay()
    {
        Map.ManualSaveMapData(true, 0, "Holed");
        // The edit puts a null into a list. Edited runs before the write begins, so Save-1 is read
        // whole and only then replaced.
        File.WriteAllBytes(PathOf("Save-1"), Edited(map => map.locations[3].effects.Add(null!)));
        Open("Save-1");

        // The error gives the path to the hole, with # in place of each index.
        Assert.Contains("maps/#/locations/#/effects/# is missing", Assert.Single(TakeErrors()));
        AssertAppears("This save couldn't be loaded");
    }

    [Fact]
    public void ContentThatNoLongerExistsIsStrippedAndTheGovernorReplaced()
    {
        Map.ManualSaveMapData(true, 0, "Old");
        var parties = Map.wanderers.Count(party => party.isOnMap);
        File.WriteAllBytes(PathOf("Save-1"), Edited(map =>
        {
            // The first wanderer is the player, whose retinue must keep the levy and lose only the
            // unknown unicorn.
            map.wanderers[0].retinue = [new("unicorn", 1), new("br-levy", 1)];
            (map.wanderers[1].character, map.wanderers[1].fallback) = (null!, new("unicorn", 1));
            map.locations[1].dwellers.Find(dweller => dweller.type == MapCharacterType.Governor)!.fallback = new("unicorn", 1);
            map.locations[1].structureTags.Add("unicorn-stable");
        }));
        Open("Save-1");

        // One warning for each planted unicorn: the retinue, the second wanderer's fallback, the
        // governor's fallback and the structure tag.
        Assert.Equal(4, Warnings.Count(warning => warning.Contains("unicorn")));
        Assert.Equal("br-levy", Assert.Single(Player.Retinue).id);
        // The second wanderer has neither a character nor a known fallback, so it leaves the map.
        // The governor is replaced instead.
        Assert.Equal(parties - 1, Map.wanderers.Count(party => party.isOnMap));
        Assert.True(Map.locations[1].HasGovernor());
    }

    [Fact]
    public void AFailedAutosaveIsNotLoggedAsASuccess()
    {
        // A directory with the temporary file's name makes the write fail, since a file cannot be
        // created at that path.
        Directory.CreateDirectory(PathOf("Autosave-01") + ".tmp");
        Assert.False(Map.AutoSaveMapData(logAutosave: true));

        Assert.NotEmpty(TakeErrors());
        Assert.DoesNotContain("Game autosaved", LogLines);
        Assert.Empty(Store.saveFileMetaDatabase.metaData);
        AssertAppears(CouldNotSave);
    }

    [Fact]
    public void AFailedManualSaveStaysOnTheListAndReportsNoSave()
    {
        // This save must succeed before the path is blocked, so that the list has a row to
        // overwrite.
        Map.ManualSaveMapData(true, 0, "Mine");
        Directory.CreateDirectory(PathOf("Save-1") + ".tmp");
        Map.ui.OpenPauseMenu();
        Click("SaveBtn");
        Click("SaveGame_1/SavedGameBtn");
        Click("Yes");

        Assert.NotEmpty(TakeErrors());
        AssertAppears(CouldNotSave);
        Click("SaveGameMenu/CloseBtn");
        Click("QuitBtn");
        AssertAppears("You will lose progress not saved.");
        Click("Yes, quit");
        // The node is kept from before the scene changes, to show that the question stays up while
        // the menu loads and is gone afterwards.
        var question = GameManager.Instance.binaryChoiceModal.Node;
        Assert.True(question.Active && GameManager.Instance.IsLoading);
        AwaitScene();
        Assert.Equal((false, SceneNames.CampaignMenu), (question.Active, SceneLoader.CurrentName));
    }

    [Fact]
    public void NoFightStartsWhenTheSaveBeforeItFails()
    {
        SettingsManager.Instance.settingsData.autoSaveFrequency = MapSimulator.AutoSaveEverySeason;
        // Blocks the temporary save that is written before a fight, so the setup returns false and
        // no scene starts to load.
        Directory.CreateDirectory(PathOf(SaveNames.Temp) + ".tmp");

        Assert.False(Map.SetupBattleWithWanderer(Player, StagedCampaign.PlaceParty("looter", 8), [], []));
        Assert.NotEmpty(TakeErrors());
        Assert.False(GameManager.Instance.inAW || GameManager.Instance.IsLoading);
    }

    [Fact]
    public void ContinuingANewerSaveAsksFirst()
    {
        // The version is raised only while saving, which leaves a file one version ahead of the
        // running game.
        GameManager.Instance.currentGameVersion++;
        Map.ManualSaveMapData(true, 0, "From the future");
        GameManager.Instance.currentGameVersion--;
        Map.QuitToCampaignMenu();
        AwaitScene();

        // Cancel comes first because it stays on the menu, where Continue can be clicked again.
        // Load leaves it.
        foreach (var (answer, scene) in new[] { ("Cancel", SceneNames.CampaignMenu), ("Load", SceneNames.CampaignMap) })
        {
            Click("RootMenu/ContinueBtn");
            AssertAppears("This save is from a newer version of the game.");
            Click(answer);
            AwaitScene();
            Assert.Equal(scene, SceneLoader.CurrentName);
        }
    }

    [Fact]
    public void APossessedPartyIsStillThePlayersAfterAReload()
    {
        StagedCampaign.Calm();
        // Only the id is kept, as the reload replaces the party objects.
        var host = StagedCampaign.PlaceParty("br-footman", 0).data.id;
        Map.PossessWanderer();
        SaveAndReload();
        Assert.Equal((host, 0), (Player.data.id, Factions.currentPlayerFactionId));
    }

    private static void Open(string save)
    {
        GameManager.Instance.OpenCampaign(save);
        AwaitScene();
    }

    /// <summary>
    /// Needs a Save-1 on disk. It loads that without falling back to a default, edits the current
    /// map and packs the result again, leaving the writing to the caller.
    /// </summary>
    private static byte[] Edited(Action<MapData> edit)
    {
        var save = Store.Load("Save-1", fallBackToDefault: false)!;
        edit(save.GetCurrentMap());
        return Gzip.Compress(Json.Write(save));
    }

    private string PathOf(string save) => Path.Combine(Folder, save + ".trh");
}
