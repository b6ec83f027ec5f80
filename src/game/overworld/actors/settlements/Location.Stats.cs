/*
 * Three clamped figures, prosperity, threat and loyalty, feed everything here. The setters keep
 * each within its range and refresh its text on the icon, so changes should go through them.
 * GetLocationConditionMultiplier blends the three into one factor that scales income and military
 * strength, and elsewhere the quality of new units and the length of raids.
 */
namespace Vantrel.Game.Overworld.Actors;

// Prosperity, threat and loyalty, and what follows from them.
public sealed partial class Location
{
    private const int TopLevelThreshold = 90;
    private const int StrugglingThreshold = 20;
    private const int TenseThreshold = 40;
    private const int RatingPerIncome = 20;

    public void SetProsperity(int prosperity)
    {
        data.prosperity = Math.Clamp(prosperity, 0, Utilities.maxProsperity);
        icon.UpdateProsperityText();
    }

    public void SetThreat(int threat)
    {
        data.threat = Math.Clamp(threat, 0, Utilities.maxThreat);
        icon.UpdateThreatText();
    }

    public void SetLoyalty(int loyalty)
    {
        data.loyalty = Math.Clamp(loyalty, 0, Utilities.maxLoyalty);
        icon.UpdateLoyaltyText();
    }

    public void DecreaseRegularThreat() => SetThreat(data.threat - 1);

    /// <summary>
    /// The first matching arm wins, so thresholds must run from high to low; the compiler rejects
    /// an arm that an earlier one already covers. Here 20 is still Struggling and 19 is Ruined.
    /// </summary>
    public ProsperityLevel GetProsperityLevel() => data.prosperity switch
    {
        >= TopLevelThreshold => ProsperityLevel.Booming,
        >= Utilities.goodProsperityThreshold => ProsperityLevel.Prosperous,
        >= Utilities.decentProsperityThreshold => ProsperityLevel.Moderate,
        >= StrugglingThreshold => ProsperityLevel.Struggling,
        _ => ProsperityLevel.Ruined,
    };

    /// <summary>
    /// High is bad on this scale: 90 and above is the worst level, not the best.
    /// </summary>
    public ThreatLevel GetThreatLevel() => data.threat switch
    {
        >= TopLevelThreshold => ThreatLevel.Doomed,
        >= Utilities.badThreatThreshold => ThreatLevel.Perilous,
        >= TenseThreshold => ThreatLevel.Tense,
        >= Utilities.decentThreatThreshold => ThreatLevel.Watchful,
        _ => ThreatLevel.Calm,
    };

    public LoyaltyLevel GetLoyaltyLevel() => data.loyalty switch
    {
        >= TopLevelThreshold => LoyaltyLevel.Devoted,
        >= Utilities.goodLoyaltyThreshold => LoyaltyLevel.Faithful,
        >= Utilities.decentLoyaltyThreshold => LoyaltyLevel.Compliant,
        _ => LoyaltyLevel.Rebellious,
    };

    /// <summary>0 for a ruined, doomed and rebellious place; 1 for a booming, calm and devoted one.</summary>
    public float GetLocationConditionMultiplier() =>
        0.5f * (data.prosperity / 100f) + 0.3f * (1f - data.threat / 100f) + 0.2f * (data.loyalty / 100f);

    /// <summary>Gold and power a cycle, in that order.</summary>
    public int[] GetIncome()
    {
        float condition = GetLocationConditionMultiplier();
        // Rounding up means any positive product yields at least 1: a condition of 0.5 on a base
        // of 25 pays 13. The ratings below read gold at index 0 and power at index 1, so the order
        // matters.
        return
        [
            (int)MathF.Ceiling(condition * Utilities.GetBaseGoldIncomeForLocationType(type)),
            (int)MathF.Ceiling(condition * Utilities.GetBasePowerIncomeForLocationType(type)),
        ];
    }

    public int GetMilitaryRating()
    {
        float condition = GetLocationConditionMultiplier();
        // A town (base 2000) at condition 0.5 with a garrison rated 1000 scores 600 + 200 = 800.
        // Poor condition weakens the garrison's part too.
        return Calc.Round(condition * Rules.MilitaryBase * 0.6f + condition * GetGarrisonTotalRating() * 0.4f);
    }

    public int GetWealthRating()
    {
        // The length check avoids dividing zero by zero when there are no holdings.
        float held = holdings.Length == 0 ? 0f : holdings.Count(h => h.data.factionId == data.factionId) / (float)holdings.Length;
        // Half the value stands on its own and half depends on holdings under the same faction.
        // Income 10 with one of two held gives 10 * 20 * 0.75 = 150.
        return Calc.Round(GetIncome()[0] * RatingPerIncome * (0.5f + 0.5f * held));
    }

    public int GetPowerRating() => GetIncome()[1] * RatingPerIncome;
}
