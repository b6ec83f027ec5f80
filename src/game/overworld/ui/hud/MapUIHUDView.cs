/*
 * Builds the widget tree of the map's heads-up display and exposes its labels, buttons and groups
 * for other code to fill, show and listen to. Initialisers create the single widgets first; the
 * constructor then arranges them in two stacks, Game for what stands around the map and Stats for
 * the top bar and the menu buttons. Nothing here reads the state of the game, so hidden widgets
 * stay hidden until a caller shows them.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The top bar, and the controls that stand on the bare map.</summary>
internal sealed class MapUIHUDView : View
{
    private const float Edge = 18f;
    private const float ButtonSize = 72f;
    private const float PlaySize = 96f;
    private const float QuestWidth = 400f;
    private const float NoticeSize = 30f;

    public Label Date { get; } = Kit.Label("Date").OneLine().AtLeast(372f);
    public Label Gold { get; } = Amount("Gold", 112f);
    public Label Power { get; } = Amount("Power", 100f);
    public Label Morale { get; } = Amount("Morale", 80f);

    /// <summary>
    /// MapUIHUD.PartyButton indexes this array to place the notice, so the order matters: moving
    /// the buttons about would put the notice on another menu.
    /// </summary>
    public Button[] PlayerMenus { get; } =
        [Control("PartyBtn", "character"), Control("FactionBtn", "faction"), Control("WorldBtn", "quest")];

    /// <summary>
    /// Offsets from the top right are negative where a widget is to stand inside, so the positive 7
    /// and 7 push the notice out over the button's corner.
    /// </summary>
    public Image Notice { get; } = Kit.Image("Notice", "ui/map/notice").Sized(NoticeSize).At(Anchors.TopRight, 7f, 7f);
    /// <summary>
    /// Escape reaches this button only as a last resort, which lets ZoomIn take the key while it is
    /// shown.
    /// </summary>
    public Button Menu { get; } = Control("MenuBtn", "gear").OnKey(Key.Escape, lastResort: true);

    public Label QuestTitle { get; } = Kit.Label("QuestTitle", TextStyle.Accent with { Size = 26f });
    public Label QuestObjective { get; } = Kit.Label("QuestObjective", TextStyle.Small with { Color = Theme.Text });
    public Button Play { get; } = Kit.IconButton("PlayBtn", "play", PlaySize).OnKey(Key.Space);
    public Button FastForward { get; } = Kit.Button("FastForwardBtn", "1x").Sized(ButtonSize).Padded(0f).Aligned(Align.End, Align.End);
    public Button WorldMap { get; } = Control("MapBtn", "map");
    // Shown only on the whole-valley chart, which Esc leaves before it pauses.
    public Button ZoomIn { get; } = Control("ZoomInBtn", "zoom-in").OnKey(Key.Escape).Hidden();
    public Button ZoomOut { get; } = Control("ZoomOutBtn", "zoom-out");
    public Button CenterCamera { get; } = Control("CenterCameraBtn", "target").Hidden();
    public Button DevMenu { get; } = Control("DevMenuBtn", "debug").Hidden();
    public Widget PauseNotice { get; } = Kit.Plate(Kit.Text("Paused", TextStyle.Accent)).Named("Paused").Hidden();

    public MapLogView Log { get; }
    public Widget Quest { get; }

    /// <summary>The column of buttons at the right, over the time controls.</summary>
    public Widget MapControls { get; }
    public Widget Stats { get; }
    public Widget Game { get; }

    public MapUIHUDView(MapLogView log) : base("HUD")
    {
        Log = log;
        PlayerMenus[MapUIHUD.PartyButton].Add(Notice);
        Quest = Kit.Plate(QuestTitle, QuestObjective).Named("ActiveQuest").Spaced(2f).Padded(20f, 14f).Wide(QuestWidth);
        MapControls = Kit.Column(DevMenu, CenterCamera, ZoomIn, ZoomOut, WorldMap);
        var timeControls = Kit.Row(PauseNotice.Aligned(Align.End, Align.End).High(ButtonSize).Justified(Align.Center), FastForward, Play);
        // The column of controls has to clear the time controls below it: 18 of edge and 96 of
        // Play button make 114, and the wide gap comes on top.
        Game = Add(Kit.Stack(
            log.At(Anchors.BottomLeft, Edge, Edge),
            Quest.At(Anchors.TopRight, -Edge, -MapPanelLayout.TopBarHeight),
            MapControls.At(Anchors.BottomRight, -Edge, Edge + PlaySize + Theme.WideGap),
            timeControls.At(Anchors.BottomRight, -Edge, Edge)).Named("GameHUD"));

        var bar = Kit.Plate(Date, Gold, Power, Morale).Flowing(Flow.Row).Spaced(18f).Padded(26f, 0f).High(ButtonSize);
        var menus = Kit.Row([.. PlayerMenus, Menu]);
        Stats = Add(Kit.Stack(bar.At(Anchors.TopLeft, Edge, -Edge), menus.At(Anchors.TopRight, -Edge, -Edge)).Named("StatsHUD"));
        // The log is left out of these blocks, and the pause notice counts only as part of the
        // time controls.
        Clusters = [bar, menus, Quest, MapControls, timeControls];
    }

    /// <summary>The panels and groups of controls that stand on the map, each as one block.</summary>
    public Widget[] Clusters { get; }

    private static Label Amount(string name, float leastWidth) => Kit.Label(name, TextStyle.Strong).OneLine().AtLeast(leastWidth);

    private static Button Control(string name, string icon) => Kit.IconButton(name, icon, ButtonSize);
}
