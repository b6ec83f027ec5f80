namespace Vantrel.Game.App;

/// <summary>The hero of a campaign that has yet to begin.</summary>
public sealed class NewHero
{
    public const string ScenarioId = "aspiring-gladiator";

    private const string Trousers = "trousers-tattered";
    private const string Sandals = "gladiator-sandals";

    public NewHero()
    {
        Scenario = QuestDataManager.Instance.GetScenario(ScenarioId) ?? throw new ContentException(ScenarioId, "there is no such scenario");
        var person = FactionDataManager.Instance.GetPerson(Scenario.personId) ?? throw new ContentException(Scenario.personId, "there is no such person");
        var party = person.GenerateMapCharacterData();
        (Character, Inventory) = (party.character, party.inventory);
        Character.essential = true;
        UpdateCultureEquipment();
    }

    public ScenarioData Scenario { get; }
    public CharacterData Character { get; }
    public InventoryData Inventory { get; }

    /// <summary>The Havenhorn walk on hooves, and wear nothing below the waist.</summary>
    public void UpdateCultureEquipment() =>
        (Inventory.chaussesId, Inventory.bootsId) = Character.culture == Culture.Havenhorn ? ("", "") : (Trousers, Sandals);

    /// <summary>Gives the hero what the scenario promises, and opens the map on a new campaign.</summary>
    public void BeginCampaign()
    {
        if (Scenario.unitClassIdOverride.Length > 0) Character.unitClassId = Scenario.unitClassIdOverride;
        if (Scenario.levelOverride >= 0) StartAtLevel(Scenario.levelOverride);
        foreach (var item in Scenario.startItems) Inventory.AddItemToBag(item.Copy(), out _, forceAddWhenNoSpace: true);

        var game = GameManager.Instance;
        game.actionData.referenceIdA = Scenario.id;
        game.actionData.p1 = new ActionCharacterData { character = Character, inventory = Inventory };
        game.OpenCampaign(SaveNames.NewGame);
    }

    // The skills come from the class, but the attribute points are left for the player to spend.
    private void StartAtLevel(int level)
    {
        var content = ContentDataManager.Instance;
        var race = content.GetRace(Character.race);
        Character.LevelUpToTargetLevel(content.GetUnitClass(Character.unitClassId), level, Utilities.GetRandomSeed());
        (Character.level, Character.xp) = (level, Utilities.GetXPForLevel(level));
        Character.skills.ResetAllAttributes(race.baseHealth, race.baseStamina);
        Character.health = Character.skills.maxHealth;
        Character.attributePoints = level * Utilities.attributePointsPerLevel;
    }
}
