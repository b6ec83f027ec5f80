using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

public class MapManagerTests : CampaignTest
{
    private const int Kingdom = 0, Brigands = 8;

    [Theory]
    [InlineData(MapSimulator.AutoSaveEverySeason, 1)]
    [InlineData(2, 0)]
    public void TheYearTurnsInOneStepWithUpkeepAndOneAutosave(int autoSaveFrequency, int saves)
    {
        SettingsManager.Instance.settingsData.autoSaveFrequency = autoSaveFrequency;
        AddFollowers(Player, "br-knight", 2);
        Map.SetPlayerGold(0);
        Map.UpdateDate(15, 5, 4, 307);
        Map.mapSimulator.Init();
        Map.mapSimulator.SimulateMap();

        Assert.Equal("1st Rise of Florian, 308 AS", Map.GetCurrentDate().GetFullDateString());
        Assert.Contains("End of Rest of Ombrion", LogLines);
        Assert.Contains(LogLines, line => line.Contains("You are in debt!"));
        Assert.Equal(-Player.GetRetinueUpkeep(), Purse.gold);
        Assert.Equal(saves, MapDataManager.Instance.saveFileMetaDatabase.metaData.Count);
    }

    [Theory]
    [InlineData(30, 80, 80, 80)]
    [InlineData(0, 50, 50, 50)]
    [InlineData(-49, 2, 5, 3)]
    [InlineData(-60, 2, 5, 3)]
    public void AnAttackCostsAtLeastTheWholeWayDownToHostility(int relation, int battle, int siege, int raid)
    {
        const int Wanderers = 1;
        Factions.SetFactionRelations(Player.data.factionId, Kingdom, relation);
        Assert.Equal((battle, siege, raid), Costs(Kingdom));
        Assert.Equal((0, 0, 0), Costs(Wanderers));

        static (int, int, int) Costs(int factionId) => (Map.GetPlayerRelationsWorsenAmountWithFactionFromABattle(factionId),
            Map.GetPlayerRelationsWorsenAmountWithFactionFromASiege(factionId), Map.GetPlayerRelationsWorsenAmountWithFactionFromARaid(factionId));
    }

    // The tracked quest sits over the map's top right corner, where a settlement's name may come to lie: the name makes way.
    [Fact]
    public void TheTrackedQuestStaysReadableOverANameAndLeavesTheChartClear()
    {
        static Widget Tracker() => Canvas.AllShown().First(widget => widget.Name == "ActiveQuest");
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunSeconds(0.5f);
        Assert.Equal(1f, Tracker().Alpha);

        var box = Tracker().ScreenRect;
        Assert.True(Settlement("Barleywick").icon.TryGetLabelArea(out var label));
        camera.SetPosition(camera.Tr.Position + label.Center - camera.cam.ScreenToWorld(box.Center));
        RunSeconds(0.5f);
        Assert.Equal(1f, Tracker().Alpha);
        Assert.True(Settlement("Barleywick").icon.TryGetLabelArea(out label));
        Assert.False(Rect.FromCorners(camera.cam.WorldToScreen(label.Min), camera.cam.WorldToScreen(label.Max)).Overlaps(box), "The name lies under the tracked quest");

        Map.ZoomOutCamera();
        RunFrames();
        Assert.DoesNotContain(Canvas.AllShown(), widget => widget.Name == "ActiveQuest");
        Map.ZoomInCamera();
        RunFrames();
        Assert.Contains(Canvas.AllShown(), widget => widget.Name == "ActiveQuest");
    }

    // The buttons at the foot of the screen would hide the strength of a party that passes under them.
    [Fact]
    public void APartysTagsComeOutFromUnderTheControls()
    {
        var party = PlaceParty("br-footman", Kingdom);
        var controls = BringUnderTheTimeControls(() => party.icon.TryGetTagArea(out var tags) ? tags : throw new InvalidOperationException("No tags show."));
        var camera = Map.mapCamera;

        var rating = Stage.FindAll<WorldText>().First(text => text.IsRunning && text.PlainText == $"{party.GetTotalRating():n0}");
        var shown = Rect.FromCorners(camera.cam.WorldToScreen(rating.Bounds.Min), camera.cam.WorldToScreen(rating.Bounds.Max));
        Assert.True(new Rect(default, Screen.Size).Contains(shown.Center), "the strength is off the screen");
        Assert.DoesNotContain(controls, area => area.Overlaps(shown));
    }

