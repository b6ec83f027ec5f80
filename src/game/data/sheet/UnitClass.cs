/*
 * Turns attribute points into a finished sheet: attributes are drawn one at a time by the
 * preference weights, then skills and proficiencies each get a pool sized from the attribute
 * total. One seeded generator serves the whole pass, so adding, removing or reordering a draw
 * changes the sheet that a stored seed rebuilds. AllocateWeightedPoints does the sharing of each
 * pool.
 */
namespace Vantrel.Game.Data;

/// <summary>Spends a generated character's points. The same class, sheet, points and seed always give the same sheet.</summary>
public sealed class UnitClass : ContentRecord
{
    private const float Variance = 0.2f;

    public SkillsPreferenceData preference = new();

    /// <summary>Raises the attributes point by point, then replaces every skill and proficiency.</summary>
    public void LevelUpSkillsData(CharacterSkillsData skills, int attributePoints, int seed)
    {
        var random = new SeededRandom(Utilities.SeedOrFresh(seed));
        for (int point = 0; point < attributePoints; point++)
        {
            if (DrawAttribute(skills, random) is not { } attribute) return;

            skills.SetLevelOfSkill(attribute, skills.GetLevelOfSkill(attribute) + 1);
            skills.maxHealth += attribute.HealthPerPoint();
            skills.maxStamina += attribute.StaminaPerPoint();
        }

        // A fresh sheet already holds one point in each attribute.
        int points = attributePoints + SkillGroups.Attributes.Count;
        Share(skills, SkillGroups.Skills, points * Utilities.skillPointsPerAttributePoint, random);
        Share(skills, SkillGroups.Proficiencies, points * Utilities.proficiencyPointsPerAttributePoint, random);
    }

    /// <summary>Shares exactly <paramref name="totalPoints"/> by weight, or equally when no weight is positive.</summary>
    public static Dictionary<Skill, int> AllocateWeightedPoints(
        Dictionary<Skill, int> weights, int totalPoints, int maxValue, float variancePercent, SeededRandom random)
    {
        var keys = weights.Keys.ToList();
        int sum = weights.Values.Sum(weight => Math.Max(weight, 0));
        var values = keys.ToDictionary(key => key, key =>
        {
            float share = sum > 0 ? (float)Math.Max(weights[key], 0) / sum : 1f / keys.Count;
            float variance = sum > 0 ? variancePercent * (2f * (float)random.NextDouble() - 1f) : 0f;
            // Rounding down and the variance leave the sum off the total, which the loop below
            // makes good.
            return Math.Clamp((int)MathF.Floor(share * totalPoints * (1f + variance)), 0, maxValue);
        });

        // The target is capped at what the keys can hold, so that the loop can end: 3 keys of at
        // most 10 take 30 of 50 points. A negative result means too many were given out.
        int missing = Math.Clamp(totalPoints, 0, keys.Count * maxValue) - values.Values.Sum();
        while (missing != 0)
        {
            var key = keys[random.Next(keys.Count)];
            // The step is 0 when the key already stands at its bound, and another key is drawn.
            int step = Math.Clamp(values[key] + Math.Sign(missing), 0, maxValue) - values[key];
            values[key] += step;
            missing -= step;
        }
        return values;
    }

    private Skill? DrawAttribute(CharacterSkillsData skills, SeededRandom random)
    {
        var open = SkillGroups.Attributes.Where(attribute => skills.GetLevelOfSkill(attribute) < attribute.MaxLevel()).ToList();
        if (open.Count == 0) return null;

        int total = open.Sum(preference.WeightOf);
        int draw = total > 0 ? random.Next(total) : 0;
        foreach (var attribute in open)
        {
            // With weights 3 and 1, a draw of 3 falls to 0 at the first attribute and to -1 at the
            // second, which is chosen.
            draw -= preference.WeightOf(attribute);
            if (draw < 0) return attribute;
        }
        // Reached when no open attribute has a positive weight, as the draw then stays at 0.
        return open[0];
    }

    private void Share(CharacterSkillsData skills, IReadOnlyList<Skill> group, int points, SeededRandom random)
    {
        var weights = group.ToDictionary(skill => skill, preference.WeightOf);
        // The first skill's cap is applied to the whole group, so a group must share one cap.
        foreach (var (skill, level) in AllocateWeightedPoints(weights, points, group[0].MaxLevel(), Variance, random))
            skills.SetLevelOfSkill(skill, level);
    }
}
