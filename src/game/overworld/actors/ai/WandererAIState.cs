namespace Vantrel.Game.Overworld.Actors;

/// <summary>One state of a <see cref="WandererAI"/>. Its target is the index of a settlement or of a party.</summary>
public abstract class WandererAIState(WandererAI ai, string name)
{
    public const int NoTarget = -1;

    public float stateTimer;
    public int stateTarget = NoTarget;
    public int stateIterations;
    public bool reachedPosition;

    protected readonly WandererAI ai = ai;

    /// <summary>The name under which the state is saved.</summary>
    public string Name { get; } = name;

    protected Wanderer Party => ai.wanderer;
    protected MapManager Map => ai.mapManager;
    protected int FactionId => Party.data.factionId;
    protected MapCharacterAIData Saved => ai.Record;
    protected Location? TargetLocation => LocationAt(stateTarget);

    /// <summary>How often the party has set out on this plan and found no settlement for it, and so gone idle.</summary>
    public int TimesFoundNowhere { get; private set; }

    public virtual void Enter()
    {
        stateTimer = 0f;
        stateTarget = NoTarget;
        stateIterations = 0;
    }

    public virtual void LogicUpdate() { }

    public virtual void Exit() => reachedPosition = false;

    public virtual void OnTargetReached() { }

    public void SerializeState()
    {
        Saved.stateTarget = stateTarget;
        Saved.stateTimer = stateTimer;
        Saved.stateIterations = stateIterations;
    }

    public abstract void DeserializeState();

    public int GetStateTarget() => stateTarget;

    protected void RestoreCounters()
    {
        stateTarget = Saved.stateTarget;
        stateTimer = Saved.stateTimer;
        stateIterations = Saved.stateIterations;
    }

    /// <summary>Lets this frame's time pass, and returns whether the state's timer has run out.</summary>
    protected bool CountDown() => (stateTimer -= Time.Delta) < 0f;

    protected void SetLabel(string text) => Party.icon.SetAIStateDebugText(text);

    protected Location? LocationAt(int index) => Map.locations.ElementAtOrDefault(index);

    /// <summary>The settlement a plan sets out for: the one at the index, or the state's own choice for a negative index.</summary>
    protected Location? Destination(int target, Func<Location?> choose)
    {
        var location = target >= 0 ? LocationAt(target) : choose();
        if (location is null) TimesFoundNowhere++;
        return location;
    }

    protected Wanderer? PartyAt(int index) => Map.wanderers.ElementAtOrDefault(index) is { isOnMap: true } party ? party : null;

    protected float DistanceTo(Wanderer other) => Vector2.Distance(Party.Position, other.Position);
}
