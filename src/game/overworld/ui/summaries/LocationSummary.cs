/*
 * Writes a settlement's sheet for one viewing party. Init first settles whether the viewer is an
 * insider by comparing the two faction ids, then passes one SummaryText through the helpers, which
 * append in the order the sheet is read. Income and the military section are written for insiders
 * alone. Nothing is displayed until the finished text goes to Show.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Describes a settlement. Its income and garrison are for its own faction and that faction's friends to see.</summary>
public sealed class LocationSummary : SummarySheet
{
    public static LocationSummary Create() => Attached(new LocationSummary());

    public void Init(Location location, Wanderer wanderer, bool showName)
    {
        bool isInsider = IsInsider(location.data.factionId, wanderer.data.factionId);
        var text = new SummaryText();
        if (showName) text.H1(location.data.name);

        AddGeneralInfo(text, location);
        // The pattern needs exactly two values, gold then power; null or another length leaves the
        // line out. GetIncome is not called for outsiders, as the check before it fails first.
        if (isInsider && location.GetIncome() is [var gold, var power])
            text.Item("Income", $"{gold:n0} <sprite name=gold>, {power:n0} <sprite name=power>");
        AddHoldings(text, location);
        AddEffects(text, location.data.effects);
        if (isInsider) AddMilitary(text, location);
        Show(text);
    }

    /// <summary>
    /// The same faction passes without a lookup; otherwise an alliance or a vassalage between the
    /// two is enough.
    /// </summary>
    private static bool IsInsider(int owner, int viewer) => owner == viewer
        || FactionDataManager.Instance.FactionsHaveDiplomaticActionOfType(owner, viewer, DiplomaticActionType.Alliance)
        || FactionDataManager.Instance.FactionsHaveDiplomaticActionOfType(owner, viewer, DiplomaticActionType.Vassalage);

    private static Color BrightIf(bool condition) => condition ? Utilities.primaryColor : Utilities.secondaryColor;

    private static void AddGeneralInfo(SummaryText text, Location location)
    {
        var data = location.data;
        var owner = location.GetOwnerCharacterData(out bool ownerIsHome);
        text.H2("General Info").H3($"Type: {Utilities.GetLocationTypeAsString(location.type)}")
            .Item("Owner", owner?.name ?? "None", BrightIf(ownerIsHome))
            .Item("Culture", location.culture.ToString(), BrightIf(location.culture != Culture.None))
            .Item("Region", location.GetRegionAsText())
            .Item("Prosperity", $"{location.GetProsperityLevel()} ({data.prosperity})", Utilities.GetColorForProsperity(data.prosperity))
            .Item("Threat", $"{location.GetThreatLevel()} ({data.threat})", Utilities.GetColorForThreat(data.threat))
            .Item("Loyalty", $"{location.GetLoyaltyLevel()} ({data.loyalty})", Utilities.GetColorForLoyalty(data.loyalty));
    }

    private static void AddHoldings(SummaryText text, Location location)
    {
        if (location.holdings.Length == 0) return;
        // A holding in the settlement's own faction gets the good colour, one held by another
        // faction the bad one.
        var names = location.holdings.Select(held =>
            Utilities.Colored(held.data.name, held.data.factionId == location.data.factionId ? Utilities.goodColor : Utilities.badColor));
        text.H3($"Holdings: {string.Join(", ", names)}");
    }

    private static void AddEffects(SummaryText text, List<LocationEffect> effects)
    {
        // Only Raided and Conquered are told, each with its days left, such as "Raided (3)". Other
        // effects are dropped, and if none remain the heading goes too.
        string listed = string.Join(", ", effects
            .Where(effect => effect.type is LocationEffectType.Raided or LocationEffectType.Conquered)
            .Select(effect => Utilities.Colored($"{effect.type} ({effect.daysLeft})", Utilities.badColor)));
        if (listed.Length > 0) text.H3("Effects").Line(listed);
    }

    private static void AddMilitary(SummaryText text, Location location)
    {
        // Index 0 holds attack and 1 defense, so 120 and 80 give a total of 200.
        int[] ratings = Utilities.GetAttackAndDefenseRatingsFromRetinue(location.data.garrison);
        text.H2("Military").H3($"Garrison: {location.data.garrison.Count}/{location.GetMaxGarrison()}")
            .Item("Total Rating", $"{ratings[0] + ratings[1]:n0}").Item("Attack", $"{ratings[0]:n0}").Item("Defense", $"{ratings[1]:n0}")
            .Item("Upkeep", $"{location.GetGarrisonUpkeep():n0} <sprite name=gold>");
    }
}
