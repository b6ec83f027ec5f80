/*
 * Switches the party between its states and carries out what entering and leaving each one
 * involves. ChangeState ends the old state, stores the new one and then begins it, so entry code
 * already sees the new state. Movement is also held in aiPath.Enabled, which is what IsMoving
 * reads. Resting hides the party and tells its followers, and leaving it gives the player control
 * again.
 */
namespace Vantrel.Game.Overworld.Actors;

// Standing, moving, fighting and resting.
public sealed partial class Wanderer
{
    public MapCharacterState state = MapCharacterState.Idling;

    public void ChangeState(MapCharacterState state, bool forceChange = false)
    {
        // Asking for the present state does nothing unless forced; when forced, its leaving and
        // entering steps both run again.
        if (state == this.state && !forceChange) return;

        // Worked out before the field is overwritten, because IsInBattle reads it; the icon is
        // refreshed only after the change.
        var leavesBattle = IsInBattle() && state != MapCharacterState.InBattle;
        if (this.state == MapCharacterState.Moving) ToggleMovement(false);
        else if (this.state == MapCharacterState.Resting) ExitResting();

        this.state = state;
        icon.SetStateDebugText(state.ToString());
        if (state == MapCharacterState.Moving) ToggleMovement(true);
        else if (state == MapCharacterState.Resting) EnterResting();

        if (leavesBattle) icon.Refresh();
    }

    public void ToggleMovement(bool toggle)
    {
        aiPath.Enabled = toggle;
        if (toggle) StopActiveEffectsWhenMoving();
    }

    public bool IsMoving() => aiPath.Enabled;

    public void StopMoving()
    {
        // A party that is moving becomes idle. In any other state only the path is switched off,
        // so a resting or fighting party stays as it is.
        if (state == MapCharacterState.Moving) ChangeState(MapCharacterState.Idling);
        else ToggleMovement(false);
    }

    /// <summary>The player takes back control.</summary>
    public void CancelState()
    {
        // The map is paused as well, so time stands still until the player decides.
        ChangeState(MapCharacterState.Idling);
        mapManager.SetMapPlaying(false);
    }

    public void Rest(Location location, float daysToRestOverride = -1f)
    {
        if (!IsPlayer()) return;
        // The ai takes over before the rest begins, since resting is one of its states.
        mapManager.SetPlayerControlledByAI(true, false, true);
        ai.restState.StartRestingAt(location, daysToRestOverride);
    }

    /// <summary>
    /// Both the map state and the ai state must say resting, and stateTarget must be this place.
    /// </summary>
    public bool IsRestingAtLocation(int index) =>
        state == MapCharacterState.Resting && ai.IsIn(ai.restState) && ai.restState.stateTarget == index;

    private void EnterResting()
    {
        ShowPopup("Resting", BriefPopup);
        // Those who followed it hear where it went before it vanishes from their sight.
        becameUninteractable?.Invoke(RestingPlace() is null ? HaltCause.Resting : HaltCause.EnteredSettlement);
        // A captive hero waits at the gate, and would otherwise lose sight of whoever holds it.
        if (mapManager.ActivePlayerWanderer?.IsPrisonerOf(this) != true) SetVisibleToPlayer(VisibilityState.Hidden);
        // The healing tick starts afresh both on entering and on leaving rest.
        ResetPassiveHealingTick();
    }

    private void ExitResting()
    {
        ReturnControlToPlayer();
        // EnterResting may have hidden the party, so what the player sees is worked out again from
        // the distance between them.
        UpdateVisibilityToPlayer();
        ShowPopup("Discovered!", BriefPopup);
        ResetPassiveHealingTick();
    }

    private void TakeControlFromPlayer()
    {
        if (IsPlayer()) mapManager.SetPlayerControlledByAI(true, true, false);
    }

    private void ReturnControlToPlayer()
    {
        if (IsPlayer()) mapManager.SetPlayerControlledByAI(false, true, false);
    }
}
