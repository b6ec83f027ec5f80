/*
 * Checks that a map event applies only the option selected when the player confirms, and that
 * confirming closes the menu.
 */
namespace Vantrel.Tests;

public class MapEventTests : EncounterTest
{
    [Theory]
    [InlineData("Stay free", "Raise a banner", FactionStatus.Active)]
    [InlineData("Raise a banner", "Stay free", FactionStatus.Inactive)]
    public void OnlyTheAnswerConfirmedTakesEffect(string first, string second, FactionStatus status)
    {
        Map.ui.mapEventMenu.mapEvents.Add(new MapEventData
        {
            id = "banner",
            options = [new() { text = "Raise a banner", effect = MapEventEffect.CreateFaction }, new() { text = "Stay free" }],
        });
        Map.TriggerMapEvent("banner");
        Assert.False(CanClick("MapEvent/ConfirmBtn"));

        // The choice changes twice, so an effect applied on selection would leave the wrong status
        // in the row that ends on staying free.
        ClickThrough(second, first, second, "MapEvent/ConfirmBtn");
        Assert.Equal(status, Factions.PlayerFaction().data.status);
        Assert.False(Map.ui.PlayerIsInAMenu());
    }
}
