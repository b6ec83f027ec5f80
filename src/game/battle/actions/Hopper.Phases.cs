/*
 * Carries the current action through preparation, wind-up, hold, execution and cool-down.
 * HandleAction counts down the timer of the current phase, and the matching End method applies the
 * effects due at that point and sets the next phase. EndHold makes weapons, fists or foot live and
 * EndExecution stops them, while a guard stays up from the end of the wind-up to the end of
 * execution. EndCoolDown settles the stance, then starts the queued action or returns to idle.
 */
namespace Vantrel.Game.Battle;

// Running an action. The timers alone decide when a blade is live; no animation tells the fighter anything.
public sealed partial class Hopper
{
    private const float CoolDownShareBeforeBlock = 0.25f;

    public void SetWeaponCanDamage(bool toggle)
    {
        if (fightingStyle is { usesFists: true })
        {
            primaryFist.SetCanDamage(toggle);
            secondaryFist.SetCanDamage(toggle);
        }
        // Only switching off reaches the foot here. EndHold switches it on by itself for a kick,
        // so that a sword blow does not make the foot deal damage too.
        if (!toggle) primaryFoot.SetCanDamage(false);
        // Sheathed weapons cannot be made live, but switching off still reaches them.
        if (toggle && WeaponsSheathed) return;
        primaryWeapon?.SetCanDamage(toggle);
        secondaryWeapon?.SetCanDamage(toggle);
    }

    public void ToggleShieldBlocking(bool toggle)
    {
        // Lowering works even with weapons sheathed; raising needs them drawn.
        if (!toggle || !WeaponsSheathed) shield?.ToggleActiveBlocking(toggle);
    }

    public void ToggleWeaponBlocking(bool toggle)
    {
        if (!toggle || !WeaponsSheathed) primaryWeapon?.ToggleActiveBlocking(toggle);
    }

    public void WeaponSwooshSound() =>
        Sounds.Swoosh(primaryWeapon?.IsOneHanded() == false ? FightSounds.HeavySwoosh : FightSounds.LightSwoosh, Position);

    /// <summary>A blow of its own, with all that does not depend on what deals it.</summary>
    internal WeaponHit NewBlow() =>
        new() { actionAge = currentActionAge, direction = new Vector2(FaceDirection, 0.1f), relativeVelocity = rb.Velocity };

    /// <summary>A timer that still has time left only counts down; its phase ends in the frame after.</summary>
    private static bool HasRunOut(ref float timer)
    {
        if (timer <= 0f) return true;
        timer -= Time.Delta;
        return false;
    }

    private void HandleAction()
    {
        if (actionPhase == ActionPhase.None || currentAction is not { } action) return;
        currentActionAge += Time.Delta;
        // One case runs per call, so even with all timers at 0 an action takes five calls to
        // finish.
        switch (actionPhase)
        {
            case ActionPhase.Preparation when HasRunOut(ref prepTimer): EndPreparation(action); break;
            case ActionPhase.WindUp when HasRunOut(ref windUpTimer): EndWindUp(); break;
            // The timer is a minimum: an early release does not cut it short, and an action with
            // shouldHold then waits on until activeAction is ready.
            case ActionPhase.Hold when HasRunOut(ref holdTimer) && (activeAction.ready || !action.shouldHold): EndHold(action); break;
            case ActionPhase.Execution when HasRunOut(ref execTimer): EndExecution(action); break;
            case ActionPhase.CoolDown when HasRunOut(ref coolDownTimer): EndCoolDown(action); break;
        }
    }

    private void EndPreparation(HopperAction action)
    {
        if (action.damageIntensity != DamageIntensity.Weak && Rng.Chance(action.damageIntensity == DamageIntensity.Strong ? 0.5f : 0.2f))
            Grunt();
        actionPhase = ActionPhase.WindUp;
    }

