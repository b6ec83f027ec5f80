using System.Globalization;

namespace Vantrel.Game.Overworld.UI;

/// <summary>The overlay of the campaign map. It only displays: <see cref="MapUIManager"/> pushes every value into it.</summary>
public sealed partial class MapUIHUD : Component
{
    public const int PartyButton = 0, FactionButton = 1, WorldButton = 2;

    private const int HighMorale = 75;
    private const int LowMorale = 25;

    // A captive can do none of what the quest asks, so while held the panel says what can be done instead.
    private const string CaptiveTitle = "Held Captive";
    private const string CaptiveObjective = "• [h]{0}[/h] holds you prisoner and leads you where it goes. Let time pass ([h]Space[/h]): "
        + "now and then you get a chance to slip away, with a throw of the dice. Your quest waits until you are free.";

    private readonly MapUIHUDView view;
    private readonly MapManager map;
    private bool isQuestTracked;
    private readonly List<Rect> inTheLogsWay = [];

    /// <summary>The tracked quest's panel at the top right.</summary>
    internal Widget QuestPanel => view.Quest;

    /// <summary>Whether the controls on the bare map show, as they do unless a panel is open.</summary>
    internal bool ShowsMapControls => view.Game.ActiveInHierarchy;

    private MapUIHUD(MapUIHUDView view, MapManager map, MapUIManager ui)
    {
        (this.view, this.map) = (view, map);
        trackerHome = view.Quest.AnchoredPosition;
        view.PlayerMenus[PartyButton].Clicked += ui.OpenActiveWandererMenu;
        view.PlayerMenus[FactionButton].Clicked += ui.OpenFactionMenu;
        view.PlayerMenus[WorldButton].Clicked += ui.OpenWorldMenu;
        view.Menu.Clicked += ui.OpenPauseMenu;
        view.WorldMap.Clicked += ui.OpenMap;
        view.DevMenu.Clicked += ui.OpenDevMenu;
        view.CenterCamera.Clicked += ui.CenterCameraButtonClicked;
        view.Play.Clicked += map.ToggleMapPlaying;
        view.FastForward.Clicked += map.ToggleMapFastForward;
        view.ZoomIn.Clicked += map.ZoomInCamera;
        view.ZoomOut.Clicked += map.ZoomOutCamera;
    }

    public static MapUIHUD Create(MapManager map, MapUIManager ui, MapLogManager log)
    {
        var view = new MapUIHUDView(new MapLogView(log));
        return view.Attach(new MapUIHUD(view, map, ui));
    }

    public static string GetShortAmount(int amount) => Math.Abs((long)amount) switch
    {
        < 10_000 => $"{amount:n0}",

        // Not a round million, or the last few would print as 1000K.
        < 999_950 => $"{amount / 1000f:0.#}K",
        _ => $"{amount / 1_000_000f:0.#}M",
    };

    public void ToggleStatsHUD(bool toggle) => view.Stats.Active = toggle;

    public void ToggleGameHUD(bool toggle) => view.Game.Active = toggle;

    public void UpdateDate(string date) => view.Date.Text = date;

    public void UpdatePower(int power) => ShowAmount(view.Power, "power", power);

    public void UpdateGold(int gold) => ShowAmount(view.Gold, "gold", gold);

    public void UpdateMorale(int morale) => view.Morale.Text = "<sprite name=morale> " + morale switch
    {
        >= HighMorale => Utilities.Colored($"{morale}", Utilities.goodColor),
        <= LowMorale => Utilities.Colored($"{morale}", Utilities.badColor),
        _ => $"{morale}",
    };

    public void SelectPlayerMenuButton(int index)
    {
        for (var i = 0; i < view.PlayerMenus.Length; i++) view.PlayerMenus[i].Selected = i == index;
    }

    public void SetPlayerMenuButtonsInteractable(bool interactable)
    {
        foreach (var button in view.PlayerMenus) (button.Interactable, button.Selected) = (interactable, false);
    }

