/*
 * Maps game values to display colours, with the palette first and the choosing methods after it.
 * Levels and gear values fade from slate grey to white through GreyToWhite, while settlement and
 * morale figures fall into three grades through Judge. The thresholds for prosperity, threat,
 * loyalty and base morale are constants of this same partial class, so changing one also moves its
 * colour step.
 */
namespace Vantrel.Game.Data;

public static partial class Utilities
{
    // Numbers over fighters and parties
    public static readonly Color bodyDamageColor = new(1f, 0.3f, 0.3f);
    public static readonly Color bodyLowDamageColor = new(1f, 0.6f, 0.6f);
    public static readonly Color shieldDamageColor = new(0.93f, 0.63f, 0.24f);
    public static readonly Color staminaDamageColor = new(0.34f, 0.74f, 0.72f);
    public static readonly Color healthRestoredColor = new(0.6f, 1f, 0.5f);

    // Judgements
    public static readonly Color goodColor = new(0.6f, 1f, 0.5f);
    public static readonly Color decentColor = new(1f, 0.93f, 0.46f);
    /// <summary>
    /// Equal to bodyDamageColor but a separate field, so changing one leaves the other.
    /// </summary>
    public static readonly Color badColor = new(1f, 0.3f, 0.3f);
    public static readonly Color betterColor = new(0.75f, 1f, 0.65f);
    public static readonly Color worseColor = new(1f, 0.5f, 0.5f);

    // Names, by how their bearer stands with the player
    public static readonly Color playerColor = new(0.2f, 1f, 0.5f);
    public static readonly Color alliedColor = new(0.3f, 1f, 0.6f);
    public static readonly Color trustedColor = new(0.6f, 1f, 0.75f);
    public static readonly Color respectfulColor = new(0.7f, 1f, 0.85f);
    public static readonly Color cordialColor = new(0.8f, 1f, 0.95f);
    /// <summary>
    /// The middle of the scale: better relations turn greener from here, worse ones redder.
    /// </summary>
    public static readonly Color neutralColor = new(0.9f, 0.9f, 0.9f);
    public static readonly Color waryColor = new(1f, 0.9f, 0.9f);
    public static readonly Color antagonisticColor = new(1f, 0.8f, 0.8f);
    public static readonly Color hostileColor = new(1f, 0.5f, 0.5f);

    // Text
    public static readonly Color primaryColor = new(0.866f, 0.866f, 0.866f);
    public static readonly Color accentColor = new(1f, 0.77f, 0.38f);
    public static readonly Color secondaryColor = new(0.6f, 0.6f, 0.7f);
    public static readonly Color secondaryBrownColor = new(0.79f, 0.71f, 0.68f);
    public static readonly Color tertiaryColor = new(0.4f, 0.4f, 0.5f);
    public static readonly Color equippedColor = new(0.73f, 0.86f, 0.93f);
    public static readonly Color notEquippedColor = new(0.866f, 0.866f, 0.866f);

    /// <summary>
    /// The lowest values that still earn the grade: 18 is a good garrison, 17 a decent one and 7 a
    /// bad one.
    /// </summary>
    private const int GoodMorale = 75, GoodGarrison = 18, DecentGarrison = 8;
    private const int PaleDamage = 10, FullRedDamage = 25;

    /// <summary>
    /// The factor is one divided by the level that shows as white: 10 here, 100 for skills and
    /// proficiencies.
    /// </summary>
    public static Color GetColorForAttributeLevel(int attributeLevel) => GreyToWhite(0.1f * attributeLevel);

    public static Color GetColorForSkillLevel(int skillLevel) => GreyToWhite(0.01f * skillLevel);

    public static Color GetColorForProficiencyLevel(int proficiencyLevel) => GreyToWhite(0.01f * proficiencyLevel);

    /// <summary>
    /// Attributes need their own scale: on the skill scale, level 10 would be only a tenth of the
    /// way to white.
    /// </summary>
    public static Color GetColorForLevelOfSkill(Skill skill, int level) =>
        skill.IsAttribute() ? GetColorForAttributeLevel(level)
        : skill.IsProficiency() ? GetColorForProficiencyLevel(level)
        : GetColorForSkillLevel(level);

    /// <summary>
    /// White is reached at 50, since 0.02 times 50 is 1.
    /// </summary>
    public static Color GetColorForWeaponDamageLevel(int weaponDamage) => GreyToWhite(0.02f * weaponDamage);

    /// <summary>
    /// White is reached at 250.
    /// </summary>
    public static Color GetColorForShieldResistanceLevel(int shieldResistance) => GreyToWhite(0.004f * shieldResistance);

    /// <summary>
    /// White is reached at 80, and 40 lies halfway.
    /// </summary>
    public static Color GetColorForArmorProtectionLevel(int armorProtection) => GreyToWhite(0.0125f * armorProtection);

    public static Color GetColorForProsperity(int prosperity) =>
        Judge(prosperity >= goodProsperityThreshold, prosperity >= decentProsperityThreshold);

    /// <summary>
    /// Lower is better here, so the tests are turned round: 9 is good, 10 to 69 decent and 70 bad.
    /// </summary>
    public static Color GetColorForThreat(int threat) => Judge(threat < decentThreatThreshold, threat < badThreatThreshold);

    public static Color GetColorForLoyalty(int loyalty) => Judge(loyalty >= goodLoyaltyThreshold, loyalty >= decentLoyaltyThreshold);

    /// <summary>
    /// The middle grade starts at base morale, so 50 shows as decent and 49 as bad.
    /// </summary>
    public static Color GetColorForMorale(int morale) => Judge(morale >= GoodMorale, morale >= baseMorale);

    /// <summary>The opening tag of the colour.</summary>
    public static string GetGarrisonSizeColor(int garrison) => RichColor(Judge(garrison >= GoodGarrison, garrison >= DecentGarrison));

    public static Color GetColorForRelation(FactionRelation relation) => relation switch
    {
        FactionRelation.Trusted => trustedColor,
        FactionRelation.Respectful => respectfulColor,
        FactionRelation.Cordial => cordialColor,
        FactionRelation.Neutral => neutralColor,
        FactionRelation.Wary => waryColor,
        FactionRelation.Antagonistic => antagonisticColor,
        _ => hostileColor,
    };

    public static Color GetColorForRelationValue(int relation) =>
        GetColorForRelation(FactionDataManager.Instance.GetFactionRelationFromValue(relation));

    /// <summary>
    /// Damage of 16 lies 0.4 of the way from 10 to 25, so the colour lies 0.4 of the way from pale
    /// to full red.
    /// </summary>
    public static Color GetBodyDamageColor(int damage) =>
        Color.Lerp(bodyLowDamageColor, bodyDamageColor, Calc.InverseLerp(PaleDamage, FullRedDamage, damage));

    private static Color GreyToWhite(float share) => Color.Lerp(new Color(0.29f, 0.3f, 0.38f), Color.White, share);

    /// <summary>
    /// Good is tested first, so its condition must be the stricter one.
    /// </summary>
    private static Color Judge(bool good, bool decent) => good ? goodColor : decent ? decentColor : badColor;
}
