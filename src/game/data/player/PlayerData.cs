using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>The saved state of the player: their party, their purse and who they know.</summary>
public sealed class PlayerData : IJsonOnDeserialized
{
    public int activePlayerWandererId;
    public int gold;
    public int power;
    public int honor;
    public List<PlayerRelationship> relationships = [];

    void IJsonOnDeserialized.OnDeserialized() => relationships ??= [];
}
