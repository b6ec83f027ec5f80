/*
 * Sums the health, ratings and head count of a side's leader and allies, the fallen included.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Adds up one side of a map battle.</summary>
public static class OWBattleUIAggregator
{
    public static OWBattleUIAggregate Compute(OWBattleSideData side)
    {
        var sums = new OWBattleUIAggregate();
        foreach (OWBattleParticipantData participant in side.AllParticipants())
        {
            sums.currentHealth += participant.currentHealth;
            sums.startHealth += participant.startHealth;
            sums.rating += participant.attackRating + participant.defenseRating;
            // The extra 1 is the participant itself: retinues of 5 and 0 add up to 7.
            sums.retinueCount += participant.currentRetinueCount + 1;
        }

        return sums;
    }
}
