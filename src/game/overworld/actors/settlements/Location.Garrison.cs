/*
 * Health doubles as battle state in the garrison list: above zero a unit stands, exactly zero
 * means it fell but will recover, and below zero means it is dead. A simulated battle only marks a
 * unit; HandleGarrisonCasualties must run afterwards to turn those marks into revivals and
 * removals. New units come through UnitRequest, which recruit generation also uses, so both obey
 * the same cap and quality rule.
 */
namespace Vantrel.Game.Overworld.Actors;

// The units that defend the settlement.
public sealed partial class Location
{
    private const int GarrisonHealPercent = 10;
    private const float CommanderRestHeal = 0.099999994f;
    private const float GarrisonRevivalChance = 0.1f;
    private const float GarrisonUpkeepShare = 0.25f;

    public int GetMaxGarrison() => Rules.MaxGarrison;
    /// <summary>
    /// Fallen units still in the list take up room here, unlike in GetGarrisonUnitsAlive.
    /// </summary>
    public bool GarrisonIsAtMax() => data.garrison.Count >= GetMaxGarrison();
    public int GetGarrisonUnitsAlive() => data.garrison.Count(unit => unit.health > 0);
    public int GetGarrisonTotalRating() => Utilities.GetAttackAndDefenseRatingsFromRetinue(data.garrison).Sum();
    public int GetGarrisonMaxTotalRating() => Utilities.GetMaxTotalRatingFromRetinue(data.garrison);
    public void ResetGarrison() => data.garrison.Clear();

    /// <summary>
    /// An id is looked up first as a unit, then as a person, and costs nothing if it is neither.
    /// Upkeeps totalling 100 come to 25.
    /// </summary>
    public int GetGarrisonUpkeep() => Calc.Round(GarrisonUpkeepShare *
        data.garrison.Sum(unit => Factions.GetUnit(unit.id)?.upkeep ?? Factions.GetPerson(unit.id)?.GetGoldUpkeep() ?? 0));

    public void GenerateNewGarrisonUnits(int count, float? qualityOverride = null)
    {
        var request = UnitRequest(count, GetMaxGarrison() - data.garrison.Count, qualityOverride);
        data.garrison.AddRange(GenUnitGenerationService.GenerateUnits(request));
    }

    public void HealAllGarrisonUnits(int percentage)
    {
        foreach (var unit in data.garrison) unit.IncrementHealth(percentage);
    }

    public void RandomGarrisonUnitCasualtyFromSimulatedBattle()
    {
        // Units already marked as fallen are left out, so each call strikes down one more that is
        // standing.
        var standing = data.garrison.FindAll(unit => unit.health > 0);
        if (standing.Count == 0) return;
        var fallen = standing[Rng.Range(0, standing.Count)];
        // Survives reads the health the unit had before the blow, so it has to be evaluated before
        // health is overwritten.
        fallen.health = Survives(fallen) ? 0 : -1;
    }

    public void HandleGarrisonCasualties(out List<GenUnitData> deadRetinueUnits)
    {
        deadRetinueUnits = [];
        // Walks backwards because RemoveGarrisonUnit shifts later entries down; the indexes still
        // to visit stay valid.
        for (int i = data.garrison.Count - 1; i >= 0; i--)
        {
            var unit = data.garrison[i];
            // Revival sets this same unit to 1, so the next check skips it and only negative
            // health reaches removal.
            if (unit.health == 0) ReviveGarrisonUnit(i);
            if (unit.health >= 0) continue;
            deadRetinueUnits.Add(unit);
            RemoveGarrisonUnit(i);
        }
    }

    public void ReviveGarrisonUnit(int index) => data.garrison[index].health = 1;

    public void RemoveGarrisonUnit(int index)
    {
        if (index < data.garrison.Count) data.garrison.RemoveAt(index);
    }

    private static bool Survives(GenUnitData fallen)
    {
        // A generic unit rolls with its tier's level and the flat revival chance, a person with
        // their own level, skill and essential flag. An id that matches neither counts as dead.
        float penalty = Utilities.GetLowStartingHealthSurvivalPenalty(fallen.health, 100);
        if (Factions.GetUnit(fallen.id) is { } unit)
            return Utilities.TryCharacterSurvival(Utilities.GetLevelForTier(unit.tier), GarrisonRevivalChance, false, penalty);
        return Factions.GetPerson(fallen.id) is { character: var character }
            && Utilities.TryCharacterSurvival(character.level, character.skills.UnitRevivalChance, character.essential, penalty);
    }

    private void HealAtRest()
    {
        HealAllGarrisonUnits(GarrisonHealPercent);
        if (GetDweller(MapCharacterType.Commander)?.character is { health: >= 1 } commander) Heal(commander, CommanderRestHeal);
    }

    private static void Heal(CharacterData character, float share)
    {
        int max = character.skills.maxHealth;
        // With a maximum of 120, a share of about a tenth gives 12, so 115 stops at 120 rather
        // than 127.
        character.health = Math.Clamp(character.health + Calc.Round(max * share), 1, max);
    }

    /// <summary>A request for warriors, no more than there is room for.</summary>
    private GenUnitGenerationRequest UnitRequest(int count, int room, float? quality = null) => new()
    {
        factionId = data.factionId,
        locationUnitPoolIds = [.. unitPoolIds],
        uniqueUnits = [.. uniqueUnits],
        count = Math.Max(0, Math.Min(count, room)),
        quality = quality ?? GetLocationConditionMultiplier(),
        allowedMapCharacterTypes = [MapCharacterType.Warrior],
    };
}
