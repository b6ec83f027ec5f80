/*
 * Merges the result of an activity into the reloaded map. TryApplyActivityResult is the guarded
 * way in: it calls ResolveAWActivityOnStart, which restores the purse, sends the result to the
 * matching resolver and finally applies the relation changes that the resolver gathered. If any of
 * this throws, the map is loaded again without the result.
 */
namespace Vantrel.Game.Overworld;

// Coming back from a fight. The map has just been reloaded from the save made before it, and the result is merged in.
public sealed partial class MapManager
{
    private const float ReviewDelaySeconds = 1f;

    /// <summary>The result asks for the map to run at once, as when the beaten player is put to flight.</summary>
    public bool shouldAutoPlayMap;

    public void ResolveAWActivityOnStart()
    {
        shouldAutoPlayMap = false;
        if (!Game.inAW) return;
        // The flag is cleared before merging, so a second call won't apply the same result again,
        // even if this one fails.
        Game.inAW = false;

        var result = Game.actionData;
        var isExecution = result.awActivity == ActionworldActivity.ExecuteCharacter;
        // The purse is restored before the resolvers run, because some of them add gold to it.
        if (!isExecution) TakeBackPurse();

        // One array, indexed by faction id, is passed to the resolvers, which only add to or
        // subtract from it. Relations themselves change once, at the end.
        var changes = Factions.GetFactionRelationChangesArray();
        switch (result.awActivity)
        {
            case ActionworldActivity.Battle: ResolveBattleOnStart(changes); break;
            case ActionworldActivity.ArenaTournament: ResolveArenaTournamentOnStart(changes); break;
            case ActionworldActivity.ArenaPractice: ResolveArenaPracticeOnStart(); break;
            case ActionworldActivity.ExecuteCharacter: ResolveExecuteCharacterOnStart(changes); break;
        }
        FinalizeFactionRelationChanges(Factions.currentPlayerFactionId, changes, factionIdIsMakingTheChange: !isExecution);
    }

    public void ResolveBattleOnStart(int[] factionRelationChanges)
    {
        var result = Game.actionData;
        if (result.isLocationBattle) new SiegeResult(this, result, factionRelationChanges).Apply();
        else new FieldBattleResult(this, result, factionRelationChanges).Apply();
        ui.RefreshHUD();

        // Only a player who led the winning side is asked for a review, a second later.
        if (result is { outcome: ActionData.OutcomeP1Won, p1.isPlayer: true } or { outcome: ActionData.OutcomeP2Won, p2.isPlayer: true })
            StartRoutine(AskForReviewEnum());
    }

    public void ReloadMapWithoutActivityResult()
    {
        AbandonVisit("The result couldn't be applied, so the game was loaded from before it");
        Game.ToCampaignModeGame();
    }

    private bool TryApplyActivityResult()
    {
        try
        {
            ResolveAWActivityOnStart();
            return true;
        }
        catch (Exception fault)
        {
            // A fault can strike with the result half merged, so the map in memory is abandoned
            // rather than kept.
            Log.Exception(fault, this);
            ReloadMapWithoutActivityResult();
            return false;
        }
    }

    private static void TakeBackPurse() => (Player.gold, Player.power) = (Game.actionData.playerGold, Game.actionData.playerPower);

    private void RefreshPlayer()
    {
        ActivePlayerWanderer.Refresh(true);
        ui.RefreshHUD();
    }

    private static IEnumerator<Wait> AskForReviewEnum()
    {
        yield return Wait.RealSeconds(ReviewDelaySeconds);
        ReviewPrompt.TryAsk();
    }
}
