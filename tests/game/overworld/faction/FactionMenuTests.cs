/*
 * Drives the realm's menu as its ruler, and in one test as one who only serves, with the realm
 * that the base class founds on Hollin. Most tests set up the world first, open a page, click
 * through it and then compare the purse, the realm or a party with what the clicks should have
 * done. The order matters, because pages are opened or switched again after data is changed
 * directly, so that they show the new values.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class FactionMenuTests : RulerTest
{
    [Fact]
    public void FoundingMakesThePlayerLeaderAndRestylingRepaintsTheRealm()
    {
        Assert.Equal((FactionStatus.Active, FactionRank.Leader, Player.data.guid), (Realm.status, Player.data.factionRank, Realm.leaderGuid));
        Assert.Equal($"Kingdom of {Player.Leader.name}ia", Realm.name);
        Assert.True(Map.GetWandererCivilianMaxCountInFaction(Own) > 0);

        var (knight, stranger) = (Place("br-knight", Own), Place("br-knight", Braryria));
        // The leader's dye is set to 0 below, so one step left wraps round to the last dye of the
        // palette. The stranger's dye is read beforehand to show that another realm's party is not
        // repainted.
        int strangersDye = stranger.Leader.itemColorId, lastDye = ContentDataManager.Instance.itemColors.Count - 1;
        (Realm.name, Realm.emblemId, Player.Leader.itemColorId) = ("The March", "no-such-emblem", 0);
        OpenPage("Governance");
        ClickThrough("ChangeEmblemBtn", "Emblem/LeftBtn", "Color/LeftBtn", "ConfirmBtn");

        Assert.Equal(("The March", "zanna", lastDye), (Realm.name, Realm.emblemId, Realm.colorId));
        Assert.All(Hollin.data.dwellers.Append(knight.data).Append(Player.data), subject => Assert.Equal(lastDye, subject.character!.itemColorId));
        Assert.Equal((Factions.GetFactionColor(Own), strangersDye), (Hollin.factionColor, stranger.Leader.itemColorId));
    }

    [Fact]
    public void AStoredColourOutsideThePaletteOpensOnTheFirstOrTheLast()
    {
        int count = ContentDataManager.Instance.itemColors.Count;
        // An index past the end opens on the first colour, however far past it is, and a negative
        // one on the last. The stored value stands on both sides of the check below, so that a
        // failure tells which case it was.
        foreach (var (stored, shown) in new[] { (count, 0), (count + 5, 0), (-3, count - 1) })
        {
            Player.Leader.itemColorId = stored;
            Map.ui.OpenCreateFactionMenu(null);
            Click("ConfirmBtn");
            Assert.Equal((stored, shown), (stored, Realm.colorId));
        }
    }

    [Fact]
    public void PoliciesChangeOnlyWhenPaidFor()
    {
        // Together these steps cost 750 power, so a purse of 749 is one short and the realm keeps
        // its old values.
        string[] threeSteps = ["Behavior_0/IncreaseBtn", "Behavior_0/IncreaseBtn", "Behavior_4/DecreaseBtn"];
        (Purse.power, Realm.behavior) = (749, new FactionBehaviorProfile { tolerance = 0.25f });
        OpenPage("Governance");
        ClickThrough(threeSteps);
        Assert.False(CanClick("ApplyBtn"));
        Assert.Equal((0.5f, 0.25f), (Realm.behavior.expansion, Realm.behavior.tolerance));

        Purse.power = 750;
        // Opening the page again drops the steps left unpaid: a raise and a lowering that cancel
        // out then leave nothing to apply, though the purse could now pay.
        OpenPage("Governance");
        ClickThrough("Behavior_1/IncreaseBtn", "Behavior_1/DecreaseBtn");
        Assert.False(CanClick("ApplyBtn"));
        // The last increase comes after the payment, so expansion stays at 0.7, two tenths above
        // 0.5. Tolerance goes from 0.25 to 0.2, a full tenth, not to 0.15.
        ClickThrough([.. threeSteps, "ApplyBtn", "Behavior_0/IncreaseBtn"]);
        Assert.Equal((0, 0.7f, 0.4f, 0.2f), (Purse.power, Realm.behavior.expansion, Realm.behavior.honor, Realm.behavior.tolerance));
    }

    [Fact]
    public void OneWhoServesMayReadButNotRule()
    {
        Hollin.ChangeOwner(Braryria);
        Map.ChangeWandererFaction(Player, Braryria);
        Place("br-knight", Braryria);
        OpenPage("Governance");
        AssertAppears("Contract:");
        Assert.DoesNotContain(["Behavior_0/IncreaseBtn", "Behavior_0/DecreaseBtn", "ChangeEmblemBtn"], CanClick);

        ClickThrough("UnitsBtn", "Warriors/PartyBtn_1");
        Assert.False(CanClick("DisbandBtn"));
        Click("OrdersBtn");
        Assert.False(CanClick("MoveBtn"));
    }

    // At 4:3 the world map beside the menu leaves it no room to spare.
    [Fact]
    public void TheButtonsOfAPartyKeepTheirLabelsWholeAt4By3()
    {
        Screen.Resize(1024, 768);
        Place("br-knight", Own);
        OpenPage("Units");
        Click("Warriors/PartyBtn_1");
        AssertWhole("ViewRetinueBtn", "DisbandBtn");
        Click("OrdersBtn");
        AssertWhole("MoveBtn", "GuardBtn", "EscortBtn", "AttackBtn", "RaidBtn", "ConquerBtn");
    }

    /// <summary>
    /// Expects each name to find a button on screen, and allows its label to want half a unit more
    /// than its width before it counts as cut. A frame is run first, so that the widths are read
    /// after the last click has taken effect.
    /// </summary>
    private static void AssertWhole(params string[] names)
    {
        RunFrames();
        foreach (var name in names)
        {
            var label = Assert.IsType<Button>(TapTargets.Find(name)?.Control).Label;
            Assert.True(label.PreferredWidth <= label.CanvasRect.Width + 0.5f, $"{name}: {label.PlainText} wants {label.PreferredWidth}, has {label.CanvasRect.Width}");
        }
    }

    [Fact]
    public void RelationsAreListedBestFirstWithoutTheFallen()
    {
        const int Fallen = 2;
        // Old diplomacy is cleared before the war is made, for clearing it later would remove the
        // war too. The fallen realm gets the best relation, 40, so it would head the list if it
        // were not left out.
        Factions.RemoveAllFactionDiplomacy(Own);
        var war = StagedCampaign.DragOnWarWith(Braryria);
        Factions.SetFactionRelations(Own, Fallen, 40);
        Factions.SetFactionRelations(Own, Valthir, 10);
        (Factions.factions[Fallen].data.status, war.score) = (FactionStatus.Destroyed, -12_500);

        OpenPage("Diplomacy");
        Assert.Equal(["Peace (10", "At war (-"], RowTexts("FactionBtn_").Select(row => row[..9]));
        Click("FactionBtn_1");
        // The stored score is negative, yet the realm, as defender, reads it as a gain: -12,500 is
        // shown as +50.00%.
        AssertAppears($"Defender: {Realm.name} • War Score: +50.00%");
    }

    [Fact]
    public void SettlementsAreGroupedByKindThenRankThenName()
    {
        foreach (string name in new[] { "Wendmere", "Applegarth", "Stonemarch", "Peryss", "Caer Brar" }) StagedCampaign.Settlement(name).ChangeOwner(Own);
        OpenPage("Settlements");
        Assert.Equal(["Caer Brar", "Peryss", "Wendmere", "Stonemarch", "Applegarth", "Hollin"], RowTexts("LocationBtn_"));
        AssertAppears("Type: City");
        // Rows are numbered anew within each group, so Hollin, sixth from the top, is number 1
        // among the villages, after Applegarth.
        Click("Villages/LocationBtn_1");
        AssertAppears("Hollin General Info");
    }

    [Fact]
    public void DisbandingTheLastOfAListMovesTheSelectionOn()
    {
        var peasant = Place("br-peasant", Own);
        OpenPage("Units");
        // The page opens on the player's own party, which cannot be disbanded. The selection
        // returns there once the only civilian is gone.
        Assert.False(CanClick("DisbandBtn"));
        ClickThrough("Civilians/PartyBtn_0", "DisbandBtn", "No, go back");
        Assert.Equal(Own, peasant.data.factionId);

        ClickThrough("DisbandBtn", "Yes, disband");
        Assert.Equal(Wanderers, peasant.data.factionId);
        AssertAppears("Activity: (Player)");
    }

    [Theory]
    [InlineData("br-knight", "Move", "Hollin", 25, "Wander")]
    [InlineData("br-peasant", "Work", "Hollin", 50, "Work")]
    [InlineData("br-knight", "Guard", "Hollin", 50, "Guard")]
    [InlineData("br-peasant", "Escort", "MapInteractableBtn_0", 100, "Escort")]
    [InlineData("br-knight", "Attack", "MapInteractableBtn_0", 100, "Attack")]
    [InlineData("br-knight", "Raid", "Applegarth", 250, "Raid")]
    [InlineData("br-knight", "Conquer", "Caer Brar", 500, "Conquer")]
    public void AnOrderIsPaidForTakenUpAndCanBeCancelled(string unit, string order, string target, int cost, string state)
    {
        StagedCampaign.DragOnWarWith(Braryria);
        Place("br-sergeant", Braryria);
        var party = Place(unit, Own);
        OpenPage("Units");
        ClickThrough(party.IsWarrior() ? "Warriors/PartyBtn_1" : "Civilians/PartyBtn_0", "OrdersBtn");
        Assert.Equal((party.IsWarrior(), !party.IsWarrior()), (CanClick("RaidBtn"), CanClick("WorkBtn")));

        // The target list is opened and left once before the order is given, and the single cost
        // taken shows that looking is free.
        ClickThrough($"{order}Btn", "BackBtn", $"{order}Btn", target, "ConfirmBtn");
        Assert.Equal((StartPower - cost, state, true), (Purse.power, party.ai.GetNameOfCurrentState(), party.data.ai!.hasOrder));

        ClickThrough("CancelOrderBtn", "Yes, cancel");
        Assert.Equal((StartPower - cost, false), (Purse.power, party.data.ai.hasOrder));
        // Cancelling gives no power back, so the same order is open again only if what is left
        // still covers its cost.
        Assert.Equal(Purse.power >= cost, CanClick($"{order}Btn"));
    }

    [Fact]
    public void AnOrderTooDearReadsOtherwiseThanOneNotAllowed()
    {
        Place("br-knight", Own);
        // A raid costs 250, ten more than the purse holds, while an attack at 100 can be paid for.
        Purse.power = 240;
        OpenPage("Units");
        ClickThrough("Warriors/PartyBtn_1", "OrdersBtn");
        AssertOrderReads("RaidBtn", Utilities.secondaryColor, Utilities.badColor, interactable: false);
        AssertOrderReads("AttackBtn", Utilities.primaryColor, Utilities.primaryColor, interactable: true);

        // A lord may not give orders, so even a move, which 240 would cover, is greyed in both
        // name and cost, without the warning colour that marks a lack of power.
        Player.data.factionRank = FactionRank.Lord;
        ClickThrough("SummaryBtn", "OrdersBtn");
        AssertOrderReads("RaidBtn", Utilities.tertiaryColor, Utilities.tertiaryColor, interactable: false);
        AssertOrderReads("MoveBtn", Utilities.tertiaryColor, Utilities.tertiaryColor, interactable: false);
    }

    // As drawn: a button that is not interactable greys whatever text has no colour of its own.
    private static void AssertOrderReads(string order, Color name, Color cost, bool interactable)
    {
        var button = Assert.IsType<Button>(TapTargets.Find(order)?.Control);
        Assert.Equal((name, cost, interactable), (button.Label.InkColor(!interactable), button.Detail.InkColor(!interactable), button.Interactable));
    }

    [Fact]
    public void OnlyKnownTargetsWithinReachOfThePartyAreOffered()
    {
        StagedCampaign.DragOnWarWith(Braryria);
        var (knight, city) = (Place("br-knight", Own), StagedCampaign.Settlement("Caer Brar"));
        // Looks the order up by name and asks it directly for the knight's targets, without
        // opening the menu.
        bool IsOffered(string order) => Array.Find(PartyOrder.All, each => each.Name == order)!.TargetsFor(knight).Contains(city);

        // A distance of exactly 25 is still within reach, and 25.1 is not. The city is made known
        // again before the second distance is tried, so that only the distance can rule it out.
        knight.Position = city.Tr.Position + new Vector2(25f, 0f);
        Assert.Equal((true, false, false), (IsOffered("Conquer"), IsOffered("Raid"), IsOffered("Move")));
        city.data.discovered = false;
        Assert.False(IsOffered("Conquer"));
        (city.data.discovered, knight.Position) = (true, city.Tr.Position + new Vector2(25.1f, 0f));
        Assert.False(IsOffered("Conquer"));
    }
}
