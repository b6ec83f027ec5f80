/*
 * Moves the map's clock to a typed year, season and day. Run first needs three numbers, then needs
 * each in its range, and only then writes the simulator's clock and hands the same date to the
 * map.
 */
namespace Vantrel.Game.DevTools;

/// <summary>Sets the calendar. Its "month" is the season, and the cycle follows from the day.</summary>
public sealed class DateCommand(MapManager map) : ConsoleCommand("date", map)
{
    private const int LastYear = 1000;
    /// <summary>
    /// A float, so that the division keeps its fraction before Ceil: day 7 gives cycle 1, day 8
    /// gives 1.14 and so cycle 2.
    /// </summary>
    private const float DaysInAWeek = 7f;

    protected override Outcome Run(Words words)
    {
        if ((words.Number(0), words.Number(1), words.Number(2)) is not ({ } year, { } season, { } day)) return Outcome.Usage("date [year] [month] [day]");
        if ((year, season, day) is not ( >= 1 and <= LastYear, >= 1 and <= Utilities.seasonsInAYear, >= 1 and <= Utilities.daysInACycle))
        {
            return Outcome.Refused("ERROR: Wrong date.");
        }

        var clock = Map.mapSimulator;
        (clock.day, clock.cycle, clock.season, clock.year) = (day, Calc.Ceil(day / DaysInAWeek), season, year);
        Map.UpdateDate(day, clock.cycle, season, year);
        return Outcome.Done($"Date set to {season}/{day}, {year}");
    }
}
