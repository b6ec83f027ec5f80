namespace Vantrel.Game.Data;

/// <summary>A potion, food or drink.</summary>
public sealed class ConsumableData : ItemData
{
    public ConsumableType type;
    public ConsumableEffectType effect;

    /// <summary>The health restored before the user's skill counts, or the morale gained.</summary>
    public int effectPower;

    public ConsumableWhereCondition consumeWhere;
    public Sprite? spriteFull;
    public Sprite? spriteConsumed;

    public bool CanBeConsumedByCharacter(CharacterData character) =>
        effect == ConsumableEffectType.RestoreHealth && character.health < character.skills.maxHealth;
}
