/*
 * Opens the end-of-battle menu on hand-built lists of losers, winners and freed prisoners, then
 * captures or seizes parties by throwing a loaded die. Costs and relations are compared after
 * ContinueBtn has closed the menu.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class EndOfBattleTests : EncounterTest
{
    private const int StartShackles = 10;

    public EndOfBattleTests() => StagedCampaign.GiveGoods("shackles", StartShackles);

    private static int Shackles => Player.Inventory.CountOfItemInBag(new InventoryItem(ItemType.Goods, "shackles"));

    [Fact]
    public void EveryAttemptIsPaidForAndOnlyASuccessFillsACell()
    {
        List<Wanderer> losers = [.. Enumerable.Range(0, 3).Select(_ => Place("looter", Brigands, 2))];
        Map.ui.OpenEndOfBattleMenu(new EndOfBattleData(losers, [Player], []));

        // Closing the die unthrown must cost nothing; the second click opens it for the attempt
        // that counts.
        ClickThrough("EnemyBtn_0", "CaptureBtn", "DiceRollModal/CloseBtn", "CaptureBtn");
        ThrowLoadedDie(false);
        AssertAppears("This party has escaped.");
        Assert.False(CanClick("CaptureBtn"));

        ClickThrough("EnemyBtn_1", "CaptureBtn");
        ThrowLoadedDie(true);
        AssertAppears("Prisoners (1/1)");
        Click("EnemyBtn_1");
        Assert.False(CanClick("CaptureBtn"));

        Click("ContinueBtn");
        // Each loser is a leader with two followers, so two attempts take 2 x 3 = 6 shackles,
        // failed or not. Power falls by a tenth of each attempted party's rating, rounded per
        // party.
        Assert.Equal((StartShackles - 6, StartPower - losers.Take(2).Sum(party => Calc.Round(0.1f * party.GetMaxTotalRating()))), (Shackles, Purse.power));
        Assert.Equal([(true, false), (false, true), (true, false)], losers.Select(party => (party.IsRouting(), party.IsPrisonerOf(Player))));
        Assert.False(Map.IsPaused);
    }

    [Fact]
    public void SeizingAngersTheCaptorAndAFreedLordIsDoublyGrateful()
    {
        var (ally, loser) = (Place("br-sergeant", Braryria), Place("looter", Brigands));
        var lord = Place("va-wolfcoat", Valthir);
        // Read beforehand. Seizing costs 5 with the captor's faction; the freed lord brings 6.
        var expected = (RelationWith(Braryria) - 5, RelationWith(Valthir) + 6);
        lord.data.factionRank = FactionRank.Lord;
        ally.AddPrisoner(loser);
        Map.ui.OpenEndOfBattleMenu(new EndOfBattleData([loser], [Player, ally], [lord]));

        ClickThrough("EnemyBtn_0", "Seize");
        ThrowLoadedDie(true);
        Click("ContinueBtn");
        Assert.True(loser.IsPrisonerOf(Player));
        Assert.Equal(expected, (RelationWith(Braryria), RelationWith(Valthir)));
    }
}
