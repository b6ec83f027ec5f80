/*
 * Checks the character sheet, both full and collapsed, by adding it to the canvas and reading the
 * labels and colours it shows. Shown builds and fills it; later changes to the record are followed
 * by Refresh.
 */
namespace Vantrel.Tests.Game;

public sealed class CharacterInfoTests : MenuTest
{
    [Fact]
    public void TheSheetShowsFistsAndShadesEachFigureByItsLevel()
    {
        var character = new CharacterData { skills = new CharacterSkillsData { strength = 10, agility = 0 } };
        var inventory = new InventoryData { helmetId = "kettle-hat" };
        var info = Shown(character, inventory);

        // The expected values come from the same helper as the game's own figures, so the test
        // guards what is displayed and not the formulas.
        var stats = Utilities.GetStats(character, inventory);
        // No weapon is in the inventory, so this number is the damage of bare fists.
        Assert.Equal($"{stats[0]}", Find<Label>("sword").Text);
        Assert.Equal(($"{stats[3]}", Utilities.GetColorForArmorProtectionLevel(stats[3])), (Find<Label>("helmet").Text, Find<Label>("helmet").Color));
        Assert.Equal([Color.White, new Color(0.29f, 0.30f, 0.38f)], SheetColors("Strength", "Agility"));
        Assert.False(info.collapsed);
    }

    [Fact]
    public void CollapsedItShowsOnlyTheLevelAndTheWayToTheNext()
    {
        // Ten points into level 7, so the text must pair the total so far with the total needed
        // for level 8.
        var character = new CharacterData { level = 7, xp = Utilities.GetXPForLevel(7) + 10 };
        var info = Shown(character, new InventoryData());
        info.ToggleCollapsed(true);

        Expect("Level 7", $"{character.xp:n0} / {Utilities.GetXPForLevel(8):n0}");
        Assert.DoesNotContain(Canvas.ShownTree(), widget => widget.Name == "FullView");

        // At the highest level there is no next threshold to show, so the numbers give way to a
        // fixed text.
        character.level = Utilities.maxLevel;
        info.Refresh();
        Expect($"Level {Utilities.maxLevel}", "Max level");
    }

    private Color[] SheetColors(params string[] captions) =>
        [.. captions.Select(caption => Canvas.ShownTree().OfType<StatRow>().First(row => row.Caption.Text == caption).Value.Color)];

    private CharacterInfo Shown(CharacterData character, InventoryData inventory)
    {
        var info = CharacterInfo.Create();
        Canvas.Add(info.View);
        info.Init(character, inventory);
        return info;
    }
}