    public void SetMenuButtonInteractable(bool interactable) => view.Menu.Interactable = interactable;

    public void UpdateActiveQuest()
    {
        var quests = QuestDataManager.Instance;
        var captor = map.ActivePlayerWanderer?.GetCaptor();
        view.Quest.Active = isQuestTracked = quests.HasTrackedQuest() || captor is not null;
        if (!view.Quest.Active) return;
        view.QuestTitle.Text = captor is null ? quests.GetTrackedQuestName() : CaptiveTitle;
        view.QuestObjective.Text = captor is null
            ? quests.GetTrackedQuestObjective()
            : Utilities.FormatText(string.Format(CultureInfo.InvariantCulture, CaptiveObjective, captor.Leader.name));
    }

    public void UpdateCharacterButtonNotice(Wanderer player) =>
        view.Notice.Active = player.Leader.attributePoints > 0 || player.Retinue.Any(unit => unit.xp >= GenUnitData.ReadyToUpgrade);

    public void TogglePlayButton(bool playing)
    {
        FastForwardPressed(1f);
        view.Play.Icon.Sprite = Theme.IconSprite(playing ? "pause" : "play");
        view.FastForward.Interactable = playing;
        view.PauseNotice.Active = !playing;
    }

    public void FastForwardPressed(float playSpeed) => view.FastForward.Text = playSpeed switch { < 1.5f => "1x", < 4f => "3x", _ => "5x" };

    /// <summary>
    /// Adds where the bars, buttons and panels shown (the tracked quest's among them) stand on the screen, in pixels: the
    /// map's names make way for them all.
    /// </summary>
    public void CollectControlAreas(List<Rect> into)
    {
        CollectBarsAndButtons(into);
        CollectTrackerArea(into);
    }

    /// <summary>
    /// Adds where the bars and buttons shown stand on the screen, in pixels, without the tracked quest's panel, which steps aside
    /// itself: the quest's sign comes out from under them.
    /// </summary>
    public void CollectBarsAndButtons(List<Rect> into)
    {
        foreach (var cluster in view.Clusters)
            if (cluster != view.Quest && cluster.ActiveInHierarchy) into.Add(cluster.ScreenRect);
    }

    /// <summary>Adds where the tracked quest's panel stands on the screen, in pixels, while it shows.</summary>
    public void CollectTrackerArea(List<Rect> into)
    {
        if (view.Quest.ActiveInHierarchy) into.Add(view.Quest.ScreenRect);
    }

    /// <summary>Adds where the event log's lines now drawn stand on the screen, in pixels.</summary>
    public void CollectLogLineAreas(List<Rect> into) => view.Log.CollectLineAreas(into);


    public void ToggleCenterCameraButton(bool toggle) => view.CenterCamera.Active = toggle;

    public void EnableDevMenu() => view.DevMenu.Active = true;

    protected override void OnUpdate()
    {
        view.ZoomIn.Active = map.mapCamera.zoomedOut;
        view.ZoomOut.Active = !view.ZoomIn.Active;
        // The chart shows every name at once, and the tracked quest would hide a strip of it.
        view.Quest.Active = isQuestTracked && !map.mapCamera.zoomedOut;
        PlaceTracker();
        if (Mouse.Wheel != 0f && !Canvas.IsPointerOverUI(Mouse.Position)) (Mouse.Wheel > 0f ? view.ZoomIn : view.ZoomOut).Click();
    }

    // After the world's labels have found their places this frame.
    protected override void OnLateUpdate()
    {
        inTheLogsWay.Clear();
        map.InSight.GatherOnScreen(MapInSight.KeptClearBy(MapInSight.Asker.Log), inTheLogsWay);
        view.Log.GiveWayTo(inTheLogsWay);
    }

    private static void ShowAmount(Label label, string sprite, int amount)
    {
        label.Text = $"<sprite name={sprite}> {GetShortAmount(amount)}";
        label.Color = amount < 0 ? Utilities.badColor : Utilities.primaryColor;
    }
}
