/*
 * Fills actionData with what a fight scene needs and then opens that scene. Each entry point calls
 * BeginHandOff, directly or through BeginArenaHandOff, to reset the shared flags and copy the
 * player's gold and power, then adds its own sides and ids. The scene is opened last, once the
 * data is complete. Battles share StartBattle, while arena and execution go to scenes of their
 * own.
 */
namespace Vantrel.Game.App;

// The ways from the map into a fight. Whatever one of them does not write keeps the value that the map gave it.
public sealed partial class GameManager
{
    public void StartWandererCampaignBattle(
        Wanderer p1, Wanderer p2, string actionworldId, ActionCharacterData[]? p1Allies, ActionCharacterData[]? p2Allies)
    {
        BeginHandOff(ActionworldActivity.Battle);
        (actionData.p1, actionData.p2) = (SideEntry(p1), SideEntry(p2));
        StartBattle(actionworldId, p1Allies ?? [], p2Allies ?? []);
    }

    public void StartLocationCampaignBattle(Wanderer player, Wanderer attacker, ActionCharacterData locationDefender, int locationId,
        string actionworldId, List<ActionCharacterData> p1Allies, List<ActionCharacterData> p2Allies)
    {
        BeginHandOff(ActionworldActivity.Battle);
        // Hopper id 0 puts the player on side p1, any other id on p2.
        var playerIsP1 = actionData.playerHopperId == 0;
        // A player who attacks the location is passed as both player and attacker.
        var playerDefends = player != attacker;
        // The defender joins the player's side as its first ally. This changes the caller's list
        // and must come before the lists are copied below.
        if (playerDefends) (playerIsP1 ? p1Allies : p2Allies).Insert(0, locationDefender);

        // When the player attacks, the location's defender is the opponent itself.
        var (own, opponent) = (SideEntry(player), playerDefends ? SideEntry(attacker) : locationDefender);
        (actionData.p1, actionData.p2) = playerIsP1 ? (own, opponent) : (opponent, own);
        // Set after BeginHandOff, which clears it.
        actionData.isLocationBattle = true;
        actionData.locationId = locationId;
        // The location is on p1's side when p1 is the one defending: a player on p1 who defends
        // gives true, one on p1 who attacks gives false, and one on p2 who attacks gives true.
        actionData.locationIsP1 = playerIsP1 == playerDefends;
        StartBattle(actionworldId, [.. p1Allies], [.. p2Allies]);
    }

    public void StartCampaignArenaTournament(Wanderer wanderer, int locationId, string arenaTournamentId)
    {
        BeginArenaHandOff(ActionworldActivity.ArenaTournament, wanderer, arenaTournamentId);
        actionData.locationId = locationId;
        // Practice does not set the inventory; only the tournament hands it over here.
        actionData.playerInventory = wanderer.data.inventory;
        ToArenaTournament();
    }

    public void StartCampaignArenaPractice(Wanderer wanderer, string arenaPracticeId)
    {
        BeginArenaHandOff(ActionworldActivity.ArenaPractice, wanderer, arenaPracticeId);
        ToArenaPractice();
    }

    public void StartExecuteCharacter(Wanderer player, Wanderer victim, string lastWords)
    {
        // The new object drops all that the map had stored, and it must exist before BeginHandOff
        // writes the flags, gold and power into it.
        actionData = new ActionData { p1 = SideEntry(player), p2 = SideEntry(victim), referenceIdA = lastWords };
        BeginHandOff(ActionworldActivity.ExecuteCharacter);
        ToExecuteCharacter();
    }

    /// <summary>A party as one side of a fight. The fight changes its character, inventory and retinue in place.</summary>
    public static ActionCharacterData SideEntry(Wanderer party) =>
        new(party.Leader, party.Inventory, party.data.id, party.data.factionId, party.IsPlayer(), party.data.type, party.data.retinue);

    private void BeginHandOff(ActionworldActivity activity)
    {
        actionData.hasRestarted = actionData.canRestart = actionData.isLocationBattle = false;
        actionData.awActivity = activity;
        actionData.playerGold = PlayerDataManager.Instance.player.gold;
        actionData.playerPower = PlayerDataManager.Instance.player.power;
        inAW = true;
    }

    private void BeginArenaHandOff(ActionworldActivity activity, Wanderer fighter, string definitionId)
    {
        BeginHandOff(activity);
        actionData.p1 = SideEntry(fighter);
        // Both ally lists are emptied, but p2 is not written here and keeps its value.
        actionData.p1Allies = actionData.p2Allies = [];
        actionData.referenceIdA = definitionId;
        arenaTournament = null;
    }

    /// <summary>
    /// Null allies become empty arrays, so the scene's data holds no null list.
    /// </summary>
    private void StartBattle(string actionworldId, ActionCharacterData[]? p1Allies, ActionCharacterData[]? p2Allies)
    {
        (actionData.actionworldId, actionData.p1Allies, actionData.p2Allies) = (actionworldId, p1Allies ?? [], p2Allies ?? []);
        LoadScene(SceneNames.CampaignBattle, Running);
    }
}
