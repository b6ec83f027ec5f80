namespace Vantrel.Engine.Storage;

/// <summary>The folder that holds everything written for the player: saves, settings and the log.</summary>
public static class DataFolder
{
    /// <summary>The full path, ending in "/".</summary>
    public static string Root { get; private set; } = "";

    public static string PathOf(string fileName) => Root + fileName;

    /// <summary>The platform's usual place for an application's data.</summary>
    public static string DefaultFor(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    internal static void Open(string folder)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + "/";
        try
        {
            Directory.CreateDirectory(Root);
            Log.OpenFile(PathOf("Log.txt"));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {Root} cannot be written to: {problem.Message}", problem);
        }
    }
}
