/*
 * Drives the party menu by its buttons to check the character, inventory and retinue pages. A test
 * sets the player's stats, bag, purse or rank directly, opens a page through OpenPage, clicks as a
 * player would, then compares the game data with what the screen shows. State has to be in place
 * before the page opens, or the page has to be made to look again by another click. GetUpgradeCost
 * alone is also called straight, without a menu.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class PartyMenuTests : EncounterTest
{
    /// <summary>
    /// Read anew at each use, so it still reaches the right list after a test has put another one
    /// in Player.Inventory.bag.
    /// </summary>
    private static List<InventoryItem> Bag => Player.Inventory.bag;

    [Fact]
    public void APointCanBeTakenBackOnlyUntilThePageIsLeftAndNeverPassesTheCap()
    {
        // With constitution at 9, one increase brings it to the cap of 10 while a point is still
        // unspent, so the dead button below is due to the cap and not to want of points.
        var hero = Player.Leader;
        (hero.attributePoints, hero.skills.constitution) = (2, 9);
        var before = (hero.health, hero.skills.maxHealth, hero.skills.maxStamina);
        OpenPage("CharacterBtn");

        Click("Constitution/IncreaseBtn");
        Assert.Equal((before.health + 25, before.maxHealth + 25, before.maxStamina + 5), (hero.health, hero.skills.maxHealth, hero.skills.maxStamina));
        // Luck has been given nothing on this visit, so there is nothing to take back from it.
        Assert.Equal((false, false), (CanClick("Constitution/IncreaseBtn"), CanClick("Luck/DecreaseBtn")));
        Click("Constitution/DecreaseBtn");
        Assert.Equal((before, 2), ((hero.health, hero.skills.maxHealth, hero.skills.maxStamina), hero.attributePoints));

        // Both points go into luck, and the trip to the inventory settles them: on return luck
        // cannot be lowered, and agility cannot be raised because no point is left.
        ClickThrough("Luck/IncreaseBtn", "Luck/IncreaseBtn", "InventoryBtn", "CharacterBtn");
        Assert.Equal((false, false), (CanClick("Luck/DecreaseBtn"), CanClick("Agility/IncreaseBtn")));
    }

    [Fact]
    public void EveryValueOfTheSheetIsExplainedAndASecondTapReturnsToTheRace()
    {
        (Player.Leader.skills.medicine, Player.Leader.skills.ranged) = (50, 100);
        var expected = new Dictionary<Skill, string>
        {
            [Skill.Strength] = "Governs: Leadership, Two-Handed",
            [Skill.Medicine] = "Potion Effect: +10%",
            [Skill.Ranged] = "Accuracy: +100.00%",
        };
        OpenPage("CharacterBtn");
        foreach (var skill in SkillGroups.All)
        {
            Click($"{skill}/BG");
            // A skill without its own line in the dictionary is looked for by the word Progression
            // instead.
            AssertAppears(expected.GetValueOrDefault(skill, "Progression"));
        }

        // This counts as the second tap on a skill already open, so it relies on the loop above
        // having ended on Riding.
        Click("Riding/BG");
        AssertAppears("Base Health");
    }

    [Fact]
    public void APotionIsSpentOnlyOnceAPatientIsChosenAndADiscardTakesTheWholeStack()
    {
        Bag.Clear();
        Bag.Add(new InventoryItem(ItemType.Consumable, "health-potion", 5));
        Player.Leader.health = 1;
        OpenPage("InventoryBtn");

        // Going back from the choice of patient must cost nothing: the stack is still 5 and health
        // still 1.
        ClickThrough("Item_0", "UseBtn", "BackBtn");
        Assert.Equal((5, 1), (Bag[0].count, Player.Leader.health));
        // Item_0 is not clicked again, so this also needs the potion to have stayed selected after
        // BackBtn.
        ClickThrough("UseBtn", "SelectionUnitBtn_0", "ConfirmBtn");
        Assert.Equal((4, true), (Bag[0].count, Player.Leader.health > 1));

        ClickThrough("DiscardBtn", "No, keep");
        Assert.Single(Bag);
        // Four potions remain after the one drunk, and a single discard removes them together.
        ClickThrough("DiscardBtn", "Yes, discard");
        Assert.Empty(Bag);
    }

    [Theory]
    [InlineData("healing-herbs", new[] { "UseBtn", "SelectionUnitBtn_0", "ConfirmBtn" }, "drink", false)]
    [InlineData("health-potion", new[] { "UseBtn", "SelectionUnitBtn_0", "ConfirmBtn" }, "drink", false)]
    [InlineData("bread", new[] { "UseBtn" }, "eat", true)]
    [InlineData("ale", new[] { "UseBtn" }, "drink", true)]
    [InlineData("bread", new[] { "DiscardBtn", "Yes, discard" }, "drop", false)]
    public void EveryHealSoundsTheSameAndOnlyUsingTheLastThingBringsBackTheSummary(string id, string[] clicks, string sound, bool summary)
    {
        // Copies a blank inventory over the player's, so that the one consumable added below is
        // Item_0 and the bag is empty once it is gone.
        InventoryData.Clone(new InventoryData(), Player.Inventory);
        Player.Leader.health = 1;
        Bag.Add(new InventoryItem(ItemType.Consumable, id));
        OpenPage("InventoryBtn");

        Click("Item_0");
        ClickThrough(clicks);
        Assert.Contains(sound, AudioSource.Playing.Select(source => source.Clip!.Name));
        Assert.Empty(Bag);
        Assert.Equal((summary, false), (ScreenReader.Shows("Bag Capacity"), CanClick("DiscardBtn")));
    }

    // As on the trade page: once the last of an item is eaten, drunk or dropped, no other row is picked in its place, and
    // the summary shows again.
    [Theory]
    [InlineData("Bread", new[] { "UseBtn" })]
    [InlineData("Bread", new[] { "DiscardBtn", "Yes, discard" })]
    [InlineData("Healing Herbs", new[] { "UseBtn", "SelectionUnitBtn_0", "ConfirmBtn" })]
    public void NothingIsPickedInPlaceOfWhatWasUsedUp(string used, string[] clicks)
    {
        Player.Leader.health = 1;
        // Bread and herbs both have a row after them, so when either is used up another item moves
        // into its place and could be picked by mistake.
        Player.Inventory.bag = [new(ItemType.Consumable, "bread"), new(ItemType.Consumable, "healing-herbs"), new(ItemType.Consumable, "ale")];
        OpenPage("InventoryBtn");
        Click(used);
        ClickThrough(clicks);

        Assert.Equal((false, true, 2), (LooksChosen(), ScreenReader.Shows("Bag Capacity"), Player.Inventory.bag.Count));
    }

    [Fact]
    public void GearPutOnOrTakenOffStaysSelected()
    {
        (Player.Inventory.helmetId, Player.Inventory.bag) = ("", []);
        // The bread gives the page another row to fall back on, so a selection that followed the
        // row and not the headband would show.
        Bag.AddRange(new InventoryItem(ItemType.Helmet, "headband"), new InventoryItem(ItemType.Consumable, "bread"));
        OpenPage("InventoryBtn");

        ClickThrough("Headband", "UseBtn");
        // The label turns from Equip to Unequip without a new click on the headband, which shows
        // that the page still has it selected.
        Assert.Equal(("headband", "Unequip"), (Player.Inventory.helmetId, TextOn("UseBtn")));
        Click("UseBtn");
        Assert.Equal(("", "Equip", 2), (Player.Inventory.helmetId, TextOn("UseBtn"), Bag.Count));
    }

    [Fact]
    public void AShieldThatTheHandsCannotTakeDoesNotBlameTheBag()
    {
        var content = ContentDataManager.Instance;
        // Takes the first weapon that rules out a shield, and so needs the game content to hold at
        // least one.
        Player.Inventory.weaponId = content.weapons.Find(weapon => !weapon.CanEquipWithShield())!.id;
        Player.Inventory.bag.Add(new InventoryItem(ItemType.Shield, content.shields[0].id));
        OpenPage("InventoryBtn");

        Click(content.shields[0].name);
        Assert.False(CanClick("UseBtn"));
        AssertAppears("It does not go with the arms you carry.");
    }

    // A wooden sword is worth 10, a plank shield 13, rags 24 and foot wraps 8: 55 in all, and nothing in the other slots.
    [Fact]
    public void TheWorthOfWhatIsWornCountsTheShield()
    {
        // Each slot is set by hand, so that gear the player starts with cannot add to the sum.
        var gear = Player.Inventory;
        (gear.weaponId, gear.offWeaponId, gear.missilesId, gear.shieldId) = ("wooden-sword", "", "", "plank-shield");
        (gear.helmetId, gear.armorId, gear.pauldronsId, gear.gauntletsId, gear.chaussesId) = ("", "rags", "", "", "");
        (gear.bootsId, gear.mountId) = ("foot-wraps", "");
        OpenPage("InventoryBtn");
        AssertAppears("Equipped: 55");
    }

    [Fact]
    public void NothingIsLostToAFullBagOrThrownAwayThatAQuestNeeds()
    {
        // The letter is handed over before the bag is filled, while there is still room for it.
        StagedCampaign.GiveGoods("letter", 1);
        StagedCampaign.FillBag(Player.data);
        OpenPage("InventoryBtn");

        // Taking off a worn piece needs a free place in the bag, so it is refused before the piece
        // can be lost.
        Click("Worn_1");
        Assert.False(CanClick("UseBtn"));
        AssertAppears("Your bag is full.");
        Click("Sealed Letter");
        Assert.Equal((false, false), (CanClick("UseBtn"), CanClick("DiscardBtn")));
    }

    /// <summary>
    /// The price is a share of the new rank's cost: 20% for tiers 0 and 1, 40% for 2, 60% for 3 and
    /// 80% for 5. So tier 2 at a cost of 150 gives 60.
    /// </summary>
    [Theory]
    [InlineData(0, 125, 25)]
    [InlineData(1, 150, 30)]
    [InlineData(2, 150, 60)]
    [InlineData(3, 150, 90)]
    [InlineData(5, 150, 120)]
    public void AnUpgradeCostsMoreOfTheNewRankTheFartherItClimbs(int tiers, int cost, int expected) =>
        Assert.Equal(expected, MapUIWandererMenuRetinue.GetUpgradeCost(new UnitData(), new UnitData { tier = (UnitTier)tiers, cost = cost }));

    [Fact]
    public void AnUpgradeNeedsTrainingAndGoldAndKeepsTheName()
    {
        Player.Retinue.AddRange(new GenUnitData("br-levy") { xp = 60 }, new GenUnitData("br-levy") { xp = 100, health = 40, name = "Tom" });
        int cost = MapUIWandererMenuRetinue.GetUpgradeCost(Factions.GetUnit("br-levy")!, Factions.GetUnit("br-footman")!);
        // One coin short from the start. Unit_1 still gets past UpgradeBtn with this purse, so
        // Unit_0 is held back by its 60 xp, and gold is asked for only at ConfirmUpgradeBtn.
        Purse.gold = cost - 1;
        OpenPage("RetinueBtn");
        Click("Unit_0");
        Assert.False(CanClick("UpgradeBtn"));

        ClickThrough("Unit_1", "UpgradeBtn", "NextTierBtn_0");
        Assert.False(CanClick("ConfirmUpgradeBtn"));
        Purse.gold = cost;
        // The purse was changed behind the page, so the current tier is chosen and then the next
        // one again to have the cost weighed against the new sum.
        ClickThrough("CurrentTierBtn", "NextTierBtn_0", "ConfirmUpgradeBtn");
        // The upgrade keeps the name, raises health from 40 to 100 and uses up the 100 xp.
        Assert.Equal(("br-footman", "Tom", 100, 0), Player.Retinue.Select(unit => (unit.id, unit.name, unit.health, unit.xp)).Last());
        Assert.Equal(0, Purse.gold);
    }

    [Fact]
    public void OnlyALordPromotesAndTheNewPartyOutlastsASave()
    {
        StagedCampaign.Serve(Braryria, FactionRank.Officer);
        Player.AddRetinueUnit(new GenUnitData("br-levy") { name = "Tom" });
        OpenPage("RetinueBtn");
        Click("Unit_0");
        Assert.False(CanClick("PromoteBtn"));

        Player.data.factionRank = FactionRank.Lord;
        // Choosing the commander and then the unit again shows the unit afresh under the new rank.
        ClickThrough("CommanderBtn", "Unit_0", "PromoteBtn", "Yes, promote");
        // Tom leaves the retinue to lead his own party, and the purse pays his unit's cost.
        Assert.Equal((0, StartGold - Factions.GetUnit("br-levy")!.cost), (Player.Retinue.Count, Purse.gold));
        SaveAndReload();
        Assert.Contains(Map.wanderers, party => party is { isOnMap: true, name: "Tom", data.factionId: Braryria });
    }

    [Fact]
    public void DisbandingSelectsTheNextUnitAndAPrisonerIsKeptFromTheRetinue()
    {
        Player.Retinue.AddRange("Ann Bob Cy".Split().Select(name => new GenUnitData("br-levy") { name = name }));
        OpenPage("RetinueBtn");
        // With Bob gone, Cy moves to the second place and is selected, so MoveUpBtn lifts him over
        // Ann. Had Ann been selected, the order would have stayed Ann, Cy.
        ClickThrough("Unit_1", "DisbandBtn", "Yes, disband", "MoveUpBtn", "CloseBtn");
        Assert.Equal(["Cy", "Ann"], Player.Retinue.Select(unit => unit.name));

        // Here the player is the prisoner: the retinue is shut to a captive, while the worn gear
        // can still be clicked.
        Place("brigand", Brigands).AddPrisoner(Player);
        Map.ui.OpenActiveWandererMenu();
        Assert.Equal((false, true), (CanClick("RetinueBtn"), CanClick("Worn_0")));
    }

    /// <summary>
    /// A tab that cannot be clicked is passed over without failing, so the test then goes on with
    /// whatever page the menu opened on.
    /// </summary>
    private static void OpenPage(string tab)
    {
        Map.ui.OpenActiveWandererMenu();
        if (CanClick(tab)) Click(tab);
    }
}
