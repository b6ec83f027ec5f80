using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>A party or a settlement in a map battle, with the numbers the simulation works on.</summary>
public sealed class OWBattleParticipantData
{
    /// <summary>A party slot or a settlement index, by <see cref="type"/>.</summary>
    public int id;
    public OWBattleEntityType type;
    public int factionId;
    public int startHealth;
    public int currentHealth;
    public int attackRating;
    public int defenseRating;
    public int startRetinueCount;
    public int currentRetinueCount;

    public OWBattleParticipantData() { }

    public OWBattleParticipantData(
        int id, OWBattleEntityType type, int factionId, int startHealth, int attackRating, int defenseRating, int retinueCount)
    {
        this.id = id;
        this.type = type;
        this.factionId = factionId;
        this.startHealth = currentHealth = startHealth;
        this.attackRating = attackRating;
        this.defenseRating = defenseRating;
        startRetinueCount = currentRetinueCount = retinueCount;
    }

    [JsonPropertyOrder(1)]
    public bool IsAlive => currentHealth > 0;

    [JsonPropertyOrder(1)]
    public float HealthRatio => startHealth <= 0 ? 0f : (float)currentHealth / startHealth;
}
