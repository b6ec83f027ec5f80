namespace Vantrel.Game.Overworld.Actors;

/// <summary>The short pause between two plans.</summary>
public sealed class WandererAIIStateIdle(WandererAI ai) : WandererAIState(ai, "Idle")
{
    private const float ShortestPause = 1f;
    private const float LongestPause = 3f;

    // The party decides first and only then looks round for enemies.
    private const float EnemyCheckLag = 0.1f;

    public override void Enter()
    {
        base.Enter();
        stateTimer = Rng.Range(ShortestPause, LongestPause);
        ai.enemyCheckTimer = stateTimer + EnemyCheckLag;
        Party.RemoveInteractableTarget();
        Party.ChangeState(MapCharacterState.Idling);
        SetLabel($"Idle ({stateTimer:F2} sec)");
    }

    public override void LogicUpdate()
    {
        if (!ai.TryEnemyCheck() && CountDown()) ai.DecideState();
    }

    public override void DeserializeState() => stateTimer = Saved.stateTimer;
}
