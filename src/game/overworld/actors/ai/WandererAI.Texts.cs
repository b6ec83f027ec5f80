/*
 * Turns the party's state into words for display. GetCurrentStateAsText tells what it is doing
 * now, GetActiveOrderAsText what it is ultimately set on, which is the backed-up plan if there is
 * one. Both match on the state's type and leave the target's name to WithPlace or WithParty.
 */
namespace Vantrel.Game.Overworld.Actors;

// The party's doings in words.
public sealed partial class WandererAI
{
    /// <summary>
    /// The same name is written to the save and looked up by FindState, so it is a key as much as a
    /// label.
    /// </summary>
    public string GetNameOfCurrentState() => (State ?? idleState).Name;

    public string GetCurrentStateAsText()
    {
        // Comes first, because the state is kept during a battle and would describe a plan that is
        // on hold.
        if (wanderer.IsInBattle()) return Utilities.Colored("In Battle", Utilities.badColor);
        if (State == null) return "Unknown";

        // The bare index does not tell whether it means a settlement or a party; the state's type
        // does, so each arm below must pick the matching helper.
        var target = State.stateTarget;
        return State switch
        {
            WandererAIStateWork => WithPlace("Working", " at ", target),
            WandererAIStateGuard => WithPlace("Guarding", " ", target),
            WandererAIStateEscort => WithParty("Escorting", " ", target),
            WandererAIStateWander => WithPlace("Wandering", " to ", target),
            WandererAIStateAttack => WithParty("Attacking", " ", target),
            WandererAIStateConquer => WithPlace("Conquering", " ", target),
            WandererAIStateRaid => WithPlace("Raiding", " ", target),
            WandererAIStateRecruit => WithPlace("Recruiting", " at ", target),
            WandererAIStateHeal => WithPlace("Healing", " at ", target),
            WandererAIStateFlee => WithParty("Fleeing", " from ", target),
            WandererAIStateRest => WithPlace("Resting", " at ", target),
            WandererAIStateRoute => "Routing",
            _ => "Idling",
        };
    }

    /// <summary>The party's plan, which a fight on the way does not change.</summary>
    public string GetActiveOrderAsText()
    {
        // Without a live state the saved name and target stand in, so the plan can be told before
        // Init has restored it.
        var (plan, target) = HasBackupState()
            ? (FindState(Record.backupState), Record.backupStateTarget)
            : (State ?? FindState(Record.state), State?.stateTarget ?? Record.stateTarget);
        // States that are no lasting plan, such as recruiting, resting or fleeing, read "N/A", as
        // does a missing one.
        return plan switch
        {
            WandererAIStateWork => WithPlace("Work", " at ", target),
            WandererAIStateGuard => WithPlace("Guard", " ", target),
            WandererAIStateEscort => WithParty("Escort", " ", target),
            WandererAIStateWander => WithPlace("Move", " to ", target),
            WandererAIStateAttack => WithParty("Attack", " ", target),
            WandererAIStateConquer => WithPlace("Conquer", " ", target),
            WandererAIStateRaid => WithPlace("Raid", " ", target),
            _ => "N/A",
        };
    }

    /// <summary>
    /// With no settlement at the index, as for NoTarget, the verb stands alone: "Working" instead
    /// of "Working at" and a name.
    /// </summary>
    private string WithPlace(string verb, string joint, int index) =>
        mapManager.locations.ElementAtOrDefault(index) is { } location ? verb + joint + location.GetName() : verb;

    /// <summary>
    /// Unlike PartyAt, this also names a party that has left the map.
    /// </summary>
    private string WithParty(string verb, string joint, int index) =>
        mapManager.wanderers.ElementAtOrDefault(index) is { } party ? verb + joint + party.name : verb;
}
