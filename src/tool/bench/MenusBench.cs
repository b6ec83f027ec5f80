using System.Diagnostics;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>
/// The notices over screens that stand still, and over the map as it moves. Two menus that stand still but for the breathing
/// portrait, with four notices over each: the store's bag page and a first talk with the arena master of Bastilon. And the
/// map, with the party on its way and notices coming and going over it. Each at two shapes of window. A frame that takes much
/// longer than the others is a stutter the player sees; the notices' placement should cost next to nothing, in any one
/// second, however long they stand.
/// </summary>
internal sealed class MenusBench : IBench
{
    private const float Seconds = 10f;
    private const int Tries = 5;

    // Over a menu the notices stay for the whole run, which begins once those that have room have come. Over the map they come
    // and go all the while, each staying a short time, in as many rounds as last the run.
    private const float NoticeSeconds = Seconds + 5f, Arriving = 1f, PassingSeconds = 1.5f;
    private const int PassingRounds = 3;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768)];

    private static readonly string[] Notices =
    [
        "You have leveled up!", "Quest Completed: Back to Hob", "Received: Leather Jerkin",
        "Relations between Tamsin and Bastilon increased to 8 (+3)",
    ];

    // A screen to open at a size, how long each notice over it stays, and how many times the notices come.
    private readonly record struct Scene(Action Open, (int Width, int Height) Size, float Lifetime, int Rounds);

    // Each frame's milliseconds, and what placing the notices took in it.
    private readonly record struct Timed(List<double> Frames, List<double> Placements);

    public string Name => "menus";

    public void Run(Sandbox sandbox)
    {
        var window = ToolWindow.Shared;
        var menus = Each([OpenBagPage, OpenFirstTalkWithOrsa], NoticeSeconds, rounds: 1);
        var map = Each([SetOutAcrossTheMap], PassingSeconds, PassingRounds);
        // A first round only warms up the code, the window and the letters of each page at each size.
        foreach (var scene in menus.Concat(map)) Measure(sandbox, window, scene);
        var (hitch, placement) = Worst(sandbox, window, menus);
        var (mapHitch, mapPlacement) = Worst(sandbox, window, map);
        Bench.Print("menus.hitch", hitch, "x");
        Bench.Print("menus.map.hitch", mapHitch, "x");
        Bench.Print("menus.placement", Math.Max(placement, mapPlacement), "ms");
    }

    private static List<Scene> Each(Action[] screens, float lifetime, int rounds) =>
        [.. screens.SelectMany(open => Windows.Select(size => new Scene(open, size, lifetime, rounds)))];

    // The worst stutter of these scenes, and the most time placing the notices took in any one second of them.
    private static (double Hitch, double Placement) Worst(Sandbox sandbox, Vantrel.Desktop.Window window, List<Scene> scenes)
    {
        double hitch = 0.0, placement = 0.0;
        foreach (var scene in scenes)
        {
            // Each frame at its quickest of a few runs alike: a stutter of the game's comes back at the same frame, while one of
            // the machine's does not.
            var tries = Enumerable.Range(0, Tries).Select(_ => Measure(sandbox, window, scene)).ToList();
            var frames = Quickest(tries, run => run.Frames);
            hitch = Math.Max(hitch, frames.Max() / frames.Order().ElementAt(frames.Count / 2));
            placement = Math.Max(placement, MostInASecond(Quickest(tries, run => run.Placements)));
        }
        return (hitch, placement);
    }

    private static List<double> Quickest(List<Timed> tries, Func<Timed, List<double>> series) =>
        [.. Enumerable.Range(0, series(tries[0]).Count).Select(i => tries.Min(run => series(run)[i]))];

    // Placing the notices once when one comes or goes costs little; placing them again every frame adds up within a second.
    private static double MostInASecond(List<double> frames)
    {
        int second = Calc.Round(1f / Sandbox.FrameSeconds);
        double sum = frames.Take(second).Sum(), most = sum;
        for (int i = second; i < frames.Count; i++) most = Math.Max(most, sum += frames[i] - frames[i - second]);
        return most;
    }

    private static Timed Measure(Sandbox sandbox, Vantrel.Desktop.Window window, Scene scene)
    {
        sandbox.Restart();
        Screen.Resize(scene.Size.Width, scene.Size.Height);
        Start(() => Sandbox.RunFrames());
        Calm();
        scene.Open();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (int i = 0; i < scene.Rounds; i++)
            foreach (var notice in Notices) NotificationManager.Instance.SimpleText(notice, scene.Lifetime);
        return Time(window);
    }

    // The milliseconds of each frame once the first notices have come, and what placing them took in each frame from their
    // coming on.
    private static Timed Time(Vantrel.Desktop.Window window)
    {
        var run = new Timed([], []);
        int arriving = Calc.Round(Arriving / Sandbox.FrameSeconds);
        for (var i = 0; i < arriving + Seconds / Sandbox.FrameSeconds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Sandbox.RunFrames();
            window.BuildFrame();
            if (i >= arriving) run.Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            run.Placements.Add(NotificationManager.Instance.PlacementMilliseconds);
        }
        return run;
    }

    private static void OpenBagPage()
    {
        Enter("Barleywick");
        TalkTo(MapCharacterType.Merchant);
        Press("Let me see your goods.");
        Press("BagBtn");
    }

    private static void OpenFirstTalkWithOrsa()
    {
        Enter("Bastilon");
        var menu = Map.ui.interactionMenu;
        menu.TalkToDweller(menu.locationMapCharacters.FindIndex(dweller => dweller.type == MapCharacterType.ArenaMaster));
        Sandbox.RunFrames();
    }

    // From Barleywick the party sets out for Bastilon, far enough away to be walking all the while, and the camera follows it.
    private static void SetOutAcrossTheMap()
    {
        PlacePlayerNear(Settlement("Barleywick"));
        Player.MoveToPosition(Utilities.GetClosestWalkablePointOnMap(Settlement("Bastilon").Tr.Position));
        Map.SetMapPlaying(true);
        Sandbox.RunFrames();
    }

    private static void Enter(string name)
    {
        var settlement = Settlement(name);
        PlacePlayerNear(settlement);
        Map.OnLocationInteractedWith(settlement, Player);
        Sandbox.RunFrames();
    }

    private static void TalkTo(MapCharacterType calling)
    {
        var menu = Map.ui.interactionMenu;
        int index = menu.locationMapCharacters.FindIndex(dweller => dweller.type == calling);
        PlayerDataManager.Instance.SetPlayerRelationship(menu.locationMapCharacters[index].guid, 0);
        menu.TalkToDweller(index);
        Sandbox.RunFrames();
    }

    private static void Press(string name)
    {
        Sandbox.RunSeconds(0.3f);
        if (TapTargets.Find(name) is not { Obstacle: null, Control: Button button }) throw new DriveException($"\"{name}\" cannot be pressed.");
        button.Click();
        Sandbox.RunFrames();
    }
}
