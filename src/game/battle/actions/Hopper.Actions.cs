/*
 * Starts a fighter's actions and answers what the current one is doing. PerformAction looks the
 * action up in the fighting style, scales its timers by speed, checks that it can begin, then lets
 * Begin start the animation or effect and charges the stamina. A refusal leaves no current action
 * and the phase at None. The fighting style depends on race, weapons, shield and the sheathed
 * flag, so UpdateFightingStyle has to run again when one of them changes.
 */
namespace Vantrel.Game.Battle;

// Starting an action: its speed, its timers and its first move.
public sealed partial class Hopper
{
    private const float BaseActionSpeed = 1.25f, ComboSpeed = 1.1f, ComboWindUpSkipped = 0.35f;
    private const int WeakStaminaCost = 10, StaminaCostPerIntensity = 5;
    private const float BlockForwardAim = 55f, BlockBackwardAim = 25f;

    public HopperFightingStyle? fightingStyle;
    public HopperAction? currentAction;
    public ActionPhase actionPhase;
    public float currentActionAge;
    public bool highStance;

    private float prepTimer, windUpTimer, holdTimer, execTimer, coolDownTimer;
    private bool wasInHighStanceBeforeBlocking;
    private bool shouldUnsheatheAfterExecution, hasSheathedOrUnsheathedDuringAction;
    private ActionType lastActionType;
    private bool lastActionWasHighStance;

    private string RecoilState => ByStance("High_Attack_Blocked", "Low_Attack_Blocked");

    /// <summary>
    /// Up then Down can be a combo, but Still then Up, or Up then Backward, cannot. A bow shot may
    /// follow, a crossbow shot may not. Only the types are compared; timing is left to the caller.
    /// </summary>
    public static bool CanBeCombo(ActionType lastActionType, ActionType actionType) =>
        lastActionType is not (ActionType.Still or ActionType.Backward)
        && actionType is not (ActionType.Backward or ActionType.ThrowPrimary or ActionType.ThrowMissile
            or ActionType.FireCrossbow or ActionType.Sheathe);

    /// <summary>
    /// Relies on the order of ActionPhase: everything before CoolDown counts, wind-up included.
    /// Kicks, throws and shots are not attacks here.
    /// </summary>
    public bool IsAttacking() =>
        currentAction?.type is ActionType.Up or ActionType.Down or ActionType.Forward && actionPhase < ActionPhase.CoolDown;

    public bool IsPreparingForAttack() => IsAttacking() && actionPhase < ActionPhase.Execution;

    public bool IsBlocking() => currentAction?.type == ActionType.Backward;

    public void UpdateFightingStyle()
    {
        fightingStyle = ContentDataManager.Instance.AssignHopperFightingStyleFromWeapons(
            character.race, primaryWeapon, secondaryWeapon, shield, WeaponsSheathed);
        torsoAnim.Set = fightingStyle?.torsoAnimatorController;
        torsoAnim.Play(IdleState);
    }

    public void SetHighStance(bool highStance)
    {
        this.highStance = highStance;
        if (queuedAction.type == ActionType.None) FadeToIdle();
    }

    /// <summary>
    /// Lengthens only the action in progress, since StartTimers overwrites the value for the next
    /// one.
    /// </summary>
    public void DelayAction(float delay) => coolDownTimer += delay;

    public void PerformAction(ActionType actionType, bool isCombo)
    {
        // Null both without a fighting style and when the style has no such action for this
        // stance; currentAction is replaced either way.
        if ((currentAction = fightingStyle?.Find(actionType, highStance)) is not { } action)
        {
            ClearActions();
            return;
        }

        // One figure goes to the animator and divides the timers, so movement and phases stay in
        // step. With the other factors at 1, a combo runs at 1.25 × 1.1 = 1.375, and a timer of
        // 0.55 lasts 0.4.
        float speed = Vigour(exhausted: 0.8f) * BaseActionSpeed * SpeedOf(actionType) * (isCombo ? ComboSpeed : 1f);
        torsoAnim.SetFloat(SpeedParameter, speed);
        StartTimers(action, speed);
        // Taken from the already scaled timer: a wind-up of 0.4 gives 0.14 and leaves 0.26. Begin
        // hands the same amount to a blow's animation, so that it skips ahead too.
        float headStart = isCombo ? windUpTimer * ComboWindUpSkipped : 0f;
        windUpTimer -= headStart;

        if (!CanBegin(actionType))
        {
            // Tested before ClearActions, which resets the phase: only a fighter in mid-action
            // needs fading back.
            if (actionPhase != ActionPhase.None) FadeToIdle();
            ClearActions();
            currentAction = null;
            return;
        }

        Begin(actionType, fade: UsualFade / speed, headStart);
        // Weak, Normal and Strong cost 10, 15 and 20, as the enum counts from 0.
        if (activeAction.type is not (ActionType.None or ActionType.Still or ActionType.Interact or ActionType.Kick or ActionType.Sheathe))
            ChangeStamina(-(WeakStaminaCost + StaminaCostPerIntensity * (int)action.damageIntensity));
        (lastActionType, lastActionWasHighStance, actionPhase) = (actionType, highStance, ActionPhase.Preparation);
    }

