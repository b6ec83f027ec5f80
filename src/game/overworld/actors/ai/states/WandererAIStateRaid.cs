namespace Vantrel.Game.Overworld.Actors;

/// <summary>Travels to a hostile village and raids it. The iterations are the raid's days once it has begun.</summary>
public sealed class WandererAIStateRaid(WandererAI ai) : WandererAIStateJourney(ai, "Raid", "Raid")
{
    private const int Shortlist = 5;
    private const int Travelling = -1;

    public void FindAndRaidLocation(int index) => Resume(index);

    public override void Resume(int target)
    {
        stateIterations = Travelling;
        base.Resume(target);
    }

    public override void LogicUpdate() =>
        ai.TryEnemyCheck(checkType: reachedPosition ? AIEnemyCheckType.FleeOnly : AIEnemyCheckType.All);

    public override void OnTargetReached()
    {
        if (TargetLocation is { } village && CanRaid(village)) Party.StartRaiding(village);
        if (Party.GetEffect(MapCharacterEffectType.Raided) is not { IsActive: true } raid)
        {
            ai.SetIdle();
            return;
        }

        reachedPosition = true;
        stateIterations = raid.durationDaysLeft;
    }

    public void StopRaid() => ai.SetIdle();

    public override void DeserializeState()
    {
        RestoreCounters();
        if (stateIterations < 0 || TargetLocation is not { } village)
        {
            base.DeserializeState();
            return;
        }

        reachedPosition = true;
        SetLabel($"Raid {village.GetName()} ({stateIterations})");

        // The raid is what ends this state, and a battle may have cut it short before the save.
        if (Party.GetEffect(MapCharacterEffectType.Raided) is not { IsActive: true }) ai.SetIdle();
    }

    protected override Location? ChooseLocation() =>
        Map.GetRandomOfClosestRaidableLocationsToPosition(Shortlist, FactionId, Party.Position);

    private bool CanRaid(Location village) =>
        FactionDataManager.Instance.FactionIsHostileToFaction(village.data.factionId, FactionId) && village.CanBeRaided();
}
