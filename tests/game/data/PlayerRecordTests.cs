/*
 * Checks that removing a relationship by guid drops each record with that guid, and that the
 * shared PlayerDataManager's lookup agrees with the list afterwards.
 */
namespace Vantrel.Tests.Game;

public class PlayerRecordTests : GameTest
{
    private static PlayerDataManager Players => PlayerDataManager.Instance;

    /// <summary>
    /// Hob's two records have ada between them, so stopping at the first match would show. An
    /// unknown, empty or null guid must leave all three in order.
    /// </summary>
    [Theory]
    [InlineData("hob", new[] { "ada" })]
    [InlineData("ada", new[] { "hob", "hob" })]
    [InlineData("stranger", new[] { "hob", "ada", "hob" })]
    [InlineData("", new[] { "hob", "ada", "hob" })]
    [InlineData(null, new[] { "hob", "ada", "hob" })]
    public void ForgettingSomebodyDropsEveryRecordOfThemAndNothingElse(string? forgotten, string[] kept)
    {
        // A damaged save may list somebody twice.
        Players.InitPlayerData(new PlayerData { relationships = [new("hob", 10), new("ada", 20), new("hob", 30)] });
        Players.RemovePlayerRelationship(forgotten);

        Assert.Equal(kept, Players.player.relationships.Select(relationship => relationship.guid));
        // Somebody must be found by guid exactly when a record of them was kept.
        Assert.Equal(kept.Distinct(), new[] { "hob", "ada" }.Where(guid => Players.GetPlayerRelationship(guid) is not null));
    }
}
