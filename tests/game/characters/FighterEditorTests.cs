/*
 * Checks the fighter editor as a whole: its pages, its copy and paste codes, and the presets that
 * feed it. One menu edits one fighter, and every tap acts on that fighter's own character and
 * inventory. Everything writes the fighter and the retinue as JSON, which lets a test prove that a
 * paste restored all of it or that a refusal changed nothing. A code is that kind of JSON,
 * compressed and then written as base64.
 */
namespace Vantrel.Tests.Game;

public sealed class FighterEditorTests : MenuTest
{
    private readonly CustomizationMenu menu;
    private readonly Hopper fighter;

    public FighterEditorTests()
    {
        (menu, fighter) = (CustomizationMenu.Create(), Fighter());
        Canvas.Add(menu.Node);
        menu.Init(fighter, [new GenUnitData("looter")]);
    }

    private string Everything => Json.Write(new ShareCharacterData { character = fighter.character, inventory = fighter.inventory, retinue = menu.GetRetinue() });

    [Fact]
    public void ACopiedFighterIsPastedWholeOverAnotherRace()
    {
        // One step left from the starting race wraps to Boggie, so the copy holds a race that the
        // reset fighter does not have.
        Tap("Race/LeftBtn", "InventoryBtn", "CategoryBtn_6", "club", "CopyBtn");
        string copied = Everything;

        Tap("ResetBtn");
        // The retinue is emptied too, so that the paste has to bring it back.
        menu.GetRetinue().Clear();
        // A line break in the middle of the code, as some text fields add, must not matter.
        Clipboard.Text = Clipboard.Text.Insert(20, " \r\n");
        Tap("PasteBtn");

        Expect("Data pasted from clipboard", "Appearance");
        // A text that is null before may be empty after the paste, so the two are treated as
        // equal.
        Assert.Equal(copied.Replace("null", "\"\""), Everything.Replace("null", "\"\""));
        Assert.Equal((Race.Boggie, "club"), (fighter.race.race, fighter.primaryWeapon?.data.id));
    }

    [Fact]
    public void ACodeHasItsMembersInOrderAndAnOlderOneStillPastes()
    {
        // Pins the order of members and the numeric race in the written code, so renaming,
        // reordering or adding a member at these places fails here.
        string json = Gzip.Decompress(Convert.FromBase64String(ShareCharacterService.Encode(new() { character = new(), inventory = new() })), 9999);
        Assert.StartsWith("""{"character":{"name":"Character","race":0,"male":true,"culture":1,"height":5,"health":100,"essential":false,""", json);
        Assert.Contains("""riding":1},"traits":[],""", json);
        Assert.EndsWith("""mountId":"","bag":[]},"retinue":null}""", json);

        // Reading is looser than writing: names in another case, a race given by name and unknown
        // members are accepted, and an empty retinue entry becomes a vagrant.
        Clipboard.Text = Code("""{"Character":{"NAME":"Orm","race":"Hornoof"},"id":3,"isPlayer":true,"retinue":[{}]}""");
        Tap("PasteBtn");
        Assert.Equal(("Orm", Race.Hornoof, "vagrant"), (fighter.character.name, fighter.character.race, menu.GetRetinue().Single().id));
    }

    [Fact]
    public void AnythingButASoundCodeIsRefused()
    {
        // Each entry is a character with a single bad member. Ids are judged by the race's own
        // lists, which is why even a torso or horns id of 1 is refused, and the xp given does not
        // fit a 32-bit integer.
        string[] characters =
        [
            "\"race\":3", "\"race\":-1", "\"culture\":8", "\"itemColorId\":99", "\"skinColorId\":-1", "\"headId\":99", "\"torsoId\":1", "\"hornsId\":1",
            "\"facialHairColorId\":99", "\"skills\":null", "\"traits\":null", "\"traits\":[12]", "\"level\":\"high\"", "\"xp\":99999999999",
            "\"skills\":{\"luck\":2147483647}",
        ];
        // Adds documents that are no object or not whole, null lists and entries, an unknown unit,
        // a retinue of 26 and a text padded by 2 << 20 = 2,097,152 spaces.
        string[] documents =
        [
            .. characters.Select(member => $"{{\"character\":{{{member}}}}}"), "null", "[]", "{",
            """{"inventory":{"bag":null}}""", """{"inventory":{"bag":[null]}}""", """{"retinue":[null]}""", """{"retinue":[{"id":"nobody"}]}""",
            $"{{\"retinue\":[{string.Join(',', Enumerable.Repeat("{}", 26))}]}}", "{" + new string(' ', 2 << 20) + "}",
        ];
        string before = Everything;
        foreach (string text in documents.Select(Code).Concat(["", "not a code", "aGVsbG8=", Code(before)[..40]]))
        {
            Clipboard.Text = text;
            menu.PasteEncodedDataFromClipboard();
            // Compared after each paste, so a code that is refused halfway through must not leave
            // part of itself behind.
            Assert.Equal(before, Everything);
        }
        Expect("Invalid data in clipboard");
    }

    [Fact]
    public void TheSkillsPageShowsTheSheetThatARaceStepRolled()
    {
        fighter.character.RollSheet(20);
        // Init runs again after the sheet is rolled, so the menu starts from the new values.
        menu.Init(fighter, null);
        Tap("Race/RightBtn", "SkillsBtn");
        foreach (var skill in SkillGroups.All) Assert.Equal($"{fighter.character.skills.GetLevelOfSkill(skill)}", ValueOf(Utilities.GetNameOfSkill(skill)));
        // Level 20 has 40 attribute points, 2 for each level, and the rolled sheet must have spent
        // them all.
        Assert.Equal(40, fighter.character.skills.GetAttributePointsUsed());
    }

