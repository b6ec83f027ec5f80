/*
 * Builds the sheet for a party on the map. InitAsWanderer appends the sections in reading order to
 * one SummaryText, partly through the helpers, and hands it to Show at the end. How much is told
 * of the party's activity depends on the caller's viewOrderType; the other sections do not look at
 * it.
 */
namespace Vantrel.Game.Overworld.UI;

// The sheet of a party on the map.
public sealed partial class RetinueSummary
{
    /// <summary>
    /// The order counts, because any value above OmitActivity gets an Activity line.
    /// </summary>
    public const int OmitActivity = 0, HideActivity = 1, ShowActivity = 2;

    /// <param name="viewOrderType"><see cref="OmitActivity"/>, <see cref="HideActivity"/> or <see cref="ShowActivity"/>.</param>
    public void InitAsWanderer(Wanderer wanderer, int viewOrderType)
    {
        var text = new SummaryText().H1(wanderer.name).H2("Map Info");
        if (viewOrderType > OmitActivity) text.H3($"Activity: {ActivityOf(wanderer, viewOrderType)}");
        text.Item("Location", wanderer.GetCurrentLocationAsText()).H2("Party Info");

        AddRatings(text, wanderer);
        AddEffects(text, wanderer.data.effects);
        AddMorale(text, wanderer.data.morale);
        AddSizeAndSpeed(text, wanderer);
        Show(text.H3("Costs").Item("Upkeep", $"{wanderer.GetRetinueUpkeep():n0} <sprite name=gold>"));
    }

    /// <summary>
    /// The player is checked first, so party.ai is not read for the player's party, and
    /// HideActivity gives "(Player)" there rather than "???".
    /// </summary>
    private static string ActivityOf(Wanderer party, int viewOrderType) =>
        party.IsPlayer() ? "(Player)" : viewOrderType == ShowActivity ? party.ai.GetCurrentStateAsText() : "???";

    private static void AddRatings(SummaryText text, Wanderer party)
    {
        int[] leader = party.GetRatings(), troops = Utilities.GetAttackAndDefenseRatingsFromRetinue(party.Retinue);
        var (attack, defense) = (leader[0] + troops[0], leader[1] + troops[1]);
        // The total is at least 1, so 0 attack and 0 defense stand under a total of 1.
        text.H3($"Total Rating: {Math.Max(attack + defense, 1):n0}").Item("Attack", $"{attack:n0}").Item("Defense", $"{defense:n0}");
    }

    private static void AddEffects(SummaryText text, List<MapCharacterEffect> effects)
    {
        text.H3("Status Effects");
        if (effects.Count == 0) text.List();
        foreach (var effect in effects)
        {
            // The days run to the end of the cool-down: 2 left of the effect and 3 of cool-down
            // show "5 days".
            int days = effect.durationDaysLeft + effect.coolDownDaysLeft;
            text.Item(NameOf(effect.type), $"{days} {(days == 1 ? "day" : "days")}");
        }
    }

    private static string NameOf(MapCharacterEffectType effect) => effect switch
    {
        MapCharacterEffectType.Raided => "Raided",
        MapCharacterEffectType.Negotiated => "Negotiated",
        MapCharacterEffectType.InteractedWithPrisoner => "Interacted with Prisoner",
        _ => "Unknown",
    };

    private static void AddMorale(SummaryText text, int morale)
    {
        text.H3($"Morale: {morale} <sprite name=morale>");
        if (morale < Utilities.moraleDesertionThreshold) text.Line(Utilities.Colored("Units are at risk of deserting!", Utilities.badColor));
    }

    private static void AddSizeAndSpeed(SummaryText text, Wanderer party)
    {
        var skills = party.Leader.skills;
        // The level's share is what remains of the size without the Leadership bonus: 30 with a
        // bonus of 8 gives +22 and +8.
        var (size, led) = (party.data.GetMaxRetinueSize(), skills.PartySizeBonusFromLeadership);
        text.H3($"Max Retinue: {size}").Item("Level", $"+{size - led}").Item(nameof(Skill.Leadership), $"+{led}");

        var (speed, slowdown) = (skills.MapMaxSpeed, Utilities.CalculateTotalRetinueMapSlowdown(party.Retinue.Count));
        // The plus is added by hand from zero up; a negative speed brings its own minus.
        text.H3($"Move Speed: {speed - slowdown:F2}")
            .Item(nameof(Skill.Scouting), $"{(speed >= 0f ? "+" : "")}{speed:F2}").Item("Unit Count", Utilities.FormatSigned('-', slowdown));
    }
}
