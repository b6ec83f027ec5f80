/*
 * Holds both fighters, their retinues and the chosen scenery, and reads and writes them as JSON.
 * Load takes the stored file only if Parse finds it sound, and otherwise falls back to the bundled
 * default and saves that at once.
 */
namespace Vantrel.Game.Activities;

/// <summary>The set-up of a quick battle, as stored in "QuickBattle.json".</summary>
public sealed class QuickBattleData
{
    public ActionCharacterData p1 = new();
    public ActionCharacterData p2 = new();
    public string? actionworldId;

    private static string FilePath => DataFolder.PathOf("QuickBattle.json");

    public static QuickBattleData Load()
    {
        if (PlayerFile.Read(FilePath, Parse, "Could not read the quick battle data, using the default") is { } stored) return stored;
        var data = ReadDefault();
        data.Save();
        return data;
    }

    public static QuickBattleData ReadDefault() => Resources.ReadJson<QuickBattleData>(Resources.TextPath("QuickBattleDefault"));

    /// <summary>
    /// Player 0 is p1; any other number gives p2, including -1.
    /// </summary>
    public ActionCharacterData Side(int player) => player == 0 ? p1 : p2;

    /// <summary>Whether both sides can be shown and fought with.</summary>
    public bool IsSound() => IsSound(p1) && IsSound(p2) && !(p1.isPlayer && p2.isPlayer);

    public void Save() => PlayerFile.TryWriteText(FilePath, Json.Write(this, JsonStyle.Readable));

    private static bool IsSound(ActionCharacterData? side) =>
        side is { character: not null, inventory: not null } && ShareCharacterService.IsSound(side.character, side.inventory, side.retinue);

    private static QuickBattleData? Parse(string file)
    {
        if (Json.Read<QuickBattleData>(File.ReadAllText(file)) is not { } data || !data.IsSound()) return null;
        // The side view counts the retinue without a null check, so a missing one becomes an empty
        // list.
        data.p1.retinue ??= [];
        data.p2.retinue ??= [];
        return data;
    }
}
