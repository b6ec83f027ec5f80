using System.Globalization;

namespace Vantrel.Game.Overworld.Actors;

// The player's party halts and the map stops where the way it was given ends before its goal, and the event log says why, in
// the words of what ended it; the log ages only with map time, so the words stay while the map waits. Where the order can
// still be carried out (a settlement besieged, where the party may join the battle, or one that changed hands), the next
// press of play sends the party on; where it cannot (a village being raided, a party lost, gone or out of reach), the words
// say only that it halts.
public sealed partial class Wanderer
{
    private const string Halts = " Your party halts.";
    private const string HaltsUntilPlay = " Your party halts until you press Space.";

    // For each cause: what the log says, of the target's name and where it went, and whether the order goes on with play.
    private static readonly Dictionary<HaltCause, (string Words, bool GoesOn)> HaltWords = new()
    {
        [HaltCause.LostFromSight] = ("You have lost sight of {0}." + Halts, false),
        [HaltCause.EnteredSettlement] = ("{0} has gone into {1} to rest, out of your reach." + Halts, false),
        [HaltCause.Resting] = ("{0} rests out of your reach." + Halts, false),
        [HaltCause.Encounter] = ("{0} has joined a battle." + Halts, false),
        [HaltCause.Routed] = ("{0} has fled in rout." + Halts, false),
        [HaltCause.Captured] = ("{0} has been taken prisoner." + Halts, false),
        [HaltCause.Gone] = ("{0} is gone from the map." + Halts, false),
        // Nobody enters a village while it is raided, so there is nothing to go on to.
        [HaltCause.Raided] = ("{0} is being raided." + Halts, false),
        [HaltCause.Besieged] = ("{0} is under siege." + HaltsUntilPlay, true),
        [HaltCause.Taken] = ("{0} has changed hands." + HaltsUntilPlay, true),
        [HaltCause.PathFailed] = ("No way leads to {0}." + Halts, false),
    };

    // The settlement or party that the player's party goes on to at the next press of play.
    private IMapInteractable? goesOnTo;

    /// <summary>What the event log says when the player's party halts for this cause on its way to the target.</summary>
    public static string WordsOfHalt(HaltCause cause, IMapInteractable? target)
    {
        var name = target is Wanderer party ? party.NameAsSeen : target?.GetName() ?? "that spot";
        var place = target?.GetWanderer()?.RestingPlace()?.GetName() ?? "a settlement";
        return string.Format(CultureInfo.InvariantCulture, HaltWords[cause].Words, name, place);
    }

    /// <summary>Whether the player's party goes on with its order after a halt for this cause, once play is pressed.</summary>
    public static bool GoesOnAfter(HaltCause cause) => HaltWords[cause].GoesOn;

    /// <summary>
    /// The map plays again: the player's party takes up the way that a halt interrupted, unless another order came since or
    /// the target can no longer be approached. While the party is in the AI's hands (in rout) the way waits for its end.
    /// </summary>
    public void GoOnAfterHalt()
    {
        if (goesOnTo is not { } target || ai.Enabled) return;
        goesOnTo = null;
        if (state != MapCharacterState.Idling || !target.IsPlayerApproachable()) return;
        MoveToInteractableTarget(target.Tr, shouldAutoRepath: target.Type == MapInteractableType.Wanderer);
        target.SetSelected(true);
    }

    /// <summary>The player stops the party: the way that a halt interrupted is given up too.</summary>
    public void ForgetTheWayAfterHalt() => goesOnTo = null;

    /// <summary>The settlement this party rests in, if it rests in one.</summary>
    public Location? RestingPlace() =>
        state == MapCharacterState.Resting && ai.IsIn(ai.restState) ? mapManager.locations.ElementAtOrDefault(ai.restState.stateTarget) : null;

    // A party that flees, slipping away from a band met on the road or broken in a fight, takes up a settlement it was
    // making for once it rallies; a party it chased is long gone by then.
    private void KeepForAfterTheRout(IMapInteractable? order) => goesOnTo = order as Location;

    private void HaltOnRallying()
    {
        mapManager.SetMapPlaying(false);
        var words = goesOnTo is { } place ? $"Your party has rallied. It goes on to {place.GetName()} when you press Space." : "Your party has rallied and halts.";
        MapLogManager.Instance.PlayerPartyHalted(words);
    }

    private void HaltAsPlayer(IMapInteractable? target, HaltCause cause)
    {
        CancelState();
        target?.SetSelected(false);
        MapLogManager.Instance.PlayerPartyHalted(WordsOfHalt(cause, target));
        goesOnTo = GoesOnAfter(cause) ? target : null;
    }
}
