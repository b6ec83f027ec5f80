using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>A campaign left to itself at top speed, while the hero sits it out where nobody can disturb them.</summary>
internal static class UnattendedCampaign
{
    private const float TopSpeed = 5f;

    public static int FramesPerDay => Calc.Round(Utilities.dayDurationInSeconds / TopSpeed / Sandbox.FrameSeconds);
    public static IEnumerable<Wanderer> Parties => Map.wanderers.Where(party => party.isOnMap && !party.IsPlayer());

    public static void Begin(string? heroName = null)
    {
        Start(() => Sandbox.RunFrames(), heroName);
        PlacePlayerNear(Map.locations[0]);
        Resume();
    }

    public static void Resume()
    {
        Player.Rest(Map.locations[0]);
        Map.SetMapPlaying(true);
        while (Map.playSpeed < TopSpeed) Map.ToggleMapFastForward();
    }

    public static void Save()
    {
        if (!Map.AutoSaveMapData(logAutosave: false)) throw new DriveException("The campaign could not be saved.");
    }

    /// <summary>Opens the latest save without the loading overlay. The map comes up paused.</summary>
    public static void Load()
    {
        Map.SetMapPlaying(false);
        GameManager.Instance.currentCampaignSaveFileName = SaveNames.Latest;
        SceneLoader.Load(SceneNames.CampaignMap);
        Sandbox.RunFrames();
    }
}
