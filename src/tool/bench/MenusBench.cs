using System.Diagnostics;
using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tool;

/// <summary>
/// Two menus that stand still but for the breathing portrait, with four notices over each: the store's bag page and a first
/// talk with the arena master of Bastilon, at two shapes of window. A frame that takes much longer than the others is a
/// stutter the player sees; the notices' placement should cost next to nothing.
/// </summary>
internal sealed class MenusBench : IBench
{
    private const float Seconds = 10f;
    private const int Tries = 5;

    // Long enough for the notices to stay over the whole run, which begins once those that have room have come.
    private const float NoticeSeconds = Seconds + 5f, Arriving = 1f;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768)];

    private static readonly string[] Notices =
    [
        "You have leveled up!", "Quest Completed: Back to Hob", "Received: Leather Jerkin",
        "Relations between Tamsin and Bastilon increased to 8 (+3)",
    ];

    public string Name => "menus";

    public void Run(Sandbox sandbox)
    {
        var window = ToolWindow.Shared;
        var runs = new[] { OpenBagPage, OpenFirstTalkWithOrsa }.SelectMany(open => Windows.Select(size => (open, size))).ToList();
        // A first round only warms up the code, the window and the letters of each page at each size.
        foreach (var (open, size) in runs) Measure(sandbox, window, open, size);
        double hitch = 0.0, placement = 0.0;
        foreach (var (open, size) in runs)
        {
            // Each frame at its quickest of a few runs alike: a stutter of the game's comes back at the same frame, while one of
            // the machine's does not.
            var tries = Enumerable.Range(0, Tries).Select(_ => Measure(sandbox, window, open, size)).ToList();
            var frames = Enumerable.Range(0, tries[0].Frames.Count).Select(i => tries.Min(run => run.Frames[i])).ToList();
            hitch = Math.Max(hitch, frames.Max() / frames.Order().ElementAt(frames.Count / 2));
            placement = Math.Max(placement, tries.Max(run => run.Placement));
        }
        Bench.Print("menus.hitch", hitch, "x");
        Bench.Print("menus.placement", placement, "ms");
    }

    private static (List<double> Frames, double Placement) Measure(Sandbox sandbox, Vantrel.Desktop.Window window, Action open, (int Width, int Height) size)
    {
        sandbox.Restart();
        Screen.Resize(size.Width, size.Height);
        Start(() => Sandbox.RunFrames());
        Calm();
        open();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        foreach (var notice in Notices) NotificationManager.Instance.SimpleText(notice, NoticeSeconds);
        return Time(window);
    }

    // The milliseconds of each frame once the notices have come, and from their coming on, the most that placing them took in
    // any one frame.
    private static (List<double> Frames, double Placement) Time(Vantrel.Desktop.Window window)
    {
        double placement = 0.0;
        for (var i = 0; i < Arriving / Sandbox.FrameSeconds; i++)
        {
            Sandbox.RunFrames();
            window.BuildFrame();
            placement = Math.Max(placement, NotificationManager.Instance.PlacementMilliseconds);
        }
        var frames = new List<double>();
        for (var i = 0; i < Seconds / Sandbox.FrameSeconds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Sandbox.RunFrames();
            window.BuildFrame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            placement = Math.Max(placement, NotificationManager.Instance.PlacementMilliseconds);
        }
        return (frames, placement);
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
