/*
 * Turns the character's skills, race, held weapons, worn gear and the settings into plain figures
 * for the rest of the fighter to use, such as the multipliers that a fist takes for its blow. Each
 * update method covers one source and overwrites its own results, except the race step, which adds
 * to what the skill step has written. Init runs them in the order skills, race, weapons, armour,
 * settings, once the character, inventory and race are in place. The armour step also fills the
 * private materials, which ArmorOn pairs with the protection of the region asked for.
 */
namespace Vantrel.Game.Battle;

// Fighting values that follow from the character sheet and the gear. They are worked out when either changes, not per blow.
public sealed partial class Hopper
{
    private const float UnarmedRange = 0.5f;
    private const int HornArmorPerConstitution = 3, FurArmorPerConstitution = 2;

    /// <summary>
    /// Written together with the protection figures, so that number and material describe the same
    /// gear. A region with nothing on it is None, except the bare legs of a Hornoof.
    /// </summary>
    private MaterialType headArmorMaterial, torsoArmorMaterial, armArmorMaterial, legArmorMaterial;

    public float JumpMultiplier { get; set; }
    public float StunTime { get; set; }
    public float HopMultiplier { get; set; }
    public float StaminaRegenRate { get; set; }
    public float DodgeInvincibilityTime { get; set; }
    public float ArmorBonusMultiplier { get; set; }
    public int AddArmor { get; set; }
    public float CriticalHitImmunityTime { get; set; }
    public float CriticalHitChance { get; set; }
    public float LuckySurvivalChance { get; set; }
    public int UnarmedExtraDamage { get; set; }
    public float KickDamageMultiplier { get; set; }
    public float PerfectBlockWindow { get; set; }
    public float BlockDamageDiminisher { get; set; }
    public float BlockStunPower { get; set; }
    public float BlockSpeed { get; set; }
    public float WeaponSpeed { get; set; }
    public float DamageMultiplier { get; set; }
    public float RangedWeaponSpeed { get; set; }
    public float RangedWeaponAccuracyError { get; set; }
    public float RangedDamageMultiplier { get; set; }
    public int HeadProtection { get; set; }
    public int TorsoProtection { get; set; }
    public int ArmProtection { get; set; }
    public int LegProtection { get; set; }
    public bool ShowDamageNumbers { get; set; }

    /// <summary>
    /// The longer of the two weapons decides. An empty primary hand still reaches 0.5, while an
    /// empty secondary hand adds nothing, so the result is at least 0.5 whenever the primary hand
    /// is empty.
    /// </summary>
    public float WeaponRange => MathF.Max(primaryWeapon?.weaponSize.Y ?? UnarmedRange, secondaryWeapon?.weaponSize.Y ?? 0f);

    /// <summary>
    /// Plain assignment here resets JumpMultiplier and UnarmedExtraDamage to the skill's share
    /// alone, which drops the race's bonus. UpdateRaceDependentVariables has to follow each call to
    /// put it back.
    /// </summary>
    public void UpdateSkillDependentVariables()
    {
        var skills = character.skills;
        JumpMultiplier = skills.JumpMultiplier;
        AddArmor = skills.AddArmor;
        ArmorBonusMultiplier = skills.ArmorBonusMultiplier;
        HopMultiplier = skills.HopMultiplier;
        StaminaRegenRate = skills.StaminaRegen;
        StunTime = skills.StunTime;
        DodgeInvincibilityTime = skills.DodgeInvincibilityTimer;
        CriticalHitImmunityTime = skills.CriticalHitImmunityTime;
        CriticalHitChance = skills.CriticalHitChance;
        LuckySurvivalChance = skills.LuckySurvivalChance;
        PerfectBlockWindow = skills.PerfectBlockWindow;
        UnarmedExtraDamage = skills.UnarmedExtraDamage;
    }

    /// <summary>
    /// Adds instead of assigning, so it must run exactly once after each
    /// UpdateSkillDependentVariables. A second run in a row would count the race's bonus twice.
    /// </summary>
    public void UpdateRaceDependentVariables()
    {
        UnarmedExtraDamage += race.unarmedExtraDamage;
        JumpMultiplier += race.jumpModifier;
    }

    /// <summary>
    /// Depends on which hands are full, because GetCurrentAttackSkill picks the skill whose level
    /// feeds both melee damage and melee speed. It needs another run whenever a weapon, the shield
    /// or the missiles change.
    /// </summary>
    public void UpdateWeaponDependentVariables()
    {
        var skills = character.skills;
        int weaponSkill = skills.GetLevelOfSkill(GetCurrentAttackSkill());
        // Shared by melee, ranged and kick damage. The skill's part is added to it, not
        // multiplied: a strength multiplier of 0.5 and a skill multiplier of 0.2 give 0.5 + 0.5 +
        // 0.2 = 1.2.
        float strength = skills.DamageStrengthMultiplier + 0.5f;
        float agility = skills.AttackSpeedAgilityMultiplier + 0.95f;
        float meleeSpeed = SpeedOf(primaryWeapon?.data);
        // Two weapons swing at the mean of their speeds: 100 and 80 give (1 + 0.8) * 0.5 = 0.9.
        // With one weapon the first figure stands, and bare hands count as 1.
        if (primaryWeapon != null && secondaryWeapon != null) meleeSpeed = (meleeSpeed + SpeedOf(secondaryWeapon.data)) * 0.5f;

        DamageMultiplier = strength + skills.GetDamageWeaponSkillMultiplier(weaponSkill);
        WeaponSpeed = meleeSpeed * (agility + skills.GetAttackSpeedWeaponSkillMultiplier(weaponSkill));
        RangedDamageMultiplier = strength + skills.RangedDamageSkillMultiplier;
        RangedWeaponSpeed = SpeedOf(missilesData) * (agility + skills.RangedAttackSpeedSkillMultiplier);
        RangedWeaponAccuracyError = skills.RangedWeaponAccuracyError;
        // Kicks go by the unarmed skill whatever is in the hands, unlike DamageMultiplier, which
        // follows the current attack skill.
        KickDamageMultiplier = strength + skills.GetDamageWeaponSkillMultiplier(skills.unarmed);
        BlockDamageDiminisher = skills.GetBlockDamageDiminisher(skills.blocking, shield != null);
        BlockStunPower = skills.GetBlockStunPower(skills.blocking, shield != null);
        // Runs from 1 at no blocking skill to 1.5 at 100, and the clamp holds it there beyond
        // that. A skill of 50 gives 1.25.
        BlockSpeed = 1f + 0.5f * Calc.Clamp01(skills.blocking * 0.01f);
    }

