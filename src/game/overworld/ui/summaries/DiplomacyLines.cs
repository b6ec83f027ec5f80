/*
 * Adds coloured diplomacy lines to a summary and returns the text, so that calls can be chained.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The lines that tell how two factions stand with each other.</summary>
public static class DiplomacyLines
{
    public static SummaryText Standing(this SummaryText text, DiplomacyData diplomacy)
    {
        // Factions with no state set between them are shown as at peace, in white.
        var state = diplomacy.currentState == DiplomaticState.None ? DiplomaticState.Peace : diplomacy.currentState;
        var color = state switch
        {
            DiplomaticState.Alliance => Utilities.alliedColor,
            DiplomaticState.War => Utilities.hostileColor,
            _ => Color.White,
        };
        var band = FactionDataManager.Instance.GetFactionRelationFromValue(diplomacy.relation);
        return text.H3($"Status: {Utilities.Colored(state.ToString(), color)}")
            .Item("Relation", $"{band} ({diplomacy.relation})", Utilities.GetColorForRelationValue(diplomacy.relation));
    }

    /// <summary>How the war is going for the given faction.</summary>
    public static SummaryText WarScore(this SummaryText text, DiplomaticAction war, int factionId)
    {
        // The score is counted from the initiator's side and negated for the receiver: at -30 the
        // initiator reads a minus and the receiver a plus.
        int lead = factionId == war.initiatorId ? war.score : factionId == war.receiverId ? -war.score : 0;
        var (sign, color) = lead switch
        {
            > 0 => ("+", Utilities.goodColor),
            < 0 => ("-", Utilities.badColor),
            _ => ("", Utilities.neutralColor),
        };
        // The size is taken without its sign, which is chosen above, and capped: a quarter of
        // maxWarScore reads 25.00%, and anything beyond the maximum reads 100.00%.
        float percent = Calc.Clamp01(MathF.Abs(war.score) / Utilities.maxWarScore) * 100f;
        return text.Item("War Score", $"{sign}{percent:F2}%", color);
    }
}
