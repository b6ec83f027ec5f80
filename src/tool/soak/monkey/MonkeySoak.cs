namespace Vantrel.Tool;

/// <summary>
/// Random taps on whatever can be tapped, drags, wheel turns and keys, on five seeds: from the first start, and from
/// the fights that only a campaign leads to, reached as their playthroughs reach them. Nothing may log an error, and no screen
/// may be without a way out.
/// </summary>
internal sealed class MonkeySoak : ISoak
{
    private const int Seeds = 5;

    private static readonly string[] Scenes =
    [
        SceneNames.Intro, SceneNames.MainMenu, SceneNames.Tutorial, SceneNames.QuickBattleMenu, SceneNames.QuickBattle,
        SceneNames.CampaignMenu, SceneNames.CampaignMap, SceneNames.CampaignBattle, SceneNames.ArenaTournament,
        SceneNames.ArenaPractice, SceneNames.Execution, SceneNames.Editor,
    ];

    public string Name => "monkey";
    public int DefaultCount => 20_000;

    /// <summary>Where each run begins: the first start, or a playthrough's steps up to a scene.</summary>
    private static readonly (string? Playthrough, string? Scene)[] Beginnings =
    [
        (null, null),
        ("campaign-start.play", SceneNames.CampaignMap),
        ("campaign-battle.play", SceneNames.CampaignBattle),
        ("arena.play", SceneNames.ArenaPractice),
        ("arena.play", SceneNames.ArenaTournament),
        ("execution.play", SceneNames.Execution),
    ];

    public void Run(Sandbox sandbox, int seed, int count)
    {
        var visits = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var runSeed in Enumerable.Range(seed, Seeds))
        {
            foreach (var (playthrough, scene) in Beginnings)
            {
                using var monkey = new Monkey(runSeed, visits);
                if (playthrough is not null) monkey.Begin(Prologue(playthrough, scene!), $"{playthrough} up to \"{scene}\"");
                monkey.Play(count / Seeds / Beginnings.Length);
            }
        }
        Console.WriteLine("Gestures by scene: " + string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}")));
        foreach (var scene in Scenes.Where(scene => !visits.ContainsKey(scene))) Console.WriteLine($"Never reached: {scene}");
    }

    /// <summary>The playthrough's steps up to and with the first that awaits the scene.</summary>
    private static string Prologue(string playthrough, string scene)
    {
        var lines = File.ReadAllLines(Path.Combine("tests", "playthroughs", playthrough));
        var end = Array.FindIndex(lines, line => line.Trim() == $"scene \"{scene}\"");
        if (end < 0) throw new UsageException($"{playthrough} never reaches \"{scene}\".");
        return string.Join('\n', lines[..(end + 1)]);
    }
}
