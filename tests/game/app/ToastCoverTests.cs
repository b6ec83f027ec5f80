using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>
/// The notices over each screen where they come, as a player meets them, at three shapes of window: from the first to come
/// until the last has gone they lie on nothing that the player must see or use, as the screen draws it; and on the bare map
/// no name or tag of the world lies on a panel of the interface, nor is a panel drawn faint.
/// </summary>
public sealed class ToastCoverTests : EncounterTest
{
    // As long as a notice of a reward stays; the longest any wait, queue and all.
    private const float Lifetime = 3f, LongestWatch = 20f;

    // How long a name may take to glide out from under a panel that came over it, and how faint a panel may be drawn.
    private const float GiveWay = 0.5f, Readable = 0.9f;

    private const string FirstTask = "Pick up the glaive or the sword";

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (800, 600)];

    private static readonly string[] Screens =
    [
        "the map after the first bout", "the map at Bastilon",
        "the map with Millbrook under the notices", "the map with the party under the notices", "the tracker over Bastilon", "the tracker over Patriarch's Den",
        "the tracker over a party",
        "Orsa", "Maud", "Maud after a battle", "the oath", "Hob", "Bess", "the trade after a sale",
        "the store's bag", "the party's inventory", "the party's character", "the party's retinue", "the bracket", "the loot",
        "the field after the fight", "the fight's opening", "the fight's start",
        "a fight with Space at the foot", "a fight with large buttons", "a fight with the foot filled", "a fight with the ring open at the foot",
        "the campaign menu", "a new hero", "Edit Buttons", "Edit Buttons with the foot filled",
        "the scenery editor's test fight", "the scenery editor's file panel", "the scenery editor's rows", "the scenery editor's properties",
        "the quick battle's sides", "the quick battle's sceneries", "the quick battle's presets",
        "the tutorial's opening", "the tutorial's yard", "a fight's photo mode", "the scenery editor's photo mode",
    ];

    // At 21:9 too, where the lanes are at their widest: one of each kind.
    private static readonly string[] Wide =
        ["the map after the first bout", "the store's bag", "the fight's opening", "the fight's start", "a new hero"];

    public static TheoryData<string, int, int> Rows()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var screen in Screens)
            foreach (var (width, height) in Sizes) rows.Add(screen, width, height);
        foreach (var screen in Wide) rows.Add(screen, 2560, 1080);
        return rows;
    }

    // The notices of a fight and of its photo mode keep off the controls at the foot as the screen draws them, each with the
    // key caps that stand out past its corners, wherever the keyboard's Enter cap has gone: what the lane is told to keep in
    // sight holds every one of them.
    [Theory]
    [InlineData("a fight", 1280, 720)]
    [InlineData("a fight", 800, 600)]
    [InlineData("a fight's photo mode", 1280, 720)]
    [InlineData("a fight's photo mode", 800, 600)]
    public void WhatAFightsNoticesKeepOffHoldsEveryControlAndKeyCapAtTheFoot(string screen, int width, int height)
    {
        Screen.Resize(width, height);
        ToBattle();
        if (screen.EndsWith("photo mode", StringComparison.Ordinal)) ClickThrough("MenuBtn", "PhotoModeBtn");
        RunSeconds(0.5f);
        var lane = Stage.FindAll<ToastLane>().Last(lane => lane.IsRunning && lane.Shows == ToastLane.Screen.AmongControls);
        var missed = new List<string>();
        for (int step = 0; step < 6; step++)
        {
            var kept = new List<Rect>();
            lane.GatherKeptInSight(kept);
            missed.AddRange(UnderToasts.Widgets()
                .Where(thing => thing.What.StartsWith("the button ", StringComparison.Ordinal) || thing.What.StartsWith("the key ", StringComparison.Ordinal))
                .Where(thing => thing.Area.Top < 0f && !kept.Exists(area => area.Inflated(0.5f).Contains(thing.Area.Min) && area.Inflated(0.5f).Contains(thing.Area.Max)))
                .Select(thing => $"{thing.What} at {thing.Area}, with the keyboard on {Focus.Pressable?.Name}"));
            InputFeed.SetKey(Key.Left, true);
            RunFrames();
            InputFeed.SetKey(Key.Left, false);
            RunFrames(2);
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void NoticesLieOnNothingThePlayerMustSeeOrUse(string screen, int width, int height)
    {
        Screen.Resize(width, height);
        var inTheWorld = Show(screen);
        var covered = new Dictionary<string, string>();
        var (time, shownAtAll, lastThere) = (0f, false, 0f);
        for (; time < LongestWatch && time < lastThere + 1f; time += FrameSeconds)
        {
            RunFrames();
            if (UnderToasts.Toasts(evenFaint: true).Count > 0) lastThere = time;
            int shown = UnderToasts.Toasts().Count;
            shownAtAll |= shown > 0;
            foreach (var what in UnderToasts.Covered(UnderToasts.Widgets().Concat(inTheWorld())))
                covered.TryAdd(what, $"{what}, from {time:0.00} s with {shown} shown");
            foreach (var what in NamesOnThePanels(settled: time >= GiveWay))
                covered.TryAdd(what, $"{what}, from {time:0.00} s");
        }
        Assert.True(shownAtAll, $"No notice showed on {screen}. {ScreenReader.Describe()}");
        Assert.True(time < LongestWatch, $"The notices on {screen} never went");
        Assert.True(covered.Count == 0, $"On {screen} at {width}x{height}:\n" + string.Join("\n", covered.Values.Take(12)));
    }

    // On the bare map, the names in the world give way to the panels of the interface, which are drawn at full strength.
    private static IEnumerable<string> NamesOnThePanels(bool settled)
    {
        if (Stage.Find<MapManager>() is not { } map || map.ui.PlayerIsInAMenu()) yield break;
        var names = settled ? UnderToasts.SettlementLabels(map).Concat(UnderToasts.PartyTags(map)).ToList() : [];
        foreach (var (panel, alpha) in UnderToasts.MapPanels(map))
        {
            if (alpha < Readable) yield return $"{panel.What} is drawn faint";
            foreach (var name in names.Where(name => name.Area.Overlaps(panel.Area))) yield return $"{name.What} lies on {panel.What}";
        }
    }

    /// <summary>Opens a screen, brings on its notices, and says what of the world it shows that they must keep off.</summary>
    private static Func<IEnumerable<UnderToasts.Seen>> Show(string screen)
    {
        switch (screen)
        {
            case "the map after the first bout":
                AtTheQuestsEnd("Barleywick");
                Notify((NotificationType.Generic, "Received: 1 <sprite name=gold> and 10 XP"), (NotificationType.QuestCompleted, "Quest Completed: The First Bout"),
                    (NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                return OnTheMap;
            case "the map at Bastilon":
                var quests = QuestDataManager.Instance;
                quests.AddQuest(quests.GetQuest("open-sands")!.GenerateQuestSerializedData());
                AtTheQuestsEnd("Bastilon");
                Notify((NotificationType.RelationsIncreased, "Relations between Edda Marrow and Bastilon increased to 13 (+5)"),
                    (NotificationType.QuestCompleted, "Quest Completed: A Letter for Bastilon"), (NotificationType.Generic, "Lost: 1x Sealed Letter"),
                    (NotificationType.Generic, "Received: 150 XP, 100 <sprite name=gold>"));
                return OnTheMap;
            case "the map with Millbrook under the notices":
                // After a field battle far from where the quest leads, a settlement's name lies where the notices stand.
                ShowAt(LabelOf("Millbrook"), WhereTheFirstNoticeStands());
                Notify((NotificationType.QuestCompleted, "Quest Completed: The Price of Ale"), (NotificationType.Generic, "Received: 200 XP"));
                return OnTheMap;
            case "the map with the party under the notices":
                // The player has dragged the map until the party stands where the notices stand.
                Pan(Player.Position, WhereTheFirstNoticeStands());
                Notify((NotificationType.QuestCompleted, "Quest Completed: The Price of Ale"), (NotificationType.Generic, "Received: 200 XP"));
                return OnTheMap;
            case "the tracker over Bastilon":
                ShowAt(LabelOf("Bastilon"), TheTracker);
                Notify((NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                return OnTheMap;
            case "the tracker over Patriarch's Den":
                ShowAt(Map.monsterNests.First(nest => nest.Node.Name == "Patriarch's Den").View.Banner.Bounds.Center, TheTracker);
                Notify((NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                return OnTheMap;
            case "the tracker over a party":
                // The player drags the map until a party a little way up the road lies under the tracked quest.
                var party = StagedCampaign.PlaceParty("marauder", Brigands, 10);
                party.Position = Utilities.GetClosestWalkablePointOnMap(Player.Position + new Vector2(0.5f, 3.2f));
                Map.UpdateVisibility();
                RunFrames();
                Assert.True(party.icon.TryGetTagArea(out var tags), "The party shows no tags");
                Pan(tags.Center, TheTracker);
                Notify((NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                return OnTheMap;
            case "Orsa":
                Enter("Bastilon");
                FirstMeeting(MapCharacterType.ArenaMaster);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "Maud":
                Meet("maud-nalax", Braryria);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "Maud after a battle":
                // Seven in all: those that do not fit wait their turn.
                Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"),
                    (NotificationType.RelationsIncreased, "Relations between Edda Marrow and Braryria increased to 9 (+8)"),
                    (NotificationType.RelationsDecreased, "Relations between Edda Marrow and Valthir decreased to -50 (-50)"),
                    (NotificationType.NewAcquaintance, "New acquaintance: Maud of Nalax"));
                Meet("maud-nalax", Braryria);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "the oath":
                var lord = Meet("maud-nalax", Braryria);
                PlayerDataManager.Instance.SetPlayerRelationship(lord.data.guid, 0);
                Meet(lord);
                ClickThrough("PlayerReplyBtn_1", "PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "Hob":
                Enter("Barleywick");
                TalkTo(MapCharacterType.ArenaMaster);
                Notify((NotificationType.Generic, "Received: 142 XP"), (NotificationType.QuestCompleted, "Quest Completed: The First Bout"),
                    (NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                break;
            case "Bess":
                Enter("Barleywick");
                FirstMeeting(MapCharacterType.Innkeeper);
                Notify((NotificationType.QuestAdded, "New Quest: Safety in Numbers"));
                break;
            case "the trade after a sale":
                Player.Inventory.bag = [new(ItemType.Armor, "rags"), new(ItemType.Helmet, "leather-cap")];
                OpenStore();
                ClickThrough("BagBtn", "Item_0", "ActionBtn");
                Notify((NotificationType.Generic, "Received: 4 <sprite name=gold>"), (NotificationType.LevelUp, "You have leveled up!"));
                break;
            case "the store's bag":
                OpenStore();
                Click("BagBtn");
                Notify((NotificationType.LevelUp, "You have leveled up!"), (NotificationType.QuestCompleted, "Quest Completed: Back to Hob"),
                    (NotificationType.Generic, "Received: Leather Jerkin"), (NotificationType.Generic, "Received: 30 <sprite name=gold>"));
                break;
            case "the party's inventory":
                OpenParty("Inventory");
                break;
            case "the party's character":
                OpenParty("Character");
                break;
            case "the party's retinue":
                OpenParty("Retinue");
                break;
            case "the bracket":
                new StagedArena(() => RunFrames()).Enter("village-brawl");
                Notify((NotificationType.Generic, "The Arena Surgeon has fully restored your health!"),
                    (NotificationType.Generic, "You've been assigned 'Ruffian' equipment"));
                break;
            case "the fight's opening":
                ToBattle(skipsTheOpening: false);
                Assert.True(CanClick("Skip"), "The fight's opening is over");
                return () => InTheFight().OfType<UnderToasts.Seen>();
            case "the fight's start":
                ToBattle();
                return () => InTheFight().OfType<UnderToasts.Seen>();
            case "a fight with Space at the foot" or "a fight with large buttons" or "a fight with the foot filled":
                LayOutButtons(screen);
                ToBattle();
                return () => InTheFight().OfType<UnderToasts.Seen>();
            case "a fight with the ring open at the foot":
                // The ring's toggle in the middle, the others in their corners, so that the ring opens over the middle of the foot.
                LayOutButtons(screen);
                ToBattle();
                HoldTheRingOpen();
                return () => InTheFight().OfType<UnderToasts.Seen>();
            case "Edit Buttons" or "Edit Buttons with the foot filled":
                // The news from the map goes on showing while the player lays out the fight's buttons from its pause menu.
                if (screen != "Edit Buttons") LayOutButtons("a fight with the foot filled");
                Notify((NotificationType.QuestCompleted, "Quest Completed: The First Bout"), (NotificationType.Generic, "Received: 60 XP"),
                    (NotificationType.LevelUp, "You have leveled up!"));
                ClickThrough("MenuBtn", "OptionsBtn", "Controls", "Edit Buttons");
                break;
            case "the field after the fight":
                // The fight is won and only its button to go on stands at the foot, among the controls.
                ToBattle();
                StagedFight.Rout(1 - Game.actionData.PlayerSide);
                RunSeconds(8f);
                Assert.Contains(Canvas.AllShown(), shown => shown is Button { Name: "EndBtn", IsUsable: true });
                Notify((NotificationType.SkillIncreased, "Your Roguery increased to 8 (+2)"), (NotificationType.Generic, "Received: 60 XP"));
                return () => InTheFight().OfType<UnderToasts.Seen>();
            case "the loot":
                ToBattle();
                StagedFight.Rout(1 - Game.actionData.PlayerSide);
                foreach (var button in new[] { "EndBtn", "ContinueBtn", "ContinueBtn" })
                {
                    RunSeconds(8f);
                    Click(button);
                }
                Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"), (NotificationType.Generic, "Received: 60 XP"),
                    (NotificationType.LevelUp, "You have leveled up!"), (NotificationType.SkillIncreased, "Your Strength increased to 3"));
                Assert.Contains(Canvas.AllShown(), card => card is { Name: "Gained", Alpha: > 0f });
                break;
            case "the campaign menu":
                QuitWithNewsShowing();
                break;
            case "a new hero":
                QuitWithNewsShowing();
                Click("NewGameBtn");
                break;
            case "the scenery editor's test fight":
                ToTheSceneryEditor();
                Notify((NotificationType.Generic, "Restored unsaved changes to Frost Pass"));
                return TheFighters;
            case "the scenery editor's file panel":
                ToTheSceneryEditor("File");
                ClickThrough("Save", "Copy Share Code");
                break;
            case "the scenery editor's rows":
                ToTheSceneryEditor("Edit Rows");
                ClickThrough("M3Btn", "Category/RightBtn", "(ADD NEW)", "Cell_0", "Confirm", "Other Rows");
                break;
            case "the scenery editor's properties":
                ToTheSceneryEditor("Properties");
                Notify((NotificationType.Generic, "Invalid color, use a hex code like #BCD3EB"));
                break;
            case "the quick battle's sides":
                ToTheQuickBattle();
                return TheFighters;
            case "the quick battle's sceneries":
                ToTheQuickBattle("ContinueBtn");
                return TheFighters;
            case "the quick battle's presets":
                ToTheQuickBattle("P1/PresetsBtn");
                return TheFighters;
            case "a fight's photo mode":
                ToBattle();
                ClickThrough("MenuBtn", "PhotoModeBtn");
                Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"), (NotificationType.Generic, "Received: 60 XP"));
                return TheFighters;
            case "the scenery editor's photo mode":
                ToTheSceneryEditor();
                ClickThrough("PauseBtn", "PhotoModeBtn");
                Notify((NotificationType.Generic, "Actionworld cleared"));
                return TheFighters;
            case "the tutorial's opening":
                ToTheTutorial();
                return TheFighters;
            case "the tutorial's yard":
                ToTheTutorial();
                // Through the lesson's words, and on a first play the choice of controls, to the first task.
                for (int i = 0; i < 60 && !ScreenReader.Shows(FirstTask); i++)
                {
                    if (CanClick("ContinueBtn")) Click("ContinueBtn");
                    else if (CanClick("Confirm")) Click("Confirm");
                    else RunSeconds(0.5f);
                }
                AssertAppears(FirstTask);
                Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"), (NotificationType.Generic, "Received: 60 XP"));
                return TheFighters;
            default:
                throw new ArgumentException($"No screen is called {screen}", nameof(screen));
        }
        return () => [];
    }

    // The party stands beside the settlement where the tracked quest leads, and the camera keeps it in the middle.
    private static void AtTheQuestsEnd(string settlement)
    {
        StagedCampaign.PlacePlayerNear(StagedCampaign.Settlement(settlement));
        Map.UpdateQuestMarkers();
        RunFrames();
        Assert.Equal(settlement, Map.questMarker.Target?.GetName());
    }

    // Every settlement's label, the tracked quest's sign and where it leads, and the player's own party.
    private static IEnumerable<UnderToasts.Seen> OnTheMap()
    {
        var camera = Map.mapCamera.cam;
        var shown = new[] { UnderToasts.InWorld("the player's party", camera, Player.Node) }.AsEnumerable();
        if (Map.questMarker.Target is { } target)
            shown = shown.Append(UnderToasts.InWorld("the quest's sign", camera, Map.questMarker.Node))
                .Append(UnderToasts.InWorld($"where the quest leads, {target.GetName()}", camera, target.Tr));
        return UnderToasts.SettlementLabels(Map).Concat(shown.OfType<UnderToasts.Seen>());
    }

    // Where the map draws its first notice while nothing lies under it, the party and the settlement beside it dragged down to
    // the foot: the plate of one shown there, and taken off again. Then the camera follows the party again.
    private static Rect WhereTheFirstNoticeStands()
    {
        Pan(Player.Position, Rect.FromCenter(new Vector2(0f, 150f - Canvas.FullSize.Y / 2f), new Vector2(100f)));
        Notify((NotificationType.QuestCompleted, "Quest Completed: The Price of Ale"));
        RunSeconds(1f);
        var plate = Assert.Single(UnderToasts.Toasts()).Area;
        NotificationManager.Instance.RemoveNotification(0);
        RunFrames();
        Assert.Empty(UnderToasts.Toasts(evenFaint: true));
        Map.mapCamera.SetCameraFollow(true);
        return plate;
    }

    // The tracked quest's panel.
    private static Rect TheTracker => Map.ui.hud.QuestPanel.CanvasRect;

    private static Vector2 LabelOf(string settlement) =>
        StagedCampaign.Settlement(settlement).icon.TryGetLabelArea(out var label) ? label.Center : throw new ArgumentException($"{settlement} shows no label");

    // The party goes, and the camera with it, where a point of the world shows within an area of the screen.
    private static void ShowAt(Vector2 world, Rect onCanvas)
    {
        Player.Position = Utilities.GetClosestWalkablePointOnMap(world - Offset(onCanvas.Center));
        Map.mapCamera.InstantCenterOnFollowTarget();
        Map.UpdateVisibility();
        RunFrames();
        Assert.True(onCanvas.Contains(OnCanvas(world)), $"{world} does not show within {onCanvas}");
    }

    // The player drags the map until a point of the world shows within an area of the screen.
    private static void Pan(Vector2 world, Rect onCanvas)
    {
        Map.mapCamera.SetCameraFollow(false);
        Map.mapCamera.SetPosition(world - Offset(onCanvas.Center));
        RunFrames();
        Assert.True(onCanvas.Contains(OnCanvas(world)), $"{world} does not show within {onCanvas}");
    }

    // How far from the middle of the view a point of the canvas shows the world, in map units.
    private static Vector2 Offset(Vector2 onCanvas)
    {
        var camera = Map.mapCamera.cam;
        return camera.ScreenToWorld(Vector2.Transform(onCanvas, Canvas.ToScreen)) - camera.Node.Position;
    }

    private static Vector2 OnCanvas(Vector2 world) => Canvas.FromScreen(Map.mapCamera.cam.WorldToScreen(world));

    // The player's own fighter, and every fighter's face.
    private static IEnumerable<UnderToasts.Seen?> InTheFight()
    {
        var camera = Stage.Find<ActionCamera>()!.cam;
        if (HopperManager.Instance.PlayerHopper is { } own) yield return UnderToasts.InWorld("the player's fighter", camera, own.FigureBounds);
        foreach (var fighter in StagedFight.Battle.Sides.SelectMany(side => side.Standing))
            yield return UnderToasts.InWorld($"the face of {fighter.character.name}", camera, fighter.FaceBounds);
    }

    // Layouts that Edit Buttons lets the player make, in its units and for this window: the Space button moved to the middle
    // of the foot; every button enlarged, its groups still in the corners; and the boxes in one row along the whole foot.
    private static void LayOutButtons(string layout)
    {
        var buttons = SettingsManager.Instance.settingsData.buttonsLayout;
        var (all, side) = (buttons.All(), ControlSpace.HalfWidth);
        buttons.aspect = Screen.Aspect;
        // The usual cross of each group in its corner, as far from the side in every window.
        Vector2[] corners = [new(-side + 0.9f, -4.2f), new(-side + 2.1f, -4.2f), new(-side + 0.9f, -3f), new(-side + 2.1f, -3f),
            new(side - 2.1f, -3.1f), new(side - 2.1f, -1.9f), new(side - 0.9f, -3.1f), new(side - 2.1f, -4.3f), new(side - 3.3f, -3.1f), new(side - 2.1f, 0f)];
        foreach (var (button, place) in all.Zip(corners)) button.position = place;
        switch (layout)
        {
            case "a fight with Space at the foot":
                buttons.stillActionButton.position = new(0f, -4.2f);
                break;
            case "a fight with the ring open at the foot":
                buttons.openExtrasButton.position = new(0f, -2.6f);
                break;
            case "a fight with large buttons":
                Vector2[] places = [new(-side + 1f, -4f), new(-side + 2.8f, -4f), new(-side + 1f, -2.2f), new(-side + 2.8f, -2.2f),
                    new(side - 2.8f, -2.3f), new(side - 2.8f, -0.5f), new(side - 1f, -2.3f), new(side - 2.8f, -4.1f), new(side - 4.6f, -2.3f)];
                foreach (var (button, place) in all.Zip(places)) (button.position, button.size) = (place, new(1.6f));
                (buttons.openExtrasButton.position, buttons.openExtrasButton.size) = (new(side - 5f, -0.3f), new(2f));
                break;
            default:
                float step = (2f * side - 1.2f) / 8f;
                for (int i = 0; i < 9; i++) all[i].position = new(-side + 0.6f + i * step, -4.3f);
                buttons.openExtrasButton.position = new(0f, -2.6f);
                break;
        }
    }

    // The news of who joined whom comes as the fight loads, and shows over its opening and as it starts.
    private static void ToBattle(bool skipsTheOpening = true)
    {
        Wanderer[] friends = [Place("br-sergeant", Braryria, 4), Place("br-footman", Braryria, 6)];
        Wanderer[] foes = [Place("marauder", Brigands, 3), Place("brigand", Brigands, 8)];
        Assert.True(Map.SetupBattleWithWanderer(Player, Place("robber-knight", Brigands, 2), friends, foes));
        AwaitScene();
        if (skipsTheOpening) Click("Skip");
    }

    // The player holds a finger on the ring's toggle, and the extras stand open about it.
    private static void HoldTheRingOpen()
    {
        var toggle = Canvas.AllShown().OfType<TouchButton>().Single(button => button.Name == "ToggleExtrasBtn");
        InputFeed.MoveMouse(toggle.ScreenRect.Center);
        InputFeed.SetMouseButton(true);
        RunFrames(2);
        Assert.Contains(Canvas.AllShown(), shown => shown.Name.StartsWith("Extra_", StringComparison.Ordinal));
    }

    // The news that a first meeting brings, the acquaintance, the experience and the realm's regard, comes of itself.
    private static void FirstMeeting(MapCharacterType calling)
    {
        Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.type == calling));
        RunFrames();
    }

    // The news of the map goes on showing, and waiting its turn, after the player quits to the campaign's menu.
    private static void QuitWithNewsShowing()
    {
        Notify((NotificationType.QuestCompleted, "Quest Completed: The First Bout"),
            (NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"),
            (NotificationType.QuestAdded, "New Quest: The Miller's Lost Ox"));
        Map.QuitToCampaignMenu();
        AwaitScene();
    }

    // The news from the map goes on showing after the player quits to try a scenery, and the editor's own comes on top.
    private static void ToTheSceneryEditor(string? mode = null)
    {
        Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"));
        Game.ToActionworldEditor();
        AwaitScene();
        if (mode is not null) ClickThrough("ModeDropdown", mode);
    }

    // The news from the map goes on showing over the quick battle's set-up, through its pages.
    private static void ToTheQuickBattle(params string[] page)
    {
        Notify((NotificationType.QuestCompleted, "Quest Completed: The First Bout"), (NotificationType.Generic, "Received: 60 XP"),
            (NotificationType.RelationsDecreased, "Relations between Valthir and Braryria decreased to -35 (-10)"));
        Game.ToQuickBattleMenu();
        AwaitScene();
        ClickThrough(page);
    }

    // What the player met on other screens is carried into the tutorial just as it opens, over its first words.
    private static void ToTheTutorial()
    {
        Notify((NotificationType.Generic, "Invalid data in clipboard"), (NotificationType.Generic, "JSON data copied to clipboard"),
            (NotificationType.Generic, "Save file not found"));
        Game.ToTutorialBattle();
        AwaitScene();
        if (CanClick("Yes, play tutorial")) Click("Yes, play tutorial");
    }

    // The fighters on show, each its figure and its face.
    private static IEnumerable<UnderToasts.Seen> TheFighters()
    {
        var camera = Stage.Find<ActionCamera>()!.cam;
        foreach (var fighter in Stage.FindAll<Hopper>().Where(fighter => fighter is { Node.ActiveInHierarchy: true, character: not null }))
        {
            if (UnderToasts.InWorld($"the figure of {fighter.character.name}", camera, fighter.FigureBounds) is { } figure) yield return figure;
            if (UnderToasts.InWorld($"the face of {fighter.character.name}", camera, fighter.FaceBounds) is { } face) yield return face;
        }
    }

    private static void OpenStore()
    {
        Enter("Barleywick");
        TalkTo(MapCharacterType.Merchant);
        Click("Let me see your goods.");
    }

    private static void OpenParty(string page)
    {
        StagedCampaign.AddFollowers(Player, "br-levy", 3);
        ClickThrough("PartyBtn", page);
        Notify((NotificationType.Generic, "Received: Leather Jerkin"), (NotificationType.SkillIncreased, "Your Strength increased to 3"),
            (NotificationType.LevelUp, "You have leveled up!"));
    }

    private static void Notify(params (NotificationType Type, string Text)[] notices)
    {
        foreach (var (type, text) in notices) NotificationManager.Instance.DisplayNotification(type, text, Lifetime);
    }
}
