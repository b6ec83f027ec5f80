namespace Vantrel.Game.Battle;

/// <summary>Plays a queue of steps, pressing and releasing the fighter's inputs as a player would.</summary>
internal abstract class HopperAIActionState(HopperAI ai)
{
    private readonly Queue<HopperAIAction> actionQueue = new(capacity: 16);
    private HopperAIAction? action;
    private float durationTimer, reactionTimer;

    protected HopperAI ai { get; } = ai;
    protected Hopper hopper => ai.hopper;

    /// <summary>The next step starts with a leap at the opponent.</summary>
    protected bool lungeQueued { get; set; }

    public virtual void Enter() => ClearQueue();

    public virtual void LogicUpdate() => DoActionQueue();

    public virtual void DecideAction() { }

    public virtual void Exit() { }

    /// <summary>Appends a step; the first step of a new plan waits for the AI's reaction time.</summary>
    public void QueueAction(HopperAIAction step)
    {
        if (actionQueue.Count == 0) reactionTimer = ai.reactionTime;
        actionQueue.Enqueue(step);
    }

    public void QueueAction(ActionType type, float duration = 0f) => QueueAction(new HopperAIAction(type, duration));

    /// <summary>Forgets the plan, and releases whatever a standing fighter is still holding.</summary>
    public void Abandon()
    {
        if (hopper.IsAlive() && action?.type == ActionType.ThrowMissile) hopper.StopActionButton(Hopper.MissileButton);
        hopper.StopActionDirection(noAction: false);
        (action, durationTimer, reactionTimer) = (null, 0f, 0f);
        ClearQueue();
    }

    protected void ClearQueue() => actionQueue.Clear();

    private void DoActionQueue()
    {
        if (reactionTimer > 0f) reactionTimer -= Time.Delta;
        if (durationTimer > 0f)
        {
            durationTimer -= Time.Delta;
            return;
        }
        if (action is not null) StopAction();
        if (reactionTimer > 0f || !actionQueue.TryDequeue(out var next)) return;
        (action, durationTimer) = (next, next.duration);
        StartAction();
    }

    /// <summary>Presses the inputs of the current step.</summary>
    private void StartAction()
    {
        if (action is not { type: var type }) return;
        hopper.StartActionDirection();
        switch (type)
        {
            case ActionType.Up: Strike(Vector2.UnitY); break;
            case ActionType.Down: Strike(-Vector2.UnitY); break;
            case ActionType.Forward: Strike(new Vector2(hopper.FaceDirection, 0f)); break;
            case ActionType.Backward:
                hopper.UpdateActionDirection(new Vector2(-hopper.FaceDirection, 0f));
                ai.SetTargetRangeToOpponent(Rng.Range(1f, 3f));
                break;
            case ActionType.ThrowMissile:
                hopper.StartActionButton(Hopper.MissileButton);
                hopper.StopAiming();
                break;
            case ActionType.Kick:
                hopper.StartActionButton(Hopper.KickButton);
                hopper.StopActionButton(Hopper.KickButton);
                break;
        }
        if (lungeQueued) ai.Lunge();
        lungeQueued = false;
    }

    private void Strike(Vector2 direction)
    {
        hopper.UpdateActionDirection(direction);
        ai.SetTargetRange(-0.5f * hopper.WeaponRange);
    }

    /// <summary>Releases the inputs of the current step and ends it.</summary>
    private void StopAction()
    {
        if (action is not { type: var type }) return;
        hopper.StopActionDirection(noAction: type == ActionType.Still);
        if (type == ActionType.ThrowMissile) hopper.StopActionButton(Hopper.MissileButton);
        else ai.SetTargetRange(1f);
        action = null;
    }
}
