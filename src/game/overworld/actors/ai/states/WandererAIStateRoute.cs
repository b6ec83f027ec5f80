namespace Vantrel.Game.Overworld.Actors;

/// <summary>Scatters after a defeat or an escape, out of everyone's reach until it rallies.</summary>
public sealed class WandererAIStateRoute(WandererAI ai) : WandererAIState(ai, "Route")
{
    // The rout lasts as long as this distance takes at a normal pace.
    private const float NominalDistance = 7f;

    public void Route(float from_x, float from_y)
    {
        Party.PlanFlightFrom(new Vector2(from_x, from_y));
        stateTimer = NominalDistance / Party.maxSpeed;
        SetLabel($"Routing for {stateTimer:F2} seconds");
    }

    public override void LogicUpdate()
    {
        if (CountDown()) ai.SetIdle();
    }

    public override void OnTargetReached() => stateTimer = 0f;

    public override void Exit()
    {
        base.Exit();
        Party.StopRouting();
    }

    public override void DeserializeState()
    {
        Party.StartRouting(Party.Position.X, Party.Position.Y);
        stateTimer = Saved.stateTimer;
    }
}
