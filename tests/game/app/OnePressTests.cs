using System.Globalization;
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// A second click that comes quickly where the first one was works only what was already there, on every screen: not the
/// editor's Reset that a double click on Customize opens over it, nor an answer of the talk that opens where a party stood,
/// nor a second purchase that the store picked for the player.
/// </summary>
public sealed class OnePressTests : ScriptedTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void ADoubleClickOnCustomizeLeavesTheFighterAsHeWas(int width, int height)
    {
        Screen.Resize(width, height);
        GameManager.Instance.ToQuickBattleMenu();
        Play("scene Quick-Battle-Menu", "wait 1", "tap P1/PresetsBtn", "tap \"Jarldoms of Valthir\"", "tap \"Huscarl (Tier V)\"", "tap Done");
        Play("double P1/CustomizeBtn", "wait 1", "expect Randomize", "expect Huscarl");
    }

    public static TheoryData<string, int, int, float> QuickBattlePages()
    {
        var cases = new TheoryData<string, int, int, float>();
        foreach (var button in (string[])["ContinueBtn", "BackBtn"])
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (800, 600)])
                foreach (float gap in (float[])[0.12f, 0.45f]) cases.Add(button, width, height, gap);
        return cases;
    }

    // Continue turns into To Battle where it was clicked, and Back at the sceneries stays Back on the sides' page: the
    // second click of a double click waits, and each goes one page only.
    [Theory]
    [MemberData(nameof(QuickBattlePages))]
    public void ADoubleClickOnContinueOrBackGoesOnePageOnly(string button, int width, int height, float gap)
    {
        Screen.Resize(width, height);
        GameManager.Instance.ToQuickBattleMenu();
        Play("scene Quick-Battle-Menu", "wait 1");
        if (button == "BackBtn") Play("tap ContinueBtn", "wait 1");
        Play($"double {button} {gap.ToString(CultureInfo.InvariantCulture)}", "wait 1", "scene Quick-Battle-Menu");
        Play(button == "BackBtn" ? "expect Customize" : "expect \"To Battle\"");
    }

    // The answers change in place under the pointer: the prompt's "Send them in." stands where "I want to practise." was.
    [Theory]
    [InlineData(1280, 720, 0.12f)]
    [InlineData(1280, 720, 0.45f)]
    [InlineData(1024, 768, 0.12f)]
    [InlineData(1024, 768, 0.45f)]
    public void ADoubleClickOnAnAnswerAnswersNothingOfWhatFollows(int width, int height, float gap)
    {
        Screen.Resize(width, height);
        Play("given returning", "given campaign", "given calm", "given gold 200", "given level 5", "given near Barleywick",
            "tap Barleywick", "until \"Location Overview\" 30", "tap \"(Talk to Someone)\"", "tap \"Arena Master\"",
            "until \"I want to practise.\" 20");
        Play($"double \"I want to practise.\" {gap.ToString(CultureInfo.InvariantCulture)}", "wait 1", "expect \"Send them in.\"",
            "expect \"Later, perhaps.\"");
        Assert.False(GameManager.Instance.inAW);
    }

    // The talk opens only once the parties have met, well after the click, and answers a click once the player has seen it.
    [Fact]
    public void ATalkThatOpensUnderTheRestingPointerTakesNoAnswerFromTheNextClick()
    {
        Screen.Resize(1024, 768);
        Play("given returning", "given campaign", "given calm", "given near \"Bastilon\"", "given party \"looter\" 8", "wait 1");
        Play("double Looter 0.9", "wait 1", "expect \"Well, look what's come our way.\"", "expect \"Draw your weapon!\"");
    }

    // The store opens where the answer was, with its list's bar under the pointer: the second click of a double click
    // there would drag the list a page down, its first wares out of sight.
    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnLetMeSeeYourGoodsOpensTheStoreAtItsTop(float gap)
    {
        Screen.Resize(1024, 768);
        Play("given returning", "given campaign", "given calm", "given near Barleywick", "tap Barleywick",
            "until \"Location Overview\" 30", "tap \"(Talk to Someone)\"", "tap Merchant", "until \"Let me see your goods.\" 20",
            "tap \"Let me see your goods.\"", "wait 1");
        var bar = StoreBar();
        Play("tap BackBtn", "until \"Let me see your goods.\" 20");
        var answer = TapTargets.Find("Let me see your goods.")!.Control!.ScreenRect;
        Assert.InRange(bar.X, answer.Min.X, answer.Max.X);
        string at = string.Create(CultureInfo.InvariantCulture, $"{bar.X} {Screen.Height - answer.Center.Y} {gap}");
        Play($"double {at}", "wait 1", "expect Store");
        Assert.Equal(0f, StoreList().ScrollY);
    }

    // The store's wares, of the lists that can scroll; the one beside them tells of the picked item.
    private static ScrollView StoreList() =>
        Canvas.AllShown().OfType<ScrollView>().Single(list => list.Parent is InventoryDisplayView && list.Bars().Any());

    private static Vector2 StoreBar() => Vector2.Transform(StoreList().Bars().First().Center, Canvas.ToScreen);

    // Garrison turns into Withdraw where it was clicked, the unit picked on the other side: a double click paid the upkeep
    // twice and took the unit back.
    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnGarrisonGarrisonsTheUnitOnce(float gap)
    {
        Screen.Resize(1024, 768);
        Play("given returning", "given campaign", "given calm", "given gold 2000", "given lord 0", "given followers br-knight 1",
            "given near Hollin", "tap Hollin", "until \"Location Overview\" 20", "tap \"(Manage Garrison)\"", "tap PlayerRetinue/Unit_0");
        int before = Purse, upkeep = PriceOn("ActionOneBtn");
        Play($"double ActionOneBtn {gap.ToString(CultureInfo.InvariantCulture)}", "wait 1", "expect \"Withdraw (\"", "expect \"Retinue (0/\"");
        Assert.Equal(before - upkeep, Purse);
    }

    [Fact]
    public void APurchaseLeavesNothingPickedSoThatASecondClickBuysNothing()
    {
        Play("given returning", "given campaign", "given calm", "given near \"Hollin\"", "given party \"pedlar\" 0",
            "given wares Helmet \"kettle-hat\"", "given gold 5000", "tap Merchant", "until \"Show me your wares.\" 20",
            "tap \"Show me your wares.\"", "tap \"Kettle Hat\"");
        int before = Purse;
        int price = PriceOn("ActionBtn");
        Play("double ActionBtn", "wait 1", "absent \"Buy (\"");
        Assert.Equal(before - price, Purse);
    }

    // Redo stays Redo while the scenery changes behind it: a quick series redoes on every click.
    [Fact]
    public void AQuickSeriesOnRedoRedoesEveryClick()
    {
        GameManager.Instance.ToActionworldEditor();
        Play("wait 1.5", "tap ModeDropdown", "tap \"Edit Rows\"", "tap CenterCameraBtn", "tap M3Btn", "tap Btn_0", "tap Flip", "tap Flip",
            "tap Undo", "tap Undo");
        var redo = TapTargets.Find("RedoBtn")!.Control!;
        Assert.True(redo.Interactable);
        Play("double RedoBtn 0.12");
        Assert.False(redo.Interactable);
    }

    private static int Purse => PlayerDataManager.Instance.player.gold;

    private static int PriceOn(string button) =>
        int.Parse(string.Concat(((Button)TapTargets.Find(button)!.Control!).Text.Where(char.IsDigit)), CultureInfo.InvariantCulture);
}
