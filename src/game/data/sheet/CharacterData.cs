namespace Vantrel.Game.Data;

/// <summary>Who a character is: identity, look, level and sheet. Stored in saves and share codes.</summary>
public sealed class CharacterData
{
    public const int MaxHeight = 10;
    private const int FemaleHeightDrop = 2;

    public string name = "Character";
    public Race race = Race.Human;
    public bool male = true;
    public Culture culture = Culture.Braryrianite;
    public int height = 5;

    /// <summary>Above 0 alive, 0 knocked out, below 0 dead.</summary>
    public int health = 100;

    /// <summary>An essential character survives every defeat.</summary>
    public bool essential;

    public int level = 1;

    /// <summary>All the experience ever collected, not just that within the level.</summary>
    public int xp;

    public int attributePoints;
    public CharacterSkillsData skills = new();
    public List<Trait> traits = [];
    public string? unitClassId;
    public int headId;
    public int jawId;
    public int torsoId;
    public int hairId;
    public int facialHairId;
    public int hornsId;
    public int skinColorId;
    public int hairColorId;
    public int facialHairColorId;
    public int itemColorId;

    public void GainXP(int xpGain)
    {
        if (level >= Utilities.maxLevel) return;

        xp += xpGain;
        while (level < Utilities.maxLevel && xp >= Utilities.GetXPForLevel(level + 1))
        {
            level++;
            attributePoints += Utilities.attributePointsPerLevel;
        }
        if (level == Utilities.maxLevel) xp = Utilities.GetXPForLevel(level);
    }

    /// <summary>Lets the class spend the points of that many levels. The caller sets the level and experience.</summary>
    public void LevelUpToTargetLevel(UnitClass? unitClass, int targetLevel, int seed)
    {
        if (unitClass is null) return;

        if (seed < 0) seed = Utilities.GetRandomSeed();
        unitClass.LevelUpSkillsData(skills, Utilities.attributePointsPerLevel * targetLevel, seed);
        attributePoints = 0;
    }

    /// <summary>Starts the sheet again from the race's base and spends the points of that level at random, at full health.</summary>
    public void RollSheet(int targetLevel)
    {
        var content = ContentDataManager.Instance;
        var body = content.GetRace(race);
        level = targetLevel;
        skills.ResetAllAttributesAndSkills(body.baseHealth, body.baseStamina);
        LevelUpToTargetLevel(content.unitClassDefault, level, seed: -1);
        health = skills.maxHealth;
    }

    public int GetBagCapacity() =>
        Utilities.minInventorySize + skills.BagCapacityBonusFromStrength + skills.BagCapacityBonusFromTrade;

    public void SetRandomCultureAppearance(CultureData cultureAppearance)
    {
        race = cultureAppearance.race;
        height = cultureAppearance.GetRandomHeight();
        skinColorId = cultureAppearance.GetRandomSkinColorId();
        hairColorId = cultureAppearance.GetRandomHairColorId();
        hairId = male ? cultureAppearance.GetRandomMaleHairId() : cultureAppearance.GetRandomFemaleHairId();
        if (!male) height = Math.Clamp(height - FemaleHeightDrop, 0, MaxHeight);
        facialHairId = cultureAppearance.GetRandomFacialHairId();
        facialHairColorId = hairColorId;
        hornsId = cultureAppearance.GetRandomHornsId();
    }

    /// <summary>A new character equal to this one and sharing nothing with it.</summary>
    public CharacterData Copy()
    {
        var copy = new CharacterData();
        Clone(this, copy);
        return copy;
    }

    /// <summary>Overwrites <paramref name="to"/>, which keeps a sheet and trait list of its own.</summary>
    public static void Clone(CharacterData? from, CharacterData to)
    {
        from ??= new CharacterData();
        to.name = from.name;
        to.race = from.race;
        to.male = from.male;
        to.culture = from.culture;
        to.height = from.height;
        to.health = from.health;
        to.essential = from.essential;
        to.level = from.level;
        to.xp = from.xp;
        to.attributePoints = from.attributePoints;
        CharacterSkillsData.CopyCharacterSkillsData(from.skills, to.skills);
        to.traits = [.. from.traits ?? []];
        to.unitClassId = from.unitClassId;
        to.headId = from.headId;
        to.jawId = from.jawId;
        to.torsoId = from.torsoId;
        to.hairId = from.hairId;
        to.facialHairId = from.facialHairId;
        to.hornsId = from.hornsId;
        to.skinColorId = from.skinColorId;
        to.hairColorId = from.hairColorId;
        to.facialHairColorId = from.facialHairColorId;
        to.itemColorId = from.itemColorId;
    }
}
