/*
 * Answers questions about the deals between factions, keeps the war score and ends deals that have
 * run out. Lookups read the record of the first faction named, so both records must be kept alike.
 * Most questions go by the list of deals, but CountWarsInvolvingFaction goes by the record's
 * currentState.
 */
namespace Vantrel.Game.Data;

// The deals in force. Each is kept in the records of both its factions.
public sealed partial class FactionDataManager
{
    /// <summary>
    /// Gives null when there is no record, which includes a faction asked about itself.
    /// </summary>
    public DiplomaticAction? GetDiplomaticAction(int a, int b, DiplomaticActionType type)
    {
        if (GetDiplomacy(a, b) is not { } record) return null;
        foreach (var action in record.diplomaticActions)
            if (action.type == type) return action;
        return null;
    }

    public bool FactionsHaveDiplomaticActionOfType(int a, int b, DiplomaticActionType type) =>
        GetDiplomaticAction(a, b, type) is not null;

    public bool FactionsAreAllied(int a, int b) => FactionsHaveDiplomaticActionOfType(a, b, DiplomaticActionType.Alliance);

    /// <summary>
    /// Any deal from Peace to Tribute counts, so a tribute alone is enough. Without a record the
    /// answer is false.
    /// </summary>
    public bool FactionsAreAtPeace(int a, int b) =>
        a == b || GetDiplomacy(a, b)?.diplomaticActions.Exists(action => IsPeaceAction(action.type)) == true;

    /// <summary>
    /// True only until the first faction gets a record toward the second; from then on the record
    /// tells.
    /// </summary>
    public bool FactionsAreAtDefaultWar(int a, int b) => !DiplomacyExists(a, b) && EitherIsHostileByDefault(a, b);

    public int CountWarsInvolvingFaction(int factionId) =>
        factions[factionId].data.diplomacy.Values.Count(record => record.currentState == DiplomaticState.War);

    public bool FactionCanHaveNoDiplomacy(int factionId) =>
        factionId == wandererFactionId || factionId == rebelFactionId || factionId == faunaFactionId || factionId == monsterFactionId;

    /// <summary>
    /// Relies on the enum's order: Peace, Alliance, Vassalage, the two pacts and Tribute must stay
    /// side by side.
    /// </summary>
    public bool IsPeaceAction(DiplomaticActionType type) => type is >= DiplomaticActionType.Peace and <= DiplomaticActionType.Tribute;

    /// <summary>Credits <paramref name="a"/> with a success in its war against <paramref name="b"/>.</summary>
    public void UpdateWarScore(int a, int b, int warScore)
    {
        if (a < 0 || b < 0 || GetDiplomaticAction(a, b, DiplomaticActionType.War) is not { } war) return;
        // The score is kept from the initiator's view: at 10, a success worth 4 for the receiver
        // leaves 6.
        war.score += a == war.initiatorId ? warScore : -warScore;

        // After a load the two sides hold separate copies.
        if (GetDiplomaticAction(b, a, DiplomaticActionType.War) is { } copy) copy.score = war.score;
    }

    /// <summary>Removes the deals whose end date has come.</summary>
    public void HandleDiplomacyDaily(Date currentDate)
    {
        // Goes backwards because each removal shortens the list. Both factions' records are
        // visited, so a deal leaves each side in turn; one without an end date stays.
        foreach (var faction in factions)
            foreach (var record in faction.data.diplomacy.Values)
                for (var i = record.diplomaticActions.Count - 1; i >= 0; i--)
                    if (record.diplomaticActions[i].endDate is { } end && Date.GetTotalDaysBetweenDates(currentDate, end) <= 0)
                        RemoveDiplomaticAction(faction, record, record.diplomaticActions[i]);
    }

    /// <summary>
    /// Takes the deal out of this one record and leaves its state and relation as they are.
    /// </summary>
    public void RemoveDiplomaticAction(Faction faction, DiplomacyData diplomacy, DiplomaticAction diplomaticAction)
    {
        diplomacy.diplomaticActions.Remove(diplomaticAction);
        var initiator = factions[diplomaticAction.initiatorId].data.nameShort;
        var receiver = factions[diplomaticAction.receiverId].data.nameShort;
        Log.Info($"{faction.data.nameShort} - Removing {diplomaticAction.type} between {initiator} and {receiver}");
    }
}
