/*
 * Loyalty moves by a small step computed from the state of the place, and low loyalty opens the
 * way to desertion or revolt. ComputeLoyaltyChange only calculates; HandleDesertionOrRebellion
 * takes that figure, rolls for trouble, and either hands the place to the rebels or applies the
 * change and perhaps thins the garrison. CanDesert is a separate test that the handler does not
 * make itself.
 */
namespace Vantrel.Game.Overworld.Actors;

// How loyalty drifts, and what happens when it runs out.
public sealed partial class Location
{
    private const float FullGarrisonRating = 5000f;
    private const float MaxDesertionChance = 0.5f;
    private const float RebellionChance = 0.5f;
    private const int MinLoyaltyAfterRebellion = 30;
    private const int MaxLoyaltyAfterRebellion = 69;

    /// <summary>
    /// The cast keeps the division fractional: 5 of 20 gives 0.25, not 0.
    /// </summary>
    private float GarrisonFill => Calc.Clamp01(data.garrison.Count / (float)GetMaxGarrison());

    /// <summary>1 at the desertion threshold and above, 0 with no loyalty left.</summary>
    private float Allegiance => Calc.Clamp01(data.loyalty / (float)Utilities.loyaltyDesertionThreshold);

    public int ComputeLoyaltyChange()
    {
        float prosperity = data.prosperity * 0.01f;
        float safety = 1f - data.threat * 0.01f;
        float protection = Calc.Clamp01(GetGarrisonTotalRating() / FullGarrisonRating);
        float kinship = Owner.data.culture == Culture.None || Owner.data.culture == culture ? 0.2f : 0f;
        // The weights add up to 1. Prosperity 50, threat 50, rating 2500, a half-full garrison and
        // a shared culture give 0.15 + 0.1 + 0.1 + 0.05 + 0.2 = 0.6.
        float contentment = Calc.Clamp01(0.3f * prosperity + 0.2f * safety + 0.2f * protection + 0.1f * GarrisonFill + kinship);

        // A rich, safe place pulls itself back from the brink.
        float unrest = 1f - Allegiance;
        // Squaring unrest keeps this near zero until loyalty is well below the threshold. With
        // loyalty 0, prosperity 50 and threat 0 it adds 1.
        int recovery = Calc.Round(2f * Calc.Clamp01(safety * prosperity * unrest * unrest));
        // Maps contentment from 0..1 onto -3..3, so 0.5 is the balance point and 0.6 rounds to +1.
        return Calc.Round(contentment * 6f - 3f) + recovery;
    }

    public bool CanDesert() =>
        data.loyalty < Utilities.loyaltyDesertionThreshold
        && !inBattle
        && Owner.type is not (FactionType.Bandit or FactionType.Wanderers or FactionType.Monsters)
        && !HasEffect(LocationEffectType.Conquered);

    public void HandleDesertionOrRebellion(int loyaltyChange)
    {
        var responsible = mapManager.GetWandererFromGUID(data.ownerGUID) ?? mapManager.GetWandererFromGUID(Owner.data.leaderGuid);
        // At half the threshold Allegiance is 0.5, so the chance is (1 - 0.25) * 0.5 = 0.375
        // before the skill reduction. Without a responsible wanderer nothing is deducted.
        float chance = (1f - Allegiance * Allegiance) * MaxDesertionChance
            - (responsible?.data.character.skills.DesertChanceReduction ?? 0f);

        bool unrest = Rng.Value <= chance;
        if (unrest && GarrisonFill < 0.5f && Rng.Value < RebellionChance)
        {
            // A revolt sets its own loyalty, so the computed change is dropped.
            Rebel();
            return;
        }
        ApplyLoyaltyChange(loyaltyChange);
        if (unrest) LoseDeserters(chance);
    }

    public void ApplyLoyaltyChange(int loyaltyChange)
    {
        int before = data.loyalty;
        SetLoyalty(before + loyaltyChange);
        // Compared after clamping, so a change that is swallowed at either limit shows no popup.
        if (data.loyalty != before) PopupIfVisible(LoyaltyText(loyaltyChange), LoyaltyColor(loyaltyChange));
    }

    private static string LoyaltyText(int change) => $"{change:+0;-0;+0} Loyalty";
    private static Color LoyaltyColor(int change) => change < 0 ? Utilities.badColor : Utilities.goodColor;

    private void Rebel()
    {
        // Logged while the record still names the faction that is losing the place.
        MapLogManager.Instance.LocationRebelled(this);
        ChangeOwner(Factions.rebelFactionId);
        // The upper bound of Range is exclusive, hence the + 1 to let 69 come up.
        SetLoyalty(Rng.Range(MinLoyaltyAfterRebellion, MaxLoyaltyAfterRebellion + 1));
        PopupIfVisible("Rebellion!", Utilities.badColor);
    }

    private void LoseDeserters(float chance)
    {
        int before = data.garrison.Count;
        mapManager.DesertUnitsFromRetinueWithChance(data.garrison, chance, Tr.Position);
        // The call thins the list in place, so the loss is read from the difference in count.
        int gone = before - data.garrison.Count;
        if (gone <= 0) return;
        MapLogManager.Instance.LocationGarrisonUnitsDeserted(this, gone);
        PopupIfVisible("Deserted!", Utilities.badColor);
    }
}
