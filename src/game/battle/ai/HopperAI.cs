namespace Vantrel.Game.Battle;

/// <summary>
/// Steers a fighter in place of a player, through the same entry points. One state machine walks it to a point, and
/// another decides what it does with its hands.
/// </summary>
public sealed partial class HopperAI : Component
{
    private const int MaxBehaviourValue = 10;
    private const float JumpPause = 0.5f;

    public readonly Hopper hopper;
    public Hopper? targetHopper;

    internal readonly HopperAIMoveState mIdleState, mKeepDistanceState;
    internal readonly HopperAIActionState aIdleState, aMeleeState, aSkirmishState, aRecoveryState;
    internal int aggressiveness = 5, intelligence = 7;

    /// <summary>
    /// Seconds between seeing and acting: before a plan's first step, a dodge, or a step to where the opponent was. The game's
    /// fighters act at once; a stand-in for a person at the controls is given a person's reaction, about a quarter of a second.
    /// </summary>
    internal float reactionTime;

    private float dodgeTimer;

    public HopperAI(Hopper hopper)
    {
        this.hopper = hopper;
        CurrentMoveState = mIdleState = new HopperAIMoveIdleState(this);
        mKeepDistanceState = new HopperAIMoveKeepDistanceState(this);
        CurrentActionState = aIdleState = new HopperAIActionIdleState(this);
        aMeleeState = new HopperAIActionMeleeState(this);
        aSkirmishState = new HopperAIActionSkirmishState(this);
        aRecoveryState = new HopperAIActionRecoveryState(this);
        hopper.blocked += Blocked;
    }

    public bool Toggled { get; private set; }

    internal HopperAIMoveState CurrentMoveState { get; private set; }
    internal HopperAIActionState CurrentActionState { get; private set; }

    public void Toggle(bool toggled)
    {
        Toggled = toggled;
        if (toggled) TakeOver();
        else LetGo();
    }

    /// <summary>It then only walks to its move target. Has no effect while switched off.</summary>
    public void SetIdle()
    {
        ChangeMoveState(mIdleState);
        ChangeActionState(aIdleState);
    }

    internal void ChangeActionState(HopperAIActionState state)
    {
        if (!Toggled) return;
        CurrentActionState.Exit();
        CurrentActionState = state;
        state.Enter();
    }

    internal float GetRandomActionDecisionTimer() => Rng.Range(0.6f, 1f) - 0.05f * intelligence;

    internal float GetRandomMoveUpdateTimer() => Rng.Range(0.1f, 0.2f) - 0.01f * intelligence;

    /// <param name="modifier">Below 0 makes it easier.</param>
    internal bool IntelligenceCheck(int modifier = 0) => Check(intelligence, modifier);

    internal bool AggressivenessCheck(int modifier = 0) => Check(aggressiveness, modifier);

    internal void Dodge()
    {
        if (reactionTime > 0f) dodgeTimer = reactionTime;
        else Jump(-Vector2.UnitY);
    }

    internal void Lunge() => Jump(Vector2.UnitY);

    protected override void OnUpdate()
    {
        if (!Toggled) return;
        if (dodgeTimer > 0f && (dodgeTimer -= Time.Delta) <= 0f) Jump(-Vector2.UnitY);
        CurrentMoveState.LogicUpdate();
        CurrentActionState.LogicUpdate();
    }

    private static bool Check(int value, int modifier) => value >= Rng.Range(0, Math.Max(1, MaxBehaviourValue + modifier));

    private void TakeOver()
    {
        intelligence = hopper.character.skills.intelligence;
        SetTargetRange(1f);
        ChangeMoveState(mKeepDistanceState);

        // Fighters that are switched on together must not set off in step.
        CurrentMoveState.PauseFor(Rng.Range(0.1f, 0.5f));
        ChangeActionState(aSkirmishState);
    }

    // A player who inherits the fighter must not find it stuck in a block or with its bow drawn.
    private void LetGo()
    {
        dodgeTimer = 0f;
        hopper.StopMove();
        CurrentActionState.Abandon();
        CurrentActionState.Exit();
    }

    private void ChangeMoveState(HopperAIMoveState state)
    {
        if (!Toggled) return;
        CurrentMoveState = state;
        state.Enter();
    }

    private void Jump(Vector2 direction)
    {
        CurrentMoveState.PauseFor(JumpPause);
        hopper.StartMove();
        hopper.UpdateMove(direction);
        hopper.StopMove();
    }

    private void Blocked(bool perfectBlock)
    {
        if (!Toggled || !perfectBlock) return;
        if (CurrentActionState == aMeleeState) aMeleeState.DecideAction();
        else ChangeActionState(aMeleeState);
    }
}
