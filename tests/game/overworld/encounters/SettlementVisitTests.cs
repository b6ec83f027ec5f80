using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class SettlementVisitTests : EncounterTest
{
    private static readonly string[] Privileges = ["(Raid)", "(Attack)", "(Manage Garrison)", "Income", "Garrison:"];

    [Fact]
    public void WhatAVillageShowsAndAllowsDependsOnWhoAsks()
    {
        Assert.Equal(["(Raid)", "(Attack)"], ShownIn("Hollin"));
        Assert.Equal(["(Attack)"], ShownIn("Caer Brar"));

        Map.ChangeWandererFaction(Player, Braryria);
        Player.data.factionRank = FactionRank.Officer;
        Assert.Equal(["Income", "Garrison:"], ShownIn("Hollin"));
        Player.data.factionRank = FactionRank.Lord;
        Assert.Contains("(Manage Garrison)", ShownIn("Hollin"));
    }

    [Fact]
    public void ARaidIsConfirmedFirstAndCostsTheWelcome()
    {
        var village = Enter("Hollin");
        ClickThrough("(Raid)", "No, go back");
        Assert.False(village.inRaid);

        ClickThrough("(Raid)", "Yes, raid");
        Assert.Equal((true, false), (village.inRaid, Map.IsPaused));
        Enter("Caer Brar");
        Assert.False(CanClick("(Rest)"));
    }

    [Fact]
    public void PowerWonAndSpentDuringAVisitIsLoggedAsOneBalanceWhenItEnds()
    {
        Enter("Barleywick");
        Menu.AddPowerSpentByNPC(40);
        Menu.AddPowerSpentByPlayer(15);
        Menu.AddPowerSpentByNPC(5);
        Assert.Equal(StartPower + 30, Purse.power);

        Menu.Close();
        RunFrames();
        var line = Assert.Single(LogLines, line => line.Contains("<sprite name=power>", StringComparison.Ordinal));
        Assert.Equal($"You gained {Utilities.Colored("30", Utilities.goodColor)} <sprite name=power>", line);
    }

    [Fact]
    public void AnEncounterSurvivesThePauseMenuWhichSavesOnlyIfThePlayerMayLeave()
    {
        Meet("brigand", Brigands);
        ClickThrough("cost to pass", "MenuBtn");
        Assert.False(CanClick("SaveBtn"));
        ClickThrough("ResumeBtn", "Take it and go");

        Enter("Hollin");
        Click("MenuBtn");
        Assert.True(CanClick("SaveBtn"));
        ClickThrough("ResumeBtn", "(Rest)");
        Assert.True(Player.ai.IsIn(Player.ai.restState));
        Assert.False(Map.ui.PlayerIsInAMenu() || Map.IsPaused);
    }

    // The hero stays in sight at the settlement it visits, in front of its picture and under its name, which reads whole,
    // with its own name, which keeps off the settlement's; and so it is found again after a load.
    [Fact]
    public void TheHeroStandsInSightAtTheSettlementItVisits()
    {
        var village = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(village);
        Map.mapInput.SelectMapInteractable(village);
        AssertAppears("Location Overview");
        Click("CloseBtn");
        for (var load = 0; load < 2; load++)
        {
            RunSeconds(1f);
            Assert.True(InFrontOf(village) && ScreenReader.Shows(Player.Leader.name), $"hidden in the village after {load} loads");
            Assert.True(ScreenReader.Shows("Hollin"));
            Assert.True(DrawnAt("Hollin") > DrawnAt(renderer => renderer is SpriteRenderer { Sprite.Name: "map/party/bust" } && renderer.Node.IsWithin(Player.Node)),
                "the hero is drawn over the settlement's name");
            Assert.True(Player.icon.TryGetTagArea(out var tags));
            var moved = new Rect(tags.X, tags.Y - Player.icon.TagDrop, tags.Width, tags.Height);
            Assert.DoesNotContain(UnderToasts.PlaceNames(Map), name => name.Overlaps(moved));
            if (load == 0) SaveAndReload();
            village = StagedCampaign.Settlement("Hollin");
        }
    }

    // A raid is made from outside the village, where its bar can be seen, and the hero is found there again after a load,
    // while the raid runs and after it.
    [Fact]
    public void TheHeroRaidsFromOutsideTheVillageBeforeAndAfterALoad()
    {
        var village = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(village);
        Map.mapInput.SelectMapInteractable(village);
        AssertAppears("Location Overview");
        ClickThrough("(Raid)", "Yes, raid");
        for (var stage = 0; stage < 2; stage++)
        {
            RunSeconds(1f);
            Assert.True(InFrontOf(village) && ScreenReader.Shows(Player.Leader.name), $"hidden in the village at stage {stage}");
            SaveAndReload();
            village = StagedCampaign.Settlement("Hollin");
            Assert.True(InFrontOf(village) && ScreenReader.Shows(Player.Leader.name), $"hidden in the village after a load at stage {stage}");

            for (var day = 0; day < 20 && village.inRaid; day++) Player.HandleDailyUpdates();
            Assert.False(village.inRaid);
        }
    }

    // A prisoner waits at its captor's side, where its tags would lie over the captor's: the captive hero keeps its own,
    // and they make way; led past a settlement, the hero, drawn over every other party, would lie over its label too.
    [Fact]
    public void ACaptiveHeroGivesWayToItsCaptorsTagsAndTheLabelsItPassesUntilItGetsAway()
    {
        var captor = StagedCampaign.PlaceParty("robber-knight", Brigands);
        captor.AddPrisoner(Player);
        RunSeconds(0.5f);
        Assert.True(ScreenReader.Shows(Player.Leader.name) && ScreenReader.Shows(captor.Leader.name));
        SaveAndReload();
        Assert.True(ScreenReader.Shows(Player.Leader.name));
        Assert.True(DrawnAt(WandererIcon.Art("prisoner")) < DrawnAt("Barleywick"), "the hero is drawn over the label");

        Player.ai.prisonerState.Escape();
        RunFrames();
        Assert.True(ScreenReader.Shows(Player.Leader.name));
    }

    // A party that stops at a settlement would otherwise hide the name that a newcomer is told to click.
    [Fact]
    public void ASettlementsNameIsDrawnOverThePartiesThatStandAtIt()
    {
        var village = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(village);
        var footman = StagedCampaign.PlaceParty("br-footman", Braryria);
        footman.MoveToPosition(village.Tr.Position);
        Map.SetMapPlaying(true);
        for (var frame = 0; frame < 1200 && footman.state != MapCharacterState.Idling; frame++) RunFrames();

        Assert.InRange(Vector2.Distance(village.Tr.Position, footman.Position), 0f, Utilities.interactionRadius);
        var (name, party, picture) = (DrawnAt(village.data.name), DrawnAt(footman.Leader.name), DrawnAt(village.GetLocationSprite()));
        Assert.True(picture < party && party < name, $"picture {picture}, party {party}, name {name}");
    }

    // Parties that crowd at a settlement and on the road beside it would pile their tags on one another and on its label.
    [Fact]
    public void CrowdedPartiesKeepTheirTagsOffEachOtherAndOffTheSettlementsLabelAndAnswerToThem()
    {
        var village = StagedCampaign.Settlement("Hollin");
        StagedCampaign.PlacePlayerNear(village);
        var crowd = new[] { "br-footman", "poacher", "brigand", "robber-knight" }.Select(id => StagedCampaign.PlaceParty(id, Braryria)).ToList();
        for (var i = 0; i < crowd.Count; i++) crowd[i].Position = i < 2 ? village.Tr.Position : Player.Position;
        Map.UpdateVisibility();
        RunSeconds(1f);

        var texts = Stage.FindAll<WorldText>().Where(text => text is { IsRunning: true, Text.Length: > 0, Color.A: > 0.1f }
            && Map.mapCamera.cam.View.Overlaps(text.Bounds)).ToList();
        Assert.Contains(texts, text => text.PlainText == $"{crowd[0].GetTotalRating():n0}");
        foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(a.Bounds.Overlaps(b.Bounds), $"\"{a.PlainText}\" lies on \"{b.PlainText}\"");

        // A tag that has made way still picks out its own party.
        foreach (var party in crowd)
        {
            var tag = texts.Find(text => text.PlainText == $"{party.GetTotalRating():n0}")!;
            Assert.Contains(party, Map.FindClosestInteractablesInRangeAtPosition(tag.Bounds.Center).Select(found => found.GetWanderer()));
        }
    }

    private static bool InFrontOf(Location village) =>
        DrawnAt(renderer => renderer is SpriteRenderer { Sprite.Name: "map/party/bust" } && renderer.Node.IsWithin(Player.Node))
        > DrawnAt(village.GetLocationSprite());

    private static int DrawnAt(string text) => DrawnAt(renderer => renderer is WorldText { PlainText: var plain } && plain == text);

    private static int DrawnAt(Sprite sprite) => DrawnAt(renderer => renderer is SpriteRenderer { Sprite: var shown } && shown == sprite);

    private static int DrawnAt(Func<Renderer, bool> drawing)
    {
        var order = new DrawOrder();
        order.Gather();
        return order.Renderers.FindIndex(entry => drawing(entry.Renderer));
    }

    private static string[] ShownIn(string settlement)
    {
        Enter(settlement);
        return Array.FindAll(Privileges, ScreenReader.Shows);
    }
}
