/*
 * Tells of assaults on settlements from the player's point of view. The event methods word the
 * news for each side and hand it to LogAssault, which asks GetStake where the player stands and
 * logs the one line that fits, or none. Desertion and rebellion go a plainer way: a record in
 * Log.Info, and a line for the player only if IsOurs accepts the location's faction.
 */
namespace Vantrel.Game.Overworld.UI;

// Sieges, raids and unrest. Of other factions' quarrels only conquests are told.
public sealed partial class MapLogManager
{
    /// <summary>Where the player stands in an assault on a settlement.</summary>
    private enum Stake { None, Assailant, AlliedAssailant, Defender }

    public void LocationBeingConquered(Location location, Wanderer wanderer)
    {
        LogAssault(location, wanderer, MapLogMessageType.Conquer,
            Own($"You started besieging {location.GetName()}"),
            Allied($"{wanderer.Leader.name} started besieging {location.GetName()}"),
            Wary($"{location.GetName()} is being besieged by {wanderer.Leader.name}"));
        // Only a siege against the player's side raises a notice; one that the player or an ally
        // began gets just the log line.
        if (GetStake(location, wanderer) == Stake.Defender) Notices.LocationBeingConquered(location, wanderer);
    }

    /// <summary>
    /// The loser is recognised by the location's faction id, so this has to run while the location
    /// still bears the old one. With the conqueror's id in place, the defender's line would not be
    /// chosen.
    /// </summary>
    public void LocationConquered(Wanderer wanderer, Location location)
    {
        // Used twice: tinted as hostile for the losing side, and plain for conquests that do not
        // touch the player.
        var news = $"{wanderer.Faction.data.name} conquered {location.GetName()}";
        LogAssault(location, wanderer, MapLogMessageType.Conquer,
            Own($"You conquered {location.GetName()}"),
            Allied($"{wanderer.Leader.name} conquered {location.GetName()}"),
            Hostile(news),
            news);
        Notices.LocationConquered(wanderer, location);
    }

    /// <summary>
    /// The tints turn round here, since the assault failed: bad news for the assailants, good for
    /// the defenders.
    /// </summary>
    public void LocationKilledWanderer(Location location, Wanderer wanderer) =>
        LogAssault(location, wanderer, MapLogMessageType.Repel,
            Hostile($"You were killed in the siege of {location.GetName()}"),
            Wary($"{wanderer.Leader.name} was killed in the siege of {location.GetName()}"),
            Allied($"{location.GetName()} killed {wanderer.Faction.data.name} during a siege"));

    public void LocationRepelledWanderer(Location location, Wanderer wanderer) =>
        LogAssault(location, wanderer, MapLogMessageType.Repel,
            Hostile($"You were repelled by {location.GetName()}"),
            Wary($"{wanderer.Leader.name} was repelled by {location.GetName()}"),
            Allied($"{location.GetName()} repelled an attack from {wanderer.Faction.data.name}"));

    public void LocationBeingRaided(Location location, Wanderer wanderer) =>
        LogAssault(location, wanderer, MapLogMessageType.Raid,
            Own($"You started raiding {location.GetName()}"),
            Allied($"{wanderer.Leader.name} started raiding {location.GetName()}"),
            Wary($"{location.GetName()} is being raided by {wanderer.Leader.name}"));

    public void LocationRaided(Wanderer wanderer, Location location, int goldRaided, int powerRaided)
    {
        if (mapManager.ActivePlayerWanderer == null) return;
        LogAssault(location, wanderer, MapLogMessageType.Raid,
            Own($"You raided {location.GetName()} for {goldRaided} {Gold} and {powerRaided} {Power}"),
            Allied($"{wanderer.Leader.name} raided {location.GetName()}"),
            Hostile($"{location.GetName()} was raided by {wanderer.Faction.data.name}"));
    }

    public void RaidFailed(Wanderer wanderer, Location location)
    {
        if (wanderer.IsPlayer()) AddLogMessage(Bad($"Your raid on {location.GetName()} failed"), MapLogMessageType.Raid);
    }

    public void LocationGarrisonUnitsDeserted(Location location, int count)
    {
        Log.Info($"{count} garrison unit(s) deserted from {location.GetName()}");
        if (IsOurs(location.data.factionId))
            AddLogMessage(Wary($"{Units(count)} deserted from {Possessive(location.GetName())} garrison!"));
    }

    public void LocationRebelled(Location location)
    {
        Log.Info(location.GetName() + " rebelled!");
        // The faction id is read now, so the player hears of the revolt only if the location still
        // counts as ours at the time of the call.
        if (IsOurs(location.data.factionId)) AddLogMessage(Bad(location.GetName() + " has rebelled against your rule!"));
    }

    /// <summary>
    /// The assailant is tested before the location, and the player before the faction, so that the
    /// player's own siege is not told as an ally's.
    /// </summary>
    private Stake GetStake(Location location, Wanderer assailant) =>
        assailant.IsPlayer() ? Stake.Assailant
        : IsOurs(assailant.data.factionId) ? Stake.AlliedAssailant
        : IsOurs(location.data.factionId) ? Stake.Defender
        : Stake.None;

    /// <summary>
    /// A null elsewhere, the default, keeps assaults between others out of the log.
    /// </summary>
    private void LogAssault(
        Location location, Wanderer assailant, MapLogMessageType type,
        string byPlayer, string byAlly, string againstUs, string? elsewhere = null)
    {
        var line = GetStake(location, assailant) switch
        {
            Stake.Assailant => byPlayer,
            Stake.AlliedAssailant => byAlly,
            Stake.Defender => againstUs,
            _ => elsewhere,
        };
        if (line != null) AddLogMessage(line, type);
    }
}
