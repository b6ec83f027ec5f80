namespace Vantrel.Tests.Game;

public class MapTextTests : EngineTest
{
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(-12_345, "-12.3K")]
    [InlineData(999_949, "999.9K")]
    [InlineData(999_950, "1M")]
    [InlineData(int.MinValue, "-2147.5M")]
    public void LargeAmountsAreShortened(int amount, string text) => Assert.Equal(text, MapUIHUD.GetShortAmount(amount));

    [Theory]
    [InlineData(-3, "0 days")]
    [InlineData(76, "1 season, 1 day")]
    [InlineData(674, "2 years, 74 days")]
    public void DurationsNameOnlyWhatTheyHold(int days, string text) => Assert.Equal(text, Date.GetDurationDateString(days));
}
