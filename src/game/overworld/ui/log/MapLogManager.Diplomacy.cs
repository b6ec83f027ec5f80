/*
 * Tells the player of wars, treaties and changes among factions, as a notice and as a line in the
 * map log. The diplomatic events differ only in wording, message type and sound, and Proclaim does
 * the work for them: it looks up both factions by id, fills the format twice and plays the sound
 * if one is given.
 */
using System.Globalization;

namespace Vantrel.Game.Overworld.UI;

// News between factions.
public sealed partial class MapLogManager
{
    private const int AllianceSound = 8;
    private const int PeaceSound = 9;
    private const int WarSound = 12;

    public void FactionDestroyed(int factionId)
    {
        AddLogMessage(FactionAt(factionId).name + " was destroyed!", duration: GraveLineSeconds);
        Notices.FactionDestroyed(factionId);
    }

    /// <summary>
    /// The line names the wanderer's current faction as the new one, so this has to be called after
    /// the change; the old one comes only as an id.
    /// </summary>
    public void WandererChangedFaction(Wanderer wanderer, int oldFactionId)
    {
        AddLogMessage($"{wanderer.name} joined {wanderer.Faction.data.name}");
        Notices.WandererChangedFaction(wanderer, oldFactionId);
    }

    public void WarStarted(DiplomaticAction war) => Proclaim(war, "{0} declared war on {1}", MapLogMessageType.War, WarSound);

    public void PeaceStarted(DiplomaticAction war) => Proclaim(war, "{0} and {1} made peace", MapLogMessageType.Peace, PeaceSound);

    public void AllianceStarted(DiplomaticAction alliance) =>
        Proclaim(alliance, "{0} and {1} entered an alliance", sound: AllianceSound);

    public void VassalageStarted(DiplomaticAction vassalage) => Proclaim(vassalage, "{0} made {1} its vassal");

    public void NonAggressionPactStarted(DiplomaticAction nonAggressionPact) =>
        Proclaim(nonAggressionPact, "{0} and {1} signed a non-aggression pact");

    public void DefensePactStarted(DiplomaticAction defensePact) => Proclaim(defensePact, "{0} and {1} signed a defense pact");

    /// <summary>
    /// The placeholders are swapped: if A initiated the deal with B, this reads "B started paying
    /// tribute to A".
    /// </summary>
    public void TributeStarted(DiplomaticAction tribute) => Proclaim(tribute, "{1} started paying tribute to {0}");

    /// <param name="format">{0} is the faction that made the deal and {1} the other.</param>
    private void Proclaim(
        DiplomaticAction deal, string format, MapLogMessageType type = MapLogMessageType.Diplomacy, int? sound = null)
    {
        FactionData initiator = FactionAt(deal.initiatorId), receiver = FactionAt(deal.receiverId);
        // The notice gets the names in their factions' colours, the log line the plain names.
        Notices.SimpleText(string.Format(CultureInfo.InvariantCulture, format, InOwnColor(initiator), InOwnColor(receiver)), NoticeSeconds);
        AddLogMessage(string.Format(CultureInfo.InvariantCulture, format, initiator.name, receiver.name), type);
        if (sound is { } number) SoundManager.Instance.Notification(number);

        static string InOwnColor(FactionData faction) =>
            Tint(ContentDataManager.Instance.itemColors[faction.colorId], faction.name);
    }
}
