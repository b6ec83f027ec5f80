namespace Vantrel.Game.Overworld;

/// <summary>What merging a field battle and merging a siege back into the map have in common.</summary>
internal abstract class BattleResult(MapManager map, ActionData result, int[] relationChanges)
{
    private const int MaxRelationChange = 25;

    protected MapManager Map { get; } = map;
    protected ActionData Result { get; } = result;
    protected int[] RelationChanges { get; } = relationChanges;
    protected BattleSideEntries P1 { get; } = new(result.p1, result.p1Allies, result.outcome == ActionData.OutcomeP1Won);
    protected BattleSideEntries P2 { get; } = new(result.p2, result.p2Allies, result.outcome != ActionData.OutcomeP1Won);

    protected static FactionDataManager Factions => FactionDataManager.Instance;

    /// <summary>Gives a reloaded party the character, inventory and retinue that the fight changed.</summary>
    protected Wanderer TakeBack(ActionCharacterData entry)
    {
        var party = Map.wanderers[entry.id];
        (party.data.character, party.data.inventory, party.data.retinue) = (entry.character, entry.inventory, entry.retinue);
        return party;
    }

    /// <summary>Those who fought beside the player think better of them, and those who fought against them worse; each faction once.</summary>
    protected void CountRelationChanges(bool playerBesieged)
    {
        if (!P1.IsPlayers && !P2.IsPlayers) return;

        var (own, enemy) = P1.IsPlayers ? (P1, P2) : (P2, P1);
        Utilities.GetRelationsChangesAfterBattle(
            MaxRelationChange, Result.referenceIntA, Result.referenceIntB, own.Won, out var allyChange, out var enemyChange);

        var counted = new HashSet<int>();
        void Offend(int factionId)
        {
            if (counted.Add(factionId)) RelationChanges[factionId] -= Map.GetPlayerRelationsDecreaseFromBattle(factionId, enemyChange, playerBesieged);
        }

        Offend(enemy.Leader.factionId);
        foreach (var ally in own.Allies)
            if (ally.factionId != own.Leader.factionId && counted.Add(ally.factionId)) RelationChanges[ally.factionId] += allyChange;
        foreach (var ally in enemy.Allies) Offend(ally.factionId);
    }
}
