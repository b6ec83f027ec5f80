namespace Vantrel.Tool;

/// <summary>What the checks counted, and what they found wrong.</summary>
internal sealed class CheckReport
{
    public List<(string Kind, int Count)> Counts { get; } = [];
    public List<string> Problems { get; } = [];

    public void Count(string kind, int count) => Counts.Add((kind, count));

    public void Problem(string text) => Problems.Add(text);

    public void Require(bool condition, string problem)
    {
        if (!condition) Problem(problem);
    }
}
