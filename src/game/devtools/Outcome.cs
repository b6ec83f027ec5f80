namespace Vantrel.Game.DevTools;

/// <summary>How a command ended: done or refused, with or without something to say.</summary>
public readonly record struct Outcome(bool IsDone, string Message)
{
    public static Outcome Done(string report = "") => new(true, report);

    public static Outcome Refused(string message = "") => new(false, message);

    public static Outcome Usage(string grammar) => Refused($"Use: <i>{grammar}</i>");
}
