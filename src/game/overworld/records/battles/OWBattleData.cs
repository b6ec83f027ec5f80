namespace Vantrel.Game.Overworld;

/// <summary>A battle being fought out on the map, turn by turn.</summary>
public sealed class OWBattleData(OWBattleSideData attackers, OWBattleSideData defenders)
{
    public OWBattleSideData attackers = attackers;
    public OWBattleSideData defenders = defenders;
    public int turns;

    /// <summary>Seconds of map time until the next turn.</summary>
    public float turnTimer = 1f;
    public bool ended;
}