    // A settlement stays where it is, but the camera can bring its name under any of the map's controls, at the foot of the
    // screen, at its right edge or in the top bar; moved, the name does not go under the sign of the quest that leads there.
    [Theory]
    [InlineData(1280, 720, "PlayBtn")]
    [InlineData(1024, 768, "PlayBtn")]
    [InlineData(1280, 720, "ZoomOutBtn")]
    [InlineData(1024, 768, "ZoomOutBtn")]
    [InlineData(1024, 768, "MapBtn")]
    [InlineData(1280, 720, "Date")]
    [InlineData(1024, 768, "PartyBtn")]
    [InlineData(1024, 768, "MenuBtn")]
    public void ASettlementsLabelComesOutFromUnderTheMapsControls(int width, int height, string control)
    {
        Screen.Resize(width, height);
        var icon = Settlement("Barleywick").icon;
        BringUnder(() => icon.TryGetLabelArea(out var natural) ? natural : throw new InvalidOperationException("No label shows."), control);
        var camera = Map.mapCamera;
        var hud = Canvas.AllShown().Single(widget => widget.Name == "HUD");
        var controls = Canvas.AllShown().Where(widget => widget.IsWithin(hud) && (widget is Control || widget.Name == "Date"))
            .Select(widget => (widget.Name, Area: widget is Control ? widget.ScreenRect : ((Widget)widget.Parent!).ScreenRect)).ToList();

        Assert.True(icon.TryGetLabelArea(out var label));
        var shown = Rect.FromCorners(camera.cam.WorldToScreen(label.Min), camera.cam.WorldToScreen(label.Max));
        Assert.True(new Rect(default, Screen.Size).Contains(shown.Min) && new Rect(default, Screen.Size).Contains(shown.Max), $"the label {shown} leaves the screen");
        Assert.Contains(controls, button => button.Name == control);
        Assert.DoesNotContain(controls, button => button.Area.Overlaps(shown));
        Assert.True(Map.questMarker.TryGetArea(out var sign), "the opening quest marks Barleywick");
        Assert.False(label.Overlaps(sign), "the label has gone under the quest's sign");
    }

    // The event log's lines lie over the foot of the map for as long as they last. Beside a line, or once it has gone, the
    // tags stay where they belong.
    [Fact]
    public void APartysTagsMakeWayForTheEventLogsLinesWhileTheyShow()
    {
        var party = PlaceParty("br-footman", Kingdom);
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        MapLogManager.Instance.AddLogMessage("You received 1 and 5 XP from practicing in the arena");
        RunSeconds(0.5f);
        var line = Canvas.AllShown().First(widget => widget.Name == "Line").ScreenRect;
        Assert.True(party.icon.TryGetTagArea(out var tags));
        var tagsWide = camera.cam.WorldToScreen(tags.Max).X - camera.cam.WorldToScreen(tags.Min).X;
        void PutTagsAt(Vector2 pixel)
        {
            Assert.True(party.icon.TryGetTagArea(out var natural));
            camera.SetPosition(camera.Tr.Position + natural.Center - camera.cam.ScreenToWorld(pixel));
            RunSeconds(0.5f);
        }

        PutTagsAt(new Vector2(line.Right + tagsWide, line.Center.Y));
        Assert.Equal(0f, party.icon.TagDrop);

        PutTagsAt(new Vector2(line.X + line.Width / 3f, line.Center.Y));
        var texts = Stage.FindAll<WorldText>().Where(text => text.IsRunning && text.Node.IsWithin(party.Node)
            && text.PlainText.Length > 0).Select(text => Rect.FromCorners(camera.cam.WorldToScreen(text.Bounds.Min),
            camera.cam.WorldToScreen(text.Bounds.Max))).ToList();
        Assert.Equal(2, texts.Count);
        Assert.All(texts, shown => Assert.True(new Rect(default, Screen.Size).Contains(shown.Center), "a tag is off the screen"));
        Assert.DoesNotContain(texts, shown => shown.Overlaps(line));

        MapLogManager.Instance.logMessages[0].lifetime = 0f;
        RunSeconds(0.5f);
        Assert.Equal(0f, party.icon.TagDrop);
    }

