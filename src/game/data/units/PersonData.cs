/*
 * Holds one fixed character and builds map characters from it, with prices reckoned from its two
 * ratings.
 */
namespace Vantrel.Game.Data;

/// <summary>One named character, always the same. The id is also the character's guid on the map.</summary>
public sealed class PersonData : ContentRecord
{
    public string description = "";
    public MapCharacterType type;
    public WarriorType warriorType;
    public WorkerType workerType;
    public string dialogueId = "";
    public string[] questIds = [];
    public CharacterData character = new();
    public InventoryData inventory = new();
    public string lootTableId = "";
    public int attackRating;
    public int defenseRating;

    /// <summary>
    /// Character and inventory are copied because ToMapCharacter writes name, colour and health
    /// into the result, which must not reach this record.
    /// </summary>
    public MapCharacterData GenerateMapCharacterData() =>
        new() { type = type, guid = id, dialogueId = dialogueId, questIds = [.. questIds], character = character.Copy(), inventory = inventory.Copy() };

    /// <summary>
    /// Both ratings count alike: 120 and 80 are priced as 200.
    /// </summary>
    public int GetGoldUpkeep() => Utilities.GetUnitGoldUpkeepFromRating(attackRating + defenseRating);

    public int GetGoldCost() => Utilities.GetUnitGoldCostFromRating(attackRating + defenseRating);
}