    /// <summary>
    /// Looks up each worn piece by its id and adds up what it gives to each region. A lookup that
    /// yields null counts as an empty slot.
    /// </summary>
    public void UpdateArmorDependentVariables()
    {
        var content = ContentDataManager.Instance;
        var (helmet, armor) = (content.GetHelmet(inventory.helmetId), content.GetArmor(inventory.armorId));
        var (pauldrons, gauntlets) = (content.GetPauldrons(inventory.pauldronsId), content.GetGauntlets(inventory.gauntletsId));
        var (chausses, boots) = (content.GetChausses(inventory.chaussesId), content.GetBoots(inventory.bootsId));

        // Horns and fur protect a Hornoof wherever nothing covers them.
        bool isHornoof = character.race == Race.Hornoof;
        // Zero for other races, so the fallbacks below then give nothing. A Hornoof with
        // constitution 10 has 10 * 3 = 30 on a bare head and 10 * 2 = 20 on bare legs.
        int hide = isHornoof ? character.skills.constitution : 0;

        // The helmet replaces the horns and does not add to them, even if its own figure is lower.
        HeadProtection = helmet?.headArmor ?? hide * HornArmorPerConstitution;
        TorsoProtection = (armor?.torsoArmor ?? 0) + (pauldrons?.torsoArmor ?? 0);
        ArmProtection = (armor?.armArmor ?? 0) + (pauldrons?.armArmor ?? 0) + (gauntlets?.armArmor ?? 0);
        // Only chausses take the place of the fur. Body armour and boots add to it.
        LegProtection = (armor?.legArmor ?? 0) + (chausses?.legArmor ?? hide * FurArmorPerConstitution) + (boots?.legArmor ?? 0);

        headArmorMaterial = helmet?.material ?? MaterialType.None;
        torsoArmorMaterial = Covered(armor?.torsoMaterial, pauldrons?.torsoMaterial);
        // Layers are folded from the inside out: leather armour without pauldrons stays leather,
        // and metal gauntlets then turn the arms to metal.
        armArmorMaterial = Covered(Covered(armor?.armMaterial, pauldrons?.armMaterial), gauntlets?.material);
        // The order of the cases matters: boots make the legs metal whatever else is worn, and the
        // fur of a Hornoof without chausses goes before the leg material of the body armour.
        legArmorMaterial = boots != null ? MaterialType.Metal
            : chausses == null && isHornoof ? MaterialType.Cloth
            : Covered(armor?.legMaterial, chausses?.material);
    }

    public void UpdateSettingsDependentVariables() => ShowDamageNumbers = SettingsManager.Instance.settingsData.damageNumbers;

    /// <summary>
    /// The primary hand is tested first, so a weapon in the secondary hand alone still counts as
    /// unarmed.
    /// </summary>
    public Skill GetCurrentAttackSkill() => primaryWeapon == null ? Skill.Unarmed
        : secondaryWeapon != null ? Skill.DualWielding
        : primaryWeapon.GetRelevantWeaponSkill();

    /// <summary>
    /// Weapon speeds are percentages, so 80 becomes 0.8. No weapon gives the neutral 1.
    /// </summary>
    private static float SpeedOf(WeaponData? weapon) => weapon == null ? 1f : weapon.speed * 0.01f;

    /// <summary>What a region sounds like with another piece on top: only metal is heard over cloth or leather.</summary>
    private static MaterialType Covered(MaterialType? beneath, MaterialType? piece) => beneath switch
    {
        null or MaterialType.None => piece ?? MaterialType.None,
        MaterialType.Cloth or MaterialType.Leather when piece == MaterialType.Metal => MaterialType.Metal,
        _ => beneath.Value,
    };

    /// <summary>
    /// The arm case is a range, so the ids from LeftUpperArm to RightLowerArm must stay contiguous,
    /// with no other part between them. An id that matches no earlier case is treated as a leg.
    /// </summary>
    private (int Protection, MaterialType Material) ArmorOn(int bodyPartId) => bodyPartId switch
    {
        BodyPartPlan.Head => (HeadProtection, headArmorMaterial),
        BodyPartPlan.Torso => (TorsoProtection, torsoArmorMaterial),
        >= BodyPartPlan.LeftUpperArm and <= BodyPartPlan.RightLowerArm => (ArmProtection, armArmorMaterial),
        _ => (LegProtection, legArmorMaterial),
    };
}
