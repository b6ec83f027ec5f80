/*
 * Runs the game and turns expected start-up, content and library-loading failures into a printed
 * message and exit code 1.
 */
using Vantrel.Desktop;

try
{
    using var host = new GameHost();
    host.Run();
    return 0;
}
catch (Exception problem) when (problem is StartupException or ContentException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
catch (DllNotFoundException problem)
{
    Console.Error.WriteLine($"A library that the game needs could not be loaded. {problem.Message}");
    return 1;
}
