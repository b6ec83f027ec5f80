/*
 * Works out combat and map numbers from the sheet each time they are read, so a changed field
 * counts from the next read on. Three helpers map a value from the range of its group onto a
 * result range and hold it at the ends. The other properties are linear formulas, bounded only
 * where they call Math.Clamp. JsonIgnore keeps the properties out of the JSON, and the methods
 * near the end take an input from the caller as well.
 */
using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

// What each value of the sheet is worth in a fight and on the map. None of it is stored.
public sealed partial class CharacterSkillsData
{
    /// <summary>
    /// The part of the extra bag space set aside for strength; the trade bonus gets the rest. At
    /// 2.5 slots a point, strength reaches it at 10.
    /// </summary>
    private const int MaxBagBonusFromStrength = 25;

    [JsonIgnore] public int BagCapacityBonusFromStrength => Calc.Round(2.5f * strength);
    [JsonIgnore] public float DamageStrengthMultiplier => ByAttribute(strength, 0f, 0.25f);
    [JsonIgnore] public float JumpMultiplier => ByAttribute(strength, 0.95f, 1f);

    /// <summary>
    /// Negative below constitution 5: a value of 1 gives -8, 5 gives 0 and 10 gives 10.
    /// </summary>
    [JsonIgnore] public int AddArmor => 2 * constitution - 10;
    [JsonIgnore] public float ArmorBonusMultiplier => ByAttribute(constitution, 0.8f, 1.2f);

    [JsonIgnore] public float HopMultiplier => ByAttribute(agility, 0.95f, 1f);
    [JsonIgnore] public float AttackSpeedAgilityMultiplier => ByAttribute(agility, 0f, 0.05f);

    [JsonIgnore] public float StaminaRegen => ByAttribute(intelligence, 15f, 25f);
    /// <summary>
    /// Falls as intelligence rises, so the larger number comes first.
    /// </summary>
    [JsonIgnore] public float StunTime => ByAttribute(intelligence, 1f, 0.75f);

    [JsonIgnore] public float DodgeInvincibilityTimer => ByAttribute(charisma, 0.2f, 0.5f);
    [JsonIgnore] public float CriticalHitImmunityTime => ByAttribute(charisma, 1f, 3f);

    [JsonIgnore] public float CriticalHitChance => 0.018f * luck;
    [JsonIgnore] public float LuckySurvivalChance => 0.012f * luck;

    [JsonIgnore] public int PartySizeBonusFromLeadership => Calc.Round(0.1f * leadership);
    [JsonIgnore] public int TrainingXPGain => Calc.Round(0.45f * leadership);
    [JsonIgnore] public float MoraleChangeFromLeadership => 0.02f * leadership;
    [JsonIgnore] public float DesertChanceReduction => BySkill(leadership, 0f, 0.1f);
    /// <summary>
    /// Runs downward: above 1 hiring costs more than the plain price, and halfway through the skill
    /// range the factor is 0.85.
    /// </summary>
    [JsonIgnore] public float RecruitCostMultiplier => BySkill(leadership, 1.2f, 0.5f);

    /// <summary>
    /// The clamp gives one slot even at the lowest skill and stops at five. A value of 60 gives 3.
    /// </summary>
    [JsonIgnore] public int MaxPrisonerSlots => Math.Clamp(Calc.Round(0.05f * chainmastery), 1, 5);
    [JsonIgnore] public float PreventEscapeChance => 0.005f * chainmastery;

    /// <summary>
    /// At scouting 50 the hero sees to 9 but identifies only to 6.
    /// </summary>
    [JsonIgnore] public float SightRange => 6f + 0.06f * scouting;
    [JsonIgnore] public float IdentifyRange => 4f + 0.04f * scouting;
    [JsonIgnore] public float MapMaxSpeed => 1.75f + 0.0025f * scouting;
    [JsonIgnore] public float ViewUnitChance => 0.5f + 0.005f * scouting;
    /// <summary>
    /// Rounded up, so a value of 1 already scores 1.
    /// </summary>
    [JsonIgnore] public int DiscoveryCheckScore => Calc.Ceil(0.5f * scouting);

    [JsonIgnore] public float AddPotionPower => 0.002f * medicine;
    [JsonIgnore] public float HealUnitMultiplier => 0.1f + 0.002f * medicine;
    [JsonIgnore] public float UnitRevivalChance => BySkill(medicine, 0f, 0.1f);

