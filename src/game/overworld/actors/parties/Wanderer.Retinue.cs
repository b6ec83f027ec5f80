/*
 * Manages the units behind the leader and rates the party's strength. The leader is not in
 * Retinue, so sizes add one for him or her. GetRatings and GetTotalRating count the leader at
 * present health, while the Max versions take the leader as unhurt.
 */
namespace Vantrel.Game.Overworld.Actors;

// The units that follow the leader, and what the party is worth in a fight.
public sealed partial class Wanderer
{
    /// <summary>
    /// Merchants and nobles take warriors; every other party takes only its own type.
    /// </summary>
    public bool CanRecruitUnitOfType(MapCharacterType type) =>
        type == (data.type is MapCharacterType.Merchant or MapCharacterType.Noble ? MapCharacterType.Warrior : data.type);

    public bool HasRetinue() => Retinue.Count > 0;

    /// <summary>
    /// With a limit of 10 and 7 units, 2 more fit (1 + 7 + 2), but 3 do not.
    /// </summary>
    public bool HasSpaceInRetinue(int space) => 1 + Retinue.Count + space <= data.GetMaxPartySize();

    public void AddRetinueUnit(GenUnitData unit) => Retinue.Add(unit);

    public void RemoveRetinueUnit(int index)
    {
        if (index < Retinue.Count) Retinue.RemoveAt(index);
    }

    /// <summary>
    /// The index must exist. One point of health is enough for GetRetinueUnitsAlive to count the
    /// unit again.
    /// </summary>
    public void ReviveRetinueUnit(int index) => Retinue[index].health = 1;

    /// <summary>
    /// Units without health stay in Retinue, so they still take up space and still count for
    /// HasRetinue.
    /// </summary>
    public int GetRetinueUnitsAlive() => Retinue.Count(unit => unit.health > 0);

    public int GetRetinueUpkeep() => Retinue.Sum(unit => unit.GetUpkeep());

    /// <summary>The leader's attack and defense, scaled by his or her health.</summary>
    public int[] GetRatings()
    {
        // The cast avoids whole-number division, which would turn 30 of 60 into 0 and not 0.5.
        var health = (float)Leader.health / Leader.skills.maxHealth;
        return
        [
            Calc.Round(health * Utilities.GetAttackRating(Leader.skills, Inventory)),
            Calc.Round(health * Utilities.GetDefenseRating(Leader.skills, Inventory)),
        ];
    }

    /// <summary>
    /// Never below 1, even for a leader without health or followers.
    /// </summary>
    public int GetTotalRating() =>
        Math.Max(1, GetRatings().Sum() + Utilities.GetAttackAndDefenseRatingsFromRetinue(Retinue).Sum());

    /// <summary>
    /// Rounds attack and defense separately, as GetRatings does, so both agree for a leader at full
    /// health.
    /// </summary>
    public int GetMaxRating() =>
        Calc.Round(Utilities.GetAttackRating(Leader.skills, Inventory))
        + Calc.Round(Utilities.GetDefenseRating(Leader.skills, Inventory));

    public int GetMaxTotalRating() => GetMaxRating() + Utilities.GetMaxTotalRatingFromRetinue(Retinue);
}
