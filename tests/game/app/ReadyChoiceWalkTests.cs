using System.Text.RegularExpressions;
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// Every screen and panel, opened as a player opens it and come back to from the one over it, shows a ready choice with
/// the Enter cap, and it is never one that loses or spends something without asking first.
/// </summary>
public sealed partial class ReadyChoiceWalkTests : ScriptedTest
{
    private const string Fight = "tap Continue | tap \"To Battle\" | scene Quick-Battle-AW-Battle | tap Skip | wait 1.5";
    private const string Recruit = "given campaign | given calm | given near Hollin | given gold 5000 | given volunteer Hollin br-levy" +
        " | tap Hollin | until \"Location Overview\" 20 | tap (Recruit)";
    private const string Party = "given campaign | given calm | given followers br-levy 3 | tap PartyBtn";

    /// <summary>Where a panel opens, the steps there, and the end of the ready choice's path, or "" where any safe one will do.</summary>
    public static TheoryData<string, string, string> Panels() => new()
    {
        { "main", "", "CampaignBtn" },
        { "main", "key Escape", "CampaignBtn" },
        { "main", "tap OptionsBtn | key Escape | key Escape", "OptionsBtn" },
        { "main", "tap OptionsBtn", "" },
        { "main", "tap OptionsBtn | key Escape", "OptionsBtn" },
        { "main", "tap OptionsBtn | tap Display", "" },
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
        Open(start);
        // At a player's pace, with a moment between one step and the next.
        foreach (var step in steps.Split(" | ", StringSplitOptions.RemoveEmptyEntries)) Play(step, "wait 0.2");
        Play("wait 0.3");

        var choice = Focus.Pressable as Button;
        Assert.True(choice is not null, $"Nothing is ready after {steps}. {ScreenReader.Describe()}");
        Assert.True(ShowsEnter(choice), $"{choice.Path} is ready but shows no Enter cap");
        Assert.False(Loses().IsMatch(choice.Text), $"{choice.Path} ({choice.Text}) is ready, and loses or spends something");
        Assert.EndsWith(ready, choice.Path, StringComparison.Ordinal);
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

    // What a press takes without a question: the fight, the game, a save, the peace, the purse or the party.
    [GeneratedRegex(@"\b(Restart|Quit|Delete|Attack|Raid|Buy|Sell|Discard|Disband|Recruit|Hire|Upgrade|Reset|Surrender)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Loses();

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

    private void Open(string start)
    {
        if (!Starts.TryGetValue(start, out var screen)) return;
        screen.Go();
        Play($"scene {screen.Scene}", screen.Settle);
    }
}
