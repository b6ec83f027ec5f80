namespace Vantrel.Game.Data;

// The hero's last fight, which each character speaks of the first time they see the hero after it.
public sealed partial class PlayerDataManager
{
    public FightOutcome LastFightOutcome => player.lastFight.outcome;

    public void RecordFight(FightOutcome outcome) => player.lastFight = new LastFight { outcome = outcome };

    /// <summary>How the last fight ended, if this character has not talked with the hero since; from now on they have.</summary>
    public FightOutcome TakeNews(string? guid)
    {
        var fight = player.lastFight;
        if (string.IsNullOrEmpty(guid) || fight.heardBy.Contains(guid)) return FightOutcome.None;
        fight.heardBy.Add(guid);
        return fight.outcome;
    }
}
