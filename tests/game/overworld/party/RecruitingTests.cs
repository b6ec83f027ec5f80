/*
 * Checks how units and whole parties are hired, garrisoned, previewed and talked round from
 * captivity. Most tests place a party or capture one, open its retinue page through Deal, click
 * ActionOneBtn for one unit or ActionTwoBtn for the whole party, then compare purse, retinue and
 * party. Hiring the free costs gold, while persuading prisoners costs power and hangs on a die
 * that the tests load. Rank, relations and followers are set before the page opens, and it is
 * opened again when the rank changes.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class RecruitingTests : EncounterTest
{
    [Theory]
    [InlineData(100, 0.5f)]
    [InlineData(0, 1.25f)]
    [InlineData(-100, 4f)]
    public void ARecruitCostsWhatRelationsMakeOfTheirWorth(int relation, float factor)
    {
        Factions.SetFactionRelations(Braryria, Player.data.factionId, relation);
        var party = Deal(Place("br-levy", Braryria, 2), RetinueMenuMode.Recruit);
        // Rounded up once, after the factors are multiplied: rounding at each step could come out
        // dearer than the game's price.
        int price = (int)MathF.Ceiling(factor * (Player.Leader.skills.RecruitCostMultiplier * Factions.GetUnit("br-levy")!.cost));
        ClickThrough("NPCRetinue/Unit_0", "ActionOneBtn");
        Assert.Equal((StartGold - price, 1, 1), (Purse.gold, Player.Retinue.Count, party.Retinue.Count));
    }

    /// <summary>
    /// Each row leaves one hindrance only. The knight of Braryria meets a full purse and an empty
    /// retinue, the second knight belongs to no realm with a grudge, and the levy meets 30
    /// followers, which fill the retinue.
    /// </summary>
    [Theory]
    [InlineData("br-knight", Braryria, 9999, 0, "Recruit (Low Relation)")]
    [InlineData("br-knight", Wanderers, 1, 0, "Not enough gold")]
    [InlineData("br-levy", Braryria, 9999, 30, "Your retinue is full.")]
    public void ARefusalGivesItsReason(string unit, int faction, int gold, int followers, string reason)
    {
        Purse.gold = gold;
        StagedCampaign.AddFollowers(Player, "vagrant", followers);
        Deal(Place(unit, faction, 1), RetinueMenuMode.Recruit);
        Click("NPCRetinue/Unit_0");
        Assert.False(CanClick("ActionOneBtn"));
        AssertAppears(reason);
    }

    [Fact]
    public void AHiredLeaderIsSucceededUntilNobodyIsLeft()
    {
        var party = Deal(Place("vagrant", Wanderers, 1), RetinueMenuMode.Recruit);
        // No unit is clicked first, so the leader is the one hired. The one follower then takes
        // over, which leaves the retinue empty but the party on the map.
        Click("ActionOneBtn");
        Assert.Equal((1, 0, true), (Player.Retinue.Count, party.Retinue.Count, party.isOnMap));
        ClickThrough("NPCRetinue/CommanderBtn", "ActionOneBtn");
        // Distinct shows that two separate units were hired, not the same one twice; with nobody
        // left, the party leaves the map and the menu closes.
        Assert.Equal((2, false, false), (Player.Retinue.Distinct().Count(), party.isOnMap, Menu.Node.Active));
    }

    [Fact]
    public void ADwellerWhoLeadsNoPartyCannotBeHired()
    {
        Enter("Bastilon");
        TalkTo(MapCharacterType.Merchant);
        // The page has a unit to show, so the button is dead because there is no party and not
        // because there is nobody to see.
        Menu.Speaker!.fallback = new GenUnitData("pedlar");
        Menu.OpenRetinue(RetinueMenuMode.Recruit);
        Assert.False(CanClick("ActionOneBtn"));
    }

    [Fact]
    public void OnlyARulerHiresAWholeParty()
    {
        StagedCampaign.Serve(Braryria, FactionRank.Lord);
        var party = Deal(Place("vagrant", Wanderers, 2), RetinueMenuMode.Recruit);
        Assert.False(CanClick("ActionTwoBtn"));

        Player.data.factionRank = FactionRank.Leader;
        // The rank was changed behind the open page, so it is opened again to take the new rank
        // into account.
        Menu.OpenRetinue(RetinueMenuMode.Recruit);
        int price = PriceOn("ActionTwoBtn");
        Click("ActionTwoBtn");
        Assert.Equal((Braryria, StartGold - price), (party.data.factionId, Purse.gold));
    }

    [Fact]
    public void GarrisoningCostsTheUpkeepEachWayAndLeavesLoyaltyForWhoStays()
    {
        StagedCampaign.Serve(Braryria, FactionRank.Lord);
        StagedCampaign.AddFollowers(Player, "br-knight", 1);
        // Read now, while the knight is still in the retinue; by the end he is in the garrison.
        int upkeep = Player.Retinue[0].GetUpkeep();
        var village = Enter("Hollin");
        (village.data.garrison, village.data.loyalty) = ([], 50);

        // The three clicks move the knight in, out and in again, which costs three upkeeps and
        // relies on him staying selected on either side.
        ClickThrough("(Manage Garrison)", "PlayerRetinue/Unit_0", "ActionOneBtn", "ActionOneBtn", "ActionOneBtn", "Back", "CloseBtn");
        Assert.Equal((StartGold - 3 * upkeep, 0, 1), (Purse.gold, Player.Retinue.Count, village.data.garrison.Count));
        // Loyalty rises once, for the knight who stayed, though the fee was paid three times.
        Assert.Equal(50 + Calc.Round(upkeep / 100f), village.data.loyalty);
    }

    [Theory]
    [InlineData(Braryria, true)]
    [InlineData(Wanderers, false)]
    public void APreviewHidesSomeOfAStrangersUnitsAndReturnsToTheEveOfBattle(int faction, bool hides)
    {
        Menu.OpenAsStartBattle(Meet("br-levy", faction, 20), null);
        Click("ViewRetinueBtn");
        // One unit out of twenty that cannot be clicked is enough; which of them are hidden does
        // not matter.
        Assert.Equal(hides, CanClick("Back") && Enumerable.Range(0, 20).Any(i => !CanClick($"NPCRetinue/Unit_{i}")));
        Click("Back");
        Assert.True(CanClick("To Battle"));
    }

    [Theory]
    [InlineData(true, 1, -3)]
    [InlineData(false, 0, -1)]
    public void PersuadingAPrisonerCostsPowerAndMoraleOnceTheDieIsThrown(bool succeeds, int recruits, int morale)
    {
        Deal(Capture("br-levy", 1), RetinueMenuMode.RecruitPrisoner);
        // Closing the die before it is thrown must cost nothing, which the check on power below
        // confirms.
        ClickThrough("NPCRetinue/Unit_0", "ActionOneBtn", "DiceRollModal/CloseBtn");
        var (price, moraleBefore) = (PriceOn("ActionOneBtn"), Player.data.morale);
        Assert.Equal(StartPower, Purse.power);

        Click("ActionOneBtn");
        ThrowLoadedDie(succeeds);
        // Power is paid whether the throw succeeds or fails, and gold is left alone.
        Assert.Equal((StartPower - price, StartGold, recruits), (Purse.power, Purse.gold, Player.Retinue.Count));
        Assert.Equal((moraleBefore + morale, true), (Player.data.morale, Menu.dialogueMenu.Node.Active));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void WhoeverIsLeftWhenACaptiveLeaderChangesSidesStaysCaptive(int followers, int prisonersLeft)
    {
        Deal(Capture("br-levy", followers), RetinueMenuMode.RecruitPrisoner);
        Click("ActionOneBtn");
        ThrowLoadedDie(succeeds: true);
        // The menu may or may not have closed by itself, depending on who is left, and it has to
        // be shut before the save.
        if (Menu.Node.Active) Menu.Close();
        Assert.Equal(prisonersLeft, Map.CountPrisonersOfWanderer(Player));
        SaveAndReload();
        Assert.Equal((1, prisonersLeft), (Player.Retinue.Count, Map.CountPrisonersOfWanderer(Player)));
    }

    [Fact]
    public void ACaptivePartyWonOverGoesFreeInTheRulersColours()
    {
        StagedCampaign.Serve(Valthir, FactionRank.Leader);
        var party = Deal(Capture("br-levy", 1), RetinueMenuMode.RecruitPrisoner);
        Click("ActionTwoBtn");
        ThrowLoadedDie(succeeds: true);
        Assert.Equal((Valthir, false, StartGold), (party.data.factionId, party.IsPrisoner(), Purse.gold));
    }

    /// <summary>
    /// A Lord is held by his realm's land, even with no other party in the field. A Leader is held
    /// only while there is both land and another party, so losing either frees him. A Veteran can
    /// be talked round even with both.
    /// </summary>
    [Theory]
    [InlineData(FactionRank.Lord, 0, true, false)]
    [InlineData(FactionRank.Lord, 1, false, true)]
    [InlineData(FactionRank.Leader, 1, true, false)]
    [InlineData(FactionRank.Leader, 0, true, true)]
    [InlineData(FactionRank.Leader, 1, false, true)]
    [InlineData(FactionRank.Veteran, 1, true, true)]
    public void ACaptiveNobleWillNotChangeSidesWhileTheirRealmStands(FactionRank rank, int otherParties, bool realmHoldsLand, bool canTalkRound)
    {
        var noble = Capture("br-levy", 0);
        noble.data.factionRank = rank;
        for (var i = 0; i < otherParties; i++) Place("br-levy", Braryria);
        if (!realmHoldsLand) foreach (var fief in Map.locations.Where(place => place.data.factionId == Braryria)) fief.ChangeOwner(Valthir);

        Deal(noble, RetinueMenuMode.RecruitPrisoner);
        // A refusal may also begin with the word Recruit, as in "Recruit (Low Relation)", so the
        // tag that opens the price is matched too.
        Assert.Equal(canTalkRound, TextOn("ActionOneBtn").StartsWith("Recruit <nobr>", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first two rows a commander adds 5 and a sapient unit up to 4 more by seed; the others
    /// show no spread. For a whole party, a Leader adds 5 over an Initiate.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, false, FactionRank.Initiate, 5, 9)]
    [InlineData(false, 1, true, true, FactionRank.Initiate, 10, 14)]
    [InlineData(false, 5, false, true, FactionRank.Leader, 25, 25)]
    [InlineData(true, 5, false, true, FactionRank.Initiate, 25, 25)]
    [InlineData(true, 5, false, true, FactionRank.Leader, 30, 30)]
    public void PersuasionGrowsHarderWithTierAndRank(bool wholeParty, int tier, bool isSapient, bool isCommander, FactionRank rank, int least, int most)
    {
        var persuasion = wholeParty ? Persuasion.OfParty : Persuasion.OfUnit;
        // A hundred seeds are tried so that the lowest and the highest outcome both turn up.
        int[] difficulties = [.. Enumerable.Range(0, 100).Select(seed => persuasion.Difficulty(tier, isSapient, isCommander, rank, seed))];
        Assert.Equal((least, most), (difficulties.Min(), difficulties.Max()));
    }

    /// <summary>
    /// The followers come on top of the leader, so 0 makes a lone captive.
    /// </summary>
    private static Wanderer Capture(string unit, int followers)
    {
        var party = Place(unit, Braryria, followers);
        Player.AddPrisoner(party);
        return party;
    }

    private static Wanderer Deal(Wanderer party, RetinueMenuMode mode)
    {
        Meet(party);
        Menu.OpenRetinue(mode);
        return party;
    }
}
