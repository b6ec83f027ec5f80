namespace Vantrel.Game.Overworld;

/// <summary>The clock of the campaign map: it turns time into days, and keeps up what the player's party can see.</summary>
public sealed partial class MapSimulator(MapManager mapManager) : Component
{
    // The values of the autosave setting.
    public const int AutoSaveEveryCycle = 0;
    public const int AutoSaveEverySeason = 1;

    private const float VisibilitySeconds = 0.25f;

    // These run ahead of the saved date, which stays on the day that is ending until all of its steps are done.
    public int day = Utilities.gameStartDay;
    public int cycle = Utilities.gameStartCycle;
    public int season = Utilities.gameStartSeason;
    public int year = Utilities.gameStartYear;

    public bool debugInfiniteSight;

    private float simulationTimer = Utilities.dayDurationInSeconds;
    private float visibilityTimer = VisibilitySeconds;

    /// <summary>False stops the days from passing.</summary>
    public bool Simulated { get; private set; } = true;

    public void Init()
    {
        var info = mapManager.saveFileInfo;
        (day, cycle, season, year) = (info.date.day, info.date.cycle, info.date.season, info.date.year);
        if (info.dayTimeRemaining > 0f) simulationTimer = MathF.Min(info.dayTimeRemaining, Utilities.dayDurationInSeconds);
        UpdateVisibility();
    }

    public float GetDailySimulationTimerRemaining() => simulationTimer;

    /// <summary>Passes one day.</summary>
    public void SimulateMap()
    {
        simulationTimer = Utilities.dayDurationInSeconds;
        SimulateDailyChanges();

        var newCycle = day > Utilities.daysInACycle;
        if (newCycle) SimulateCyclicalChanges();
        var newSeason = newCycle && cycle > Utilities.cyclesInASeason;
        if (newSeason) (cycle, season) = (1, season + 1);
        if (newSeason && season > Utilities.seasonsInAYear) (season, year) = (1, year + 1);
        mapManager.UpdateDate(day, cycle, season, year);

        // Whether the tracked step can be done where it belongs changes with the world, so the tracker reads it again each day.
        mapManager.ui.UpdateActiveQuest();

        var frequency = SettingsManager.Instance.settingsData.autoSaveFrequency;
        if ((newCycle && frequency == AutoSaveEveryCycle) || (newSeason && frequency == AutoSaveEverySeason))
            mapManager.AutoSaveMapData(logAutosave: true);
    }

    public void UpdateVisibility()
    {
        visibilityTimer = VisibilitySeconds;
        var player = mapManager.ActivePlayerWanderer;

        foreach (var party in mapManager.wanderers)
        {
            if (!party.isOnMap || !party.IsVisible() || party == player) continue;
            party.SetVisibleToPlayer(debugInfiniteSight ? VisibilityState.Identified : player.GetVisibilityStateOfPosition(party.Position));
        }

        var range = debugInfiniteSight ? float.PositiveInfinity : player.IdentifyRange;
        foreach (var location in mapManager.locations)
        {
            var visible = Vector2.DistanceSquared(location.Tr.Position, player.Position) < range * range;
            if (visible != location.visibleToPlayer) location.SetVisibleToPlayer(visible);
        }
    }

    public void DebugTogglePlayerInfiniteSight()
    {
        debugInfiniteSight = !debugInfiniteSight;
        UpdateVisibility();
        NotificationManager.Instance.SimpleText($"Infinite Sight set to {debugInfiniteSight}", 3f);
    }

    public void DebugToggleSimulation(bool toggle) => Simulated = toggle;

    protected override void OnUpdate()
    {
        if (Simulated && (simulationTimer -= Time.Delta) <= 0f) SimulateMap();
        if ((visibilityTimer -= Time.Delta) <= 0f) UpdateVisibility();
    }
}
