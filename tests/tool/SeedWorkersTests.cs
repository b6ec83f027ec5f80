using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class SeedWorkersTests
{
    // The soak's shares are the same however many cores play its seeds only if a seed plays alike in a worker of its own and
    // after another seed in the same worker.
    [Fact]
    public async Task AnArenaSeedPlaysAlikeWhateverWorkerPlaysItAndWhateverItPlayedBefore()
    {
        int[] seeds = [7, 8];
        var alone = await Task.WhenAll(seeds.Select(seed => Task.Run(() => SeedWorkers.Play("arena", [seed], 1, [])[0])));
        var inTurn = SeedWorkers.Play("arena", seeds, 1, []);

        Assert.Equal(alone, inTurn);
        Assert.Equal(seeds, inTurn.Select(played => System.Text.Json.JsonSerializer.Deserialize<ArenaSeed>(played)!.Seed));
    }
}
