/*
 * Turns a possible target into a number that serves as its weight in the target draw. War is
 * scored by what can be won, the odds, culture, past promises and relations; peace by how long and
 * how lopsided the war is. A score of zero or less removes the target from the draw, so the early
 * returns here are refusals.
 */
namespace Vantrel.Game.Overworld.Actors;

// How much one faction wants war, or peace, with another.
public sealed partial class DiplomacyDecisionService
{
    // A deal binds in full for its first month and has worn off after a year.
    private const float FreshDealDays = 30f;
    private const float FadingDealDays = 270f;

    public float ScoreTargetFaction(
        Faction faction, int targetId, MapManager mapManager, DiplomaticDecisionContext context, DiplomaticActionType type)
    {
        // Positive when the deciding faction is the stronger of the two.
        float advantage = context.strengthFactor - FactionCampaignAIManager.Instance.CalculateStrengthNormalized(targetId);
        return type switch
        {
            DiplomaticActionType.War => ScoreWar(faction, targetId, mapManager, advantage),
            DiplomaticActionType.Peace => ScorePeace(faction.id, targetId, mapManager, advantage),
            _ => 0f,
        };
    }

    private static float ScoreWar(Faction faction, int targetId, MapManager mapManager, float advantage)
    {
        int prizes = mapManager.CountConquerableLocationsOwnedBy(targetId);
        // Nothing to conquer means no war, whatever the other terms would add.
        if (prizes == 0) return 0f;

        var profile = faction.data.behavior;
        // Recklessness decides how being weaker counts. At 0 the weight is 6 and poor odds lower
        // the score, at 0.5 they don't matter, and at 1 the weight is -6, so an advantage of -0.5
        // adds 3.
        float oddsWeight = advantage > 0f ? 6f : 6f - 12f * Calc.Clamp01(profile.recklessness);
        float score = 2f * profile.expansion * prizes + oddsWeight * advantage + 2f * Factions.CountWarsInvolvingFaction(targetId);
        score += Foreignness(faction.data.culture, Factions.factions[targetId].data.culture) * (1f - profile.tolerance);
        // A peace still in its first 30 days costs a faction with honor 1 the full 25 points. The
        // cost shrinks as the deal grows stale.
        if (Factions.GetDiplomaticAction(faction.id, targetId, DiplomaticActionType.Peace) is { } peace)
            score -= 25f * profile.honor * (1f - Staleness(peace, mapManager));
        score += 3f * mapManager.CountLocationsControlledByOriginallyOwnedBy(faction.id, targetId);
        if (!mapManager.FactionsAreNeighbors(faction.id, targetId)) score -= 20f;

        int relation = Factions.GetRelation(faction.id, targetId);
        // Cordial relations take off between 10 and 50 points. Below the threshold the term is
        // linear, so a relation of -40 adds 6.
        return score - (relation >= Utilities.cordialThreshold ? Utilities.MapRangeClamped(relation, 10, 100, 10, 50) : 0.15f * relation);
    }

    /// <summary>
    /// The war's age runs from -50 when fresh to +50 when stale, and a lopsided war score adds up
    /// to 50 whichever side leads. Relations add nothing at -100 and reach their full 20 at 0.
    /// </summary>
    private static float ScorePeace(int factionId, int targetId, MapManager mapManager, float advantage)
    {
        if (Factions.GetDiplomaticAction(factionId, targetId, DiplomaticActionType.War) is not { } war) return 0f;
        return 50f * (2f * Staleness(war, mapManager) - 1f)
            + 50f * Math.Abs(war.score) / Utilities.maxWarScore
            - 3f * advantage
            + (mapManager.FactionsAreNeighbors(factionId, targetId) ? 0f : 5f)
            + 20f * Calc.Clamp01((Factions.GetRelation(factionId, targetId) + 100f) / 100f);
    }

    /// <summary>
    /// Gives 0 up to day 30, 0.5 at day 165 and 1 from day 300 on.
    /// </summary>
    private static float Staleness(DiplomaticAction deal, MapManager mapManager) => Calc.Clamp01(
        (Date.GetTotalDaysBetweenDates(deal.startDate ?? new Date(), mapManager.GetCurrentDate()) - FreshDealDays) / FadingDealDays);

    /// <summary>
    /// Same culture gives 0, same race 3 and anything else 9. A culture that isn't set counts as
    /// foreign, even when neither side has one.
    /// </summary>
    private static float Foreignness(Culture own, Culture other)
    {
        bool bothSet = own != Culture.None && other != Culture.None;
        if (bothSet && own == other) return 0f;
        return bothSet && RaceOf(own) == RaceOf(other) ? 3f : 9f;
    }

    private static Race RaceOf(Culture culture) => ContentDataManager.Instance.GetCulture(culture.ToString().ToLowerInvariant()).race;
}
