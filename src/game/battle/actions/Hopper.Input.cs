/*
 * Turns gestures, buttons and aim into requests, which fill activeAction or, while one is running,
 * queuedAction. A press asks for an action that is not ready, and the matching stop call marks it
 * ready, which lets a hold end in HandleAction. A gesture goes start, update, stop, since the
 * first update after a start picks the action. Aiming only sets a target angle, towards which
 * ApplyAim eases the torso.
 */
namespace Vantrel.Game.Battle;

// The entry points through which the player's controls and the AI alike ask for actions. One runs, and one more may wait.
public sealed partial class Hopper
{
    public const int KickButton = 0, SheatheButton = 4, MissileButton = 6, InteractButton = 8;

    private const float QueuedCoolDownShare = 0.75f;

    public HopperActiveAction activeAction, queuedAction;
    public bool aiming;

    /// <summary>Degrees that the torso is asked to lean forwards.</summary>
    public float targetAim;

    private bool tookAction;
    private float forwardAim, backwardAim, currentAim;

    public void StartActionDirection() => tookAction = false;

    /// <summary>One gesture gives one action, however long the stick is dragged about.</summary>
    public void UpdateActionDirection(Vector2 direction)
    {
        if (aiming) UpdateAiming(direction.Y);
        if (tookAction) return;

        tookAction = true;
        // Asking early shortens the recovery to at most three quarters of the listed cool-down.
        // With 0.4 listed, 0.4 left becomes 0.3, while 0.1 left stays 0.1.
        if (activeAction.type != ActionType.None && currentAction != null)
            coolDownTimer = MathF.Min(QueuedCoolDownShare * currentAction.coolDownTimer, coolDownTimer);
        Request(CalculateActionFromDirection(direction), ready: false);
    }

    /// <param name="noAction">The stick was only tapped, which asks for a change of stance.</param>
    public void StopActionDirection(bool noAction)
    {
        if (noAction)
        {
            Request(ActionType.Still, ready: true);
            return;
        }
        // If the running action has already been released, this release belongs to the waiting
        // one.
        ref var released = ref activeAction.ready ? ref queuedAction : ref activeAction;
        if (released.type is ActionType.Up or ActionType.Down or ActionType.Forward or ActionType.Backward) released.ready = true;
    }

    public void StartActionButton(int index) => Request(CalculateActionFromButton(index), ready: false);

    public void StopActionButton(int index)
    {
        var type = CalculateActionFromButton(index);
        // The same button pressed twice gives two equal types, so the release goes to the running
        // action first, and to the waiting one once that is ready.
        if (activeAction.type == type && !activeAction.ready) activeAction.ready = true;
        else if (queuedAction.type == type) queuedAction.ready = true;
    }

    public ActionType CalculateActionFromDirection(Vector2 direction)
    {
        // A tie counts as vertical, and a zero vector gives Down. Facing -1, a pull of (-1, 0.2)
        // gives -1 * -1 = 1, so Forward.
        if (MathF.Abs(direction.X) > MathF.Abs(direction.Y))
            return direction.X * FaceDirection > 0f ? ActionType.Forward : ActionType.Backward;
        return direction.Y > 0f ? ActionType.Up : ActionType.Down;
    }

    public ActionType CalculateActionFromButton(int index) => index switch
    {
        KickButton => ActionType.Kick,
        SheatheButton => ActionType.Sheathe,
        MissileButton => missilesData?.missileType switch
        {
            MissileType.Bow => ActionType.FireBow,
            MissileType.Crossbow => ActionType.FireCrossbow,
            _ => ActionType.ThrowMissile,
        },
        1 or 2 or 3 or 5 or 7 => ActionType.None,
        _ => ActionType.Interact,
    };

    public void StartAiming(float forwardAim, float backwardAim) =>
        (this.forwardAim, this.backwardAim, aiming) = (forwardAim, backwardAim, true);

    /// <param name="targetAim">-1 is as low as the torso bends, +1 as high.</param>
    public void UpdateAiming(float targetAim)
    {
        if (IsPlayer && SettingsManager.Instance.settingsData.invertedAiming) targetAim = -targetAim;
        // The sign flips here: with both limits at 45, +1 gives -45 (leaning back), 0 gives 0 and
        // -1 gives 45.
        this.targetAim = Utilities.MapRangeClamped(targetAim, -1f, 1f, forwardAim, -backwardAim);
    }

    public void StopAiming() => (aiming, targetAim) = (false, 0f);

    private void Request(ActionType type, bool ready)
    {
        if (activeAction.type != ActionType.None)
        {
            // There is one slot, so a newer request replaces the one that was waiting.
            queuedAction = new HopperActiveAction(type, ready);
            return;
        }
        activeAction = new HopperActiveAction(type, ready);
        PerformAction(type, isCombo: false);
    }

    private void ApplyAim()
    {
        // At 60 frames a second this closes a tenth of the gap per frame while aiming, and a
        // thirtieth afterwards.
        currentAim = Calc.Lerp(currentAim, targetAim, Time.Delta * (aiming ? 6f : 2f));
        if (torsoAnim.Enabled) Torso.LocalRotation += currentAim;
    }
}
