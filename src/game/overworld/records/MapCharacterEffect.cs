using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>A timed effect on a party, counted in days.</summary>
public sealed class MapCharacterEffect
{
    public MapCharacterEffectType type;

    /// <summary>What the effect refers to, such as the settlement being raided; -1 for nothing.</summary>
    public int targetId = -1;
    public int durationDays;
    public int durationDaysLeft;
    public int coolDownDaysLeft;

    public MapCharacterEffect() { }

    public MapCharacterEffect(MapCharacterEffectType type, int targetId, int duration, int coolDownDays)
    {
        this.type = type;
        this.targetId = targetId;
        durationDays = durationDaysLeft = duration;
        coolDownDaysLeft = coolDownDays;
    }

    [JsonPropertyOrder(1)]
    public bool IsActive => durationDaysLeft > 0;

    [JsonPropertyOrder(1)]
    public bool IsOnCooldown => durationDaysLeft <= 0 && coolDownDaysLeft > 0;
}
