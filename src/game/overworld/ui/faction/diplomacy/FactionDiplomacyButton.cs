/*
 * Fills one row of the relations list from a diplomacy record, with the target's emblem and a line
 * of rich text.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>How another faction appears in the list of relations.</summary>
internal static class FactionDiplomacyButton
{
    public static void Init(Button button, DiplomacyData diplomacy)
    {
        string name = FactionDataManager.Instance.factions[diplomacy.targetFactionId].data.name;
        string relation = Utilities.Colored($"({diplomacy.relation})", Utilities.GetColorForRelationValue(diplomacy.relation));
        button.Icon.ShowEmblem(diplomacy.targetFactionId);
        // A war at relation -40 reads "At war (-40) with" and the name; a state other than war or
        // alliance is worded as peace.
        button.Text = diplomacy.currentState switch
        {
            DiplomaticState.War => $"{Utilities.Colored("At war", Utilities.hostileColor)} {relation} with {name}",
            DiplomaticState.Alliance => $"{Utilities.Colored("Allied", Utilities.alliedColor)} {relation} to {name}",
            _ => $"Peace {relation} with {name}",
        };
    }
}
