using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>The saved state of one quest that the player holds or is being offered.</summary>
public sealed class QuestSerializedData : IJsonOnDeserialized
{
    public string id = "";
    public string name = "";
    public QuestState state;
    public string? questGiverGUID;
    public int questGiverLocationId;
    public int questGiverFactionId;

    /// <summary>The target settlement's index, -1 for none.</summary>
    public int targetIdInt;
    public string? targetIdString;
    public string? targetGUID;
    public int targetFactionId;
    public InventoryItem[] targetItems = [];

    /// <summary>How often the goal must be reached. It also multiplies the rewards.</summary>
    public int targetAmount;
    public int currentAmount;
    public int daysLeft;

    public QuestSerializedData() { }

    public QuestSerializedData(string id, string? questGiverGUID = null) => (this.id, this.questGiverGUID) = (id, questGiverGUID);

    [JsonIgnore]
    public bool IsOpen => state is not (QuestState.Completed or QuestState.Failed);

    void IJsonOnDeserialized.OnDeserialized() => targetItems ??= [];
}
