/*
 * Stores string values under keys in one JSON file, with no copy kept in memory: a read loads the
 * whole file, and a change loads it, edits the dictionary and writes it back. File errors are
 * logged and not thrown.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantrel.Engine.Storage;

/// <summary>A small key-value store in the data folder.</summary>
public static class Preferences
{
    private static string FilePath => DataFolder.PathOf("Preferences.json");

    /// <summary>
    /// A key stored with null counts as missing.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Load().GetValueOrDefault(key) ?? fallback;
    /// <summary>
    /// Text that is no whole number or does not fit an int, such as "12.5" or "3000000000", gives
    /// the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        var values = Load();
        values[key] = value;
        Store(values);
    }

    public static void Delete(string key)
    {
        var values = Load();
        if (values.Remove(key)) Store(values);
    }

    private static Dictionary<string, string?> Load()
    {
        try
        {
            // A file holding just "null" reads as null and becomes an empty store.
            return File.Exists(FilePath) ? Json.Read<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read the preferences: {problem.Message}");
            return [];
        }
    }

    /// <summary>
    /// After a failed write the caller gets no sign beyond the log, and the change is not kept.
    /// </summary>
    private static void Store(Dictionary<string, string?> values)
    {
        try
        {
            File.WriteAllText(FilePath, Json.Write(values, JsonStyle.Indented));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write the preferences: {problem.Message}");
        }
    }
}
