/*
 * Hands the player over from the map to a battle, siege, arena bout or execution. The public
 * set-ups wrap their work in a lambda for Leave, which runs it only once the save has succeeded
 * and map input is off. The two battle set-ups also record both sides' strength in
 * Game.actionData, announce the allies, choose scenery and put the allies in P1 and P2 order.
 * BattleResult later reads the recorded strengths to work out relation changes.
 */
namespace Vantrel.Game.Overworld;

// Leaving the map for a fight. The campaign is saved first; if that fails, nothing starts and the set-up gives false.
public sealed partial class MapManager
{
    private static bool PlayerIsP1 => Game.actionData.playerHopperId == 0;

    public bool SetupBattleWithWanderer(Wanderer player, Wanderer npc, Wanderer[] playerWandererAllies, Wanderer[] npcWandererAllies) => Leave(() =>
    {
        RecordRatings(player.GetTotalRating(), playerWandererAllies, npc.GetTotalRating(), npcWandererAllies);
        NotificationManager.Instance.AlliesJoinedBattle(player, playerWandererAllies);
        NotificationManager.Instance.EnemiesJoinedBattle(npc, npcWandererAllies);

        // The ground is chosen at the midpoint of the two parties: (10, 4) and (14, 8) give (12,
        // 6).
        var scenery = mapRegionSelector.GetActionworldIdAtPosition((player.Position + npc.Position) / 2f);
        var (p1, p2) = InSideOrder(player, npc);
        var (p1Allies, p2Allies) = InSideOrder(playerWandererAllies, npcWandererAllies);
        Game.StartWandererCampaignBattle(p1, p2, scenery, [.. SideEntries(p1Allies)], [.. SideEntries(p2Allies)]);
    });

    /// <summary>The player either is the <paramref name="attacker"/>, or defends the settlement beside its garrison.</summary>
    public bool SetupBattleWithLocation(
        Wanderer player, Wanderer attacker, Location location, Wanderer[] playerWandererAllies, Wanderer[] npcWandererAllies) => Leave(() =>
    {
        var defender = GarrisonEntry(location);
        var (playerAttacks, garrison) = (player == attacker, location.GetGarrisonTotalRating());
        // The garrison's strength counts for whichever side holds the settlement. With a player of
        // 40, a garrison of 60 and an outside attacker of 80, defending records 100 against 80,
        // while attacking records 40 against 60, before allies are added.
        RecordRatings(
            player.GetTotalRating() + (playerAttacks ? 0 : garrison), playerWandererAllies,
            playerAttacks ? garrison : attacker.GetTotalRating(), npcWandererAllies);
        NotificationManager.Instance.WanderersJoinedAttackerInSiege(attacker, playerAttacks ? playerWandererAllies : npcWandererAllies);
        NotificationManager.Instance.WanderersJoinedLocationInSiege(location, playerAttacks ? npcWandererAllies : playerWandererAllies);

        var scenery = mapRegionSelector.GetActionworldIdAtPosition(location.Tr.Position);
        var (p1Allies, p2Allies) = InSideOrder(playerWandererAllies, npcWandererAllies);
        // Player and attacker go in by role here, while the ally lists go in P1 and P2 order.
        Game.StartLocationCampaignBattle(player, attacker, defender, location.index, scenery, SideEntries(p1Allies), SideEntries(p2Allies));
    });

    public bool SetupArenaPractice(Wanderer wanderer, Location location, string arenaPracticeId) =>
        Leave(() => Game.StartCampaignArenaPractice(wanderer, arenaPracticeId));

    public bool SetupArenaTournament(Wanderer wanderer, Location location, string arenaTournamentId) =>
        Leave(() => Game.StartCampaignArenaTournament(wanderer, GetLocationId(location), arenaTournamentId));

    public bool SetupExecuteCharacter(Wanderer player, Wanderer victim, string lastWords) =>
        Leave(() => Game.StartExecuteCharacter(player, victim, lastWords));

    private bool Leave(Action startActivity)
    {
        if (!SaveGameBeforeActivity()) return false;
        ui.ToggleInput(false);
        startActivity();
        return true;
    }

    private static void RecordRatings(int playerRating, Wanderer[] playerAllies, int enemyRating, Wanderer[] enemyAllies)
    {
        // A is the player's side and B the enemy's, whichever of them is P1. Arena practice uses
        // the same two fields for XP and gold, so their meaning depends on the activity.
        Game.actionData.referenceIntA = playerRating + playerAllies.Sum(ally => ally.GetTotalRating());
        Game.actionData.referenceIntB = enemyRating + enemyAllies.Sum(ally => ally.GetTotalRating());
    }

    private static ActionCharacterData GarrisonEntry(Location location)
    {
        var commander = location.GetOrGenerateNewCommander();
        // The commander takes the settlement's faction before being dressed, because WearColorsOf
        // is given that faction id.
        commander.factionId = location.data.factionId;
        WearColorsOf(commander.factionId, commander.character);
        // The garrison travels as the commander's retinue, and SiegeResult.TakeBackGarrison puts
        // it back into the settlement afterwards.
        return new ActionCharacterData(commander, isPlayer: false) { type = MapCharacterType.Warrior, retinue = location.data.garrison };
    }

    private static List<ActionCharacterData> SideEntries(Wanderer[] parties) => [.. parties.Select(GameManager.SideEntry)];

    /// <summary>
    /// With the player as P2, (player, npc) comes back as (npc, player).
    /// </summary>
    private static (T P1, T P2) InSideOrder<T>(T players, T opponents) => PlayerIsP1 ? (players, opponents) : (opponents, players);
}
