namespace Vantrel.Game.Overworld.Actors;

/// <summary>A duty done in rounds at a settlement: walk to a spot beside it, act, wait, and walk on.</summary>
public abstract class WandererAIStateRounds(WandererAI ai, string name, string label) : WandererAIState(ai, name), IResumablePlan
{
    /// <summary>How many of the faction's neediest settlements a party picks among.</summary>
    protected const int Shortlist = 3;

    private const float ShortestWait = 3f;
    private const float LongestWait = 10f;
    private const int OneDutyAbroadIn = 5;

    public override void Enter()
    {
        base.Enter();
        Resume(NoTarget);
    }

    /// <summary>Starts a fresh count of rounds at a settlement, or at one of the party's choosing for a negative index.</summary>
    public void Resume(int target)
    {
        stateIterations = DrawRounds();
        StartRoundAt(Destination(target, ChooseLocation));
    }

    public override void LogicUpdate()
    {
        if (ai.TryEnemyCheck() || !reachedPosition || !CountDown()) return;

        stateTimer = Rng.Range(ShortestWait, LongestWait);
        if (--stateIterations > 0) StartRoundAt(TargetLocation);
        else ai.SetIdle();
    }

    public override void OnTargetReached()
    {
        reachedPosition = true;
        if (TargetLocation is not { } location || !IsWelcomeAt(location))
        {
            ai.SetIdle();
            return;
        }

        stateTimer = Rng.Range(ShortestWait, LongestWait);
        DoRound(location);
    }

    public override void DeserializeState()
    {
        RestoreCounters();
        StartRoundAt(TargetLocation);
    }

    protected abstract Location? ChooseLocation();

    protected abstract int DrawRounds();

    protected abstract void DoRound(Location location);

    /// <summary>Now and then a party serves a friendly realm instead of its own.</summary>
    protected Location? ChooseAtHomeOrAbroad(Func<int, int, Location?> chooseAtHome) =>
        Rng.Range(0, OneDutyAbroadIn) != 0
            ? chooseAtHome(Shortlist, FactionId)
            : Map.GetRandomLocationWithRelationToFaction(FactionRelationCondition.CordialOrAbove, FactionId, null);

    protected static void ShowPopup(Location location, string text, Color color)
    {
        if (location.visibleToPlayer) PopupManager.Instance.DisplayPopup(text, color, location.Tr.Position, 1f);
    }

    private bool IsWelcomeAt(Location location) =>
        FactionDataManager.Instance.GetRelation(location.data.factionId, FactionId) >= Utilities.trustedThreshold;

    private void StartRoundAt(Location? location)
    {
        if (location == null)
        {
            ai.SetIdle();
            return;
        }

        reachedPosition = false;
        stateTarget = location.index;
        SetLabel($"{label} {location.GetName()} ({stateIterations})");
        Party.MoveNear(location.Tr.Position, location.clickRadius);
    }
}
