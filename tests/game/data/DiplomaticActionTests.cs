/*
 * Checks how deals between two factions replace one another and how a war is scored and ended.
 * Make records a deal through FactionDataManager, which keeps a diplomacy record for each
 * direction, so the tests read both and expect them to agree. The war test also passes through a
 * save and reload, after which the two sides must still share one score.
 */
using static Vantrel.Game.Data.DiplomaticActionType;

namespace Vantrel.Tests.Game;

public class DiplomaticActionTests : CampaignTest
{
    private const int Kingdom = 0, Jarldoms = 4;

    /// <summary>
    /// Deals are made in the order listed. Alliance, Tribute, War leaves only War at -50, while
    /// War, Tribute ends the war yet keeps the relation at -50. A second Peace is not listed twice,
    /// and GiftGold leaves no lasting deal.
    /// </summary>
    [Fact]
    public void ADealCancelsWhatContradictsItOnBothSides()
    {
        (DiplomaticActionType[] Made, DiplomaticActionType[] Left, DiplomaticState State, int Relation)[] cases =
        [
            ([Alliance, Tribute, War], [War], DiplomaticState.War, -50),
            ([War, Peace, Peace], [Peace], DiplomaticState.Peace, 0),
            ([War, NonAggressionPact], [NonAggressionPact], DiplomaticState.None, 10),
            ([Peace, NonAggressionPact, DefensePact], [Peace, DefensePact], DiplomaticState.Peace, 25),
            ([War, Tribute], [Tribute], DiplomaticState.None, -50),
            ([Peace, Tribute, Alliance, Vassalage], [Tribute, Vassalage], DiplomaticState.Vassalage, 50),
            ([GiftGold, JoinWar], [JoinWar], DiplomaticState.Peace, 0),
        ];

        foreach (var (made, left, state, relation) in cases)
        {
            // Wipes what the previous row left, as deals and relation would otherwise carry over.
            Factions.RemoveAllFactionDiplomacy(Kingdom);
            foreach (var type in made) Make(type);
            foreach (var record in new[] { Factions.GetDiplomacy(Kingdom, Jarldoms)!, Factions.GetDiplomacy(Jarldoms, Kingdom)! })
            {
                Assert.Equal(left, record.diplomaticActions.Select(deal => deal.type));
                Assert.Equal((state, relation), (record.currentState, record.relation));
            }
        }
    }

    [Fact]
    public void AReloadedWarKeepsOneScoreAndEndsOnItsDayOnBothSides()
    {
        // The end date is set on the deal after it was added, and has to survive the reload on
        // both sides.
        Make(War).endDate = new Date(5, 1, 1, 307);
        SaveAndReload();
        (int?, int?) Scores() => (Factions.GetDiplomaticAction(Kingdom, Jarldoms, War)?.score, Factions.GetDiplomaticAction(Jarldoms, Kingdom, War)?.score);

        // The score is kept from the view of the deal's first faction, the Kingdom, so 100 for the
        // Jarldoms reads as -100 from either direction.
        Factions.UpdateWarScore(Jarldoms, Kingdom, 100);
        // The day before the end date must leave the war standing. On the date itself it is
        // removed, and both scores become null.
        Factions.HandleDiplomacyDaily(new Date(4, 1, 1, 307));
        Assert.Equal((-100, -100), Scores());
        Factions.HandleDiplomacyDaily(new Date(5, 1, 1, 307));
        Assert.Equal((null, null), Scores());
    }

    private static DiplomaticAction Make(DiplomaticActionType type)
    {
        var deal = new DiplomaticAction(type, Kingdom, Jarldoms);
        Factions.AddDiplomaticAction(deal, Map, playerIsInvolved: false);
        return deal;
    }
}
