/*
 * Opens the game's questions, lists and menus one after another, checks which control holds the
 * keyboard and which key caps it shows, then strikes Enter and checks what came of it. ReadyChoice
 * reads the focused button and its caps, Strike presses and releases a key, and Ask brings up a
 * question together with a check that nothing was lost. Both helpers run frames themselves, so a
 * test can call them straight after a change.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>
/// Every question and list opens with a choice ready, which bears the Enter key and which Enter takes at once. In a question
/// that would lose something, that is the answer that keeps it.
/// </summary>
public sealed class ReadyChoiceTests : EncounterTest
{
    public static TheoryData<string> Questions() => ["discard", "disband", "quit", "overwrite"];

    [Theory]
    [MemberData(nameof(Questions))]
    public void AQuestionThatLosesSomethingHasItsRefusalReady(string question)
    {
        Func<bool> kept = Ask(question);
        // The refusal bears both keys, since Enter and Esc come to the same answer here.
        Assert.Equal(("RightChoiceBtn", "Enter Esc"), ReadyChoice());

        Strike(Key.Enter);
        // Both halves matter: the box has to close, and what it asked about has to be still there.
        Assert.Equal((false, true), (GameManager.Instance.binaryChoiceModal.Node.Active, kept()));
    }

    [Fact]
    public void TheMapsTargetListTakesEnterOnItsFirstRow()
    {
        var town = StagedCampaign.Settlement("Barleywick");
        StagedCampaign.PlacePlayerNear(town);
        var visitor = Place("pedlar", Braryria);
        // With the pedlar standing on the town, one click hits two targets, and the map has to ask
        // which is meant.
        visitor.Position = town.Tr.Position;
        Map.mapInput.MapClick(town.Tr.Position);
        RunFrames();
        Assert.Equal(("MapInteractableBtn_0", "Enter"), ReadyChoice());

        Strike(Key.Enter);
        Assert.Equal((false, town), (Map.mapInteractableSelection.Node.Active, Player.InteractableTarget));
    }

    // A list that needs confirming: Enter picks the ready row, then confirms it.
    [Fact]
    public void APotionGoesToTheFirstOfTheHurtWithTwoPressesOfEnter()
    {
        StagedCampaign.AddFollowers(Player, "br-levy", 2);
        // The second follower is the only one hurt here. He is index 2 in the list though 1 in
        // Retinue, so the expected row and answer are both 2.
        Player.Retinue[1].health = 40;
        var answers = new List<(bool, int)>();
        Game.selectionModal.OpenAsUseHealthPotion(Player, true, 25, "Drink").Then((confirmed, index) => answers.Add((confirmed, index)));
        RunFrames();
        // The ready control is noted before each press, because the first Enter moves it from the
        // row to Confirm and the second answers the box.
        var ready = ReadyChoice();
        Strike(Key.Enter);
        var picked = ReadyChoice();
        Strike(Key.Enter);

        Assert.Equal((("SelectionUnitBtn_2", "Enter"), ("ConfirmBtn", "Enter")), (ready, picked));
        Assert.Equal([(true, 2)], answers);
    }

    // Where nothing can be picked, or nothing is to be thrown, Enter goes back.
    public static TheoryData<string> WithNothingToPick() => ["preview", "empty", "die"];

    [Theory]
    [MemberData(nameof(WithNothingToPick))]
    public void ABoxWithNothingToPickHasItsBackButtonReady(string box)
    {
        var answers = new List<bool>();
        if (box == "preview") Game.selectionModal.OpenAsPreviewRetinue(Player).Then((confirmed, _) => answers.Add(confirmed));
        else if (box == "empty") Game.selectionModal.OpenAsGeneric("Pick", []).Then((confirmed, _) => answers.Add(confirmed));
        else Game.diceRollModal.Open("Check", new SkillCheckInfo(), 0).Then((rolled, _) => answers.Add(rolled));
        Assert.Equal((box == "die" ? "CloseBtn" : "BackBtn", "Enter Esc"), ReadyChoice());

        Strike(Key.Enter);
        // A single false shows that the box answered once, as not confirmed.
        Assert.Equal([false], answers);
    }

    // A prisoner's roll is thrown by the keys: the throw is ready, not a Back that would leave him in chains unthrown, and the
    // arrows reach it from Back. Once the die has settled, thrown by the pointer too, the first Enter takes Continue.
    [Fact]
    public void AnEscapeRollIsThrownByTheKeysAndGoesOnWithTheFirstEnter()
    {
        Place("robber-knight", 8).AddPrisoner(Player);
        Map.PlayerEscapeCaptorDiceRoll(1f);
        RunFrames();
        Assert.Equal(("RollBtn", "Enter"), ReadyChoice());
        // Focus is put on Back by hand, so that Up has something to leave.
        Focus.Ready(TapTargets.Find("DiceRollModal/CloseBtn")!.Control);
        Strike(Key.Up);
        Assert.Equal(("RollBtn", "Enter"), ReadyChoice());

        // Loading the die with its number of sides takes chance out of the roll, so the player is
        // sure to go free.
        StagedCampaign.LoadDie(DiceRollModal.Sides);
        // The throw is made by the pointer, held for three frames and let go, to show that focus
        // still comes to Continue without a key.
        InputFeed.MoveMouse(TapTargets.Find("ThrowBtn_0")!.Control!.ScreenRect.Center);
        InputFeed.SetMouseButton(true);
        RunFrames(3);
        InputFeed.SetMouseButton(false);
        // The die needs this time to settle; only then does CloseBtn take over from RollBtn.
        RunSeconds(3.5f);
        Assert.Equal(("CloseBtn", "Enter Esc"), ReadyChoice());
        Strike(Key.Enter);
        Assert.False(Player.IsPrisoner(), "The first Enter after the roll did not go on");
    }

    [Fact]
    public void ThePauseMenuOpensWithResumeReady()
    {
        Map.ui.OpenPauseMenu();
        RunSeconds(0.5f);
        Assert.Equal(("ResumeBtn", "Enter"), ReadyChoice());

        Strike(Key.Enter);
        // Resume can no longer be clicked once the menu has closed.
        Assert.False(CanClick("ResumeBtn"), ScreenReader.Describe());
    }

    // Saving asks a name or whether to overwrite, so its first row is ready; loading from a running game would drop what is
    // not saved, so there the list's close button is.
    [Theory]
    [InlineData("SaveBtn", "SaveGame_0/SavedGameBtn")]
    [InlineData("LoadBtn", "LoadGameMenu/CloseBtn")]
    public void TheSaveListsOpenWithTheChoiceThatLosesNothingReady(string page, string ready)
    {
        Map.ManualSaveMapData(true, 0, "Mine");
        Map.ui.OpenPauseMenu();
        RunSeconds(0.5f);
        Click(page);
        RunFrames();
        // The rows' buttons share the name SavedGameBtn, so the control itself is compared; a name
        // alone could not tell the first row from another.
        Assert.Equal((Control?)TapTargets.Find(ready)!.Control, Focus.Pressable);
        Assert.Equal("Enter", Caps(ready));

        Strike(Key.Enter);
        // On the save page Enter goes on to the box that asks a name. On the load page it closes
        // the list, and Resume can be clicked again.
        Assert.Equal(page == "SaveBtn", GameManager.Instance.textInputModal.Node.Active);
        Assert.Equal(page == "LoadBtn", CanClick("ResumeBtn"));
    }

    [Fact]
    public void TheCampaignMenuOpensWithContinueReadyOnceThereIsASave()
    {
        // Without a save there would be nothing to continue.
        Map.ManualSaveMapData(true, 0, "Mine");
        GameManager.Instance.ToCampaignModeMenu();
        RunSeconds(3f);
        Assert.Equal(("Campaign-Menu", "ContinueBtn"), (SceneLoader.CurrentName, Focus.Pressable?.Name));
    }

    [Fact]
    public void TheOpeningTaleClosesWithOnePressOfEnter()
    {
        Map.ui.OpenMapEventMenu("road-to-bastilon");
        RunSeconds(0.5f);
        Assert.Equal(("ConfirmBtn", "Enter"), ReadyChoice());

        Strike(Key.Enter);
        Assert.False(Map.ui.mapEventMenu.Node.Active, ScreenReader.Describe());
    }

    [Fact]
    public void ATextBoxConfirmsOnEnterAndItsConfirmButtonSaysSo()
    {
        string? typed = null;
        Game.textInputModal.Ask("Rename Unit", "Ann", 24, 2, true, text => typed = text);
        RunFrames();
        // Here the keys are split: Enter confirms and Esc goes back, so each button shows one cap.
        Assert.Equal(("Enter", "Esc"), (Caps("ConfirmBtn"), Caps("BackBtn")));

        Strike(Key.Enter);
        Assert.Equal("Ann", typed);
    }

    /// <summary>
    /// Brings up the named question and returns a check of what it threatens. The check reads the
    /// state when it is called, so call it after the answer has been given.
    /// </summary>
    private Func<bool> Ask(string question)
    {
        switch (question)
        {
            case "discard":
                // The bag is replaced by a single item, so a count of 1 means that it was kept.
                Player.Inventory.bag = [new(ItemType.Consumable, "ale")];
                Map.ui.OpenActiveWandererMenu();
                ClickThrough("InventoryBtn", "Ale", "DiscardBtn");
                return () => Player.Inventory.bag.Count == 1;
            case "disband":
                Player.Retinue.Add(new GenUnitData("br-levy") { name = "Ann" });
                Map.ui.OpenActiveWandererMenu();
                ClickThrough("RetinueBtn", "Unit_0", "DisbandBtn");
                return () => Player.Retinue.Count == 1;
            case "quit":
                Map.ui.OpenPauseMenu();
                Click("QuitBtn");
                // Quitting would start loading another scene.
                return () => !GameManager.Instance.IsLoading;
            default:
                Map.ManualSaveMapData(true, 0, "Mine");
                // The stamp is taken after the first save and before the question, so a later
                // write to that save shows as a difference.
                string saved = SaveStamp();
                Map.ui.OpenPauseMenu();
                ClickThrough("SaveBtn", "SaveGame_1/SavedGameBtn");
                return () => SaveStamp() == saved;
        }
    }

    /// <summary>
    /// Joins the last write times of the files whose names begin with Save-1, so rewriting, adding
    /// or removing one changes the string.
    /// </summary>
    private static string SaveStamp() =>
        string.Join(' ', Directory.GetFiles(DataFolder.PathOf(""), "Save-1*").Select(file => File.GetLastWriteTimeUtc(file).Ticks));

    /// <summary>The control that has the keyboard, and the keys its caps show.</summary>
    private static (string Name, string Caps) ReadyChoice()
    {
        // Focus and caps are read after frames have run, so that a box just opened has had time to
        // set them.
        RunFrames();
        // A kind of Button passes too, but a null focus or another control fails the test here.
        var ready = Assert.IsType<Button>(Focus.Pressable, exactMatch: false);
        return (ready.Name, Caps(ready));
    }

    private static string Caps(string name) => Caps((Button)TapTargets.Find(name)!.Control!);

    /// <summary>
    /// Counts only caps that are shown and have a caption, from left to right: "Enter Esc" means
    /// that Enter stands left of Esc. A button without such caps gives an empty string.
    /// </summary>
    private static string Caps(Button button) => string.Join(' ', button.Children.OfType<KeyCap>()
        .Where(cap => cap.ActiveInHierarchy && cap.Caption.Length > 0).OrderBy(cap => cap.CanvasRect.X).Select(cap => cap.Caption));

    /// <summary>
    /// The key stays down while frames run, so the game sees the press before the release. The 0.3
    /// seconds after it let the screen react before the test looks.
    /// </summary>
    private static void Strike(Key key)
    {
        InputFeed.SetKey(key, true);
        RunFrames();
        InputFeed.SetKey(key, false);
        RunSeconds(0.3f);
    }
}