    [Theory]
    [InlineData("RandomizeBtn")]
    [InlineData("ResetBtn")]
    public void LeavingARaceThatWearsNothingUnlocksTheInventory(string action)
    {
        // Clears the flags in the race's own record, so that Boggie can wear nothing and the
        // inventory page has to lock.
        Array.Clear(Content.GetRace(Race.Boggie).canUseEquipment);
        Tap("Race/LeftBtn");
        Assert.False(Find<Button>("InventoryBtn").Interactable);
        Tap(action, "InventoryBtn");
    }

    [Fact]
    public void HandsHoldOnlyWhatGoesTogether()
    {
        // Weapons are read from the fighter's hands and the shield from the inventory; the two
        // flags tell whether the categories for the second weapon and the shield can be opened.
        string Held() => $"{fighter.primaryWeapon?.data.id}|{fighter.secondaryWeapon?.data.id}|{fighter.inventory.shieldId}|"
            + $"{Find<Button>("CategoryBtn_7").Interactable} {Find<Button>("CategoryBtn_8").Interactable}";

        // A shield alone closes the second weapon's category.
        Tap("InventoryBtn", "CategoryBtn_8", "buckler");
        Assert.Equal("||buckler|False True", Held());
        // The club opens that category again, and the seax taken from it pushes the buckler out.
        Tap("CategoryBtn_6", "club", "CategoryBtn_7", "seax");
        Assert.Equal("club|seax||True True", Held());
        // The buckler now pushes out the seax; the spear keeps the shield but allows no second
        // weapon.
        Tap("CategoryBtn_8", "buckler", "CategoryBtn_6", "boar-spear");
        Assert.Equal("boar-spear||buckler|False True", Held());
        // The halberd allows neither, so the shield goes and both categories close.
        Tap("halberd");
        Assert.Equal("halberd|||False False", Held());
    }

    [Fact]
    public void TheOpenCategoryAndTheWornItemTakeNoTap()
    {
        Tap("InventoryBtn", "CategoryBtn_6");
        var (weapons, helmets, none) = (Find<Button>("CategoryBtn_6"), Find<Button>("CategoryBtn_0"), Find<Button>("Btn_0"));
        Assert.Equal((false, true, false), (weapons.IsUsable, helmets.IsUsable, none.IsUsable));

        int picks = 0;
        Stage.Find<CustomizeInventoryMenu>()!.inventoryCategoryUpdated += _ => picks++;
        // The second tap falls on the item already worn, so only one pick may be counted.
        Tap("club", "club");
        var club = Canvas.ShownTree().OfType<Button>().Single(row => row.Text == "club");
        Assert.Equal((1, "club", false, true), (picks, fighter.inventory.weaponId, club.IsUsable, none.IsUsable));
    }

    [Fact]
    public void EveryRandomFighterMakesASoundCode()
    {
        // The fighter is random, so many rounds are run to give rare combinations a chance to
        // appear.
        for (int i = 0; i < 60; i++)
        {
            menu.RandomizeAll();
            menu.CopyEncodedDataToClipboard();
            Assert.NotNull(ShareCharacterService.DecodeIfSound(Clipboard.Text));
            Assert.NotEqual(Race.Boggie, fighter.character.race);
            Assert.True(fighter.shield is null || fighter.primaryWeapon!.IsOneHanded());
        }
    }

    [Fact]
    public void APresetTakesItsFactionsColourAndGainsNothingInTheEditor()
    {
        var presets = UnitPresetsSelectionMenu.Create();
        presets.Init(fighter);
        presets.OnFactionSelected(5);
        presets.OnWarriorSelected("ha-stripling");
        // Read before the editor opens, to show that merely opening it and its skills page adds no
        // health.
        int health = fighter.character.skills.maxHealth;
        menu.Init(fighter, null);
        Tap("SkillsBtn");
        Assert.Equal((Factions.factions[5].data.colorId, health), (fighter.character.itemColorId, fighter.character.skills.maxHealth));

        presets.OnPersonSelected("old-wat");
        menu.ResetAll();
        // Resetting the fighter must not reach the faction's own record of the person it was
        // loaded from.
        Assert.Equal("Old Wat", Factions.GetPerson("old-wat")!.character.name);
    }

    [Fact]
    public void AUnitBelowItsRacesBaseKeepsItsSheetThroughThePresetAndTheSkillsPage()
    {
        var presets = UnitPresetsSelectionMenu.Create();
        presets.Init(fighter);
        presets.OnWarriorSelected("bo-bonebreaker");
        var skills = fighter.character.skills;
        var (health, stamina) = (skills.maxHealth, skills.maxStamina);
        // Negative when the unit has less stamina than its race's base; the rest of the test
        // depends on this gap being there.
        int shortfall = stamina - skills.GetOriginalMaxStamina(Content.GetRace(Race.Boggie).baseStamina);
        Assert.True(shortfall < 0, $"{stamina} stamina was raised to the race's base");
        Assert.Equal(health, fighter.character.health);

        menu.Init(fighter, null);
        Tap("SkillsBtn");
        // The page must show the gap as a negative bonus and not lift the sheet to the base.
        Assert.Equal((health, stamina, $"{shortfall}"), (skills.maxHealth, skills.maxStamina, ValueOf("Add. Stamina")));
        Tap("Add. Stamina/RightBtn");
        // A step adds 50 to the gap itself without jumping to zero first: -100 would become -50.
        Assert.Equal((stamina + 50, $"{shortfall + 50}"), (skills.maxStamina, ValueOf("Add. Stamina")));
    }

    /// <summary>
    /// Builds a code from raw JSON for tests that need broken or older content; unlike scenery
    /// codes, it carries no prefix.
    /// </summary>
    private static string Code(string json) => Convert.ToBase64String(Gzip.Compress(json));
}
