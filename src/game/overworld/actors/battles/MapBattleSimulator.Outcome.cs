/*
 * Closes a battle that the turn code has decided. EndBattle names the victor and hands over to
 * EndSiege if a location leads a side, or to EndFieldBattle if not. Both use Settle to tell each
 * party the result and to gather winners and losers into lists, which AssignPrisonersToWinners
 * then works through, one capture attempt or rout at a time. The order matters in a siege, because
 * the location's own ending comes between the settling of the two sides.
 */
namespace Vantrel.Game.Overworld.Actors;

// The end of a battle: who won, and who is led away in chains.
public sealed partial class MapBattleSimulator
{
    private const float BaseCaptureChance = 0.2f;
    private const float ChainmasteryWeight = 0.3f;
    private const float LeadershipWeight = 0.1f;
    private const float BanditCaptureFactor = 0.2f;
    private const float LordEscapeChance = 0.33f;
    private const float LeaderEscapeChance = 0.66f;

    /// <summary>
    /// Setting ended first takes the battle out of FindBattle's results while the parties are being
    /// settled, and lets OnUpdate drop it from the list.
    /// </summary>
    public void EndBattle(OWBattleData battle)
    {
        battle.ended = true;
        // Attackers must have someone standing and defenders no one. In any other case the
        // defenders win, even when both sides fall in the same turn.
        bool attackersWon = battle.attackers.HasLivingParticipants && !battle.defenders.HasLivingParticipants;
        var (victors, beaten) = attackersWon ? (battle.attackers, battle.defenders) : (battle.defenders, battle.attackers);
        Factions.AddBattleStatistics(GetFactionId(victors.leader), GetFactionId(beaten.leader));

        if (GetLocationFromLocationBattle(battle) is { } location) EndSiege(battle, location, attackersWon);
        else EndFieldBattle(battle, attackersWon);
    }

    /// <summary>Gives each beaten computer party to a winner with room for it, or sends it running.</summary>
    public void AssignPrisonersToWinners(List<Wanderer> prisoners, List<Wanderer> winners)
    {
        // Both lists are trimmed in place, so the caller's lists lose their dead too. Rout relies
        // on this when it takes the first winner.
        prisoners.RemoveAll(party => !party.IsAlive());
        winners.RemoveAll(party => !party.IsAlive());

        foreach (var prisoner in prisoners)
        {
            if (prisoner.IsPlayer()) continue;
            // A new pick is made for each prisoner, with free slots read again, so a winner who
            // fills up drops out of later picks. If the pick is the player, the prisoner runs.
            var capturer = PickCapturer(winners);
            if (capturer == null || capturer.IsPlayer())
            {
                Rout(prisoner, winners);
                continue;
            }
            if (TryCapture(capturer, prisoner))
            {
                capturer.AddPrisoner(prisoner);
                MapLogManager.Instance.WandererTakenPrisoner(capturer, prisoner);
            }
            else Rout(prisoner, winners);
            prisoner.ClearAllPrisoners();
        }
    }

    /// <summary>
    /// The location must lead the defenders, as the attackers' leader is looked up as a wanderer.
    /// Prisoners are taken only if the place falls.
    /// </summary>
    private void EndSiege(OWBattleData battle, Location location, bool fell)
    {
        var besieger = GetWanderer(battle.attackers.leader);
        List<Wanderer> prisoners = [], winners = [];
        void SettleBesiegers() => Settle(battle.attackers.AllParticipants(), fell, null, location, winners);

        // Victorious besiegers count their dead before the place changes hands, so that the defenders get the credit.
        if (fell) SettleBesiegers();
        location.EndSimulatedBattle(!fell, besieger);
        // Only the allies are settled here, since the defending leader is the location and
        // GetWanderer would look its id up among the wanderers.
        Settle(battle.defenders.AllAllies(), !fell, besieger, null, prisoners);
        if (fell) AssignPrisonersToWinners(prisoners, winners);
        else SettleBesiegers();
    }

    private void EndFieldBattle(OWBattleData battle, bool attackersWon)
    {
        var (attacker, defender) = (GetWanderer(battle.attackers.leader), GetWanderer(battle.defenders.leader));
        List<Wanderer> prisoners = [], winners = [];
        Settle(battle.attackers.AllParticipants(), attackersWon, defender, null, attackersWon ? winners : prisoners);
        Settle(battle.defenders.AllParticipants(), !attackersWon, attacker, null, attackersWon ? prisoners : winners);
        AssignPrisonersToWinners(prisoners, winners);
    }

    /// <summary>Ends the battle for each party and lists it; a loser is followed by the parties it held.</summary>
    private void Settle(
        IEnumerable<OWBattleParticipantData> side, bool won, Wanderer? opponent, Location? opposingLocation, List<Wanderer> list)
    {
        // ToList fixes the set of parties before the first one is told, so changes to the side
        // made along the way can't upset the loop.
        foreach (var party in side.Select(GetWanderer).ToList())
        {
            party.EndSimulatedBattle(won, opponent, opposingLocation);
            list.Add(party);
            // Captives go in right behind their holder and so face a capture attempt of their own.
            if (!won) list.AddRange(mapManager.GetListOfPrisonersOfWanderer(party));
        }
    }

    private static Wanderer? PickCapturer(List<Wanderer> winners)
    {
        var candidates = winners.FindAll(winner => winner.CanTakePrisoners() && winner.AvailablePrisonerSlots() > 0);
        if (candidates.Count == 0) return null;
        // Picks by rating. With ratings 30 and 10 the roll runs from 0 to 40: 25 falls to -5 at
        // the first candidate, while 35 leaves 5 and goes to the second. The last candidate
        // catches any remainder left by rounding.
        float roll = Rng.Range(0f, candidates.Sum(candidate => candidate.GetTotalRating()));
        return candidates.Find(candidate => (roll -= candidate.GetTotalRating()) <= 0f) ?? candidates[^1];
    }

    private static bool TryCapture(Wanderer capturer, Wanderer prisoner)
    {
        if (!prisoner.IsSapient() || !Factions.FactionIsHostileToFaction(capturer.data.factionId, prisoner.data.factionId)) return false;

        // Chainmastery at half the maximum against leadership at the maximum gives 0.15 + 0.2 -
        // 0.1 = 0.25. For a bandit that shrinks to 0.05.
        float chance = capturer.data.character.skills.chainmastery / (float)Utilities.maxSkillValue * ChainmasteryWeight
            + BaseCaptureChance
            - prisoner.data.character.skills.leadership / (float)Utilities.maxSkillValue * LeadershipWeight;
        if (Factions.factions[prisoner.data.factionId].type == FactionType.Bandit) chance *= BanditCaptureFactor;

        // The escape roll comes only after the capture roll succeeds. From a chance of 0.25, a
        // lord is held about 17 times in a hundred and a leader between 8 and 9.
        return Rng.Value <= chance && prisoner.data.factionRank switch
        {
            FactionRank.Lord => Rng.Value > LordEscapeChance,
            FactionRank.Leader => Rng.Value > LeaderEscapeChance,
            _ => true,
        };
    }

    /// <summary>
    /// Flees from the first living winner, or from its own position when no winner is left.
    /// </summary>
    private static void Rout(Wanderer party, List<Wanderer> winners)
    {
        if (winners.Count > 0) party.RoutedByWanderer(winners[0]);
        else party.StartRouting(party.Tr.Position.X, party.Tr.Position.Y);
    }
}
