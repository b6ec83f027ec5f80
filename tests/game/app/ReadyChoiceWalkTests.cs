using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// Every screen and panel, opened as a player opens it and come back to from the one over it, shows a ready choice with
/// the Enter cap, and it is never one that loses or spends something without asking first.
/// </summary>
public sealed class ReadyChoiceWalkTests : ScriptedTest
{
    private const string Fight = "tap Continue | tap \"To Battle\" | scene Quick-Battle-AW-Battle | tap Skip | wait 1.5";
    private const string Recruit = "given campaign | given calm | given near Hollin | given gold 5000 | given volunteer Hollin br-levy" +
        " | tap Hollin | until \"Location Overview\" 20 | tap (Recruit)";
    private const string Party = "given campaign | given calm | given followers br-levy 3 | tap PartyBtn";
    private const string ArenaMaster = "given campaign | given calm | given gold 200 | given level 5 | given near Barleywick | tap Barleywick" +
        " | until \"Location Overview\" 30 | tap \"(Talk to Someone)\" | tap \"Arena Master\"";
    // At war, and with no power to slip away: her answers all fight or spend.
    private const string Follower = "given campaign | given calm | given power 0 | given war 2 | given party camp-follower 2 0" +
        " | tap \"Camp Follower\" | until \"only turnips\" 20";
    private const string Outlaw = "given campaign | given calm | given gold 1000 | given party robber-knight 8 3 | tap \"Robber Knight\"" +
        " | until \"Everything round here is ours\" 20";

