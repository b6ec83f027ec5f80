/*
 * Writes the outcome of a siege into the reloaded parties and the settlement. Apply restores both
 * sides, picks who may claim the settlement, settles the allies and then either repels the
 * attacker or hands the settlement over. Captives play a part only when the attackers win:
 * SettleAllies gathers the beaten allies and their prisoners, and Apply shares them out at the
 * end.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Merges a battle for a settlement back into the map.</summary>
internal sealed class SiegeResult(MapManager map, ActionData result, int[] relationChanges) : BattleResult(map, result, relationChanges)
{
    private readonly List<Wanderer> prisoners = [];

    private Location Settlement => Map.locations[Result.locationId];
    private BattleSideEntries Defenders => Result.locationIsP1 ? P1 : P2;
    private BattleSideEntries Attackers => Result.locationIsP1 ? P2 : P1;
    /// <summary>
    /// This can differ from the leading attacker's faction, as when the player leads a siege that
    /// another faction laid.
    /// </summary>
    private int AttackingFactionId => Result.referenceIntC;

    // When the player leads the defence, the garrison is their first ally.
    private ActionCharacterData Garrison => Defenders.IsPlayers ? Defenders.Allies[0] : Defenders.Leader;
    /// <summary>
    /// If the garrison itself leads, it isn't among the allies and nothing is filtered out.
    /// </summary>
    private IEnumerable<ActionCharacterData> DefendingAllies => Defenders.Allies.Where(entry => entry != Garrison);

    public void Apply()
    {
        var attacker = TakeBack(Attackers.Leader);
        var defendingPlayer = Defenders.IsPlayers ? TakeBack(Defenders.Leader) : null;
        TakeBackGarrison();
        CountRelationChanges(playerBesieged: Attackers.IsPlayers);

        List<Wanderer> besiegers = [attacker, .. Attackers.Allies.Select(entry => Map.wanderers[entry.id])];
        // The claimant is the first besieger from the faction that laid the siege, and is null if
        // there is none. Allies must be alive to qualify, but the leading attacker needn't be.
        var claimant = besiegers.Find(party => party.data.factionId == AttackingFactionId && (party == attacker || party.IsAlive()));
        SettleAllies(attacker);

        if (Defenders.Won) Repel(attacker);
        else Conquer(attacker, claimant);
        defendingPlayer?.EndBattle(Defenders.Won, attacker, null);
        if (Defenders.Won) return;

        if (defendingPlayer is not null) prisoners.AddRange(Map.GetListOfPrisonersOfWanderer(defendingPlayer));
        Map.mapBattleSimulator.AssignPrisonersToWinners(prisoners, besiegers);
        // The player isn't put among the shared prisoners. Their captor is sought afterwards,
        // among besiegers who still have a free slot.
        if (defendingPlayer is not null) Map.CaptureOrRoutPlayer(besiegers);
    }

    private void TakeBackGarrison()
    {
        // This undoes GarrisonEntry: the leader's character and inventory go back to the
        // commander, the retinue to the garrison.
        var commander = Settlement.GetOrGenerateNewCommander();
        (commander.character, commander.inventory) = (Garrison.character, Garrison.inventory);
        Settlement.data.garrison = Garrison.retinue;
    }

    private void SettleAllies(Wanderer attacker)
    {
        foreach (var entry in Attackers.Allies) TakeBack(entry).EndBattle(Attackers.Won, null, Settlement);
        foreach (var entry in DefendingAllies)
        {
            var ally = TakeBack(entry);
            if (Attackers.Won) prisoners.AddRange([ally, .. Map.GetListOfPrisonersOfWanderer(ally)]);
            ally.EndBattle(Defenders.Won, attacker, null);
        }
    }

    private void Repel(Wanderer attacker)
    {
        Factions.AddBattleStatistics(Settlement.data.factionId, attacker.data.factionId);
        Settlement.EndBattle(true, attacker);
        attacker.EndBattle(false, null, Settlement);
        // A player beaten as attacker needs the map running; a player who defended successfully
        // doesn't.
        Map.shouldAutoPlayMap = Attackers.IsPlayers;
    }

    /// <summary>The settlement goes to the faction that laid the siege, even if the player only came to its aid.</summary>
    private void Conquer(Wanderer attacker, Wanderer? claimant)
    {
        // The statistics come first, while the settlement still names its beaten owner.
        Factions.AddBattleStatistics(attacker.data.factionId, Settlement.data.factionId);
        attacker.EndBattle(true, null, Settlement);
        Settlement.EndBattle(false, claimant ?? attacker);

        var own = Factions.currentPlayerFactionId;
        // If the player leads a siege for another faction, a claimant from that faction gets the
        // settlement; without one it falls to the player.
        var takenByPlayer = Attackers.IsPlayers && (claimant is null || AttackingFactionId == own);
        // A count of 1 after the handover means that this is the faction's first settlement.
        if (takenByPlayer && own == Factions.playerFactionId && Map.GetFactionLocationCount(own) == 1) Map.ui.OpenCreateFactionMenu(Settlement);
    }
}
