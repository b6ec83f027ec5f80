/*
 * Turns the figures of the character sheet into lines of text. AttributeStats, SkillStats and
 * ProficiencyStats each choose by skill, append to the text they are given and return it, so that
 * the caller can go on chaining. The figures themselves come from CharacterSkillsData and are only
 * shifted, scaled and formatted here, so the offsets have to keep in step with its formulas.
 */
namespace Vantrel.Game.Overworld.UI;

// The figures that follow from each value.
public sealed partial class SkillSummary
{
    // What an attribute of 1 gives, and offsets that turn the fighter's own figures into readable ones.
    private const float LeastJump = 0.95f, LeastArmorBonus = 0.8f, HopOffset = 0.25f;
    /// <summary>
    /// Changes only what is displayed: an AddArmor of 2 reads as 12.
    /// </summary>
    private const int ArmorOffset = 10;

    /// <summary>
    /// Subtracting the least value leaves only what was gained: a JumpMultiplier of 1.05 less 0.95
    /// reads +10.00%. The last arm takes any attribute not named above, so a new one without its
    /// own arm would show critical chance and lucky survival, with no error.
    /// </summary>
    private static SummaryText AttributeStats(SummaryText text, CharacterSkillsData sheet, Skill attribute) => attribute switch
    {
        Skill.Strength => text.Item("Attack Dmg", Bonus(sheet.DamageStrengthMultiplier)).Item("Dodge Speed", Bonus(sheet.JumpMultiplier - LeastJump)),
        Skill.Constitution => text.Item("Base Armor", $"{sheet.AddArmor + ArmorOffset}").Item("Defense", Bonus(sheet.ArmorBonusMultiplier - LeastArmorBonus)),
        Skill.Agility => text.Item("Move Speed", $"{sheet.HopMultiplier + HopOffset:F2}").Item("Attack Speed", Bonus(sheet.AttackSpeedAgilityMultiplier)),
        Skill.Intelligence => text.Item("Stamina Regen", $"{sheet.StaminaRegen:F2}/s").Item("Stun Duration", Seconds(sheet.StunTime)),
        Skill.Charisma => text.Item("Dodge Invincibility", Seconds(sheet.DodgeInvincibilityTimer)).Item("Crit. Immunity", Seconds(sheet.CriticalHitImmunityTime)),
        _ => text.Item("Crit. Chance", Percent(sheet.CriticalHitChance)).Item("Lucky Survival", Percent(sheet.LuckySurvivalChance)),
    };

    /// <summary>
    /// Items fall under the heading written last, so the order of the chain matters where a skill
    /// counts in more than one place, as Medicine and Trade do. Roguery has no arm of its own and
    /// is served by the last one, as any new skill would be until it is given an arm.
    /// </summary>
    private static SummaryText SkillStats(SummaryText text, CharacterSkillsData sheet, Skill skill) => skill switch
    {
        Skill.Leadership => text.H3(Overworld)
            .Item("Retinue Size", $"+{sheet.PartySizeBonusFromLeadership}")
            .Item("Training XP", $"+{sheet.TrainingXPGain} <style=small>(x Tier x {Utilities.xpMultiplierPerTier})</style>")
            .Item("Morale Gain", $"+{sheet.MoraleChangeFromLeadership:F2}")
            .Item("Desert Chance", Utilities.FormatSignedPercent('-', sheet.DesertChanceReduction))
            .Item("Recruit Cost", Percent(sheet.RecruitCostMultiplier)),
        Skill.Chainmastery => text.H3(Overworld)
            .Item("Max Prisoners", $"{sheet.MaxPrisonerSlots}")
            .Item("Prevent Escape Chance", Bonus(sheet.PreventEscapeChance)),
        Skill.Scouting => text.H3(Overworld)
            .Item("View Unit Chance", Percent(sheet.ViewUnitChance))
            .Item("Move Speed", $"{sheet.MapMaxSpeed:F2}")
            .Item("View Distance", $"{sheet.SightRange:F2}"),
        Skill.Medicine => text.H3(Global)
            .Item("Party Healing", Bonus(sheet.HealUnitMultiplier))
            .Item("Potion Effect", $"+{Calc.Round(100f * sheet.AddPotionPower)}%")
            .H3(Actionworld).Item("Unit Survival", Bonus(sheet.UnitRevivalChance)),
        Skill.Trade => text.H3(Global).Item("Bag Capacity", $"+{sheet.BagCapacityBonusFromTrade}")
            .H3(Overworld).Item("Trade Score", Bonus(sheet.TradeModifier)),
        _ => text.H3(Actionworld).Item("Loot Chance", $"{100f * sheet.LootChance:F1}%")
            .H3(Overworld)
            .Item("Raid Loot", $"+{100f * sheet.RaidLootModifier:F1}%")
            .Item("Raid Speed", $"+{100f * sheet.RaidSpeed:F1}%")
            .Item("Escape Attempt", Seconds(sheet.EscapeAttemptInterval)),
    };

    /// <summary>
    /// Riding adds neither heading nor items. The blocking figures are those without a shield.
    /// Where the sheet holds what gets through or goes wrong, the share is turned round: a damage
    /// factor of 0.7 reads as a reduction of 30.00%, and an accuracy error of 0.15 as +85.00%.
    /// </summary>
    private static SummaryText ProficiencyStats(SummaryText text, CharacterSkillsData sheet, Skill proficiency) => proficiency switch
    {
        Skill.Riding => text,
        Skill.Blocking => text.H3(Actionworld)
            .Item("Block Dmg Reduction", Percent(1f - sheet.GetBlockDamageDiminisher(sheet.blocking, hasShield: false)))
            .Item("Block Stun Power", Bonus(sheet.GetBlockStunPower(sheet.blocking, hasShield: false)))
            .Item("Perfect Block Window", Seconds(sheet.PerfectBlockWindow)),
        Skill.Ranged => WeaponStats(text, sheet, sheet.ranged).Item("Accuracy", Bonus(1f - sheet.RangedWeaponAccuracyError)),
        _ => WeaponStats(text, sheet, sheet.GetLevelOfSkill(proficiency)),
    };

    /// <summary>
    /// The level is passed in because the sheet's two multipliers work for any weapon skill, so
    /// melee and ranged share these lines.
    /// </summary>
    private static SummaryText WeaponStats(SummaryText text, CharacterSkillsData sheet, int level) => text.H3(Actionworld)
        .Item("Dmg", Bonus(sheet.GetDamageWeaponSkillMultiplier(level)))
        .Item("Speed", Bonus(sheet.GetAttackSpeedWeaponSkillMultiplier(level)));

    /// <summary>
    /// Takes a fraction, where 1 is the whole: 0.125 reads 12.50%. The decimal mark follows the
    /// current culture.
    /// </summary>
    private static string Percent(float share) => $"{100f * share:F2}%";

    /// <summary>
    /// The plus is fixed text, so the share has to be zero or more.
    /// </summary>
    private static string Bonus(float share) => "+" + Percent(share);

    private static string Seconds(float seconds) => $"{seconds:F2}s";
}
