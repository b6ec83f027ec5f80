namespace Vantrel.Tool;

/// <summary>Random taps on whatever can be tapped, drags, wheel turns and keys, from the first start onward, on five seeds.
/// Nothing may log an error, and no screen may be without a way out.</summary>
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

    public void Run(Sandbox sandbox, int seed, int count)
    {
        var visits = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var runSeed in Enumerable.Range(seed, Seeds))
        {
            using var monkey = new Monkey(runSeed, visits);
            monkey.Play(count / Seeds);
        }
        Console.WriteLine("Gestures by scene: " + string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}")));
        foreach (var scene in Scenes.Where(scene => !visits.ContainsKey(scene))) Console.WriteLine($"Never reached: {scene}");
    }
}
