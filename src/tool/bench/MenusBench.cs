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

    // Long enough to stay over the whole run.
    private const float NoticeSeconds = Seconds + 5f;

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
        double hitch = 0.0, placement = 0.0;
        foreach (var open in new Action[] { OpenBagPage, OpenFirstTalkWithOrsa })
        {
            foreach (var (width, height) in Windows)
            {
                sandbox.Restart();
                Screen.Resize(width, height);
                Start(() => Sandbox.RunFrames());
                Calm();
                open();
                foreach (var notice in Notices) NotificationManager.Instance.SimpleText(notice, NoticeSeconds);
                var (worst, placed) = Time(window);
                (hitch, placement) = (Math.Max(hitch, worst), Math.Max(placement, placed));
            }
        }
        Bench.Print("menus.hitch", hitch, "x");
        Bench.Print("menus.placement", placement, "ms");
    }

    // The worst frame over the median frame, and the most that placing the notices took in any one frame.
    private static (double Hitch, double Placement) Time(Vantrel.Desktop.Window window)
    {
        var frames = new List<double>();
        double placement = 0.0;
        for (var i = 0; i < Seconds / Sandbox.FrameSeconds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Sandbox.RunFrames();
            window.BuildFrame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            placement = Math.Max(placement, NotificationManager.Instance.PlacementMilliseconds);
        }
        return (frames.Max() / frames.Order().ElementAt(frames.Count / 2), placement);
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
