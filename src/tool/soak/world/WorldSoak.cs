/*
 * Plays the campaign unattended for some years on each seed, and reports faults as logged errors.
 * Run restarts the sandbox and calls Play, which goes through the years cycle by cycle with one
 * chronicle and one watch for the whole seed, so both carry on across the reloads. The chronicle
 * looks at every frame and the watch at every day. Each cycle ends with a save, a load and a
 * comparison.
 */
using static Vantrel.Tool.StagedCampaign;
using static Vantrel.Tool.UnattendedCampaign;

namespace Vantrel.Tool;

/// <summary>Years of the campaign on three seeds, saved and reloaded every cycle. The world must live, and stay whole.</summary>
internal sealed class WorldSoak : ISoak
{
    private const int Seeds = 3;
    private const int CyclesInAYear = Utilities.cyclesInASeason * Utilities.seasonsInAYear;

    public string Name => "world";
    public int DefaultCount => 5;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        foreach (var runSeed in Enumerable.Range(seed, Seeds))
        {
            sandbox.Restart(runSeed);
            // The date is read when a problem is reported, not when the run starts.
            Play(years: count, problem => Log.Error($"Seed {runSeed}, {Map.GetCurrentDate().GetFullDateString()}: {problem}"), $"seed {runSeed}");
        }
    }

    private static void Play(int years, Action<string> report, string title)
    {
        var (chronicle, watch) = (new WorldChronicle(), new WorldWatch(report));
        Begin();
        for (var year = 1; year <= years; year++)
        {
            for (var cycle = 0; cycle < CyclesInAYear; cycle++) PlayCycle(chronicle, watch, report);
            Console.WriteLine($"{title} year {year}: {WorldChronicle.Census()}");
        }

        Console.WriteLine($"{title}: {chronicle}");
        foreach (var missing in chronicle.Missing) report($"there was never any {missing}");
    }

    private static void PlayCycle(WorldChronicle chronicle, WorldWatch watch, Action<string> report)
    {
        GiveErrands();
        for (var day = 0; day < Utilities.daysInACycle; day++)
        {
            // Runs until the simulator's day changes. The test for a pause keeps a stopped map
            // from holding the loop forever, and InspectDay then reports it.
            for (var today = Map.mapSimulator.day; Map.mapSimulator.day == today && !Map.IsPaused;)
            {
                Sandbox.RunFrames();
                chronicle.Observe();
            }
            watch.InspectDay();
        }

        Save();
        // The snapshot records the running campaign, so it must be taken before Load replaces it.
        // The comparison comes before Resume, while no frame has yet moved the loaded world on.
        var saved = new SaveSnapshot();
        Load();
        if (saved.FindDifference() is { } difference) report($"the reloaded campaign differs at {difference}");
        Resume();
    }

    // No party picks these two states for itself: an escort takes an order, and only a save sends one off to heal.
    private static void GiveErrands()
    {
        var idlers = Parties.Where(party => party.IsSapient() && party.ai.IsIn(party.ai.idleState)).ToList();
        // The errand needs two different idle parties, and no new one is given while any party is
        // still under an order.
        if (idlers.Count < 2 || Parties.Any(party => party.data.ai.hasOrder)) return;

        var (patient, escort) = (idlers[0], idlers[1]);
        patient.ai.ChangeState(patient.ai.healState);
        escort.ai.ChangeStateAsOrder(escort.ai.escortState);
        escort.ai.escortState.FindAndEscortWanderer(patient.index);
    }
}