    private static bool IsMissileAction(ActionType type) => type is ActionType.ThrowMissile or ActionType.FireBow or ActionType.FireCrossbow;

    private float SpeedOf(ActionType type) =>
        IsMissileAction(type) ? RangedWeaponSpeed : type == ActionType.Backward ? BlockSpeed : WeaponSpeed;

    private void ClearActions() => (actionPhase, activeAction, queuedAction) = (ActionPhase.None, default, default);

    private void StartTimers(HopperAction action, float speed)
    {
        (prepTimer, windUpTimer, holdTimer) = (action.prepTimer / speed, action.windUpTimer / speed, action.holdTimer / speed);
        (execTimer, coolDownTimer) = (action.execTimer / speed, action.coolDownTimer / speed);
        currentActionAge = 0f;
        shouldUnsheatheAfterExecution = hasSheathedOrUnsheathedDuringAction = false;
    }

    private bool CanBegin(ActionType type) => type switch
    {
        ActionType.ThrowPrimary => primaryWeapon != null && !WeaponsSheathed,
        ActionType.Interact => PlayerHopper?.interactableTr != null,
        _ => !IsMissileAction(type) || missileCount > 0,
    };

    private void Begin(ActionType type, float fade, float headStart)
    {
        switch (type)
        {
            case ActionType.Still: torsoAnim.CrossFade(ByStance("High_Switch", "Low_Switch"), fade, headStart); break;
            case ActionType.Up: Exert(ByStance("High_Up", "Low_Up"), fade, headStart); break;
            case ActionType.Down: Exert(ByStance("High_Down", "Low_Down"), fade, headStart); break;
            case ActionType.Forward: Exert(ByStance("High_Forward", "Low_Forward"), fade, headStart); break;
            case ActionType.Backward: BeginBlock(fade, headStart); break;
            case ActionType.ThrowPrimary: torsoAnim.CrossFade(ByStance("High_Throw_Primary", "Low_Throw_Primary"), fade); break;
            case ActionType.ThrowMissile or ActionType.FireBow or ActionType.FireCrossbow: PrepareMissileAnimation(fade); break;
            // No null check is needed on the target, because CanBegin has already refused an
            // Interact without one.
            case ActionType.Interact: PlayerHopper!.interactableTr!.Get<IInteractable>()?.InteractedWithByHopper(PlayerHopper); break;
            case ActionType.AttackBlocked: BeginRecoil(); break;
            case ActionType.Kick: BeginKick(headStart); break;
            case ActionType.Sheathe: BeginSheathe(); break;
        }
    }

    private void Exert(string torsoState, float fade, float headStart = 0f)
    {
        torsoAnim.CrossFade(torsoState, fade, headStart);
        SwingCloak(forwards: false);
    }

    private void BeginBlock(float fade, float headStart)
    {
        wasInHighStanceBeforeBlocking = highStance;
        Exert(ByStance("High_Backward_In", "Low_Backward_In"), fade * 0.5f, headStart);
        StartAiming(BlockForwardAim, BlockBackwardAim);
    }

    private void BeginRecoil()
    {
        Exert(RecoilState, 0.15f);
        Pain();
    }

    private void BeginKick(float headStart)
    {
        // The legs carry the kick, while the torso borrows the recoil animation.
        legsAnim.CrossFade("Kick", QuickFade, headStart);
        rb.AddForce(new Vector2(FaceDirection * 50f, 20f));
        rb.AddTorque(FaceDirection * 20f);
        Grunt();
        Exert(RecoilState, UsualFade);
    }

    /// <summary>The flag flips at once; the weapons themselves follow when the hands reach them.</summary>
    private void BeginSheathe()
    {
        WeaponsSheathed = !WeaponsSheathed;
        // Drawing loads the new animator set first, because UpdateFightingStyle jumps to idle and
        // would cut off an animation begun earlier. Sheathing does not refresh here, so the old
        // set stays in place while its animation starts.
        if (!WeaponsSheathed) RefreshStyle();
        torsoAnim.CrossFade(WeaponsSheathed ? "Sheathe" : "Unsheathe", WeaponsSheathed ? QuickFade : 0f);
    }

    private void RefreshStyle()
    {
        UpdateFightingStyle();
        UpdateWeaponDependentVariables();
    }
}
