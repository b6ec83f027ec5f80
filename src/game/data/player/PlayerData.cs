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

    /// <summary>Not in saves made before it was kept: those load with no fight to speak of.</summary>
    public LastFight lastFight = new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        relationships ??= [];
        lastFight ??= new();
        lastFight.heardBy ??= [];
    }
}
