/*
 * Writes the outcome of a fight in the open into the reloaded parties. Apply restores the two
 * leaders and counts relations, ends the battle for allies and then leaders, and only then deals
 * out captives and decides what the player sees next. The freed list ties these steps together:
 * CountDefeat fills it as the beaten are settled, and SharePrisoners splits it into those taken
 * over by the winners and those let go.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Merges a battle between parties back into the map.</summary>
internal sealed class FieldBattleResult(MapManager map, ActionData result, int[] relationChanges) : BattleResult(map, result, relationChanges)
{
    /// <summary>The parties that the losers held captive.</summary>
    private readonly List<Wanderer> freed = [];

    /// <summary>
    /// P2 wins on any outcome other than OutcomeP1Won, so there is no draw to handle below.
    /// </summary>
    private BattleSideEntries Winning => P1.Won ? P1 : P2;
    private BattleSideEntries Losing => P1.Won ? P2 : P1;

    public void Apply()
    {
        var (winner, loser) = (TakeBack(Winning.Leader), TakeBack(Losing.Leader));
        CountRelationChanges(playerBesieged: false);
        SettleAllies(P1, opponent: Map.wanderers[P2.Leader.id]);
        SettleAllies(P2, opponent: Map.wanderers[P1.Leader.id]);
        SettleLeaders(winner, loser);

        var (winners, losers) = (PartiesOf(Winning), PartiesOf(Losing));
        if (Winning.IsPlayers) AwardAchievements();
        SharePrisoners(winners, losers);

        if (Winning.IsPlayers && losers.Count + freed.Count > 0) Map.ui.OpenEndOfBattleMenu(new EndOfBattleData(losers, winners, freed));
        else if (Losing.IsPlayers) Map.CaptureOrRoutPlayer(winners);
    }

    private void SettleAllies(BattleSideEntries side, Wanderer opponent)
    {
        foreach (var entry in side.Allies)
        {
            var ally = TakeBack(entry);
            if (!side.Won) CountDefeat(ally);
            ally.EndBattle(side.Won, opponent, null);
        }
    }

    private void SettleLeaders(Wanderer winner, Wanderer loser)
    {
        CountDefeat(loser);
        if (Winning.IsPlayers) Map.ChangeLocationsOwnerRelationsAfterBattle(loser.Position.X, loser.Position.Y, winner, loser, RelationChanges);
        if (Winning.IsPlayers || Losing.IsPlayers) Factions.AddBattleStatistics(winner.data.factionId, loser.data.factionId);
        winner.EndBattle(true, loser, null);
        loser.EndBattle(false, winner, null);
    }

    private void CountDefeat(Wanderer beaten)
    {
        // The callers run EndBattle on the beaten party only after this, so the list shows whom it
        // held when the fight ended.
        freed.AddRange(Map.GetListOfPrisonersOfWanderer(beaten));
        if (Winning.IsPlayers) QuestDataManager.Instance.TryProgressDefeatWandererQuest(beaten);
    }

    private void AwardAchievements()
    {
        AchievementManager.Instance.Unlock(AchievementIds.FirstVictory);
        if (Losing.Allies.Append(Losing.Leader).Any(loser => loser.type == MapCharacterType.Beggar))
            AchievementManager.Instance.AddProgress(AchievementIds.MrClean, 1);
    }

    // The computer's winners take their pick of the beaten and of their captives alike.
    private void SharePrisoners(List<Wanderer> winners, List<Wanderer> losers)
    {
        losers.AddRange(freed);
        Map.mapBattleSimulator.AssignPrisonersToWinners(losers, winners);
        // Of two freed captives, one taken by a winner and one by nobody, the first leaves freed
        // and stays among the losers, the second the reverse. Trimming freed has to come first, or
        // the taken captive would drop out of both lists.
        freed.RemoveAll(party => party.GetCaptor() is { } captor && winners.Contains(captor));
        losers.RemoveAll(freed.Contains);
    }

    /// <summary>
    /// The leader comes first, so CaptureOrRoutPlayer considers them as captor before their allies.
    /// </summary>
    private List<Wanderer> PartiesOf(BattleSideEntries side) => [.. side.Allies.Prepend(side.Leader).Select(entry => Map.wanderers[entry.id])];
}
