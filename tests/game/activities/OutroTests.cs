/*
 * Checks what follows a battle: the experience shared out, the outro blocks a player steps
 * through, the loot, and the feed of events during the fight. The rules for experience and spoils
 * are tested on reports and characters built by hand, with no battle run. The other tests stage a
 * battle with Fight, end it with Finish, whose argument is the index of the losing side, and then
 * tap through the blocks. After a win three taps on Continue reach the loot screen, so the tests
 * that need the loot begin with that loop.
 */
using System.Text.RegularExpressions;
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class OutroTests : BattleTest
{
    /// <summary>
    /// The same deeds, 200 damage and one kill, earn 40 on one's feet. Health of exactly 0 costs 10
    /// of that and health below 0 costs 20, so the two kinds of fall are told apart by sign.
    /// </summary>
    [Theory]
    [InlineData(100, 40)]
    [InlineData(0, 30)]
    [InlineData(-1, 20)]
    public void ALoneLeaderEarnsAllThreeSharesLessThePenaltyForFalling(int health, int expected)
    {
        var own = Own();
        own.character.health = health;
        var report = ReportOf(own);
        (report[0].spawned, report[0].damage, report[0].kills) = (true, 200, 1);
        Assert.Equal([expected], new ActivityXPData(report).xpGains);
    }

    [Fact]
    public void ReservesGetOnlyTheCommonShareAndProgressStopsAtTheUpgrade()
    {
        var own = Own(3);
        // One point short of the upgrade at 100, so that nearly all of the gain of 110 has to be
        // cut off.
        own.retinue[0].xp = 99;
        var report = ReportOf(own);
        (report[0].spawned, report[1].spawned, report[1].damage) = (true, true, 1200);
        var gains = new ActivityXPData(report);
        // Must run before the last assertion: this step writes the gains into the retinue, and the
        // constructor only reckons them.
        gains.FinalizeNonLeaderXPGains();
        Assert.Equal([80, 110, 20], gains.xpGains);
        // The leader's 80 is in neither total: 110 belongs to the follower who fought and 20 to
        // the one who never spawned. The fighter's own progress goes from 99 to 100 and stops
        // there.
        Assert.Equal((110, 20, 100), (gains.ParticipantsXP, gains.ReservesXP, own.retinue[0].xp));
    }

    /// <summary>
    /// Blocks can be visited again, so paying on each visit would pay twice. The purse is noted
    /// after the first pass and the experience before it; after a second pass the purse must be
    /// unchanged and the experience up by one gain exactly.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign)]
    [InlineData(GameMode.QuickBattle)]
    public void GoingBackAndForthPaysEverythingOnceAndGivesTheFieldBack(GameMode mode)
    {
        var (own, foes) = (Own(), Foes());
        own.retinue = foes.retinue = null!;
        Fight(own, foes, mode);
        Finish(losers: 1);
        // Read before the first Continue, since the blocks pay the experience out and a later
        // reading would already hold the gain.
        int xp = own.character.xp, gain = new ActivityXPData(Battle.report.p1Units).xpGains[0];
        for (var block = 0; block < 3; block++) Tap("Continue");
        var purse = (Data.playerGold, Data.playerPower);
        Assert.True(gain > 0 && purse is ( >= 10, >= 5) && !Hoppers.playerCanInput);

        // Three steps back undo the three forward and return to the first block, where the player
        // can move on the field again.
        for (var block = 0; block < 3; block++) Tap("BackBtn");
        Assert.True(Hoppers.playerCanInput);
        for (var block = 0; block < 3; block++) Tap("Continue");
        RunSeconds(3f);
        Assert.Equal((xp + gain, purse), (own.character.xp, (Data.playerGold, Data.playerPower)));
    }

    [Fact]
    public void ALeaderWhoHasRisenALevelIsNotShownAsLosingExperience()
    {
        var own = Own();
        int next = Utilities.GetXPForLevel(own.character.level + 1);
        // One point below the next level, so the 5 points gained after the battle cross the
        // threshold by 4 before the experience block opens.
        own.character.xp = next - 1;
        Fight(own, Foes(), GameMode.Campaign);
        Finish(losers: 1);
        own.character.GainXP(5);
        Tap("Continue");
        AssertShows("Lvl Up!");
    }

    [Fact]
    public void ALostBattleHasNoLootAndTheOverlaySkipsItselfOnlyGoingForwards()
    {
        Settings.autoEndActivity = true;
        Fight(Own(), Foes(), GameMode.Campaign);
        Finish(losers: 0);
        AssertShows("You lose!");
        // Back on the first block has nowhere to go. With the automatic end switched on, the
        // overlay must still stay at index 0 and not skip ahead.
        Tap("BackBtn");
        Assert.Equal(0, Activity.currentOutroIndex);
        // The same three taps that reach the loot after a win leave the battle here, with no gold
        // taken.
        for (var block = 0; block < 3; block++) Tap("Continue");
        Assert.Equal((true, 0), (GameManager.Instance.IsLoading, Data.playerGold));
    }

    [Fact]
    public void LootingAllTakesWhatFitsAndLeavingTheRestAsksFirst()
    {
        var (own, foes) = (Own(), Foes(12));
        // Leaves exactly one free place, so "Loot All" can take something but not everything.
        own.inventory.bag = [.. Enumerable.Range(1, own.character.GetBagCapacity() - 1)
            .Select(_ => new InventoryItem(ItemType.Weapon, "braryrian-sword"))];
        Fight(own, foes, GameMode.Campaign);
        Finish(losers: 1);
        // Health below zero marks the followers as dead rather than knocked out, which opens their
        // worn gear to looting as well.
        foreach (var unit in foes.retinue) unit.health = -1;
        for (var block = 0; block < 3; block++) Tap("Continue");
        var loot = Stage.Find<InventoryDisplay>()!.inventoryData;
        // Counts both bags afresh at each call. The sum must stay the same through looting and
        // discarding, because items only change sides: a discarded sword goes back to the loot.
        int ItemsInBoth() => loot.bag.Concat(own.inventory.bag).Sum(item => item.count);
        int before = ItemsInBoth();

        Tap("Loot All");
        Assert.Equal((own.character.GetBagCapacity(), before), (own.inventory.bag.Count, ItemsInBoth()));
        Tap("Braryrian Sword");
        Tap("Discard");
        Assert.Equal((own.character.GetBagCapacity() - 1, before), (own.inventory.bag.Count, ItemsInBoth()));
        // Enter, as the question opens, keeps the loot: "No, go back" is the choice it finds ready.
        Tap("Continue");
        InputFeed.SetKey(Key.Enter, true);
        RunFrames();
        InputFeed.SetKey(Key.Enter, false);
        // Gives the question time to close before the test looks for it.
        RunSeconds(0.3f);
        Assert.False(GameManager.Instance.IsLoading || GameManager.Instance.binaryChoiceModal.Node.Active);
        Tap("Continue");
        Tap("Yes, continue");
        Assert.True(GameManager.Instance.IsLoading && GameManager.Instance.binaryChoiceModal.Node.Active);
    }

    // As in a store: what a piece in the bag would add is reckoned only for a kind that can wear it, and the screen says when it cannot.
    [Theory]
    [InlineData(Race.Hornoof, ItemType.Helmet, "leather-cap", false)]
    [InlineData(Race.Human, ItemType.Helmet, "leather-cap", true)]
    [InlineData(Race.Hornoof, ItemType.Armor, "leather-jerkin", true)]
    public void TheLootCardReckonsAGainOnlyInAPieceTheHerosKindCanWear(Race race, ItemType type, string id, bool reckoned)
    {
        var own = Own();
        (own.character.race, own.inventory.helmetId, own.inventory.armorId, own.inventory.bag) = (race, "", "rags", [new(type, id)]);
        Fight(own, Foes(), GameMode.Campaign);
        Finish(losers: 1);
        for (var block = 0; block < 3; block++) Tap("Continue");
        Tap("Bag/Bag/Item_0");

        string card = Assert.Single(ScreenReader.Texts(), text => text.Contains(" Stats ", StringComparison.Ordinal));
        // Matches a stat followed by its signed change, such as ": 12 (+3)", with or without a
        // word between the two.
        bool gains = Regex.IsMatch(card, @": \d+( \w+)? \([+-]\d+\)");
        // The card stands on both sides of the comparison only so that a failure prints its text.
        Assert.Equal((reckoned, !reckoned, card), (gains, ScreenReader.Shows("Your kind cannot wear this."), card));
    }

    /// <summary>
    /// The victim wears one weapon and carries two more. Death yields all 3, even from a merchant;
    /// a knocked-out warrior yields the 2 in the bag; a knocked-out merchant yields 1.
    /// </summary>
    [Theory]
    [InlineData(-1, MapCharacterType.Merchant, 3)]
    [InlineData(0, MapCharacterType.Warrior, 2)]
    [InlineData(0, MapCharacterType.Merchant, 1)]
    public void TheDeadAreStrippedTheKnockedOutLoseTheirBagAndAMerchantOneItem(int health, MapCharacterType type, int items)
    {
        var victim = Foes();
        (victim.character.health, victim.type) = (health, type);
        victim.inventory = new InventoryData { weaponId = "braryrian-sword" };
        victim.inventory.bag = [new(ItemType.Weapon, "glaive-simple"), new(ItemType.Weapon, "axe-2h-woodcutter")];
        var spoils = Spoils.OfExecution(victim);
        Assert.Equal((items, 0), (spoils.Bag.bag.Count, spoils.Gold));
    }

    [Fact]
    public void TheFeedShowsFiveLinesAndTheRestInTurn()
    {
        Fight(Own(), Foes());
        // Six different amounts make each line recognisable, and the sixth is one more than the
        // feed has room for.
        for (var damage = 1; damage <= 6; damage++) Battle.ui.hud.events.ReportRangedDamageDealt(damage);
        // The feed must move on by real time: with the game's clock stopped, the sixth line still
        // has to replace the fifth by 2.5 seconds.
        Time.Scale = 0f;
        RunSeconds(1f);
        Assert.Equal((true, false), (ScreenReader.Shows("dealt 5"), ScreenReader.Shows("dealt 6")));
        RunSeconds(1.5f);
        Assert.Equal((false, true), (ScreenReader.Shows("dealt 5"), ScreenReader.Shows("dealt 6")));
    }

    /// <summary>
    /// Lists units in spawn order, which the tests rely on: index 0 is the leader and index 1 the
    /// first of the retinue.
    /// </summary>
    private static BattleReportUnit[] ReportOf(ActionCharacterData party) =>
        [.. BattleSideEntry.BuildSpawnOrderedList([party]).Select(entry => new BattleReportUnit(entry))];
}
