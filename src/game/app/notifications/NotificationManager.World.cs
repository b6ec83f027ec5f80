/*
 * Turns events of the map into one line of rich text each and hands it to Post with the type that
 * fits, and with a duration where the event sets its own; a change of faction goes through
 * SimpleText instead. The public methods are the entry points, one for each kind of event, and
 * they only read the game objects they are given. The private helpers below them build the
 * coloured names, so a party or place looks alike across messages. Nothing is stored here, but
 * some texts read the current state of the world, so when a method is called matters.
 */
using static Vantrel.Game.Data.Utilities;

namespace Vantrel.Game.App;

// What happens among the parties, settlements and factions of the map.
public sealed partial class NotificationManager
{
    private const float DiscoverySeconds = 5f, ExecutionSeconds = 9f, MomentousSeconds = 10f;

    public void LocationConquered(Wanderer wanderer, Location location) => Post(NotificationType.Conquest,
        $"{Colored(wanderer.Faction.data.name, wanderer.factionColor)} conquered {location.GetFormattedName()}");

    /// <summary>
    /// Without a besieger the text ends in "is under siege!"; with one it ends in the leader's name
    /// and has no exclamation mark, unlike the raid's text, which has it in both cases.
    /// </summary>
    public void LocationBeingConquered(Location location, Wanderer? wanderer) =>
        Post(NotificationType.SiegeStarted, $"{Named(location)} is under siege{(wanderer is null ? "!" : By(wanderer))}");

    public void LocationBeingRaided(Location location, Wanderer? wanderer) =>
        Post(NotificationType.RaidStarted, $"{Named(location)} is being raided{(wanderer is null ? "" : By(wanderer))}!");

    public void LocationDiscoveredByPlayer(Location location) => Post(NotificationType.Discovery, "You discovered " + Named(location), DiscoverySeconds);

    public void WandererKilled(Wanderer victim, Wanderer killer) =>
        Post(NotificationType.Kill, $"{killer.GetFormattedPartyName()} killed {victim.GetFormattedPartyName()}");

    public void WandererKilledByLocation(Wanderer wanderer, Location location) =>
        Post(NotificationType.Kill, $"{location.GetFormattedName()} repelled {wanderer.GetFormattedPartyName()}");

    public void WandererExecutedBy(Wanderer executed, Wanderer by) =>
        Post(NotificationType.Kill, $"{by.GetFormattedPartyName()} executed {executed.name}", ExecutionSeconds);

    public void PlayerSoldPrisoner(Wanderer prisoner, int price) =>
        Post(NotificationType.Prisoner, $"You ransomed {prisoner.name} for {price} <sprite name=gold>");

    public void PrisonerEscaped(Wanderer wanderer, Wanderer captor) =>
        Post(NotificationType.Prisoner, $"{wanderer.GetFormattedPartyName()} has escaped from {captor.GetFormattedPartyName()}");

    public void PrisonerFreed(Wanderer wanderer, Wanderer liberator) =>
        Post(NotificationType.Prisoner, $"{wanderer.GetFormattedPartyName()} has been freed by {liberator.GetFormattedPartyName()}");

    public void AlliesJoinedBattle(Wanderer player, IEnumerable<Wanderer>? playerAllies) => Joined(Labelled(player), playerAllies);
    public void EnemiesJoinedBattle(Wanderer enemy, IEnumerable<Wanderer>? enemyAllies) => Joined(Labelled(enemy), enemyAllies);
    public void WanderersJoinedAttackerInSiege(Wanderer attacker, IEnumerable<Wanderer>? allies) => Joined(Labelled(attacker), allies);
    public void WanderersJoinedLocationInSiege(Location location, IEnumerable<Wanderer>? allies) => Joined(Named(location), allies);

    /// <summary>
    /// The relation is looked up at the time of the call, while the change only sets the direction
    /// and the bracket, so the change must already be applied for the number to be the new one.
    /// With 20 stored and a change of -5 it reads "decreased to 20 (-5)".
    /// </summary>
    public void FactionRelationsChanged(int factionAId, int factionBId, int change, float notificationDuration)
    {
        var relation = Factions.GetRelation(factionAId, factionBId);
        // Zero counts as a rise and reads "(+0)".
        var rose = change >= 0;
        var text = $"Relations between {ShortName(factionAId)} and {ShortName(factionBId)}"
            + (rose ? " increased to " : " decreased to ") + Colored($"{relation}", GetColorForRelationValue(relation))
            + $" ({(rose ? Colored($"+{change}", respectfulColor) : Colored($"{change}", hostileColor))})";
        Post(rose ? NotificationType.RelationsIncreased : NotificationType.RelationsDecreased, text, notificationDuration);
    }

    public void FactionDestroyed(int factionId) =>
        Post(NotificationType.Kill, Factions.GetFormattedNameOfFaction(factionId, true) + " was destroyed!", MomentousSeconds);

    /// <summary>
    /// The new faction is read from the wanderer, so call this after the switch; the old id only
    /// colours the name.
    /// </summary>
    public void WandererChangedFaction(Wanderer wanderer, int oldFactionId) => SimpleText(
        $"{InFactionColor(wanderer.name, oldFactionId)} joined {Factions.GetFormattedNameOfFaction(wanderer.data.factionId, true)}",
        MomentousSeconds);

    private static string ShortName(int factionId) => InFactionColor(Factions.factions[factionId].data.nameShort, factionId);
    private static string Named(Location location) => InFactionColor(location.data.name, location.data.factionId);
    /// <summary>
    /// Brings its own leading space, so callers append it directly.
    /// </summary>
    private static string By(Wanderer party) => " by " + Colored(party.Leader.name, party.factionColor);

    /// <summary>
    /// The count adds one for the leader: a retinue of 4 gives "(5)" before the name, an empty one
    /// the name alone.
    /// </summary>
    private static string Labelled(Wanderer party) =>
        Colored(party.Retinue.Count > 0 ? $"({party.Retinue.Count + 1}) {party.Leader.name}" : party.Leader.name, party.factionColor);

    private void Joined(string leader, IEnumerable<Wanderer>? allies)
    {
        // One notice for each ally; a null list posts nothing.
        foreach (var ally in allies ?? []) Post(NotificationType.Kill, $"{Labelled(ally)} joined {leader} in battle");
    }
}
