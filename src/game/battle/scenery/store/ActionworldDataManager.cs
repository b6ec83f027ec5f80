/*
 * Finds, reads and converts battle sceneries by id, and reads arena tournaments. OnCreate maps ids
 * to resource paths, and the load methods read the content behind an id on each call. A saved file
 * takes precedence over the built-in scenery of the same id, and both must pass FindDamage before
 * they are handed out. Failures differ by source: a saved file that can't be read is logged and
 * passed over, while a damaged built-in one throws.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vantrel.Game.Battle;

/// <summary>The store of battle sceneries, built-in and saved, with their sprites and the arena definitions.</summary>
public sealed partial class ActionworldDataManager : PersistentSingleton<ActionworldDataManager>
{
    public const string CustomIdPrefix = "Custom-";

    private const string DefaultId = "Brar";
    /// <summary>
    /// Serves both as the resource folder of the built-in sceneries and as the folder of the saved
    /// ones.
    /// </summary>
    private const string SceneryFolder = "Actionworlds";
    private const string ArenaFolder = "ArenaTournaments";
    private const string Extension = ".json";
    private const int MaxIdLength = 64;
    private const int CustomIdDigits = 12;

    /// <summary>The built-in ids, then those of the player's own sceneries.</summary>
    public readonly List<string> actionworldIds = [];
    public readonly List<string> arenaTournamentIds = [];

    // Both map an id to the path of its resource.
    private readonly OrderedDictionary<string, string> builtInActionworlds = [];
    private readonly Dictionary<string, string> arenaTournaments = [];

    public string SavedActionworldsPath => DataFolder.PathOf(SceneryFolder);
    public string RecoveryPath => DataFolder.PathOf("ActionworldEditorRecovery.json");

    /// <summary>
    /// An id becomes a file name, so dots, slashes and spaces are refused, as are an empty id and
    /// one of more than 64 characters.
    /// </summary>
    public static bool IsValidId([NotNullWhen(true)] string? id) =>
        id is { Length: > 0 and <= MaxIdLength } && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public bool IsBuiltIn([NotNullWhen(true)] string? id) => id is not null && builtInActionworlds.ContainsKey(id);
    /// <summary>
    /// The id is checked before a path is built from it, as GetSavePath joins whatever it is given.
    /// </summary>
    public bool IsSaved([NotNullWhen(true)] string? id) => IsValidId(id) && SaveFileIO.Exists(GetSavePath(id));
    public bool HasOverride(string? id) => IsBuiltIn(id) && IsSaved(id);
    public bool DataExists(string? id) => IsSaved(id) || IsBuiltIn(id);
    /// <summary>
    /// An id that isn't built in is tagged Custom whether or not a file exists for it.
    /// </summary>
    public string GetTag(string? id) => !IsBuiltIn(id) ? "Custom" : IsSaved(id) ? "Modified" : "Built-in";
    public string GetSavePath(string id) => Path.Combine(SavedActionworldsPath, id + Extension);
    /// <summary>
    /// The 7 characters of the prefix and 12 hexadecimal digits make 19, a length and a character
    /// set that IsValidId accepts.
    /// </summary>
    public string CreateCustomId() => CustomIdPrefix + Guid.NewGuid().ToString("N")[..CustomIdDigits];

    /// <summary>
    /// Loads each listed scenery in full on every call. Where a built-in one has a saved version,
    /// the saved flag decides.
    /// </summary>
    public List<string> GetQuickBattleActionworldIds() => actionworldIds.FindAll(id => LoadDataFromId(id).usableInQuickBattle);

    /// <summary>The saved scenery, else the built-in one of that id, else the default. Each call gives a fresh record.</summary>
    public ActionworldData LoadDataFromId(string? id)
    {
        if (IsSaved(id))
        {
            if (TryReadFile(GetSavePath(id), out var saved))
            {
                // The file name decides the id, whatever the text holds.
                saved.id = id;
                return saved;
            }
            Log.Error($"Failed to load saved actionworld '{id}'");
        }
        // The default keeps its own id, so the record returned may not carry the id that was asked
        // for.
        return LoadBuiltInData(id) ?? GetDefaultActionworld();
    }

    public ActionworldData? LoadBuiltInData(string? id)
    {
        if (!IsBuiltIn(id)) return null;
        var data = Resources.ReadJson<ActionworldData>(builtInActionworlds[id]);
        if (data.FindDamage() is { } damage) throw new ContentException(builtInActionworlds[id], damage);
        data.id = id;
        return data;
    }

    /// <summary>
    /// Goes straight to the built-in scenery, so a saved version of the default is not used here.
    /// Without that resource the result is a blank record.
    /// </summary>
    public ActionworldData GetDefaultActionworld() => LoadBuiltInData(DefaultId) ?? new ActionworldData();

    public ArenaTournamentData? LoadArenaTournament(string? id) =>
        id is not null && arenaTournaments.TryGetValue(id, out var path) ? Resources.ReadJson<ArenaTournamentData>(path) : null;

    /// <summary>Throws <see cref="JsonException"/> unless the text is a scenery that can be shown.</summary>
    public ActionworldData ConvertActionworldJSONToData(string json)
    {
        var data = Json.Read<ActionworldData>(json) ?? throw new JsonException("There is no scenery in the text.");
        return data.FindDamage() is { } damage ? throw new JsonException($"The scenery is damaged: {damage}.") : data;
    }

    public string ConvertActionworldDataToJSON(ActionworldData data, bool indented) =>
        Json.Write(data, indented ? JsonStyle.Readable : JsonStyle.EnumNames);

    public ActionworldData CloneData(ActionworldData data) => Json.Clone(data);

    protected override void OnCreate()
    {
        LoadSpriteGroups();
        foreach (var name in Resources.TextNames(SceneryFolder))
        {
            builtInActionworlds.TryAdd(name.TrimEnd('.'), Resources.TextPath($"{SceneryFolder}/{name}"));
        }
        RefreshActionworldIds();
        foreach (var name in Resources.TextNames(ArenaFolder))
        {
            var id = name.TrimEnd('.').ToLowerInvariant();
            // Names that differ only in case become one lower-case id; the first keeps it, and the
            // list receives it once.
            if (arenaTournaments.TryAdd(id, Resources.TextPath($"{ArenaFolder}/{name}"))) arenaTournamentIds.Add(id);
        }
    }

    /// <summary>
    /// The conversion throws for a damaged scenery as it does for malformed text, so both reject
    /// the candidate in the same way.
    /// </summary>
    private bool TryReadFile(string path, [NotNullWhen(true)] out ActionworldData? data) =>
        SaveFileIO.TryRead(path, candidate => ConvertActionworldJSONToData(File.ReadAllText(candidate)), out data);
}
