/*
 * Runs the command named by the first word and gives it the rest as Arguments. The command's
 * result is the exit code; a usage error prints the list of commands and gives 2, and a startup,
 * content or file error gives 1. Other exceptions are not caught here.
 */
using Vantrel.Tool;

(string Name, string Usage, Func<Arguments, int> Run)[] commands =
[
    ("drive", DriveCommand.Usage, DriveCommand.Run),
    ("check", "", CheckCommand.Run),
    ("ratings", "", RatingsCommand.Run),
    ("sheet", SheetCommand.Usage, SheetCommand.Run),
    ("icon", IconCommand.Usage, IconCommand.Run),
    ("bench", BenchCommand.Usage, BenchCommand.Run),
    ("soak", SoakCommand.Usage, SoakCommand.Run),
    ("fixtures", FixturesCommand.Usage, FixturesCommand.Run),
    (KeepSavingCommand.Name, KeepSavingCommand.Usage, KeepSavingCommand.Run),
    (SeedWorkers.Name, SeedWorkers.Usage, SeedWorkers.Serve),
];

try
{
    // No match gives a default tuple whose Run is null. The null check then also skips args[1..],
    // which would throw on an empty command line.
    var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault());
    return command.Run?.Invoke(new Arguments(args[1..])) ?? throw new UsageException("Name a command.");
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (var (name, usage, _) in commands) Console.Error.WriteLine($"  ./tool {name} {usage}".TrimEnd());
    return 2;
}
catch (Exception problem) when (problem is StartupException or ContentException or IOException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
