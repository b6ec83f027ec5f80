/*
 * Pays out the results of arena tournaments and practice bouts once the map has been reloaded.
 * Both resolvers fetch the hero through TakeBackArenaFighter, record the fight, hand out rewards,
 * clear Game.arenaTournament and refresh the player. A tournament rewards the hosting settlement
 * and its faction's goodwill, while practice gives gold and XP. The purse has already been
 * restored by ResolveAWActivityOnStart, so gold earned here comes on top of it.
 */
namespace Vantrel.Game.Overworld;

public sealed partial class MapManager
{
    // A host is the more grateful, the dearer the tournament was to enter.
    private const float DearestEntryFee = 1000f;
    private const float MinHostRelation = 3f;
    private const float MaxHostRelation = 25f;
    private const int ChampionRelation = 5;
    private const int TournamentProsperity = 3;
    private const int DaysBetweenTournaments = 15;

    private const int MinPracticeGold = 1;
    private const int MinPracticeXP = 5;

    public void ResolveArenaTournamentOnStart(int[] factionRelationChanges)
    {
        var result = Game.actionData;
        // This throws before anything in the party or settlement has been touched. The tournament
        // is needed for its fee below and is cleared only at the end.
        var tournament = Game.arenaTournament ?? throw new InvalidOperationException("No tournament was held.");
        var party = TakeBackArenaFighter(result.p1.id);
        party.data.inventory = result.playerInventory ?? party.data.inventory;

        // The fee is scaled from 0–1000 to 3–25 and held within those limits, so a fee of 500
        // gives 14, and winning raises that to 19. Losers earn the host's goodwill too, just
        // without the bonus.
        var relation = Calc.Round(Utilities.MapRangeClamped(tournament.participationCost, 0f, DearestEntryFee, MinHostRelation, MaxHostRelation));
        PlayerDataManager.Instance.RecordFight(result.outcome == ActionData.OutcomeP1Won ? FightOutcome.Won : FightOutcome.KnockedOut);
        if (result.outcome == ActionData.OutcomeP1Won)
        {
            Quests.TryProgressWinArenaTournamentQuest();
            relation += ChampionRelation;
        }

        var host = locations[result.locationId];
        host.AddEffect(LocationEffectType.HeldArenaTournament, DaysBetweenTournaments);
        host.SetProsperity(host.data.prosperity + TournamentProsperity);
        ShowProsperityChange(host, TournamentProsperity);
        factionRelationChanges[host.data.factionId] += relation;

        Game.arenaTournament = null;
        RefreshPlayer();
    }

    public void ResolveArenaPracticeOnStart()
    {
        var result = Game.actionData;
        var party = TakeBackArenaFighter(result.p1.isPlayer ? result.p1.id : result.p2.id);
        // The minimums apply separately: a bout that brought 0 gold and 12 XP pays 1 gold and 12
        // XP.
        var (gold, xp) = (Math.Max(MinPracticeGold, result.referenceIntB), Math.Max(MinPracticeXP, result.referenceIntA));

        RecordPractice(result);
        EventLog.ArenaPracticeCompleted(gold, xp);
        Quests.TryProgressArenaPracticeQuest();
        SoundManager.Instance.Inventory(0, mapCamera.Tr.Position);
        ChangePlayerGold(gold);
        party.GainXP(xp);

        Game.arenaTournament = null;
        RefreshPlayer();
    }

    // A hero who walks out has neither won nor fallen, and one who walks out before the first opponent falls has no
    // fight to speak of: the news of the fight before stands.
    private static void RecordPractice(ActionData result)
    {
        if (result.practiceEnd == FightOutcome.None && result.referenceIntC == 0) return;
        PlayerDataManager.Instance.RecordFight(result.practiceEnd);
    }

    // The arena dressed the hero in its own team colours.
    private Wanderer TakeBackArenaFighter(int slot)
    {
        var party = wanderers[slot];
        party.data.character = Game.actionData.p1.character;
        // This must follow the line above, or the colours would go onto the character that is
        // about to be replaced.
        WearColorsOf(Factions.currentPlayerFactionId, party.data.character);
        return party;
    }
}
