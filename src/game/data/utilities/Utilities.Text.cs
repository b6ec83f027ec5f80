namespace Vantrel.Game.Data;

public static partial class Utilities
{
    /// <summary>Expands the markup of authored texts: [h]highlights[/h] and [i]asides[/i].</summary>
    public static string FormatText(string? text) => (text ?? "")
        .Replace("[h]", RichColor(accentColor))
        .Replace("[/h]", "</color>")
        .Replace("[i]", "<i>" + RichColor(secondaryBrownColor))
        .Replace("[/i]", "</color></i>");

    /// <summary>
    /// Shows as much of a text as fits a width, closed with an ellipsis that never follows a space. The longest prefix
    /// is found by halving, since each trial lays the text out again.
    /// </summary>
    public static void SetTextWithEllipsis(WorldText label, string text, float width)
    {
        label.Text = text;
        if (label.PreferredWidth <= width) return;

        var (lower, upper) = (0, text.Length);
        while (lower < upper - 1)
        {
            int middle = (lower + upper) / 2;
            label.Text = Shortened(text, middle);
            if (label.PreferredWidth <= width) lower = middle;
            else upper = middle;
        }
        label.Text = Shortened(text, lower);
    }

    private static string Shortened(string text, int length) => text[..length].TrimEnd() + "…";

    /// <summary>The text between the opening and closing tags of a colour.</summary>
    public static string Colored(string text, Color color) => $"{RichColor(color)}{text}</color>";

    /// <summary>
    /// A magnitude with two decimals behind the sign given. One that rounds to nothing takes no minus, for "-0.00" would
    /// read as a loss that is not there.
    /// </summary>
    public static string FormatSigned(char sign, float magnitude)
    {
        string figure = $"{MathF.Abs(magnitude):F2}";
        return sign == '-' && figure == $"{0f:F2}" ? figure : sign + figure;
    }

    /// <summary>A share as a signed percentage: ('-', 0.1056) as "-10.56%".</summary>
    public static string FormatSignedPercent(char sign, float share) => FormatSigned(sign, 100f * share) + "%";

    public static string FormatSecondaryTextListItemWithValue(string item, string value) =>
        $"{Colored($"• {item}:", secondaryBrownColor)} {value}";

    public static string FormatSecondaryTextListItemWithValue(string item, string value, Color valueColor) =>
        FormatSecondaryTextListItemWithValue(item, Colored(value, valueColor));

    public static string GetNameOfWeaponType(WeaponType weaponType) => weaponType switch
    {
        WeaponType.Sword1H => "One-Handed Sword",
        WeaponType.Mace1H => "One-Handed Mace",
        WeaponType.Axe1H => "One-Handed Axe",
        WeaponType.Sword2H => "Two-Handed Sword",
        WeaponType.Mace2H => "Two-Handed Mace",
        WeaponType.Axe2H => "Two-Handed Axe",
        WeaponType.Spear or WeaponType.Polearm => "Polearm",
        WeaponType.Missile => "Missile",
        _ => "Unknown",
    };

    public static string GetNameOfMissileType(MissileType missileType) => missileType switch
    {
        MissileType.Javelin => "Javelin",
        MissileType.Axe => "Throwing Axe",
        MissileType.Knife => "Throwing Knife",
        MissileType.Bow => "Arrows",
        MissileType.Crossbow => "Bolts",
        _ => "Throwing Object",
    };

    public static string GetNameOfConsumableType(ConsumableType type) => Enum.IsDefined(type) ? type.ToString() : "Unknown";

    public static string GetNameOfSkill(Skill skill) => skill switch
    {
        Skill.OneHanded => "One-Handed",
        Skill.TwoHanded => "Two-Handed",
        Skill.DualWielding => "Dual Wielding",
        _ => skill.ToString(),
    };

    public static string GetNameOfDiplomaticActionType(DiplomaticActionType type) => type switch
    {
        DiplomaticActionType.NonAggressionPact => "Non-Aggression Pact",
        DiplomaticActionType.DefensePact => "Defense Pact",
        DiplomaticActionType.JoinWar => "Join War",
        DiplomaticActionType.GiftWanderer => "Gift Party",
        DiplomaticActionType.GiftLocation => "Gift Settlement",
        _ => type.ToString(),
    };
}
