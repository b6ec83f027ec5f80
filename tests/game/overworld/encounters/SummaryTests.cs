/*
 * Checks two campaign read-outs by filling them directly: the experience bar from its bounds, and
 * a party's sheet twice from the player's data, before and after a change.
 */
namespace Vantrel.Tests;

public sealed class SummaryTests : CampaignTest
{
    [Theory]
    [InlineData(150, 300, 0.25f, "150 / 300")]
    [InlineData(1500, 300, 1f, "1,500 / 300")]
    [InlineData(150, 100, 1f, "Max level")]
    public void TheExperienceBarFillsBetweenItsBounds(int current, int next, float fill, string text)
    {
        // The bar starts at 100, so 150 of 300 fills (150 - 100) / (300 - 100) = 0.25; an upper
        // bound equal to the lower reads as the maximum level.
        var bar = LevelUpBarDisplay.Create();
        bar.Init(100, 0, next);
        bar.SetCurrentXP(current);
        Assert.Equal((fill, text), (bar.View.Value, bar.View.Label.Text));
    }

    [Fact]
    public void APartysSheetWarnsOfDesertionAndCountsDaysOfEffects()
    {
        var sheet = RetinueSummary.Create();
        Player.data.morale = Utilities.moraleDesertionThreshold;
        sheet.InitAsWanderer(Player, RetinueSummary.OmitActivity);
        Assert.DoesNotMatch("deserting|Activity", sheet.detailsText.PlainText);
        Assert.Contains("Status Effects\n• None", sheet.detailsText.PlainText);

        // The threshold itself gives no warning; one point below does.
        Player.data.morale--;
        Player.StartEffect(new MapCharacterEffect(MapCharacterEffectType.Negotiated, -1, 0, 1));
        sheet.InitAsWanderer(Player, RetinueSummary.HideActivity);
        Assert.Matches(@"(?s)Activity: \(Player\).*Negotiated: 1 day\n.*deserting", sheet.detailsText.PlainText);
    }
}
