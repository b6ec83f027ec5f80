namespace Vantrel.Tool;

/// <summary>
/// A line said in place of another after a fight must have that other line to stand in for, at every other time, and must
/// say something else: a copy of it would only hide that it was never written.
/// </summary>
internal static class AfterAFight
{
    public static IEnumerable<string> Faults(OutcomeLines after, string usual, string what)
    {
        var lines = after.Lines().Where(line => line.Length > 0).ToList();
        if (lines.Count > 0 && usual.Length == 0) yield return $"has {what} for after a fight but none for other times";
        foreach (var line in lines.Where(line => line == usual)) yield return $"says the same after a fight as at other times: \"{line}\"";
        foreach (var fault in TextStops.Faults(lines)) yield return fault;
    }

    /// <summary>The faults of each reply's lines for after a fight.</summary>
    public static IEnumerable<string> Faults(IEnumerable<NPCReplyData> replies) =>
        replies.SelectMany(reply => Faults(reply.npcTextAfter, reply.npcText, "a reply"));
}
