/*
 * Holds a date as four counters and turns it into a running day number or into text. Day, cycle
 * and season count from 1. The fields are public and unchecked, so whoever advances the day must
 * carry the overflow, as MapSimulator does.
 */
namespace Vantrel.Game.Overworld;

/// <summary>A day of the calendar: 15 days to a cycle, 5 cycles to a season, 4 seasons to a year.</summary>
public sealed class Date
{
    private static readonly string[] CycleNames = ["Rise", "Brace", "Crown", "Wane", "Rest"];
    private static readonly string[] SeasonNames = ["Florian", "Solaron", "Atyron", "Ombrion"];

    public int day = Utilities.gameStartDay;
    public int cycle = Utilities.gameStartCycle;
    public int season = Utilities.gameStartSeason;
    public int year = Utilities.gameStartYear;

    /// <summary>The day every campaign starts on.</summary>
    public Date() { }

    public Date(Date other) : this(other.day, other.cycle, other.season, other.year) { }

    public Date(int day, int cycle, int season, int year) =>
        (this.day, this.cycle, this.season, this.year) = (day, cycle, season, year);

    public static int GetTotalDaysBetweenDates(Date startDate, Date endDate) => endDate.ToTotalDays() - startDate.ToTotalDays();

    /// <summary>
    /// Divides by the largest unit first and drops zero parts: with 300-day years and 75-day
    /// seasons, 380 reads "1 year, 1 season, 5 days". A negative span has no positive part and
    /// reads "0 days".
    /// </summary>
    public static string GetDurationDateString(int totalDays)
    {
        int years = Math.DivRem(totalDays, Utilities.daysInAYear, out int rest);
        int seasons = Math.DivRem(rest, Utilities.daysInASeason, out int days);
        (int Count, string Unit)[] amounts = [(years, "year"), (seasons, "season"), (days, "day")];

        string text = string.Join(", ", amounts.Where(a => a.Count > 0).Select(a => $"{a.Count} {a.Unit}{Plural(a.Count)}"));
        return text.Length > 0 ? text : "0 days";
    }

    /// <summary>
    /// Because cycle and season are not reduced by 1, the result carries a constant offset that
    /// cancels when two dates are subtracted. The last day of year 1 gives 690 and the first of
    /// year 2 gives 691.
    /// </summary>
    public int ToTotalDays() =>
        day + Utilities.daysInACycle * (cycle + Utilities.cyclesInASeason * (season + Utilities.seasonsInAYear * year));

    public string GetFullDateString() => $"{day}{OrdinalSuffix(day)} {GetNameOfCycleAndSeason()}, {year} AS";

    public string GetNameOfCycleAndSeason() => $"{NameOf(cycle, CycleNames)} of {NameOf(season, SeasonNames)}";

    /// <summary>
    /// Numbers are 1-based; one outside the table falls back to the last name.
    /// </summary>
    private static string NameOf(int number, string[] names) => names.ElementAtOrDefault(number - 1) ?? names[^1];

    private static string Plural(int count) => count == 1 ? "" : "s";

    private static string OrdinalSuffix(int day) => day switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
}
