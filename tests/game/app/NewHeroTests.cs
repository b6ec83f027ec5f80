/*
 * Drives the hero creation logic directly, without its screen. One test changes the culture and
 * reads the boots; the other fills in a scenario, begins the campaign and reads the leader and
 * faction that came of it.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public class NewHeroTests : GameTest
{
    [Theory]
    [InlineData(Culture.Havenhorn, "")]
    [InlineData(Culture.Azivnian, "gladiator-sandals")]
    public void OnlyTheHavenhornGoBarefoot(Culture culture, string boots)
    {
        var hero = new NewHero();
        // Havenhorn goes first in both cases, so the Azivnian case tests a change of culture and
        // the Havenhorn case a repeated update.
        foreach (var tried in new[] { Culture.Havenhorn, culture })
        {
            hero.Character.culture = tried;
            hero.UpdateCultureEquipment();
        }
        Assert.Equal(boots, hero.Inventory.bootsId);
    }

    [Fact]
    public void TheHeroStartsWithPointsToSpendAndLendsTheirNameToTheirFaction()
    {
        var hero = new NewHero();
        (hero.Scenario.levelOverride, hero.Character.name, hero.Character.itemColorId) = (5, "Maren", 3);
        hero.BeginCampaign();
        StagedCampaign.AwaitScene(() => RunFrames());

        var (leader, faction) = (StagedCampaign.Player.Leader, FactionDataManager.Instance.PlayerFaction().data);
        // Level 5 brings 10 attribute points, all still unspent.
        Assert.Equal((5, 10, 0), (leader.level, leader.attributePoints, leader.skills.GetAttributePointsUsed()));
        Assert.Equal(("Marenian", 3, FactionStatus.Inactive), (faction.demonym, faction.colorId, faction.status));
        Assert.NotEqual("Maren", new NewHero().Character.name);
    }
}
