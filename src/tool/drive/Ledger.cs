namespace Vantrel.Tool;

/// <summary>The hero's gold, power, experience and belongings, noted at one moment of a script and compared at another.</summary>
internal static class Ledger
{
    private static Tally? noted;

    /// <summary>"note" remembers what the hero has; "same" fails unless nothing was gained or lost since; "forget" starts afresh.</summary>
    public static void Play(string word)
    {
        if (word == "forget") noted = null;
        else if (word == "note") noted = Count();
        else if (word == "same") Compare();
        else throw new DriveException($"A ledger is noted or found the same, not \"{word}\".");
    }

    private static void Compare()
    {
        var now = Count();
        if (noted is not { } before) throw new DriveException("Nothing has been noted.");
        if (now != before) throw new DriveException($"The hero had {before} and now has {now}.");
    }

    // In a fight the hero's purse and person travel in the hand-off; on the map they are the player's party.
    private static Tally Count()
    {
        var game = GameManager.Instance;
        if (game.inAW)
        {
            var hand = game.actionData;
            var hero = hand.PartiesOf(hand.PlayerSide).First();
            return new(hand.playerGold, hand.playerPower, hero.character.xp, hero.inventory.bag.Sum(item => item.count));
        }

        var purse = PlayerDataManager.Instance.player;
        var player = StagedCampaign.Player;
        return new(purse.gold, purse.power, player.Leader.xp, player.Inventory.bag.Sum(item => item.count));
    }

    private readonly record struct Tally(int Gold, int Power, int Experience, int Belongings);
}
