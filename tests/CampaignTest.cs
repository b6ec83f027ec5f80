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

    /// <summary>Every party and settlement is a new object afterwards.</summary>
    protected static void SaveAndReload()
    {
        Assert.True(Map.AutoSaveMapData(logAutosave: false));
        GameManager.Instance.OpenChosenCampaign();
        AwaitScene();
    }
}
