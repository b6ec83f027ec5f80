using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>One faction's record toward one other faction.</summary>
public sealed class DiplomacyData(int targetFactionId, int relation) : IJsonOnDeserialized
{
    public int targetFactionId = targetFactionId;
    public int relation = relation;
    public DiplomaticState currentState;
    public Date? lastInteractionDate;

    /// <summary>The deals in force, in the order they were made.</summary>
    public List<DiplomaticAction> diplomaticActions = [];

    public DiplomacyData Clone() => new(targetFactionId, relation)
    {
        currentState = currentState,
        lastInteractionDate = lastInteractionDate,
        diplomaticActions = diplomaticActions.ConvertAll(action => action.Clone()),
    };

    void IJsonOnDeserialized.OnDeserialized() => diplomaticActions ??= [];
}
