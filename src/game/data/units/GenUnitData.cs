namespace Vantrel.Game.Data;

/// <summary>A unit of a retinue or garrison, stored as the id and seed its character and gear are rebuilt from.</summary>
public sealed class GenUnitData(string id, int seed)
{
    public const int FullHealth = 100, ReadyToUpgrade = 100;

    /// <summary>The id of a unit or of a person.</summary>
    public string id = id;

    /// <summary>The name the player gave this unit, if any.</summary>
    public string? name;

    public int seed = seed;
    public int tier = 1;

    /// <summary>Progress toward the next level, in percent.</summary>
    public int xp;

    /// <summary>In percent: above 0 alive, 0 knocked out, below 0 dead.</summary>
    public int health = FullHealth;

    public GenUnitData() : this(UnitData.FallbackId, 0) { }

    public GenUnitData(string id) : this(id, Utilities.GetRandomSeed()) { }

    public int GetHealth(int maxHealth) => Calc.Round(health * 0.01f * maxHealth);

    /// <summary>Stores health points as a percentage, never below 1: only a fight fells a unit.</summary>
    public void SetHealth(int health, int maxHealth) =>
        this.health = Math.Clamp(Calc.Round((float)health / Math.Max(maxHealth, 1) * FullHealth), 1, FullHealth);

    public void IncrementHealth(int percentagePoint) => health = Math.Clamp(health + percentagePoint, 1, FullHealth);

    public GenUnitData Clone() => (GenUnitData)MemberwiseClone();
}
