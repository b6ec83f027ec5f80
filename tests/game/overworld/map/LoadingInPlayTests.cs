using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// A load from a list asks first wherever it would drop play that no save holds, through the same taps as a player's, and
/// only there: a fight under way, or a map changed since it was last saved or loaded.
/// </summary>
public sealed class LoadingInPlayTests : ScriptedTest
{
    private const string Question = "You will lose progress not saved. Load anyway?";
    private const string Newest = "LoadGame_0/SavedGameBtn";
    private const string MapLoad = "key Escape | tap LoadBtn";

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// How the map is set (calm: no days pass; alone: no other party, and the days go on), steps after the hero's save "Mine",
    /// and whether a load then has anything to lose.
    /// </summary>
    public static TheoryData<string, string, bool> MapCases() => new()
    {
        { "calm", "", false },
        { "calm", "given gold 900", true },
        // The day wears on while the map runs for a moment, and it is paused again.
        { "alone", "key Space | wait 2 | key Space", true },
        { "calm", "given gold 900 | key Escape | tap SaveBtn | tap SaveGame_1/SavedGameBtn | tap Yes | tap ResumeBtn", false },
        // Loaded over a changed map, the save is what the map now holds.
        { "calm", $"given gold 900 | {MapLoad} | tap {Newest} | tap \"Yes, load\" | scene {SceneNames.CampaignMap} | wait 1", false },
        // A tale that has ended keeps nothing a load could lose.
        { "calm", "given gold 900 | given over | wait 2.5 | tap ReloadBtn", false },
    };

    [Theory]
    [MemberData(nameof(MapCases))]
    public void AMapLoadAsksOnlyWhenSomethingChangedSinceTheLastSaveOrLoad(string map, string steps, bool asks)
    {
        Play("given campaign", $"given {map}");
        StagedCampaign.Map.ManualSaveMapData(true, 0, "Mine");
        Steps(steps);
        if (!ScreenReader.Shows("Load Game")) Steps(MapLoad);
        Steps($"tap {Newest}");

        Assert.Equal(asks, ScreenReader.Shows(Question));
        Assert.Equal(!asks, Game.IsLoading);
        if (asks) RefusingKeepsEverythingAndYesLoads();
        else Play($"scene {SceneNames.CampaignMap}");
    }

    /// <summary>A fight of a campaign is play that no save holds, so its pause menu's load always asks.</summary>
    [Fact]
    public void ALoadFromACampaignFightsPauseMenuAsks()
    {
        Play("given campaign", "given calm", "given gold 200", "given level 5", "given near Barleywick");
        StagedCampaign.Map.ManualSaveMapData(true, 0, "Mine");
        Steps("tap Barleywick | until \"Location Overview\" 30 | tap \"(Talk to Someone)\" | tap \"Arena Master\"" +
            " | tap \"I want to practise.\" | tap \"Send them in.\" | scene Arena-Practice-AW | until \"Fight!\" 10 | wait 3");
        Steps($"tap MenuBtn | tap LoadBtn | tap {Newest}");

        Assert.True(ScreenReader.Shows(Question), $"The fight's load did not ask. {ScreenReader.Describe()}");
        RefusingKeepsEverythingAndYesLoads();
        Assert.False(Game.inAW);
    }

    /// <summary>From the campaign menu there is no game in hand, so the save loads at once.</summary>
    [Fact]
    public void TheCampaignMenusLoadHasNothingToLose()
    {
        Play("given campaign", "given calm");
        StagedCampaign.Map.ManualSaveMapData(true, 0, "Mine");
        Steps($"given gold 900 | key Escape | tap QuitBtn | tap \"Yes, quit\" | scene {SceneNames.CampaignMenu} | wait 1");
        Steps($"tap \"Load Game\" | tap {Newest}");

        Assert.False(ScreenReader.Shows(Question));
        Assert.True(Game.IsLoading);
        Play($"scene {SceneNames.CampaignMap}");
    }

    // "No, go back" leaves the list open over the game as it was; "Yes, load" then opens the save.
    private void RefusingKeepsEverythingAndYesLoads()
    {
        Assert.True(ScreenReader.Shows("Yes, load") && !ScreenReader.Shows("Yes, quit"), ScreenReader.Describe());
        var before = InHand();
        Steps("tap \"No, go back\" | wait 0.5");
        Assert.False(ScreenReader.Shows(Question));
        Assert.True(ScreenReader.Shows("Load Game"), $"The list closed. {ScreenReader.Describe()}");
        Assert.Equal(before, InHand());

        var newest = MapDataManager.Instance.saveFileMetaDatabase.metaData[0].fileName;
        Steps($"tap {Newest} | tap \"Yes, load\" | scene {SceneNames.CampaignMap}");
        Assert.Equal(newest, Game.currentCampaignSaveFileName);
    }

    // What the player holds: the scene, the purse and the date on the map, and each fighter's health in a fight.
    private static string InHand()
    {
        var held = new List<string> { $"scene {SceneLoader.CurrentName}, loading {Game.IsLoading}, in a fight {Game.inAW}" };
        if (Stage.Find<MapManager>() is { } map)
            held.Add($"gold {PlayerDataManager.Instance.player.gold}, date {Json.Write(map.GetCurrentDate())}, {map.GetDailySimulationTimerRemaining()}");
        held.AddRange(Stage.FindAll<Hopper>().Where(hopper => hopper.character is not null).Select(hopper => $"{hopper.character.name} {hopper.character.health}"));
        return string.Join('\n', held);
    }

    private void Steps(string steps)
    {
        foreach (var step in steps.Split(" | ", StringSplitOptions.RemoveEmptyEntries)) Play(step, "wait 0.2");
    }
}
