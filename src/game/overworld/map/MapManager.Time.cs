namespace Vantrel.Game.Overworld;

// Map time is the engine's time scale. The calendar that it turns is kept in the save header.
public sealed partial class MapManager
{
    private const float NormalSpeed = 1f;
    private const float FastSpeed = 3f;
    private const float FastestSpeed = 5f;

    public float playSpeed = NormalSpeed;

    public bool IsPaused { get; private set; }

    /// <summary>Play always resumes at normal speed.</summary>
    public void SetMapPlaying(bool play)
    {
        if (IsPaused != play) return;

        IsPaused = !play;
        if (play) playSpeed = NormalSpeed;
        Time.Scale = play ? playSpeed : 0f;
        ui.PlayButtonPressed();
        if (play) ActivePlayerWanderer?.GoOnAfterHalt();
    }

    public void ToggleMapPlaying()
    {
        SetMapPlaying(IsPaused);
        SoundManager.Instance.UI(UISound.Click);
    }

    public void ToggleMapFastForward()
    {
        Time.Scale = playSpeed = playSpeed switch { NormalSpeed => FastSpeed, FastSpeed => FastestSpeed, _ => NormalSpeed };
        ui.FastForwardButtonPressed(playSpeed);
        SoundManager.Instance.UI(UISound.Click);
    }

    /// <summary>Freezing also pauses the map; unfreezing leaves it paused.</summary>
    public void ToggleFreezeMap(bool toggle)
    {
        mapInput.ToggleFreezeMapInputLock(toggle);
        if (toggle) SetMapPlaying(false);
    }

    public void UpdateDate(int day, int cycle, int season, int year)
    {
        var date = saveFileInfo.date ??= new Date();
        (date.day, date.cycle, date.season, date.year) = (day, cycle, season, year);
        ui.UpdateDate();
    }

    /// <summary>The live date: copy it to keep it.</summary>
    public Date GetCurrentDate() => saveFileInfo.date;

    public string GetNameOfCycleAndSeason() => saveFileInfo.date.GetNameOfCycleAndSeason();

    public bool IsFirstDayOfCycle() => saveFileInfo.date.day == 1;

    public float GetDailySimulationTimerRemaining() => mapSimulator.GetDailySimulationTimerRemaining();

    // The seeds make prices and rolls repeat for a day, a cycle and a season.
    public int GetDaySeed() => saveFileInfo.date.day + GetWeekSeed();

    public int GetWeekSeed() => 10 * saveFileInfo.date.cycle + GetMonthSeed();

    public int GetMonthSeed() => 100 * saveFileInfo.date.season + saveFileInfo.date.year;

    public void UpdateVisibility() => mapSimulator.UpdateVisibility();
}
