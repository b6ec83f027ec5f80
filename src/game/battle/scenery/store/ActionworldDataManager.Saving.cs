/*
 * Writes sceneries to disk as JSON, one file per id, and keeps the list of known ids in step with
 * the folder. It also lists what is doubtful about a record, keeps a single recovery file for the
 * editor, and turns records into share codes and back. Files and codes use the same JSON
 * conversion, so a change to the format touches them all.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vantrel.Game.Battle;

public sealed partial class ActionworldDataManager
{
    public const string ShareCodePrefix = "AW:";
    public const int MaxRecommendedSprites = 500;

    /// <summary>
    /// The limit on the unpacked size, 8 MiB. Compressed text can swell many times over, so the
    /// length of a code says little about the memory it needs.
    /// </summary>
    private const int MaxShareCodeBytes = 8 * 1024 * 1024;

    /// <summary>A scenery saved under a built-in id overrides it, but keeps its name.</summary>
    public void SaveData(ActionworldData data)
    {
        // The id becomes part of the file path, so it is checked before anything is written.
        if (!IsValidId(data.id)) throw new ArgumentException($"Invalid actionworld id '{data.id}'");
        // This changes the caller's record too, not just the file.
        if (LoadBuiltInData(data.id) is { } builtIn) data.name = builtIn.name;
        Directory.CreateDirectory(SavedActionworldsPath);
        SaveFileIO.WriteAllText(GetSavePath(data.id), ConvertActionworldDataToJSON(data, indented: true));
        // Saving over a listed id leaves the list as it is, so the folder is read again only for a
        // new one.
        if (!actionworldIds.Contains(data.id)) RefreshActionworldIds();
    }

    /// <summary>
    /// Deleting the override of a built-in scenery leaves its id in the list, since built-in ids
    /// don't come from the folder.
    /// </summary>
    public void DeleteSavedData(string? id)
    {
        if (IsSaved(id)) SaveFileIO.Delete(GetSavePath(id));
        RefreshActionworldIds();
    }

    /// <summary>
    /// Built-in ids come first, then the saved ones in ordinal order. Without a folder only the
    /// built-in ones remain.
    /// </summary>
    public void RefreshActionworldIds()
    {
        actionworldIds.Clear();
        actionworldIds.AddRange(builtInActionworlds.Keys);
        if (!Directory.Exists(SavedActionworldsPath)) return;
        // Files with an invalid id are passed over, and so are overrides of built-in sceneries,
        // whose ids would otherwise be listed twice.
        actionworldIds.AddRange(Directory.EnumerateFiles(SavedActionworldsPath, "*" + Extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(id => IsValidId(id) && !IsBuiltIn(id))
            .Order(StringComparer.Ordinal));
    }

    /// <summary>What the player should hear before saving; none of it prevents the save.</summary>
    public List<string> GetProblems(ActionworldData data)
    {
        var problems = new List<string>();
        if (string.IsNullOrWhiteSpace(data.name)) problems.Add("It has no name.");
        // The spawns are tested only when the walls are in order, because with swapped walls every
        // point would count as outside.
        if (data.minX >= data.maxX) problems.Add("The left wall is not left of the right wall.");
        else if (IsOutside(data.p1Spawn) || IsOutside(data.p2Spawn)) problems.Add("A spawn point is outside the walls.");
        if (data.m0.terrains.Count == 0) problems.Add("There is no M0 terrain for the fighters to stand on.");

        var missing = data.GetEntries().Count(placed => !TryGetSprite(placed.Entry.group, placed.Row, placed.Entry.sprite, out _));
        if (missing > 0) problems.Add($"{missing} sprite(s) don't exist in this version of the game and won't be shown.");

        // An estimate of the slots needed: placed sprites plus the filled share of each audience
        // area. An area from 0 to 9.5 has 20 places, so a density of 0.5 adds 10.
        var total = data.GetEntries().Count() + (data.audience ?? []).Sum(area => (long)Calc.Round(data.audienceDensity * area.CountSlots()));
        if (total > MaxRecommendedSprites)
        {
            problems.Add($"It has about {total} sprites, more than the {MaxRecommendedSprites} the game keeps ready, so it may load slower.");
        }
        return problems;

        bool IsOutside(float x) => x < data.minX || x > data.maxX;
    }

    /// <summary>False if the file could not be written.</summary>
    public bool SaveRecovery(ActionworldData data)
    {
        // Every failure is caught and logged, so a failed backup doesn't break into the editing.
        try
        {
            SaveFileIO.WriteAllText(RecoveryPath, ConvertActionworldDataToJSON(data, indented: false));
            return true;
        }
        catch (Exception problem)
        {
            Log.Warning($"Failed to save actionworld editor recovery: {problem.Message}");
            return false;
        }
    }

    /// <summary>
    /// Also false when the file can be read but its id is invalid, so go by the result and not by
    /// whether data is null.
    /// </summary>
    public bool TryLoadRecovery([NotNullWhen(true)] out ActionworldData? data) => TryReadFile(RecoveryPath, out data) && IsValidId(data.id);

    public void DeleteRecovery() => SaveFileIO.Delete(RecoveryPath);

    /// <summary>
    /// JSON, then gzip, then Base64, then the prefix; TryGetDataFromShareCode undoes these in
    /// reverse.
    /// </summary>
    public string GetShareCode(ActionworldData data) =>
        ShareCodePrefix + Convert.ToBase64String(Gzip.Compress(ConvertActionworldDataToJSON(data, indented: false)));

    /// <summary>A code of another format version gives false, but still hands over its record.</summary>
    public bool TryGetDataFromShareCode(string? code, [NotNullWhen(true)] out ActionworldData? data)
    {
        // Set first, so that a code that fails to decode leaves null. A caller can thus tell it
        // from a code of another version, which leaves a record.
        data = null;
        code = code?.Trim();
        // Spaces and line breaks around a pasted code are dropped, but the prefix must match in
        // case.
        if (code is null || !code.StartsWith(ShareCodePrefix, StringComparison.Ordinal)) return false;
        try
        {
            var packed = Convert.FromBase64String(code[ShareCodePrefix.Length..]);
            data = ConvertActionworldJSONToData(Gzip.Decompress(packed, MaxShareCodeBytes));
            return data.version == ActionworldData.CurrentVersion;
        }
        catch (Exception problem) when (problem is FormatException or InvalidDataException or IOException or JsonException)
        {
            Log.Warning($"Invalid actionworld share code: {problem.Message}");
            return false;
        }
    }
}
