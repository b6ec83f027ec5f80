namespace Vantrel.Game.App;

/// <summary>The handling that the small files of the data folder share: neither a bad read nor a failed write stops the game.</summary>
public static class PlayerFile
{
    /// <summary>Null when there is no file, or when it cannot be read; it is then kept aside and the complaint logged.</summary>
    public static T? Read<T>(string path, Func<string, T?> parse, string complaint) where T : class
    {
        if (!SaveFileIO.Exists(path)) return null;
        if (SaveFileIO.TryRead(path, parse, out var record)) return record;

        Log.Error(complaint);
        SaveFileIO.KeepCorruptCopy(path);
        return null;
    }

    public static bool TryWriteText(string path, string text) => TryWrite(path, () => SaveFileIO.WriteAllText(path, text));

    public static bool TryWriteBytes(string path, byte[] bytes) => TryWrite(path, () => SaveFileIO.WriteAllBytes(path, bytes));

    private static bool TryWrite(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {Path.GetFileName(path)}: {problem.Message}");
            return false;
        }
    }
}
