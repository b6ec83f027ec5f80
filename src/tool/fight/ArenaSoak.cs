namespace Vantrel.Tool;

/// <summary>The AI steers the hero, just as a campaign begins, through the village brawl until it loses a fight or wins the last.</summary>
internal sealed class ArenaSoak : ISoak
{
    private const string BrawlId = "village-brawl";
    private const float LongestFight = 300f;

    private readonly StagedArena arena = new(() => Sandbox.RunFrames());
    private readonly List<(bool Won, float Seconds)> fights = [];

    public string Name => "arena";
    public int DefaultCount => 40;

    public void Run(Sandbox sandbox, int seed, int count)
    {
        int titles = Enumerable.Range(seed, count).Count(each => WinsBrawl(sandbox, each));
        Bench.Print("arena.fight.mean", fights.Average(fight => fight.Seconds), "s");
        Bench.Print("arena.fights.won", 100f * fights.Count(fight => fight.Won) / fights.Count, "%");
        Bench.Print("arena.brawls.won", 100f * titles / count, "%");
        if (titles == 0) Log.Error("The starting hero never won the brawl.");
    }

    private bool WinsBrawl(Sandbox sandbox, int seed)
    {
        sandbox.Restart(seed);
        StagedCampaign.Start(() => Sandbox.RunFrames());
        arena.Enter(BrawlId);
        while (!StagedArena.Tournament.IsOver)
        {
            StagedArena.Activity.SkipAllFights();
            if (!WinsFight(seed)) return false;
            arena.Continue();
        }
        return true;
    }

    private bool WinsFight(int seed)
    {
        arena.StartFight();
        HopperManager.Instance.TogglePlayerAI(true);
        var (data, seconds) = (GameManager.Instance.actionData, 0f);
        for (; data.outcome == ActionData.OutcomeNone && seconds < LongestFight; seconds += Sandbox.FrameSeconds) Sandbox.RunFrames();
        if (seconds >= LongestFight) Log.Error($"Seed {seed}: {data.p1.character.name} against {data.p2.character.name} did not end.");
        fights.Add((data.PlayerWon, seconds));
        return data.PlayerWon;
    }
}