    [JsonIgnore] public float TradeModifier => BySkill(trade, 0f, 0.25f);

    /// <summary>
    /// Full trade together with a strength bonus of 25 brings the bag to exactly maxInventorySize,
    /// since GetBagCapacity adds both to minInventorySize.
    /// </summary>
    [JsonIgnore]
    public int BagCapacityBonusFromTrade =>
        Calc.Round(BySkill(trade, 0f, Utilities.maxInventorySize - Utilities.minInventorySize - MaxBagBonusFromStrength));

    [JsonIgnore] public float LootChance => 0.2f + 0.003f * roguery;
    [JsonIgnore] public float LootCurrencyMultiplier => BySkill(roguery, 0.5f, 1f);
    [JsonIgnore] public float RaidLootModifier => 0.0025f * roguery;
    [JsonIgnore] public float RaidSpeed => 0.01f * roguery;
    /// <summary>
    /// Each point short of the maximum adds 0.1 to the shortest interval of 10.
    /// </summary>
    [JsonIgnore] public float EscapeAttemptInterval => 10f + 0.1f * (Utilities.maxSkillValue - roguery);
    [JsonIgnore] public int SneakScore => Calc.Ceil(0.75f * roguery);

    [JsonIgnore] public int UnarmedExtraDamage => Calc.Round(ByProficiency(unarmed, 0f, 50f));
    [JsonIgnore] public float RangedDamageSkillMultiplier => ByProficiency(ranged, 0f, 0.4f);
    [JsonIgnore] public float RangedAttackSpeedSkillMultiplier => ByProficiency(ranged, 0f, 0.05f);
    /// <summary>
    /// An error, so it shrinks with skill and reaches 0 at full proficiency.
    /// </summary>
    [JsonIgnore] public float RangedWeaponAccuracyError => ByProficiency(ranged, 1f, 0f);
    [JsonIgnore] public float PerfectBlockWindow => ByProficiency(blocking, 0.15f, 0.35f);

    /// <summary>
    /// With medicine 50 the added share is 0.1, so a potion of 40 gives 44.
    /// </summary>
    public int GetModifiedPotionPower(int effectPower) => effectPower + Calc.Round(AddPotionPower * effectPower);

    /// <summary>
    /// The parameter hides the field of the same name, so the caller's value decides and not this
    /// sheet's. The result falls with skill: from 0.3 to 0.1 with a shield, from 0.5 to 0.25
    /// without.
    /// </summary>
    public float GetBlockDamageDiminisher(int blocking, bool hasShield) =>
        hasShield ? ByProficiency(blocking, 0.3f, 0.1f) : ByProficiency(blocking, 0.5f, 0.25f);

    public float GetBlockStunPower(int blocking, bool hasShield) =>
        hasShield ? ByProficiency(blocking, 0.25f, 1f) : ByProficiency(blocking, 0f, 0.5f);

    /// <summary>
    /// The caller passes the proficiency that fits the weapon, as the sheet has several.
    /// </summary>
    public float GetDamageWeaponSkillMultiplier(int weaponSkill) => ByProficiency(weaponSkill, 0f, 0.25f);

    public float GetAttackSpeedWeaponSkillMultiplier(int weaponSkill) => ByProficiency(weaponSkill, 0f, 0.05f);

    /// <summary>
    /// The last two arguments are the results at the bottom and top of the range, not a lower and
    /// upper bound; StunTime passes 1 and then 0.75. The two helpers below differ only in the range
    /// they read, so each value needs the helper of its own group.
    /// </summary>
    private static float ByAttribute(int value, float atLeast, float atMost) =>
        Utilities.MapRangeClamped(value, Utilities.minAttributeValue, Utilities.maxAttributeValue, atLeast, atMost);

    private static float BySkill(int value, float atLeast, float atMost) =>
        Utilities.MapRangeClamped(value, Utilities.minSkillValue, Utilities.maxSkillValue, atLeast, atMost);

    private static float ByProficiency(int value, float atLeast, float atMost) =>
        Utilities.MapRangeClamped(value, Utilities.minProficiencyValue, Utilities.maxProficiencyValue, atLeast, atMost);
}
