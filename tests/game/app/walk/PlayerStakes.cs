using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// What the player owns or made, read whole so that two readings differ where a press changed any of it: the settings, the
/// fighter in the making, the scenery in the editor, the fight under way, the campaign in play, and in it the purse, the party, the bag,
/// the prisoners, the quests and whether a fight is on its way; and the files on disk, saves among them.
/// </summary>
internal static class PlayerStakes
{
    /// <summary>A stake lost where it is gone.</summary>
    private const char Lost = '!';

    /// <summary>A stake lost only where it turns true.</summary>
    private const char Brought = '^';

    /// <summary>
    /// Files written again whenever a screen closes or a save is made, which hold what the game was last left at or a list of
    /// the saves: what they hold is read in memory, or in the saves themselves. The log is no stake either.
    /// </summary>
    private static readonly string[] Remembered = ["Settings.json", "QuickBattle.json", "ActionworldEditor.json", "SavesMetaData.json", "Log.txt"];

    /// <summary>
    /// Each stake by name. A stake that comes and goes with a screen, as the fighter with his editor, counts only where both
    /// readings show it; the fight under way and a campaign's holdings are lost too where they are gone.
    /// </summary>
    public static Dictionary<string, string> Read()
    {
        var stakes = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["settings"] = Settings(),
        };
        var game = GameManager.Instance;
        if (game is { inAW: true, actionData.outcome: 0 }) stakes["!the fight under way"] = $"{SceneLoader.CurrentName} #{RuntimeHelpers.GetHashCode(Stage.Scene)}";
        if (Stage.FindAll<CustomizationMenu>().Any(menu => menu.Node.ActiveInHierarchy))
            stakes["the fighter"] = string.Join('\n', Stage.FindAll<Hopper>().Select(hopper => Json.Write(hopper.character)));
        if (Stage.Find<ActionworldEditorMenu>() is { } editor) stakes["the scenery"] = Scenery(editor.Data);
        // Quitting to the menus drops the campaign, and whatever of it was not saved.
        if (game.gameMode == GameMode.Campaign && !SceneLoader.CurrentName.EndsWith("-Menu", StringComparison.Ordinal))
            stakes["!the campaign in play"] = bool.TrueString;
        var map = Stage.Find<MapManager>();
        if (map is not null) Campaign(map, stakes);
        // A campaign's fight, whether it waits on the last word or has begun: starting one leaves the map.
        if (map is not null || game.inAW)
            stakes["^a fight brought on"] = (game.inAW || SceneLoader.IsLoading || Stage.Find<MapUIInteractionMenu>()?.isInPreBattle == true).ToString();
        // A file written anew loses nothing; one written over or deleted does.
        foreach (var (file, hash) in Files()) stakes["!file " + file] = hash;
        return stakes;
    }

    /// <summary>What changed from one reading to the next, for a report, or null where nothing did.</summary>
    public static string? Changes(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        var changes = new List<string>();
        foreach (var (name, was) in before)
        {
            if (after.TryGetValue(name, out var now)) { if (Counts(name, was, now)) changes.Add($"{Bare(name)}: {Difference(was, now)}"); }
            else if (name.StartsWith(Lost)) changes.Add($"{Bare(name)} is gone");
        }
        return changes.Count == 0 ? null : string.Join("; ", changes);
    }

    // A fight counts where one is brought on; one put off is no loss.
    private static bool Counts(string name, string was, string now) => now != was && (!name.StartsWith(Brought) || now == bool.TrueString);

    // The first few places where two values written as JSON differ, else the two values.
    private static string Difference(string was, string now)
    {
        var places = new List<string>();
        try { Compare(JsonNode.Parse(was), JsonNode.Parse(now), "", places); }
        catch (JsonException) { return $"{Shorten(was)} to {Shorten(now)}"; }
        return places.Count == 0 ? $"{Shorten(was)} to {Shorten(now)}" : string.Join(", ", places.Take(4));
    }

    private static void Compare(JsonNode? was, JsonNode? now, string at, List<string> places)
    {
        if (was is JsonObject a && now is JsonObject b)
        {
            foreach (var key in a.Select(pair => pair.Key).Union(b.Select(pair => pair.Key))) Compare(a[key], b[key], $"{at}.{key}", places);
        }
        else if (was is JsonArray x && now is JsonArray y && x.Count == y.Count)
        {
            for (int i = 0; i < x.Count; i++) Compare(x[i], y[i], $"{at}[{i}]", places);
        }
        else if (was?.ToJsonString() != now?.ToJsonString())
        {
            places.Add($"{at} from {Shorten(was?.ToJsonString() ?? "nothing")} to {Shorten(now?.ToJsonString() ?? "nothing")}");
        }
    }

    private static void Campaign(MapManager map, Dictionary<string, string> stakes)
    {
        var (player, purse) = (map.ActivePlayerWanderer, PlayerDataManager.Instance.player);
        stakes["gold and power"] = $"{purse.gold} gold, {purse.power} power";
        stakes["the party"] = Json.Write(player.Retinue);
        stakes["the hero"] = Without(Json.Write(player.Leader), "xp");
        stakes["the bag"] = Json.Write(player.Inventory);
        stakes["prisoners"] = map.CountPrisonersOfWanderer(player).ToString(CultureInfo.InvariantCulture);
        stakes["quests"] = Json.Write(QuestDataManager.Instance.GetQuests());
    }

    // The on-screen buttons' layout is fitted to the window's shape wherever they are shown, and moved only by dragging.
    private static string Settings() => Without(Json.Write(SettingsManager.Instance.settingsData), "buttonsLayout");

    // What the scenery holds, whatever it is called: a copy made of it under another name is the same scenery.
    private static string Scenery(ActionworldData data) => Without(Json.Write(data), "id", "name");

    // Experience comes with play, as a reward for a talk: it is no stake.
    private static string Without(string json, params string[] names)
    {
        var tree = JsonNode.Parse(json)!.AsObject();
        foreach (var name in names) tree.Remove(name);
        return tree.ToJsonString();
    }

    // Every file the game keeps but its log, its backups and what it was last left at, by name and content.
    private static IEnumerable<(string File, string Hash)> Files()
    {
        var root = DataFolder.Root;
        if (!Directory.Exists(root)) yield break;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(root, file);
            if (Path.GetExtension(file) is ".bak" || Remembered.Contains(name)) continue;
            yield return (name, Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))[..12]);
        }
    }

    private static string Bare(string name) => name.TrimStart('!', '^');

    private static string Shorten(string text) => text.Length <= 80 ? text : text[..80] + "…";
}
