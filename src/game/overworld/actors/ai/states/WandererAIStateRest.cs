namespace Vantrel.Game.Overworld.Actors;

/// <summary>Stays inside a settlement for some days, out of everyone's reach. The player stays until he or she chooses.</summary>
public sealed class WandererAIStateRest(WandererAI ai) : WandererAIStateJourney(ai, "Rest", "Rest at")
{
    private const float DaysToMendFully = 10f;
    private const float FitToTravelHome = 0.5f;
    private const float UndisturbedShare = 0.25f;
    private const float LeastUndisturbedSeconds = 3f;

    private (Location Location, float Days)? restHere;

    /// <summary>Rests on the spot, for as long as the party sees fit when the days are negative.</summary>
    public void StartRestingAt(Location location, float daysToRestOverride)
    {
        restHere = (location, daysToRestOverride);
        ai.ChangeState(this);
    }

    // An interrupted rest is taken wherever suits the party now.
    public override void Resume(int target)
    {
        if (restHere is not var (location, days))
        {
            base.Resume(NoTarget);
            return;
        }

        restHere = null;
        Party.RemoveInteractableTarget();
        SetLabel("Rest at " + location.GetName());
        stateTarget = location.index;
        RestFor(days >= 0f ? days : DrawDays());
    }

    public override void LogicUpdate()
    {
        if (!reachedPosition || Party.IsPlayer()) return;
        if (CountDown()) ai.SetIdle();
        else ai.TryEnemyCheck(checkType: AIEnemyCheckType.AttackOnly);
    }

    public override void OnTargetReached() => RestFor(DrawDays());

    protected override Location? ChooseLocation()
    {
        var goesHome = Party.CanTakeFactionDecisions() && Party.GetCurrentPartyHealthNormalized() >= FitToTravelHome;
        return (goesHome ? Map.GetRandomLocationWithOwnerGUID(Party.data.guid) : null)
            ?? Map.FindClosestNeutralLocationToPosition(FactionId, Party.Position);
    }

    private void RestFor(float days)
    {
        reachedPosition = true;
        stateTimer = days * Utilities.dayDurationInSeconds;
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
}
