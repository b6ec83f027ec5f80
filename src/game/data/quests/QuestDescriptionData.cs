using System.Text.RegularExpressions;

namespace Vantrel.Game.Data;

/// <summary>What the HUD and the journal say about a quest in one of its states.</summary>
public sealed partial class QuestDescriptionData
{
    public QuestState state;

    /// <summary>The goal. Where it asks for several things in turn, each sentence that begins with "Then" starts the next step.</summary>
    public string objective = "";
    public string description = "";

    /// <summary>One for each step of the objective but the last, in order: what shows that the step is done.</summary>
    public QuestStepData[] steps = [];

    /// <summary>The objective cut into its steps, each as it is written.</summary>
    public string[] ObjectiveSteps() => StepStart().Split(objective);

    /// <summary>
    /// The objective without the steps done, each step left as <paramref name="sayInstead"/> puts it when it gives a text; a step
    /// that is left first reads without its "Then".
    /// </summary>
    public string ObjectiveLeft(Func<QuestStepData, bool> isDone, Func<QuestStepData, string?> sayInstead)
    {
        var left = ObjectiveSteps().Select((text, i) => i < steps.Length ? (isDone(steps[i]) ? null : sayInstead(steps[i]) ?? text) : text)
            .OfType<string>().ToList();
        if (left.Count > 0 && left[0].StartsWith(Then, StringComparison.Ordinal))
            left[0] = char.ToUpperInvariant(left[0][Then.Length]) + left[0][(Then.Length + 1)..];
        return string.Join(" ", left);
    }

    private const string Then = "Then ";

    [GeneratedRegex(@"(?<=[.!?])\s+(?=Then [a-z])")]
    private static partial Regex StepStart();
}