    /// <summary>Where a panel opens, the steps there, and the end of the ready choice's path, or "" where any safe one will do.</summary>
    public static TheoryData<string, string, string> Panels() => new()
    {
        { "main", "", "CampaignBtn" },
        { "main", "key Escape", "CampaignBtn" },
        { "main", "tap OptionsBtn | key Escape | key Escape", "OptionsBtn" },
        { "main", "tap OptionsBtn", "" },
        { "main", "tap OptionsBtn | key Escape", "OptionsBtn" },
        { "main", "tap OptionsBtn | tap Display", "" },
        { "main", "tap OptionsBtn | tap Controls", "" },
        { "main", "tap OptionsBtn | tap Audio", "CloseBtn" },
        { "main", "tap OptionsBtn | tap Controls | tap \"Edit Buttons\"", "" },
        { "main", "tap AchievementsBtn", "" },
        { "main", "tap AchievementsBtn | key Escape", "AchievementsBtn" },
        { "campaign", "", "NewGameBtn" },
        { "campaign", "tap NewGameBtn", "ContinueBtn" },
        { "campaign", "tap \"Load Game\"", "CloseBtn" },
        { "campaign", "tap \"Load Game\" | key Escape", "LoadGameBtn" },
        { "quick", "", "" },
        { "quick", "key Escape | scene Main-Menu | wait 1", "QuickFightBtn" },
        { "quick", "tap P1/PresetsBtn", "" },
        { "quick", "tap P1/CustomizeBtn", "" },
        { "quick", "tap P1/CustomizeBtn | key Escape", "P1/Plate/Grid/CustomizeBtn" },
        // However many of the editor's controls the keys went through.
        { "quick", $"tap P1/CustomizeBtn{string.Concat(Enumerable.Repeat(" | key Down", 20))} | key Escape", "P1/Plate/Grid/CustomizeBtn" },
        { "quick", "tap P1/RetinueBtn", "CloseBtn" },
        { "quick", "tap P1/RetinueBtn | key Escape", "RetinueBtn" },
        { "quick", "tap P2/PresetsBtn | tap Faction_2", "Person_0" },
        { "quick", "tap P2/PresetsBtn | tap Faction_2 | key Escape", "Faction_2" },
        { "quick", "tap P1/RetinueBtn | tap Faction_0 | tap FactionsBtn", "Faction_0" },
        { "quick", "tap Continue", "ContinueBtn" },
        { "quick", "tap Continue | key Right | key Left | key Right", "ContinueBtn" },
        { "quick", $"{Fight} | key Escape", "ResumeBtn" },
        { "quick", $"{Fight} | key Escape | tap Options", "" },
        { "quick", $"{Fight} | key Escape | tap Options | key Escape", "OptionsBtn" },
        { "quick", $"{Fight} | key Escape | key Down | key Down | key Enter | key Escape", "OptionsBtn" },
        { "map", "given campaign | given calm | key Escape", "ResumeBtn" },
        { "map", "given campaign | given calm | key Escape | tap SaveBtn", "" },
        { "map", "given campaign | given calm | key Escape | tap LoadBtn", "CloseBtn" },
        { "map", "given campaign | given calm | key Escape | tap OptionsBtn | key Escape", "OptionsBtn" },
        { "map", "given campaign | given calm | given near Barleywick | tap Barleywick | until \"Location Overview\" 10", "ActionBtn_0" },
        { "map", "given campaign | given calm | given near Hollin | given party pedlar 0 | tap Merchant | until \"Show me your wares.\" 20" +
            " | tap \"Show me your wares.\" | given gold 5000", "" },
        { "map", Recruit, "" },
        // A row picked by Enter keeps the keyboard: recruiting it spends, so the keyboard does not go on to Recruit.
        { "map", $"{Recruit} | key Up | key Enter", "Unit_3" },
        { "map", $"{Recruit} | key Up | key Enter | key Enter", "Unit_3" },
        { "map", $"{Recruit} | tap Unit_0 | tap ActionOneBtn", "" },
        { "map", "given campaign | given calm | given near Barleywick | tap Barleywick | until \"Location Overview\" 10 | tap ViewGarrisonBtn", "BackBtn" },
        { "map", Party, "" },
        { "map", $"{Party} | tap InventoryBtn", "" },
        { "map", $"{Party} | tap CharacterBtn", "" },
        { "map", $"{Party} | tap RetinueBtn", "" },
        { "map", $"{Party} | tap RetinueBtn | key Down | key Enter", "Unit_1" },
        { "map", "given campaign | given calm | tap FactionBtn", "" },
        { "map", "given campaign | given calm | tap WorldBtn", "" },
        { "map", "given campaign | given calm | given near Bastilon | given party sigrun-valthir 4 | tap \"Queen Sigrun\"" +
            " | until \"You stand before a throne\" 20 | tap \"I am Wayfarer.\" | tap \"My deeds will speak for me.\" | tap \"Draw your weapon!\"",
            "ConfirmBtn" },
        // A talk's answers that pay or fight are never ready, however they come first.
        { "map", ArenaMaster, "" },
        { "map", $"{ArenaMaster} | tap \"I want to practise.\"", "PlayerReplyBtn_1" },
        { "map", $"{ArenaMaster} | tap \"Enter me in the brawl.\"", "PlayerReplyBtn_1" },
        { "map", $"{Outlaw} | tap \"What will it cost to pass?\"", "PlayerReplyBtn_1" },
        { "map", $"{Outlaw} | given power 0 | tap \"What will it cost to pass?\" | tap \"Not one coin.\"", "" },
        { "map", Follower, "" },
        { "editor", "tap ModeDropdown", "" },
        { "editor", "key Escape | tap Quit | tap \"Yes, quit\" | scene Main-Menu | wait 1", "EditorBtn" },
        { "editor", "tap ModeDropdown | tap File", "" },
        { "editor", "tap ModeDropdown | tap \"Edit Rows\"", "" },
        { "editor", "tap ModeDropdown | tap Properties", "" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPanelOpensWithASafeChoiceReady(string start, string steps, string ready)
    {
        Open(Play, start, steps);
        var choice = Focus.Pressable as Button;
        Assert.True(choice is not null, $"Nothing is ready after {steps}. {ScreenReader.Describe()}");
        Assert.True(ShowsEnter(choice), $"{choice.Path} is ready but shows no Enter cap");
        Assert.False(choice.IsDeliberate, $"{choice.Path} ({choice.Text}) is ready, and spends, fights or loses something");
        Assert.EndsWith(ready, choice.Path, StringComparison.Ordinal);
    }

    /// <summary>Screens where a control that spends, fights, loses or steps a setting stands among the first choices.</summary>
    public static TheoryData<string, string> NearStakes() => new()
    {
        { "main", "tap OptionsBtn | tap Controls" },
        { "main", "tap OptionsBtn | tap Display" },
        { "quick", "" },
        { "quick", "tap P1/CustomizeBtn" },
        { "map", ArenaMaster },
        { "map", $"{ArenaMaster} | tap \"I want to practise.\"" },
        { "map", $"{ArenaMaster} | tap \"Enter me in the brawl.\"" },
        { "map", $"{Outlaw} | tap \"What will it cost to pass?\"" },
        { "map", $"{Outlaw} | given power 0 | tap \"What will it cost to pass?\" | tap \"Not one coin.\"" },
        { "map", Follower },
        { "map", Recruit },
        { "map", $"{Recruit} | tap Unit_0 | tap ActionOneBtn" },
        { "map", $"{Party} | tap RetinueBtn" },
        { "map", $"{Party} | tap InventoryBtn" },
    };

    // Enter on whatever is ready there spends, fights and changes nothing: a control that does, left unmarked, fails here.
    [Theory]
    [MemberData(nameof(NearStakes))]
    public void TheFirstEnterSpendsNothing(string start, string steps)
    {
        Open(Play, start, steps);
        var (before, ready) = (Stakes(), Focus.Pressable?.Path);
        Play("key Enter", "wait 0.5");
        Assert.True(before == Stakes(), $"Enter on {ready} changed {before} to {Stakes()}");
    }

    // What a press must not change unasked: the settings, the fighters on show, and in a campaign the purse, the party, the
    // bag, the prisoners and whether a fight is on its way.
    private static string Stakes()
    {
        var stakes = new List<string> { Json.Write(SettingsManager.Instance.settingsData) };
        if (Stage.Find<MapManager>() is not { } map) stakes.AddRange(Stage.FindAll<Hopper>().Select(hopper => Json.Write(hopper.character)));
        else
        {
            var (player, purse) = (map.ActivePlayerWanderer, PlayerDataManager.Instance.player);
            stakes.Add($"gold {purse.gold}, power {purse.power}, party {player.Retinue.Count}, bag {player.Inventory.bag.Count}");
            stakes.Add($"prisoners {map.CountPrisonersOfWanderer(player)}, to battle {Stage.Find<MapUIInteractionMenuPreBattle>()?.Node.ActiveInHierarchy}");
        }
        stakes.Add($"scene {SceneLoader.CurrentName}, loading {GameManager.Instance.IsLoading}");
        return string.Join('\n', stakes);
    }

    // From the load list's close button, which a game in play readies, Down comes to the newest save, not to its Delete.
    [Fact]
    public void DownFromTheLoadListsCloseComesToTheNewestSave()
    {
        Play("given campaign", "given calm");
        StagedCampaign.Map.ManualSaveMapData(true, 0, "Mine");
        foreach (var step in new[] { "key Escape", "tap LoadBtn", "key Down" }) Play(step, "wait 0.2");
        Assert.EndsWith("LoadGame_0/SavedGameBtn", Focus.Pressable?.Path, StringComparison.Ordinal);
    }

    private static bool ShowsEnter(Button button) =>
        button.Children.OfType<KeyCap>().Any(cap => cap.ActiveInHierarchy && cap.Caption.Split(' ').Contains("Enter"));

    // Each front screen a walk starts from: how the game opens it, the scene it loads and how long it takes to settle.
    private static readonly Dictionary<string, (Action Go, string Scene, string Settle)> Starts = new()
    {
        ["main"] = (() => GameManager.Instance.ToMainMenu(), "Main-Menu", "wait 1"),
        ["campaign"] = (() => GameManager.Instance.ToCampaignModeMenu(), "Campaign-Menu", "wait 1"),
        ["quick"] = (() => GameManager.Instance.ToQuickBattleMenu(), "Quick-Battle-Menu", "wait 1"),
        ["editor"] = (() => GameManager.Instance.ToActionworldEditor(), "Editor-AW", "wait 1.5"),
    };

    /// <summary>Opens a front screen, then takes the steps from there at a player's pace, with a moment between one and the next.</summary>
    internal static void Open(Action<string[]> play, string start, string steps)
    {
        if (Starts.TryGetValue(start, out var screen))
        {
            screen.Go();
            play([$"scene {screen.Scene}", screen.Settle]);
        }
        foreach (var step in steps.Split(" | ", StringSplitOptions.RemoveEmptyEntries)) play([step, "wait 0.2"]);
        play(["wait 0.3"]);
    }
}
