/*
 * Writes log lines about wanderers killed, captured, routed, freed or deserted, worded and tinted
 * by how the event touches the player. Deeds between two wanderers go through LogDeed, which picks
 * one sentence by who acted and who suffered; escapes and desertions choose their own. A line left
 * null is not logged. Desertions also go to Log.Info, whoever suffers them.
 */
using System.Globalization;

namespace Vantrel.Game.Overworld.UI;

// Fights and troubles of parties. Those that concern neither the player nor the player's faction go untold.
public sealed partial class MapLogManager
{
    public void WandererKilled(Wanderer victim, Wanderer killer) =>
        LogDeed(killer, victim, "killed {0}", "killed", MapLogMessageType.Kill, Hostile, Hostile);

    public void WandererTakenPrisoner(Wanderer capturer, Wanderer captee) =>
        LogDeed(capturer, captee, "took {0} prisoner", "taken prisoner", MapLogMessageType.Prisoner, Wary, Wary);

    /// <summary>
    /// The loser comes first here but the doer comes first in LogDeed, so the arguments change
    /// places.
    /// </summary>
    public void WandererRouted(Wanderer routee, Wanderer router) =>
        LogDeed(router, routee, "defeated {0}", "defeated", MapLogMessageType.Routed, Wary, Wary);

    public void WandererFreed(Wanderer liberator, Wanderer wanderer) =>
        LogDeed(liberator, wanderer, "freed {0}", "freed", MapLogMessageType.Prisoner, Own, Allied);

    public void WandererEscapedCaptor(Wanderer? escapee, Wanderer? captor)
    {
        if (escapee == null || captor == null) return;

        // The captor's side is tested first, and the player as escapee after it. Anyone else who
        // flees a foreign captor gets no line.
        var line = captor.IsPlayer() ? Wary(escapee.name + " escaped your custody")
            : captor.IsPlayerFaction() ? Wary($"{escapee.name} has escaped from {captor.name}")
            : escapee.IsPlayer() ? Own("You escaped from " + captor.name)
            : null;
        if (line != null) AddLogMessage(line, MapLogMessageType.Prisoner);
        if (captor.IsPlayer()) Notices.PrisonerEscaped(escapee, captor);
    }

    public void WandererDeserted(Wanderer wanderer)
    {
        Log.Info(wanderer.name + " deserted!");
        if (IsOurs(wanderer.data.factionId)) AddLogMessage(Bad(wanderer.name + " deserted!"));
    }

    public void WandererRetinueUnitsDeserted(Wanderer wanderer, int count)
    {
        Log.Info($"{count} unit(s) deserted from {wanderer.name}");
        // A count of 0 is still written to Log.Info above but not told to the player.
        if (count == 0 || !IsOurs(wanderer.data.factionId)) return;
        AddLogMessage(wanderer.IsPlayer()
            ? Bad($"{Units(count)} deserted from your party!")
            : Wary($"{Units(count)} deserted from {Possessive(wanderer.name)} party!"));
    }

    public void WandererFinishedOrder(Wanderer wanderer)
    {
        if (IsOurs(wanderer.data.factionId)) AddLogMessage(Allied(wanderer.name + " finished their orders"));
    }

    private static string Units(int count) => count == 1 ? "1 unit" : $"{count} units";

    /// <summary>
    /// "Agnes" gives "Agnes'" and "Tom" gives "Tom's".
    /// </summary>
    private static string Possessive(string name) => name + (name.EndsWith('s') ? "'" : "'s");

    private void LogDeed(
        Wanderer actor, Wanderer target, string did, string suffered, MapLogMessageType type,
        Func<string, string> tintForPlayer, Func<string, string> tintForAlly)
    {
        string? doer = actor.Leader.name, victim = target.Leader.name;
        // The first match wins: the player or an ally as doer, then as victim. With "killed {0}"
        // and "killed", the player's deed reads "You killed Tom" and the player's death "You were
        // killed by Tom". The two tints passed in colour only the victim's side, since the doer's
        // is Own or Allied.
        var line = actor.IsPlayer() ? Own("You " + string.Format(CultureInfo.InvariantCulture, did, victim))
            : IsOurs(actor.data.factionId) ? Allied($"{doer} {string.Format(CultureInfo.InvariantCulture, did, victim)}")
            : target.IsPlayer() ? tintForPlayer($"You were {suffered} by {doer}")
            : IsOurs(target.data.factionId) ? tintForAlly($"{victim} was {suffered} by {doer}")
            : null;
        if (line != null) AddLogMessage(line, type);
    }
}
