namespace Vantrel.Game.Overworld.Actors;

/// <summary>
/// Drives a party through one of fourteen states. It is switched off during a map battle, and for the player's party
/// unless that is routing, resting or held prisoner.
/// </summary>
public sealed partial class WandererAI : Component
{
    public readonly MapManager mapManager;
    public readonly Wanderer wanderer;

    public readonly WandererAIIStateIdle idleState;
    public readonly WandererAIStateWork workState;
    public readonly WandererAIStateGuard guardState;
    public readonly WandererAIStateEscort escortState;
    public readonly WandererAIStateWander wanderState;
    public readonly WandererAIStateAttack attackState;
    public readonly WandererAIStateConquer conquerState;
    public readonly WandererAIStateRaid raidState;
    public readonly WandererAIStateRecruit recruitState;
    public readonly WandererAIStateHeal healState;
    public readonly WandererAIStateRest restState;
    public readonly WandererAIStateFlee fleeState;
    public readonly WandererAIStateRoute routeState;
    public readonly WandererAIStatePrisoner prisonerState;

    public WandererAI(MapManager mapManager, Wanderer wanderer)
    {
        this.mapManager = mapManager;
        this.wanderer = wanderer;
        States =
        [
            idleState = new(this), workState = new(this), guardState = new(this), escortState = new(this),
            wanderState = new(this), attackState = new(this), conquerState = new(this), raidState = new(this),
            recruitState = new(this), healState = new(this), restState = new(this), fleeState = new(this),
            routeState = new(this), prisonerState = new(this),
        ];
    }

    public IReadOnlyList<WandererAIState> States { get; }
    public WandererAIState? State { get; private set; }

    internal MapCharacterAIData Record => wanderer.data.ai ??= new MapCharacterAIData();

    public bool IsIn(WandererAIState state) => Enabled && State == state;

    public void Init()
    {
        if (string.IsNullOrEmpty(Record.state)) SetIdle();
        else DeserializeCurrentState(Record.state);
    }

    public void SerializeCurrentState()
    {
        var isKept = State != null && (!wanderer.IsPlayer() || State == routeState || State == prisonerState);
        Record.state = isKept ? GetNameOfCurrentState() : null;
        if (isKept) State!.SerializeState();
    }

    public void DeserializeCurrentState(string state)
    {
        State = FindState(state) ?? idleState;
        State.DeserializeState();
    }

    /// <summary>Enters a state, again if it is the current one. An order ends here unless its plan is backed up.</summary>
    public void ChangeState(WandererAIState state)
    {
        if (State != state) State?.Exit();
        State = state;
        state.Enter();
        if (HasBackupState() || !Record.hasOrder) return;

        Record.hasOrder = false;
        MapLogManager.Instance.WandererFinishedOrder(wanderer);
    }

    /// <summary>Installs a state without entering it; the caller then hands it the target that the player chose.</summary>
    public void ChangeStateAsOrder(WandererAIState state)
    {
        State?.Exit();
        State = state;
        Record.hasOrder = true;
    }

    public void SetIdle() => ChangeState(idleState);

    public void OnTargetReached() => State?.OnTargetReached();

    // A check that is due waits for the map to run, so that nothing changes while it is paused.
    protected override void OnUpdate()
    {
        if (Time.Delta > 0f) State?.LogicUpdate();
    }

    private WandererAIState? FindState(string? name) => States.FirstOrDefault(state => state.Name == name);
}
