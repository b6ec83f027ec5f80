namespace Vantrel.Game.Data;

/// <summary>A line said in place of another for each way the hero's last fight can end; an empty one keeps the usual line.</summary>
public sealed class OutcomeLines
{
    public string won = "";
    public string lost = "";
    public string knockedOut = "";
    public string captured = "";

    public string[] Lines() => [won, lost, knockedOut, captured];

    /// <summary>The line for that outcome, or <paramref name="usual"/> where there is none.</summary>
    public string Pick(FightOutcome outcome, string usual)
    {
        var line = outcome switch
        {
            FightOutcome.Won => won,
            FightOutcome.Lost => lost,
            FightOutcome.KnockedOut => knockedOut,
            FightOutcome.Captured => captured,
            _ => "",
        };
        return line.Length > 0 ? line : usual;
    }
}
