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

    // The talk opens only once the parties have met, well after the click, and answers a click once the player has seen it.
    [Fact]
    public void ATalkThatOpensUnderTheRestingPointerTakesNoAnswerFromTheNextClick()
    {
        Screen.Resize(1024, 768);
        Play("given returning", "given campaign", "given calm", "given near \"Bastilon\"", "given party \"looter\" 8", "wait 1");
        Play("double Looter 0.9", "wait 1", "expect \"Well, look what's come our way.\"", "expect \"Draw your weapon!\"");
    }

    [Fact]
    public void APurchaseLeavesNothingPickedSoThatASecondClickBuysNothing()
    {
        Play("given returning", "given campaign", "given calm", "given near \"Hollin\"", "given party \"pedlar\" 0",
            "given wares Helmet \"kettle-hat\"", "given gold 5000", "tap Merchant", "until \"Show me your wares.\" 20",
            "tap \"Show me your wares.\"", "tap \"Kettle Hat\"");
        int before = Purse;
        int price = int.Parse(string.Concat(((Button)TapTargets.Find("ActionBtn")!.Control!).Text.Where(char.IsDigit)), CultureInfo.InvariantCulture);
        Play("double ActionBtn", "wait 1", "absent \"Buy (\"");
        Assert.Equal(before - price, Purse);
    }

    private static int Purse => PlayerDataManager.Instance.player.gold;
}
