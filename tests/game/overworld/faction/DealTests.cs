/*
 * Plays the deal screen through its buttons, from sitting down with the king to the throw that
 * settles the terms. Each test meets the king with a personal relationship of zero, adds gold as
 * an offer or a demand, and then reads the purse, the diplomacy or the rows on screen. The die is
 * loaded, so the outcome of a throw is set by the test and not by luck.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class DealTests : RulerTest
{
    private const string Negotiate = "Let us talk of war and peace.";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PeaceIsMadeAndPaidForOnlyOnAWinningThrow(bool wins)
    {
        StagedCampaign.DragOnWarWith(Braryria);
        int relation = RelationWith(Braryria);
        SitDownWithTheKing();
        ClickThrough("AddOfferBtn", "Propose Peace", "AddToDealBtn");
        AddGold("Offer", steps: 2);
        // The dice window is closed once and opened again before the throw, so backing out of it
        // must leave the deal as it was.
        ClickThrough("ConfirmDealBtn", "DiceRollModal/CloseBtn", "ConfirmDealBtn");
        ThrowLoadedDie(wins);

        Assert.Equal(wins ? DiplomaticState.Peace : DiplomaticState.War, Factions.GetDiplomacy(Braryria, Own)!.currentState);
        Assert.Equal(wins ? StartGold - 200 : StartGold, Purse.gold);
        // A lost throw must leave the relation exactly at the value read before the talk, just as
        // it leaves the war and the gold.
        Assert.True(wins ? RelationWith(Braryria) > Utilities.peaceThreshold : RelationWith(Braryria) == relation);
        Assert.Equal((wins, false), (CanClick("Top/CloseBtn"), CanClick(Negotiate)));
    }

    [Fact]
    public void AGiftIsEasyAndLimitedByThePurse()
    {
        // With 250 in the purse two steps reach 200, and the next rung, 300, is out of reach, so
        // the right button goes dead.
        Purse.gold = 250;
        SitDownWithTheKing();
        Assert.False(CanClick("ConfirmDealBtn"));
        ClickThrough("AddOfferBtn");
        Assert.Equal(["Pay Gold"], RowTexts("TermBtn_"));
        ClickThrough("TermBtn_0", "Amount/RightBtn", "Amount/RightBtn");
        Assert.False(CanClick("Amount/RightBtn"));

        Click("AddToDealBtn");
        AssertAppears("Easy (2)");
        Assert.False(ScreenReader.Shows("Modifiers"));
        Click("AddDemandBtn");
        Assert.False(CanClick("TermBtn_0"));
    }

    [Fact]
    public void ADemandIsMetOnlyByFriends()
    {
        var king = SitDownWithTheKing();
        AddGold("Demand", steps: 1);
        Assert.False(CanClick("ConfirmDealBtn"));

        // Both the realms' relation and the king's own are raised, and the talk is then reopened
        // so that the deal is judged afresh. The first demand is gone by then, since only 100 is
        // gained.
        Factions.SetFactionRelations(Own, Braryria, 100);
        PlayerDataManager.Instance.SetPlayerRelationship(king.data.guid, 100);
        Player.Leader.skills.SetLevelOfSkill(Skill.Strength, 8);
        ClickThrough("BackBtn", Negotiate);
        AddGold("Demand", steps: 1);
        AssertAppears("Very Hard (21)");
        Click("ConfirmDealBtn");
        ThrowLoadedDie(succeeds: true);
        Assert.Equal(StartGold + 100, Purse.gold);
    }

    /// <summary>
    /// An edit can be left by the back button or by clicking the same row again. Both keep the
    /// lowered amount, 300 less one step, and the next click must open the row anew.
    /// </summary>
    [Theory]
    [InlineData("BackBtn")]
    [InlineData("OfferBtn_0")]
    public void LeavingAnEditRescoresTheDealAndFreesTheRow(string wayOut)
    {
        SitDownWithTheKing();
        AddGold("Offer", steps: 3);
        ClickThrough("OfferBtn_0", "Amount/LeftBtn", wayOut);
        AssertAppears("You Pay: 200");
        ClickThrough("OfferBtn_0", "RemoveFromDealBtn");
        AssertAppears("No terms have been added.");
    }

    [Fact]
    public void ANewDealKeepsNothingOfOneAbandonedInMidEdit()
    {
        var king = SitDownWithTheKing();
        AddGold("Offer", steps: 1);
        ClickThrough("OfferBtn_0", "Top/CloseBtn");

        Meet(king);
        Click(Negotiate);
        AddGold("Offer", steps: 1);
        // Clicking a row under edit leaves the edit, so if the old deal's edit lived on, this
        // click could not open the new row.
        Click("OfferBtn_0");
        Assert.True(CanClick("RemoveFromDealBtn"));
    }

    private static Wanderer SitDownWithTheKing()
    {
        var king = Place("aldric-brar", Braryria);
        PlayerDataManager.Instance.SetPlayerRelationship(king.data.guid, 0);
        Meet(king);
        Click(Negotiate);
        return king;
    }

    private static void AddGold(string side, int steps) =>
        ClickThrough([$"Add{side}Btn", "Pay Gold", .. Enumerable.Repeat("Amount/RightBtn", steps), "AddToDealBtn"]);
}
