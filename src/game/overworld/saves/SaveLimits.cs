/*
 * Clamps figures in place, working down from the map through overloads of Apply to settlements,
 * characters, units and battle participants. The element type of each list picks the overload, and
 * Limit takes the fields by ref, so the loaded objects themselves change.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Pulls in the numbers of a saved map that lie so far out that the sums of the simulation would overflow.</summary>
public static class SaveLimits
{
    // Hundreds of times what the strongest party has.
    private const int MaxBattleFigure = 10_000_000;

    public static void Apply(MapData map)
    {
        map.wanderers.ForEach(Apply);
        map.locations.ForEach(Apply);
        foreach (var battle in map.battles)
            foreach (var participant in battle.attackers.AllParticipants().Concat(battle.defenders.AllParticipants())) Apply(participant);
    }

    private static void Apply(LocationData location)
    {
        Limit(ref location.prosperity, Utilities.maxProsperity);
        Limit(ref location.threat, Utilities.maxThreat);
        Limit(ref location.loyalty, Utilities.maxLoyalty);
        location.dwellers.ForEach(Apply);
        location.garrison.ForEach(Apply);
        location.recruits.ForEach(Apply);
    }

    private static void Apply(MapCharacterData someone)
    {
        // A fallback unit is limited like those in the retinue; a character without one skips only
        // this step.
        if (someone.fallback is { } fallback) Apply(fallback);
        someone.retinue.ForEach(Apply);
    }

    private static void Apply(GenUnitData unit) => Limit(ref unit.health, GenUnitData.FullHealth);

    private static void Apply(OWBattleParticipantData participant)
    {
        Limit(ref participant.startHealth, MaxBattleFigure);
        Limit(ref participant.currentHealth, MaxBattleFigure);
        Limit(ref participant.attackRating, MaxBattleFigure);
        Limit(ref participant.defenseRating, MaxBattleFigure);
        Limit(ref participant.startRetinueCount, MaxBattleFigure);
        Limit(ref participant.currentRetinueCount, MaxBattleFigure);
    }

    /// <summary>
    /// The range is symmetric: with a bound of 100, 250 becomes 100, -250 becomes -100 and -30
    /// stays. The bound must not be negative, or Math.Clamp throws.
    /// </summary>
    private static void Limit(ref int value, int bound) => value = Math.Clamp(value, -bound, bound);
}