    [Fact]
    public void AFreeSlotIsNeverTheClosestParty()
    {
        Calm();
        Assert.Same(Player, Map.FindClosestWandererToPosition(Vector2.Zero));
        Assert.Null(Map.FindClosestWandererToPosition(Vector2.Zero, Player));
    }

    [Fact]
    public void ANestReportsNoSuccessWhileThePoolIsFull()
    {
        Calm();
        bool AnySpawn() => Enumerable.Range(0, 50).Any(_ =>
        {
            Map.monsterNests[0].TrySpawn(out var success);
            return success;
        });

        Assert.True(AnySpawn());
        while (Map.HasFreeWandererSlot()) PlaceParty("looter", Brigands);
        Assert.False(AnySpawn());
    }

    [Fact]
    public void TheEightNearestAlliesJoinButNoneHostileToBothSides()
    {
        Calm();
        var (caller, foe, _) = (PlaceParty("br-knight", Kingdom), PlaceParty("looter", Brigands), PlaceParty("mire-ghoul", Factions.monsterFactionId));
        var friends = Enumerable.Range(1, 9).Select(_ => PlaceParty("br-levy", Kingdom)).ToList();
        friends[3].Position += Vector2.UnitX;
        Player.Position += new Vector2(-5f, 0f);

        Assert.Equal(friends.Except([friends[3]]), Map.GetAllAlliesInPotentialBattle(caller, foe));
    }

    [Fact]
    public void ARulerWhoJoinsAnotherRealmBringsTheirOwnAlong()
    {
        var (own, vassal, fief) = (Factions.PlayerFaction(), PlaceParty("br-levy", Factions.playerFactionId), Settlement("Bastilon"));
        own.data.status = FactionStatus.Active;
        fief.ChangeOwner(own.id);
        Map.ChangeWandererFaction(Player, Kingdom);

        Assert.Equal([Kingdom, Kingdom, Kingdom], [Factions.currentPlayerFactionId, vassal.data.factionId, fief.data.factionId]);
        Assert.Equal((FactionStatus.Inactive, 0), (own.data.status, Map.GetWandererCountInFaction(own.id)));
    }

