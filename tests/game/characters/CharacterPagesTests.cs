/*
 * Checks the menu for customising a character and the figure drawn in menus. Open hands the record
 * to the menu, which corrects it at once and then edits it in place, so the tests tap buttons and
 * read the same object again. Values past either end mostly wrap round, while a change of race or
 * gender also resets what no longer fits. CharacterDisplay, by contrast, only draws and must leave
 * its records as they were.
 */
namespace Vantrel.Tests.Game;

public sealed class CharacterPagesTests : MenuTest
{
    [Theory]
    [InlineData(Race.Hornoof, Race.Hornoof)]
    [InlineData(Race.Boggie, Race.Boggie)]
    [InlineData(Race.Human, Race.Hornoof)]
    public void OpeningWithSomeRacesKeepsARaceThatIsAllowed(Race own, Race expected)
    {
        // Human is not among the allowed races, so the first allowed one, Hornoof, replaces it.
        var character = Open(new CharacterData { race = own }, [Race.Hornoof, Race.Boggie]);
        Assert.Equal(expected, character.race);
        // The culture has to belong to the race that was settled on, even when the race was
        // replaced.
        Assert.Contains(Content.GetCulture(character.culture), Content.GetRace(expected).cultures);
    }

    [Fact]
    public void LookRowsWrapAndFollowRaceAndGender()
    {
        var character = Open(new CharacterData { hairId = 99, skinColorId = -1, height = 0, facialHairId = 2 });
        // Ids wrap here: 99 goes to the first hair and -1 to the last skin colour, unlike
        // CharacterAppearance.SetAppearance, which turns a hair id of 99 into the last one.
        Assert.Equal((0, Content.GetRace(Race.Human).skinColors.Count - 1), (character.hairId, character.skinColorId));

        // Height 0 is the lowest, so a step down wraps to the tallest.
        Tap("Height/LeftBtn");
        Assert.Equal("110%", ValueOf("Height"));

        Tap("Gender/RightBtn", "Race/RightBtn");
        string[] rows = [.. Canvas.ShownTree().OfType<Stepper>().Select(row => row.Name)];
        // The beard of id 2 is cleared because the new figure has no facial hair row, and the
        // culture moves to one of the new race.
        Assert.Equal((false, 0, Culture.Havenhorn), (character.male, character.facialHairId, character.culture));
        Assert.Contains("Horns", rows);
        Assert.DoesNotContain("Facial Hair", rows);
    }

    [Fact]
    public void ARaceStepThatNobodyLevelsLeavesTheCharacterAtFullHealth()
    {
        var character = new CharacterData();
        character.RollSheet(3);
        Open(character);
        Tap("Race/RightBtn");
        Assert.Equal(Content.GetRace(Race.Hornoof).baseHealth, character.health);
    }

    [Fact]
    public void PoolsCountDownPastZeroAndAttributesMoveTheMaxima()
    {
        var character = Open(new CharacterData { health = 43 });
        string Pools() => string.Join(' ', ((string[])["Attribute", "Skill", "Proficiency"]).Select(pool => Find<Label>(pool + "Points").Text));
        Tap("SkillsBtn");
        Assert.Equal(("2 24 22", 40), (Pools(), character.health));

        // One step down wraps Strength, which takes the attribute pool from 2 to -7 and adds 45 to
        // each of the other two. Overspending is shown, not blocked. Health keeps its share of the
        // maximum: 512 is 0.4 of 1280.
        Tap("Strength/LeftBtn", "Add. Health/LeftBtn");
        Assert.Equal(("-7 69 67", 1280, 512), (Pools(), character.skills.maxHealth, character.health));
        Assert.Equal(Utilities.badColor, Find<Label>("AttributePoints").Color);
    }

    [Fact]
    public void OpeningWrapsWhatLiesPastTheTopButLiftsANoughtOnlyToTheLeast()
    {
        // The menu works on this same object, so the corrected values can be read from it
        // directly.
        var skills = new CharacterSkillsData { strength = 11, leadership = 101, unarmed = 0, luck = -3 };
        var character = Open(new CharacterData { level = 0, skills = skills });
        // Strength 11 and leadership 101 wrap to 1, and skills at 0 or below are only raised to 1.
        // Level differs: 0 wraps to the highest level.
        Assert.Equal((Utilities.maxLevel, 1, 1, 1, 1), (character.level, skills.strength, skills.leadership, skills.unarmed, skills.luck));
    }

    [Fact]
    public void ALevelChangeAsksOnlyWhileThereAreEditsToLose()
    {
        var character = Open(new CharacterData());
        // The stamina step is an edit that a new level would discard, so the menu asks, and the
        // refusal leaves the level at 1.
        Tap("SkillsBtn", "Add. Stamina/RightBtn", "Level/LeftBtn", "No, go back");
        Assert.Equal((1, 0), (character.level, character.skills.GetAttributePointsUsed()));

        // The first step, once confirmed, wraps from 1 to the top, and the second goes straight on
        // to 24, since the new sheet holds no edits. The 48 points used are 2 for each of 24
        // levels.
        Tap("Level/LeftBtn", "Yes, change level", "Level/LeftBtn");
        Assert.Equal((24, 48, "50"), (character.level, character.skills.GetAttributePointsUsed(), ValueOf("Add. Stamina")));

        Tap("Luck/LeftBtn", "Level/LeftBtn");
        Expect("All changes will be lost");
    }

    [Fact]
    public void TheFigureInMenusWearsWhatItsRaceCanAndLeavesTheRecordsAlone()
    {
        var display = CharacterDisplay.Create();
        var character = new CharacterData { race = Race.Hornoof, headId = 99 };
        var inventory = new InventoryData { armorId = "gambeson", bootsId = "fur-boots" };
        Canvas.Add(display.View);
        // Another person is shown first, so that sprites left over from that figure would be
        // caught.
        display.SetCharacter(Factions.GetPerson("aldric-brar")!);
        display.SetCharacter(character, inventory);

        var (race, armor) = (Content.GetRace(Race.Hornoof), Content.GetArmor("gambeson")!);
        var drawn = Canvas.ShownTree().OfType<Image>().Select(image => image.Sprite).ToList();
        // Lists the expected sprites in drawing order, from the far arm to the near one; head id
        // 99 draws the last head.
        Sprite?[] backToFront = [armor.rUpperArmSprite, race.loinclothDefault, armor.torsoMaleSprite, race.headsMale[^1], armor.lUpperArmSprite];
        // Filtering by the expected sprites leaves out the rest but keeps their order, so both
        // presence and layering are checked.
        Assert.Equal(backToFront, drawn.Where(backToFront.Contains));
        Assert.DoesNotContain(drawn, sprite => sprite!.Name.Contains("boots") || sprite.Name.Contains("plate"));
        // The boots are not drawn for this race, yet they stay in the inventory and the odd head
        // id stays uncorrected.
        Assert.Equal((99, "fur-boots"), (character.headId, inventory.bootsId));
    }

    /// <summary>
    /// Returns the object it was given, which lets a test create, open and keep the character in
    /// one line; without races, no list limits the choice.
    /// </summary>
    private CharacterData Open(CharacterData character, Race[]? races = null)
    {
        var menu = CustomizeCharacterMenu.Create();
        Canvas.Add(menu.View);
        menu.Open(character, races);
        return character;
    }
}
