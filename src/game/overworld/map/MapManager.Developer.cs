/*
 * Developer tools for the running map: unlocking the developer menu, speeding up time and taking
 * over another party.
 */
namespace Vantrel.Game.Overworld;

public sealed partial class MapManager
{
    private const int MaxDebugSpeed = 100;

    /// <summary>Marks the campaign for good: it earns no more achievements.</summary>
    public void EnableDeveloperConsole()
    {
        // The save keeps the mark, and Restore copies it back to the achievement manager on the
        // next load.
        saveFileInfo.developerConsoleUsed = AchievementManager.Instance.campaignUsedConsole = true;
        Notify("Developer mode enabled");
        ui.EnableDevMenu();
    }

    public void SetDebugSimSpeed(int speed)
    {
        // A speed of 0 becomes 1, and 500 becomes 100.
        speed = Calc.Clamp(speed, 1, MaxDebugSpeed);
        Notify($"Debug Simulation Speed x{speed}");
        ui.OnDevMenuClosed();
        SetMapPlaying(true);
        // Set after SetMapPlaying so that the chosen speed is the one left standing.
        Time.Scale = speed;
    }

    /// <summary>Hands the player the party nearest to the camera.</summary>
    public void PossessWanderer()
    {
        var free = wanderers.Where(party => party.data.onMapData.status == OnMapStatus.Visible && !party.IsPlayer() && !party.IsInBattle());
        if (Closest(free, mapCamera.Tr.Position) is not { } host) return;

        SetActivePlayerWanderer(host.data.id, disableAI: true);
        UpdateAllNameColors();
        ui.RefreshHUD();
    }
}
