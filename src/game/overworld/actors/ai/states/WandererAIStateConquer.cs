namespace Vantrel.Game.Overworld.Actors;

/// <summary>Marches on a hostile settlement. The map starts the siege when the party gets there.</summary>
public sealed class WandererAIStateConquer(WandererAI ai) : WandererAIStateJourney(ai, "Conquer", "Conquer")
{
    private const int Shortlist = 3;
    private const int OneLesserEnemyIn = 3;

    // An army on the march minds only the enemies right in its way.
    private const float AlertShare = 0.25f;

    public void FindAndConquerLocation(int index) => Resume(index);

    public override void LogicUpdate() => ai.TryEnemyCheck(withinRadius: Party.IdentifyRange * AlertShare);

    protected override Location? ChooseLocation() =>
        Rng.Range(0, OneLesserEnemyIn) != 0
            ? Map.GetRandomOfClosestConquerableLocationsOfBiggestEnemyFaction(Shortlist, Party.Position, FactionId)
            : Map.GetRandomOfClosestNPCConquerableLocationsToPosition(Shortlist, FactionId, Party.Position);
}
