/*
 * Rates fighters and retinues, and prices units by their rating. Attack comes from weapons and
 * stamina, defense from armour, shield and health, and both are then raised by attributes through
 * Raise. Retinue totals add up the ratings of the units, and upkeep follows a curve over the
 * rating, from which the hiring cost is multiplied. Rounding happens at each stage, so regrouping
 * the steps can shift results.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    private const float LeastUpkeep = 5f, MostUpkeep = 750f, RatingOfMostUpkeep = 1800f, UpkeepCurve = 1.75f;

    private static ContentDataManager Content => ContentDataManager.Instance;

    public static int GetAttackRating(CharacterSkillsData skills, InventoryData inventory)
    {
        // Dual wielding uses half the factor because it sums two weapons: skill 50 with damages 30
        // and 20 gives 25, while a single weapon of 30 at skill 50 gives 30. An off weapon without
        // a main one rates as unarmed.
        int rating = (Content.GetWeapon(inventory.weaponId), Content.GetWeapon(inventory.offWeaponId)) switch
        {
            ({ } main, { } off) => Calc.Round(0.01f * skills.dualWielding * (main.HighestDamage + off.HighestDamage)),
            ({ } main, null) => Calc.Round(0.02f * skills.GetLevelOfSkill(main.GetRelevantWeaponSkill()) * main.HighestDamage),
            _ => 2 * skills.unarmed,
        };
        rating += Calc.Round(0.25f * skills.maxStamina);
        // Strength goes first: a rating of 100 with 5 strength becomes 150 before agility,
        // intelligence and luck raise it further.
        return RaiseByWits(Raise(rating, 0.1f, skills.strength), skills);
    }

    public static int GetDefenseRating(CharacterSkillsData skills, InventoryData inventory)
    {
        var (head, torso, arms, legs) = GetArmorByArea(inventory);
        int armor = head + torso + arms + legs;
        if (Content.GetShield(inventory.shieldId) is { } shield)
        {
            // The shield's size in world units comes from its sprite, so new art or another
            // PixelsPerUnit changes the rating.
            var size = shield.sprite.Size / shield.sprite.PixelsPerUnit;
            armor += Calc.Round(0.2f * shield.resistance * (size.X + size.Y));
        }

        int rating = Calc.Round(0.33f * (armor + Calc.Round(0.25f * skills.maxHealth) + Calc.Round(0.1f * skills.maxStamina)));
        return Raise(RaiseByWits(Raise(rating, 0.1f, skills.constitution), skills), 0.005f, skills.blocking);
    }

    /// <summary>A retinue's attack and defense, each unit counted by its health.</summary>
    public static int[] GetAttackAndDefenseRatingsFromRetinue(List<GenUnitData>? retinue)
    {
        int[] totals = [0, 0];
        foreach (var unit in retinue ?? [])
        {
            var (attack, defense) = unit.GetRatings();
            // Health is read as a percentage: a unit at 50 adds half its attack. Each unit is
            // rounded before it is added.
            totals[0] += Calc.Round(0.01f * unit.health * attack);
            totals[1] += Calc.Round(0.01f * unit.health * defense);
        }
        return totals;
    }

    /// <summary>
    /// Ignores health, so this is what the retinue would rate with every unit at 100.
    /// </summary>
    public static int GetMaxTotalRatingFromRetinue(List<GenUnitData>? retinue) =>
        retinue?.Select(UnitLookups.GetRatings).Sum(unit => unit.Attack + unit.Defense) ?? 0;

    public static int GetRetinueRecruitCost(List<GenUnitData>? retinue) => retinue?.Sum(UnitLookups.GetCost) ?? 0;

    /// <summary>Gold for each cycle.</summary>
    public static int GetUnitGoldUpkeepFromRating(int rating) =>
        Calc.Round(LeastUpkeep + (MostUpkeep - LeastUpkeep) * MathF.Pow(Calc.Clamp01(rating / RatingOfMostUpkeep), UpkeepCurve));

    /// <summary>Hiring costs a season's upkeep.</summary>
    public static int GetUnitGoldCostFromRating(int rating) => GetUnitGoldUpkeepFromRating(rating) * cyclesInASeason;

    private static int RaiseByWits(int rating, CharacterSkillsData skills) =>
        Raise(Raise(Raise(rating, 0.04f, skills.agility), 0.01f, skills.intelligence), 0.02f, skills.luck);

    // Rounded at every step, so the order of the raises matters.
    private static int Raise(int rating, float perPoint, int points) => Calc.Round((1f + perPoint * points) * rating);
}
