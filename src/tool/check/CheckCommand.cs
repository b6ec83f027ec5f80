/*
 * Runs the checks in their listed order against one shared report, inside a sandbox that is set up
 * before them, then prints the counts to standard output and the problems to standard error.
 */
namespace Vantrel.Tool;

/// <summary>Resolves everything that the content names, and prints a count of each kind.</summary>
internal static class CheckCommand
{
    private static readonly ICheck[] Checks =
    [
        new SpriteCheck(),
        new PeopleCheck(),
        new ItemCheck(),
        new UnitCheck(),
        new FactionCheck(),
        new AnimationCheck(),
        new IconCheck(),
        new AudioCheck(),
        new AchievementCheck(),
        new SceneryCheck(),
        new ValleyCheck(),
        new ScenarioCheck(),
        new ModesCheck(),
        new DialogueCheck(),
        new QuestCheck(),
        new ArenaCheck(),
        new LookCheck(),
    ];

    public static int Run(Arguments arguments)
    {
        using var sandbox = new Sandbox();
        var report = new CheckReport();
        foreach (var check in Checks) Log.Guard(() => check.Run(report));
        foreach (var (kind, count) in report.Counts) Console.WriteLine($"{kind} {count}");
        foreach (var problem in report.Problems) Console.Error.WriteLine(problem);
        // Problems take precedence with exit code 1; without them the sandbox's own code decides.
        return report.Problems.Count > 0 ? 1 : sandbox.ExitCode;
    }
}
