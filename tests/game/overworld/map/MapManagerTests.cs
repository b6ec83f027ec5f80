using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

public class MapManagerTests : CampaignTest
{
    private const int Kingdom = 0, Jarldoms = 4, Brigands = 8;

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

    // The tracked quest sits over the map's top right corner, where a settlement's name may come to lie: they keep apart.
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
        box = Tracker().ScreenRect;
        Assert.True(Settlement("Barleywick").icon.TryGetLabelArea(out label));
        Assert.False(Rect.FromCorners(camera.cam.WorldToScreen(label.Min), camera.cam.WorldToScreen(label.Max)).Overlaps(box), "The name lies under the tracked quest");

        Map.ZoomOutCamera();
        RunFrames();
        Assert.DoesNotContain(Canvas.AllShown(), widget => widget.Name == "ActiveQuest");
        Map.ZoomInCamera();
        RunFrames();
        Assert.Contains(Canvas.AllShown(), widget => widget.Name == "ActiveQuest");
    }

    // A settlement, or the quest's sign over it, brought where the tracked quest stands at the top right: the panel steps aside
    // and stays there at full strength while it would hide them, and a click where it stood reaches the settlement. Taken
    // away again, the panel goes back.
    [Theory]
    [InlineData(1280, 720, "Millbrook", false)]
    [InlineData(1024, 768, "Millbrook", false)]
    [InlineData(1280, 720, "Barleywick", true)]
    [InlineData(1024, 768, "Barleywick", true)]
    public void TheTrackedQuestStepsAsideFromASettlementAndTheQuestsSign(int width, int height, string settlement, bool sign)
    {
        Screen.Resize(width, height);
        var place = Settlement(settlement);
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunSeconds(0.5f);
        var home = Map.ui.hud.QuestPanel.ScreenRect;
        Assert.True(Map.questMarker.TryGetArea(out var marker), "the opening quest marks Barleywick");
        Assert.True(place.TryGetPictureArea(out var picture), $"{settlement} is not drawn");
        var world = sign ? marker.Center : picture.Center;
        camera.SetPosition(camera.Tr.Position + world - camera.cam.ScreenToWorld(home.Center));
        RunSeconds(1f);

        var tracker = Map.ui.hud.QuestPanel;
        Assert.True(tracker.ActiveInHierarchy && tracker.Alpha == 1f, "the tracked quest is hidden or faint");
        Assert.True(new Rect(default, Screen.Size).Contains(tracker.ScreenRect.Min) && new Rect(default, Screen.Size).Contains(tracker.ScreenRect.Max));
        Assert.True(place.icon.TryGetLabelArea(out var label) && Map.questMarker.TryGetArea(out marker));
        foreach (var (what, area) in new[] { ("the picture", picture), ("the name", label), ("the sign", marker) })
            Assert.False(OnScreen(area).Overlaps(tracker.ScreenRect), $"{what} of {settlement} {OnScreen(area)} lies under the tracked quest {tracker.ScreenRect}");

        var point = OnScreen(picture).Intersection(home).Center;
        InputFeed.MoveMouse(point);
        RunFrames(2);
        InputFeed.SetMouseButton(true);
        RunFrames();
        InputFeed.SetMouseButton(false);
        RunFrames(3);
        Assert.Same(place, Map.mapInput.interactableTarget);

        camera.SetPosition(camera.Tr.Position + new Vector2(0f, 12f));
        RunSeconds(1f);
        Assert.Equal(home, Map.ui.hud.QuestPanel.ScreenRect);
    }

    // A settlement not yet found is not drawn, and the panel stays where it is over it.
    [Fact]
    public void TheTrackedQuestStaysOverASettlementNotYetFound()
    {
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunSeconds(0.5f);
        var home = Map.ui.hud.QuestPanel.ScreenRect;
        var hidden = Map.locations.First(place => !place.data.discovered);
        Assert.False(hidden.TryGetPictureArea(out var picture));
        camera.SetPosition(camera.Tr.Position + picture.Center - camera.cam.ScreenToWorld(home.Center));
        RunSeconds(1f);
        Assert.False(hidden.data.discovered);
        Assert.Equal(home, Map.ui.hud.QuestPanel.ScreenRect);
    }

    private static Rect OnScreen(Rect world) =>
        Rect.FromCorners(Map.mapCamera.cam.WorldToScreen(world.Min), Map.mapCamera.cam.WorldToScreen(world.Max));

    /// <summary>
    /// Esc on the whole-valley chart goes back to the map as it was, the camera where it stood, however often the chart was
    /// asked for, and shows its cap on the button that does that; only the next Esc pauses.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EscOnTheChartGoesBackToTheMapAsItWas(int width, int height)
    {
        Screen.Resize(width, height);
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        camera.SetPosition(Settlement("Barleywick").Tr.Position + new Vector2(6f, -3f));
        RunFrames();
        var before = camera.Tr.Position;

        Click("ZoomOutBtn");
        RunSeconds(0.2f);
        Assert.True(camera.zoomedOut);
        // A zoom out asked again on the chart keeps where to come back to.
        Map.ZoomOutCamera();
        RunSeconds(0.2f);
        Assert.Equal(("Esc", false), (Caps("ZoomInBtn"), Caps("MenuBtn").Contains("Esc", StringComparison.Ordinal)));
        StrikeEscape();
        Assert.False(camera.zoomedOut, "Esc left the chart up");
        Assert.False(Map.ui.pauseMenu.Node.Active, "Esc paused on the chart");
        Assert.True(Vector2.Distance(before, camera.Tr.Position) < 0.01f, $"the camera came back at {camera.Tr.Position}, not {before}");

        StrikeEscape();
        Assert.True(Map.ui.pauseMenu.Node.Active);

        static string Caps(string name) => string.Join(' ', ((Button)Tool.TapTargets.Find(name)!.Control!).Children.OfType<KeyCap>()
            .Where(cap => cap.ActiveInHierarchy && cap.Caption.Length > 0).Select(cap => cap.Caption));

        static void StrikeEscape()
        {
            InputFeed.SetKey(Key.Escape, true);
            RunFrames();
            InputFeed.SetKey(Key.Escape, false);
            RunSeconds(0.3f);
        }
    }

    // Where parties fight beside a settlement, the damage that rises from them lies on no party's tags, on no place's name
    // and on no other number: each takes the nearest free place, at the latest in the frame after a tag has glided under it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ABattlesDamageKeepsOffTheTagsAndNamesAroundIt(int width, int height)
    {
        Screen.Resize(width, height);
        PlacePlayerNear(Settlement("Hollin"));
        var (attacker, defender) = (PlaceParty("va-huscarl", Jarldoms, 6), PlaceParty("br-sergeant", Kingdom, 4));
        Clash(attacker, defender);
        // Two bystanders wait just above the fight, where the numbers rise.
        foreach (var (id, offset) in new[] { ("br-levy", new Vector2(0.3f, 0.7f)), ("vagrant", new Vector2(-0.3f, 0.9f)) })
            PlaceParty(id, Kingdom).Position = attacker.Position + offset;
        Map.SetMapPlaying(true);
        var (shown, before, heaped) = (0, new HashSet<string>(), new HashSet<string>());
        for (var frame = 0; frame < 8f / FrameSeconds; frame++)
        {
            RunFrames();
            var now = Heaped(ref shown);
            heaped.UnionWith(now.Intersect(before));
            before = now;
        }
        Assert.True(shown > 0, "no damage rose");
        Assert.Empty(heaped);

        static HashSet<string> Heaped(ref int shown)
        {
            var parties = Map.wanderers.Where(party => party is { isOnMap: true, IsIdentified: true }).ToList();
            var beneath = parties.Where(party => party.icon.TryGetTagArea(out _)).Select(party =>
                {
                    party.icon.TryGetTagArea(out var area);
                    return (What: $"the tags of {party.Leader.name}", Area: new Rect(area.X, area.Y - party.icon.TagDrop, area.Width, area.Height));
                })
                .Concat(UnderToasts.PlaceNames(Map).Select(name => (What: "a place's name", Area: name))).ToList();
            var numbers = Stage.FindAll<WorldText>().Where(text => text.Node.Name.StartsWith("Popup_", StringComparison.Ordinal)
                && text is { IsRunning: true, Enabled: true, Color.A: > 0.5f }).ToList();
            shown += numbers.Count;
            var heaped = new HashSet<string>();
            foreach (var number in numbers)
            {
                heaped.UnionWith(beneath.Where(thing => thing.Area.Overlaps(number.Bounds)).Select(thing => $"\"{number.PlainText}\" lies on {thing.What}"));
                heaped.UnionWith(numbers.Where(other => other != number && other.Bounds.Overlaps(number.Bounds)).Select(other => $"\"{number.PlainText}\" lies on \"{other.PlainText}\""));
            }
            return heaped;
        }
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

    // The event log's lines lie over the foot of the map for as long as they last. A party brought under one keeps its tags
    // where they belong, and the line makes way and lets the pointer through to it; beside the party the line shows again,
    // and a click on it sends no one walking. On the whole-valley chart no line lies on a place's name.
    [Fact]
    public void TheEventLogsLinesGiveWayToThePartiesAndTheNamesAndTakeTheirOwnClicks()
    {
        // Out in the fields south-east of Barleywick, where no place's name comes near the lines; the hero stands well above
        // the party, out of their way.
        Player.Position = Utilities.GetClosestWalkablePointOnMap(Settlement("Barleywick").Tr.Position + new Vector2(6f, -3f));
        var party = PlaceParty("br-footman", Kingdom);
        Player.Position = Utilities.GetClosestWalkablePointOnMap(party.Position + new Vector2(0f, 3f));
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        MapLogManager.Instance.AddLogMessage("You received 1 and 5 XP from practicing in the arena");
        RunSeconds(0.5f);
        var line = Canvas.AllShown().First(widget => widget.Name == "Line");
        var area = line.ScreenRect;
        Assert.True(party.icon.TryGetTagArea(out var tags));
        var tagsWide = camera.cam.WorldToScreen(tags.Max).X - camera.cam.WorldToScreen(tags.Min).X;
        void PutTagsAt(Vector2 pixel)
        {
            Assert.True(party.icon.TryGetTagArea(out var natural));
            camera.SetPosition(camera.Tr.Position + natural.Center - camera.cam.ScreenToWorld(pixel));
            RunSeconds(0.5f);
        }

        var under = new Vector2(area.X + area.Width / 3f, area.Center.Y);
        PutTagsAt(under);
        Assert.Equal((0f, 0f), (party.icon.TagDrop, line.Alpha));
        Assert.False(Canvas.IsPointerOverUI(under), "the line that made way still takes the pointer");

        void Click(Vector2 pixel)
        {
            InputFeed.MoveMouse(pixel);
            RunFrames(2);
            InputFeed.SetMouseButton(true);
            RunFrames();
            InputFeed.SetMouseButton(false);
            RunSeconds(0.5f);
        }

        PutTagsAt(new Vector2(area.Right + tagsWide, area.Center.Y));
        Assert.Equal((0f, 1f), (party.icon.TagDrop, line.Alpha));
        Click(area.Center);
        Assert.NotEqual(MapCharacterState.Moving, Player.state);

        // Nor does a click in the seam between two lines shown.
        MapLogManager.Instance.AddLogMessage("You gained 5 XP");
        RunSeconds(0.5f);
        var pair = Canvas.AllShown().Where(widget => widget.Name == "Line").Select(shown => (shown.Alpha, Area: shown.ScreenRect))
            .OrderBy(shown => shown.Area.Y).ToList();
        Assert.Equal([1f, 1f], pair.Select(shown => shown.Alpha));
        var seam = new Vector2(area.X + area.Width / 8f, (pair[0].Area.Top + pair[1].Area.Bottom) / 2f);
        Assert.True(pair[1].Area.Bottom - pair[0].Area.Top > 1f, "the lines have no seam between them");
        Click(seam);
        Assert.NotEqual(MapCharacterState.Moving, Player.state);

        for (var i = 0; i < MapLogManager.Rows; i++) MapLogManager.Instance.AddLogMessage($"You received {i + 1} and 5 XP from practicing in the arena");
        Map.ZoomOutCamera();
        RunSeconds(0.5f);
        var names = UnderToasts.PlaceNames(Map).Select(OnScreen).ToList();
        var lines = Canvas.AllShown().Where(widget => widget.Name == "Line").ToList();
        Assert.Contains(lines, shown => shown.Alpha == 0f);
        Assert.DoesNotContain(lines, shown => shown.Alpha > 0f && names.Any(name => name.Overlaps(shown.ScreenRect)));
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
    public void ATapOnTheSeaIsRefusedAndOneNearLandGoesAshoreWithTimeRunningUntilArrival()
    {
        Calm();
        SettingsManager.Instance.settingsData.autoPauseMap = true;
        Map.mapInput.MapClick(Valley.Min);
        Assert.True(Map.IsPaused);

        // Water beside the bridge east of Barleywick, within a step of its deck: the party walks to the deck's edge.
        var bridge = Map.valley.Bridges.MinBy(bridge => Vector2.Distance(bridge.Center, Settlement("Barleywick").Tr.Position));
        var side = new Vector2(-bridge.Direction.Y, bridge.Direction.X);
        var wet = Enumerable.Range(1, 20).Select(step => bridge.Center + side * (0.05f * step)).First(point => !Map.valley.IsWalkable(point));
        var deck = Utilities.GetClosestWalkablePointOnMap(wet);
        Assert.True(Vector2.Distance(wet, deck) < 1f);
        Map.mapInput.MapClick(wet);
        Assert.False(Map.IsPaused);
        RunSeconds(4f);
        Assert.True(Map.IsPaused && Vector2.Distance(deck, Player.Position) < 0.1f, $"the party stopped at {Player.Position}, not at {deck}");

        var goal = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(3f, 0f));
        Map.mapInput.MapClick(goal);
        Assert.False(Map.IsPaused);
        RunSeconds(4f);
        Assert.True(Map.IsPaused && Vector2.Distance(goal, Player.Position) < 0.5f);
    }

    // A mouse has no screen edge to keep clear, so a click counts right up to the window's edge: the party sets off over the
    // bridge east of Barleywick, lying there, as it would for the grass beside it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AClickOnABridgeAtTheWindowsEdgeSendsThePartyOverIt(int width, int height)
    {
        Screen.Resize(width, height);
        Calm();
        var village = Settlement("Barleywick").Tr.Position;
        var bridge = Map.valley.Bridges.MinBy(bridge => Vector2.Distance(bridge.Center, village)).Center;
        var camera = Map.mapCamera;
        camera.SetCameraFollow(false);
        RunFrames();
        camera.SetPosition(camera.Tr.Position + bridge - camera.cam.ScreenToWorld(new Vector2(Screen.Width - 12f, Screen.Height / 2f)));
        RunFrames();

        var pixel = camera.cam.WorldToScreen(bridge);
        Assert.True(pixel.X > Screen.Width - 20f, $"the bridge is drawn at {pixel}");
        InputFeed.MoveMouse(pixel);
        RunFrames();
        InputFeed.SetMouseButton(true);
        RunFrames();
        InputFeed.SetMouseButton(false);
        RunFrames(2);
        Assert.False(Map.IsPaused, "the click did nothing");
        RunSeconds(8f);
        Assert.True(Vector2.Distance(bridge, Player.Position) < 0.5f, $"the party stopped at {Player.Position}, short of the bridge at {bridge}");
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

    // The opening quest's sign bobs over Barleywick. With the party up and to the left of Bastilon, far from Barleywick and from
    // any name that could come under the notices with it, or with the sign in the middle of the map, the notices stand at the
    // top left. Brought under the first notice, the party or the sign has them stand aside at the top right, off it, the map
    // looking every frame without placing them again or allocating; once it has gone, they go back to where they stood.
    [Theory]
    [InlineData("the player's party")]
    [InlineData("the quest's sign")]
    public void NoticesStandAsideFromWhatTheMapKeepsInSight(string what)
    {
        if (what == "the player's party")
        {
            Player.Position = Utilities.GetClosestWalkablePointOnMap(Settlement("Bastilon").Tr.Position + new Vector2(-2f, 1f));
            Map.mapCamera.InstantCenterOnFollowTarget();
            Map.UpdateVisibility();
        }
        RunFrames();
        Map.mapCamera.SetCameraFollow(false);
        var home = Vector2.Zero;
        Bring(what, home);
        Notify("Received: 21 and 142 XP", "Quest Completed: The First Bout");
        var usual = Plates();
        Assert.Equal(2, usual.Count);
        Assert.All(usual, plate => Assert.True(plate.Right < 0f, $"{plate} does not stand at the left"));

        Bring(what, usual[0].Center);
        var kept = Drawn(what);
        Assert.True(kept.Area.Contains(usual[0].Center), $"{what} {kept.Area} is not where it was put");
        var names = UnderToasts.PlaceNames(Map).Select(name => UnderToasts.InWorld("a name", Map.mapCamera.cam, name)).OfType<UnderToasts.Seen>();
        Assert.DoesNotContain(names, name => usual.Any(plate => plate.Overlaps(name.Area)));
        Assert.Empty(UnderToasts.Covered([kept]));
        Assert.Equal(2, UnderToasts.Toasts().Count);
        Assert.All(Plates(), plate => Assert.True(plate.Left > 0f, $"{plate} is not at the right"));
        Assert.Equal((0, 0L), PlacedAgainAndAllocated(frames: 10));

        Bring(what, home);
        Assert.Equal(usual, Plates());
    }

    // With the party on its way east of Bastilon and the camera following it, the world moves under the notices while nothing
    // about them changes: the map looks at what it keeps in sight, the party, the quest's sign and where it leads, but places
    // nothing again, and its frames allocate nothing.
    [Fact]
    public void NoticesOverThePartyOnItsWayCostTheMapsFramesNothing()
    {
        Calm();
        Assert.NotNull(Map.questMarker.Target);
        PlacePlayerNear(Settlement("Bastilon"));
        Player.MoveToPosition(Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(8f, 0f)));
        Map.SetMapPlaying(true);
        Notify("Received: 21 and 142 XP", "Quest Completed: The First Bout");
        var (plates, from) = (Plates(), Player.Position);
        Assert.Equal(2, plates.Count);

        Assert.Equal((0, 0L), PlacedAgainAndAllocated(frames: 60));
        Assert.True(Vector2.Distance(from, Player.Position) > 0.5f, "The party has not moved");
        Assert.Equal(plates, Plates());
    }

    // At every shape of window, the longest notices stand off the map's controls and panels, as they are drawn, off the party in
    // the middle, and off the opening quest's sign and the names nearby. (At the top left the sign over Barleywick would lie
    // under them, and at the top right a second line would reach the party: there they keep to one, shrunk further.)
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void TheLongestNoticesStandOffTheMapsControlsAndWhatItKeepsInSight(int width, int height)
    {
        Screen.Resize(width, height);
        RunFrames();
        Notify(ToastPlacementTests.LongTexts[0], ToastPlacementTests.LongTexts[1]);
        Assert.Equal(2, UnderToasts.Toasts().Count);
        var camera = Map.mapCamera.cam;
        var world = UnderToasts.PlaceNames(Map).Select(name => UnderToasts.InWorld("a settlement's or lair's name", camera, name))
            .Append(Drawn("the player's party")).Append(UnderToasts.InWorld("the quest's sign", camera, Map.questMarker.Node));
        Assert.Empty(UnderToasts.Covered(UnderToasts.Widgets().Concat(world.OfType<UnderToasts.Seen>())));
    }

    private static void Notify(params string[] texts)
    {
        foreach (var text in texts) NotificationManager.Instance.SimpleText(text, 8f);
        RunSeconds(1.5f);
    }

    // The party or the quest's sign as the map draws it, on the canvas.
    private static UnderToasts.Seen Drawn(string what)
    {
        var drawing = what == "the player's party" ? Player.Node : Map.questMarker.Node;
        return UnderToasts.InWorld(what, Map.mapCamera.cam, drawing) ?? throw new InvalidOperationException($"{what} is not in view");
    }

    // Moves the camera so that the middle of what it names is drawn at that point of the canvas.
    private static void Bring(string what, Vector2 to)
    {
        var camera = Map.mapCamera;
        Vector2 World(Vector2 onCanvas) => camera.cam.ScreenToWorld(Vector2.Transform(onCanvas, Canvas.ToScreen));
        camera.SetPosition(camera.Tr.Position + World(Drawn(what).Area.Center) - World(to));
        RunSeconds(0.5f);
    }

    private static List<Rect> Plates() => UnderToasts.Toasts().ConvertAll(toast => toast.Area);
}
