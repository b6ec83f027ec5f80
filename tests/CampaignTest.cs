using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>Starts on the paused map of a new campaign. <see cref="StagedCampaign"/> arranges things from there.</summary>
public abstract class CampaignTest : GameTest
{
    protected CampaignTest() => StagedCampaign.Start(() => RunFrames());

    protected static MapManager Map => StagedCampaign.Map;
    protected static Wanderer Player => StagedCampaign.Player;
    protected static PlayerData Purse => PlayerDataManager.Instance.player;
    protected static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>The event log, newest first.</summary>
    protected static List<string> LogLines => MapLogManager.Instance.logMessages.ConvertAll(message => message.text);

    protected static void AwaitScene() => StagedCampaign.AwaitScene(() => RunFrames());

    /// <summary>Waits for a text, since a notification may have to queue behind others.</summary>
    protected static void AssertAppears(string text)
    {
        for (var i = 0; i < 100 && !ScreenReader.Shows(text); i++) RunSeconds(0.2f);
        Assert.True(ScreenReader.Shows(text), $"\"{text}\" never appeared. {ScreenReader.Describe()}");
    }

    /// <summary>Presses a control that a script's "tap" would find under this name.</summary>
    protected static void Click(string name)
    {
        RunSeconds(0.3f);
        var button = (TapTargets.Find(name) is { Obstacle: null } target ? target.Control : null) as Button;
        Assert.True(button is not null, $"\"{name}\" cannot be clicked. {ScreenReader.Describe()}");
        button.Click();
        RunFrames();
    }

    /// <summary>Every party and settlement is a new object afterwards.</summary>
    protected static void SaveAndReload()
    {
        Assert.True(Map.AutoSaveMapData(logAutosave: false));
        GameManager.Instance.OpenChosenCampaign();
        AwaitScene();
    }
}
