/*
 * Raises the game-over screen with Map.GameOver, waits BarSeconds for its buttons, and takes both
 * ways out: quitting to the menu and reloading a save.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public class GameOverTests : CampaignTest
{
    private const string Title = "Your tale has ended";

    // The bar with the two ways out rises once the screen has begun to darken.
    private const float BarSeconds = 2.5f;

    [Fact]
    public void WithoutASaveTheOnlyWayOutIsTheMenu()
    {
        Map.GameOver();
        RunSeconds(BarSeconds);

        // Nothing was saved in this test, so the reload button is there but cannot be tapped.
        Assert.Equal("is disabled", TapTargets.Find("ReloadBtn")?.Obstacle);
        Click("QuitBtn");
        AwaitScene();
        Assert.Equal(SceneNames.CampaignMenu, SceneLoader.CurrentName);
    }

    [Fact]
    public void TheSavesCanBeBrowsedAndLeftBeforeOneIsLoaded()
    {
        Map.ManualSaveMapData(true, 0, "Before the fall");
        Map.GameOver();
        RunSeconds(BarSeconds);

        Click("ReloadBtn");
        AssertAppears("Before the fall");
        // The title gives way to the list of saves and returns when that is closed.
        Assert.False(ScreenReader.Shows(Title));
        Click("LoadGameMenu/CloseBtn");
        AssertAppears(Title);

        Click("ReloadBtn");
        Click("Before the fall");
        AwaitScene();
        Assert.Equal(SceneNames.CampaignMap, SceneLoader.CurrentName);
        Assert.False(ScreenReader.Shows(Title));
    }
}
