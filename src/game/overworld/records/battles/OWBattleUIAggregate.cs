namespace Vantrel.Game.Overworld;

/// <summary>The sums of one side of a map battle, as its leader's icon shows them.</summary>
public struct OWBattleUIAggregate
{
    public int currentHealth;
    public int startHealth;
    public int rating;
    public int retinueCount;

    public readonly float HealthRatio => startHealth <= 0 ? 0f : (float)currentHealth / startHealth;
}