    private void EndWindUp()
    {
        // Weapons being put away move now, those being drawn only in EndExecution. MoveWeaponsOnce
        // keeps that later step, which finds them sheathed, from drawing them straight out again.
        if (activeAction.type == ActionType.Backward) ToggleBlocking(true);
        else if (IsMissileAction(activeAction.type)) FreeHandsForMissile();
        else if (activeAction.type == ActionType.Sheathe && !WeaponsSheathed) MoveWeaponsOnce();
        actionPhase = ActionPhase.Hold;
    }

    private void EndHold(HopperAction action)
    {
        if (activeAction.type == ActionType.ThrowPrimary) ThrowPrimary();
        else if (IsMissileAction(activeAction.type)) ThrowMissile();
        else if (activeAction.type == ActionType.Kick)
        {
            primaryFoot.SetCanDamage(true);
            Sounds.Swoosh(FightSounds.LightSwoosh, Position);
        }
        else if (activeAction.type == ActionType.Still) WeaponSwooshSound();
        else if (action.isMeleeAttack)
        {
            SetWeaponCanDamage(true);
            WeaponSwooshSound();
        }
        actionPhase = ActionPhase.Execution;
        SwingCloak(forwards: true);
    }

    private void EndExecution(HopperAction action)
    {
        if (action.isMeleeAttack) SetWeaponCanDamage(false);
        if (action.type == ActionType.Kick) primaryFoot.SetCanDamage(false);

        if (IsMissileAction(action.type)) RearmAfterMissile();
        else if (activeAction.type == ActionType.Sheathe && WeaponsSheathed) MoveWeaponsOnce();
        else if (activeAction.type == ActionType.Backward) LowerGuard();

        actionPhase = ActionPhase.CoolDown;
        // A block that is already waiting comes sooner. With 0.4 both listed and left, the stick
        // request cut it to 0.3 and this leaves 0.075; a block asked for during the cool-down gets
        // only the first cut.
        if (queuedAction.type == ActionType.Backward) coolDownTimer *= CoolDownShareBeforeBlock;
    }

    private void EndCoolDown(HopperAction action)
    {
        if (action.type == ActionType.ThrowPrimary || hasSheathedOrUnsheathedDuringAction) RefreshStyle();
        // The stance has to be settled before the queued action starts, since PerformQueuedAction
        // compares it with that of the last action.
        if (action.endInStanceSwitch) SetHighStance(!highStance);
        else if (action.type == ActionType.Sheathe) highStance = false;
        else if (action.type == ActionType.Backward) highStance = wasInHighStanceBeforeBlocking;

        if (queuedAction.type != ActionType.None)
        {
            // The entry keeps its ready flag, so an input released while waiting does not hold the
            // new action.
            PerformQueuedAction();
            return;
        }
        ClearActions();
        if (!action.endInStanceSwitch) FadeToIdle();
        currentAction = null;
    }

    private void PerformQueuedAction()
    {
        (activeAction, queuedAction) = (queuedAction, default);
        var type = activeAction.type;
        // The same type from the same stance is no combo; from the other stance it may be one, if
        // CanBeCombo allows it.
        bool isRepeat = type == lastActionType && highStance == lastActionWasHighStance;
        PerformAction(type, isCombo: CanBeCombo(lastActionType, type) && !isRepeat);
    }

    private void ToggleBlocking(bool toggle)
    {
        if (shield != null) ToggleShieldBlocking(toggle);
        else ToggleWeaponBlocking(toggle);
    }

    private void LowerGuard()
    {
        ToggleBlocking(false);
        torsoAnim.Play(ByStance("High_Backward_Out", "Low_Backward_Out"));
        StopAiming();
    }

    private void MoveWeaponsOnce()
    {
        if (hasSheathedOrUnsheathedDuringAction) return;
        hasSheathedOrUnsheathedDuringAction = true;
        SheatheWeapons(WeaponsSheathed, playSound: true);
    }
}