    [Fact]
    public void ATapOnTheSeaIsRefusedAndOneOnLandSetsTimeGoingUntilThePartyArrives()
    {
        Calm();
        SettingsManager.Instance.settingsData.autoPauseMap = true;
        Map.mapInput.MapClick(Valley.Min);
        Assert.True(Map.IsPaused);

        var goal = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(3f, 0f));
        Map.mapInput.MapClick(goal);
        Assert.False(Map.IsPaused);
        RunSeconds(4f);
        Assert.True(Map.IsPaused && Vector2.Distance(goal, Player.Position) < 0.5f);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1.2f, false)]
    public void TenQuickTapsOnTheOwnPartyUnlockDeveloperMode(float secondsApart, bool unlocked)
    {
        for (var tap = 0; tap < 10; tap++)
        {
            Assert.False(Map.saveFileInfo.developerConsoleUsed);
            Map.mapInput.SelectMapInteractable(Player);
            RunSeconds(secondsApart);
        }
        Assert.Equal(unlocked, Map.saveFileInfo.developerConsoleUsed);
    }

    [Fact]
    public void AnAmbushCannotBeSavedOrEscapedThroughThePauseMenu()
    {
        Calm();
        Map.OnWandererInteractedWith(Player, PlaceParty("robber-knight", Brigands, followers: 3));
        Click("MenuBtn");
        Assert.Equal("is disabled", Tool.TapTargets.Find("SaveBtn")?.Obstacle);

        Click("ResumeBtn");
        Assert.True(Map.ui.interactionMenu.Node.Active && Map.IsPaused);
        Assert.Equal("is disabled", Tool.TapTargets.Find("PartyBtn")?.Obstacle);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesAndAgesThemOnlyWithMapTime()
    {
        Calm();
        for (var i = 1; i <= MapLogManager.Rows + 1; i++) MapLogManager.Instance.AddLogMessage($"{i}", duration: i);
        RunSeconds(5f);
        Assert.Equal(["9", "8", "7", "6", "5", "4", "3", "2"], LogLines);

        Map.SetMapPlaying(true);
        RunSeconds(7.5f);
        SaveAndReload();
        Assert.Equal(["9", "8"], LogLines.Where(line => line.Length == 1));
    }

    /// <summary>Pans the map, no longer following the hero, so that an area of the world lies under the time controls in the
    /// screen's lower right corner; returns where the controls are on the screen.</summary>
    private static List<Rect> BringUnderTheTimeControls(Func<Rect> area) => BringUnder(area, control: null);

    /// <summary>Moves the camera until an area of the world lies on a control, as far inside the screen as it fits; with no
    /// control named, on the time controls' middle.</summary>
    private static List<Rect> BringUnder(Func<Rect> area, string? control)
    {
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunSeconds(0.5f);
        var controls = new List<Rect>();
        Map.ui.hud.CollectControlAreas(controls);
        var target = control is null
            ? controls.MinBy(cluster => cluster.Bottom + Screen.Width - cluster.Right).Center
            : Canvas.AllShown().Single(widget => widget.Name == control).ScreenRect.Center;
        var natural = area();
        float halfWide = (camera.cam.WorldToScreen(natural.Max).X - camera.cam.WorldToScreen(natural.Min).X) / 2f + 4f;
        target.X = Calc.Clamp(target.X, halfWide, Screen.Width - halfWide);
        camera.SetPosition(camera.Tr.Position + natural.Center - camera.cam.ScreenToWorld(target));
        RunSeconds(0.5f);
        return controls;
    }

    // The opening quest's sign bobs over Barleywick; with the village under the toasts' usual place at the top left, the news of
    // a bout won stands at the top right, under the quest's panel, and goes back once the village is out of the way.
    [Fact]
    public void ToastsLieOffTheQuestsSign()
    {
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunFrames();
        Assert.True(Map.questMarker.TryGetArea(out var sign), "the opening quest marks Barleywick");
        // Screen points run from the lower left.
        var under = new Vector2(Screen.Size.X * 0.2f, Screen.Size.Y * 0.8f);
        camera.SetPosition(camera.Tr.Position + sign.Center - camera.cam.ScreenToWorld(under));
        foreach (var text in new[] { "Received: 21 and 142 XP", "Quest Completed: The First Bout" })
            NotificationManager.Instance.SimpleText(text, 5f);
        RunSeconds(1.5f);

        Assert.True(Map.questMarker.TryGetArea(out sign));
        var shown = Rect.FromCorners(camera.cam.WorldToScreen(sign.Min), camera.cam.WorldToScreen(sign.Max));
        Assert.True(shown.Contains(under), $"the sign {shown} is not where it was put");
        var plates = Plates();
        Assert.Equal(2, plates.Count);
        Assert.DoesNotContain(plates, plate => plate.Overlaps(shown));
        Assert.All(plates, plate => Assert.True(plate.Left > Screen.Size.X / 2f, $"{plate} is not at the right"));

        camera.SetPosition(camera.Tr.Position + sign.Center - camera.cam.ScreenToWorld(new Vector2(Screen.Size.X * 0.7f, Screen.Size.Y * 0.3f)));
        RunSeconds(0.5f);
        Assert.All(Plates(), plate => Assert.True(plate.Right < Screen.Size.X / 2f, $"{plate} has not gone back to the left"));
    }

    // The map's lane looks every frame at what it must keep in sight, the party, the quest's sign and where it leads, and
    // allocates nothing doing so.
    [Fact]
    public void TheToastsLookAtTheMapWithoutAllocating()
    {
        RunFrames();
        var lane = Stage.FindAll<ToastLane>().First(lane => lane.Shows == ToastLane.Screen.Map);
        Assert.NotNull(Map.questMarker.Target);
        var slots = new Rect[2];
        lane.Slots(Canvas.FullSize, slots);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int look = 0; look < 10; look++) lane.Slots(Canvas.FullSize, slots);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<Rect> Plates() => [.. Canvas.AllShown().OfType<ToastView>().Select(toast => ((Widget)toast.Children[0]).ScreenRect)];
}
