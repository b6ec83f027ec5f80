using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Game.Overworld;

/// <summary>
/// The one way files are written, read and deleted. A write goes to a temporary file that is then swapped in, and the
/// previous version is kept, so a crash or a full disk never leaves the only copy half written.
/// </summary>
public static class SaveFileIO
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string CorruptSuffix = ".corrupt";

    public static event Action<string>? fileWritten;
    public static event Action<string>? fileDeleted;

    public static void WriteAllText(string path, string text) => Write(path, target => File.WriteAllText(target, text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, target => File.WriteAllBytes(target, bytes));

    public static bool Exists(string path) => Candidates(path).Any(File.Exists);

    /// <summary>Reads the newest version that <paramref name="read"/> accepts; it refuses one by throwing or giving null.</summary>
    public static bool TryRead<T>(string path, Func<string, T?> read, [NotNullWhen(true)] out T? result) where T : class
    {
        foreach (string candidate in Candidates(path).Where(File.Exists))
        {
            result = ReadCandidate(candidate, read);
            if (result == null)
                continue;

            if (candidate != path)
                Log.Warning($"Loaded {Path.GetFileName(candidate)} instead of {Path.GetFileName(path)}");
            return true;
        }

        result = null;
        return false;
    }

    public static void KeepCorruptCopy(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Copy(path, path + CorruptSuffix, overwrite: true);
        }
        catch (Exception e)
        {
            Log.Warning($"Could not keep a copy of {Path.GetFileName(path)}: {e.Message}");
        }
    }

    public static void Delete(string path)
    {
        DeleteIfPresent(path);
        TryDelete(path + TempSuffix);
        TryDelete(path + TempSuffix + TempSuffix);
        TryDelete(path + BackupSuffix);
        fileDeleted?.Invoke(path);
    }

    public static void Write(string path, Action<string> writer)
    {
        string temp = path + TempSuffix;
        WriteTemp(temp, writer);
        try
        {
            SwapIn(temp, path);
        }
        catch (Exception e)
        {
            Log.Warning($"Could not swap in {Path.GetFileName(path)}, writing it directly: {e.Message}");
            writer(path);
            TryDelete(temp);
        }

        fileWritten?.Invoke(path);
    }

    // A leftover temporary file may be the very version that was loaded, so it stays until its successor is whole.
    private static void WriteTemp(string temp, Action<string> writer)
    {
        string target = File.Exists(temp) ? temp + TempSuffix : temp;
        try
        {
            writer(target);
            if (target != temp)
                File.Move(target, temp, overwrite: true);
        }
        catch
        {
            TryDelete(target);
            throw;
        }
    }

    // A leftover temporary file is newer than the file itself: its write was cut off just before the swap.
    private static string[] Candidates(string path) => [path + TempSuffix, path, path + BackupSuffix];

    private static T? ReadCandidate<T>(string candidate, Func<string, T?> read) where T : class
    {
        try
        {
            return read(candidate);
        }
        catch (Exception e)
        {
            Log.Warning($"Could not read {Path.GetFileName(candidate)}: {e.Message}");
            return null;
        }
    }

    private static void SwapIn(string temp, string path)
    {
        DeleteIfPresent(path + BackupSuffix);
        if (File.Exists(path))
            File.Move(path, path + BackupSuffix);
        File.Move(temp, path);
    }

    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private static void TryDelete(string path)
    {
        try
        {
            DeleteIfPresent(path);
        }
        catch (Exception e)
        {
            Log.Warning($"Could not delete {Path.GetFileName(path)}: {e.Message}");
        }
    }
}
