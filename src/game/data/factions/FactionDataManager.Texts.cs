/*
 * Turns factions, ranks and character types into text for the player. The type descriptions are
 * fixed English sentences, each with a fallback, so a new enum member gets a general text instead
 * of an error.
 */
namespace Vantrel.Game.Data;

public sealed partial class FactionDataManager
{
    private const float MinNameBrightness = 0.5f;
    private const string WarriorDescription = "It's a warrior!";

    public string GetFormattedNameOfFaction(int factionId, bool fullName)
    {
        var data = factions[factionId].data;
        // Brightens the faction's colour to at least 0.5 for the text only; the faction's own
        // colour stays as it is.
        var color = Utilities.EnsureMinimumBrightness(GetFactionColor(factionId), MinNameBrightness);
        return Utilities.Colored(fullName ? data.name : data.nameShort, color);
    }

    public string GetFactionRankAsText(Wanderer wanderer) => wanderer.data.factionRank.ToString();

    /// <summary>
    /// Types without an arm share the warrior text, which GetWarriorTypeDescription also falls back
    /// on.
    /// </summary>
    public string GetWandererTypeDescription(MapCharacterType type) => type switch
    {
        MapCharacterType.Merchant => "It's a merchant!",
        MapCharacterType.Noble => "It's a noble!",
        MapCharacterType.Monster => "It's a monster!",
        MapCharacterType.Beggar => "It's a beggar!",
        _ => WarriorDescription,
    };

    public string GetWarriorTypeDescription(WarriorType type) => type switch
    {
        WarriorType.Infantry => "It's an infantry unit!",
        WarriorType.Skirmisher => "It's a skirmisher unit!",
        WarriorType.Ranged => "It's a ranged unit!",
        WarriorType.Cavalry => "It's a cavalry unit!",
        _ => WarriorDescription,
    };

    /// <summary>
    /// Here the fallback speaks of a worker, not a warrior.
    /// </summary>
    public string GetWorkerTypeDescription(WorkerType type) => type switch
    {
        WorkerType.Peasant => "It's a peasant!",
        WorkerType.Woodcutter => "It's a woodcutter!",
        WorkerType.Miner => "It's a miner!",
        _ => "It's a worker!",
    };
}
