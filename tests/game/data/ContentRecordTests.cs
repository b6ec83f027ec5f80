/*
 * Checks two rules of the content records: which consumables a character may use, and which
 * culture a race gives when asked for one it lacks. Both read the records through
 * ContentDataManager.
 */
namespace Vantrel.Tests.Game;

public class ContentRecordTests : GameTest
{
    /// <summary>
    /// Being one point below the maximum of 100 is enough, and health below zero still counts as
    /// wounded. Ale is refused even at 20, so the item matters as well as the wound.
    /// </summary>
    [Theory]
    [InlineData("health-potion", 99, true)]
    [InlineData("health-potion", 100, false)]
    [InlineData("healing-herbs", -5, true)]
    [InlineData("ale", 20, false)]
    public void OnlyAHealingDraughtIsDrunkAndOnlyByTheWounded(string id, int health, bool drinks)
    {
        var character = new CharacterData { health = health, skills = { maxHealth = 100 } };
        Assert.Equal(drinks, ContentDataManager.Instance.GetConsumable(id)!.CanBeConsumedByCharacter(character));
    }

    /// <summary>
    /// Boggian and None have no data under the human race and get Braryrianite instead of null or
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData(Culture.Valthiran, Culture.Valthiran)]
    [InlineData(Culture.Dralzani, Culture.Dralzani)]
    [InlineData(Culture.Boggian, Culture.Braryrianite)]
    [InlineData(Culture.None, Culture.Braryrianite)]
    public void ARaceAnswersForACultureItDoesNotKnowWithItsFirst(Culture asked, Culture given) =>
        Assert.Equal(given, ContentDataManager.Instance.GetRace(Race.Human).GetCultureData(asked).culture);
}
