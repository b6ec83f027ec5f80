namespace Vantrel.Game.Overworld.Actors;

/// <summary>Stays inside a settlement for some days, out of everyone's reach. The player stays until he or she chooses.</summary>
public sealed class WandererAIStateRest(WandererAI ai) : WandererAIStateJourney(ai, "Rest", "Rest at")
{
    private const float DaysToMendFully = 10f;
    private const float FitToTravelHome = 0.5f;
    private const float UndisturbedShare = 0.25f;
    private const float LeastUndisturbedSeconds = 3f;
    private const float DrawnDays = -1f;

    private (Location Location, float Days)? restHere;

    /// <summary>Rests on the spot, for as long as the party sees fit when the days are negative.</summary>
    public void StartRestingAt(Location location, float daysToRestOverride)
    {
        restHere = (location, daysToRestOverride);
        ai.ChangeState(this);
    }

    // An interrupted rest is taken wherever suits the party now, and its time counts from the arrival.
    public override void Resume(int target)
    {
        if (restHere is not var (location, days))
        {
            stateTimer = 0f;
            base.Resume(NoTarget);
            return;
        }

        restHere = null;
        RestHere(location, days);
    }

    public override void LogicUpdate()
    {
        if (!reachedPosition || Party.IsPlayer()) return;
        if (CountDown()) ai.SetIdle();
        else ai.TryEnemyCheck(checkType: AIEnemyCheckType.AttackOnly);
    }

    public override void OnTargetReached() => RestAtLocation(DrawnDays);

    // A party saved at its rest goes on resting there, out of reach, for the time it had left; otherwise it would stand
    // in the open until it walked in again, and the raider next door would take to its heels. One saved on its way sets
    // out again.
    public override void DeserializeState()
    {
        if (Saved.stateTimer > 0f && LocationAt(Saved.stateTarget) is { } location && StandsAt(location))
            RestHere(location, Saved.stateTimer / Utilities.dayDurationInSeconds);
        else base.DeserializeState();
    }

    protected override Location? ChooseLocation()
    {
        var goesHome = Party.CanTakeFactionDecisions() && Party.GetCurrentPartyHealthNormalized() >= FitToTravelHome;
        return (goesHome ? Map.GetRandomLocationWithOwnerGUID(Party.data.guid) : null)
            ?? Map.FindClosestNeutralLocationToPosition(FactionId, Party.Position);
    }

    private void RestHere(Location location, float daysToRestOverride)
    {
        Party.RemoveInteractableTarget();
        SetLabel("Rest at " + location.GetName());
        stateTarget = location.index;
        RestAtLocation(daysToRestOverride);
    }

    private void RestAtLocation(float daysToRestOverride)
    {
        reachedPosition = true;
        stateTimer = (daysToRestOverride >= 0f ? daysToRestOverride : DrawDays()) * Utilities.dayDurationInSeconds;
        Party.ChangeState(MapCharacterState.Resting);
        ai.ignoreRestState = true;
        ai.enemyCheckTimer = Math.Max(stateTimer * UndisturbedShare, LeastUndisturbedSeconds);
    }

    private float DrawDays()
    {
        var longestLeisure = Party.data.factionRank switch
        {
            FactionRank.Lord => 20f,
            FactionRank.Leader => 30f,
            _ => ai.IsVagrant ? 30f : 5f,
        };
        return Math.Max((1f - Party.GetCurrentPartyHealthNormalized()) * DaysToMendFully, Rng.Value * longestLeisure);
    }

    // A party rests where it arrived, within reach of the settlement.
    private bool StandsAt(Location location) =>
        Vector2.DistanceSquared(Party.Position, location.Tr.Position) <= Utilities.interactionRadius * Utilities.interactionRadius;
}
