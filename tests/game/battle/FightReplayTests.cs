namespace Vantrel.Tests;

/// <summary>A fight is physics, fighters' choices and the player's keys: given the same seed and keys, it must come out the same.</summary>
public sealed class FightReplayTests : BattleTest
{
    [Fact]
    public void TheSameSeedAndKeysFightTheSameFightTwice()
    {
        var first = FightWith(seed: 3);
        Assert.Equal(first, FightWith(seed: 3));
        Assert.NotEqual(first, FightWith(seed: 4));
    }

    // Walks in, swings high and lets the fighters have at it; then says where every limb of every fighter is.
    private string FightWith(int seed)
    {
        Restart(seed);
        Fight(Own(2), Foes(2));
        foreach (var (key, seconds) in new[] { (Key.D, 1f), (Key.Up, 0.5f), (Key.Down, 0.4f), (Key.A, 0.3f) })
        {
            InputFeed.SetKey(key, true);
            RunSeconds(seconds);
            InputFeed.SetKey(key, false);
            RunSeconds(0.3f);
        }
        RunSeconds(3f);

        var fighters = Hoppers.p1Hoppers.Concat(Hoppers.p2Hoppers).Where(hopper => hopper.Initiated);
        return string.Join('\n', fighters.Select(hopper => $"{hopper.health} {hopper.stamina} {hopper.activeAction.type} "
            + string.Join(' ', hopper.trs.Select(part => $"{part.Position:F4}/{part.Rotation:F3}"))));
    }
}
