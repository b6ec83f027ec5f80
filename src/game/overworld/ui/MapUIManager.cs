namespace Vantrel.Game.Overworld.UI;

/// <summary>Owns the HUD and every panel of the map. One panel is open at a time, and the map stands still beneath it.</summary>
public sealed partial class MapUIManager : Component
{
    public readonly MapUIHUD hud;
    public readonly MapUIMap map;
    public readonly MapUIPauseMenu pauseMenu = MapUIPauseMenu.Create();
    public readonly MapUIDevMenu devMenu;
    public readonly MapUIInteractionMenu interactionMenu;
    public readonly MapUIWandererMenu wandererMenu;
    public readonly MapUIFactionMenu factionMenu;
    public readonly MapUIWorldMenu worldMenu;
    public readonly MapUIEventMenu mapEventMenu;
    public readonly MapUIEndOfBattleMenu endOfBattleMenu;
    public readonly MapUICreateFactionMenu createFactionMenu;
    public readonly MapUIGameOverMenu gameOverMenu = MapUIGameOverMenu.Create();

    private readonly MapManager mapManager;
    private readonly Canvas canvas = new();
    private readonly Component[] panels;
    private readonly List<Renderer> renderers = [];

    private MapUIManager(MapManager mapManager)
    {
        this.mapManager = mapManager;
        hud = MapUIHUD.Create(mapManager, this, canvas.Attach(new MapLogManager(mapManager)));
        wandererMenu = MapUIWandererMenu.Create(mapManager);
        map = MapUIMap.Create(mapManager);
        worldMenu = MapUIWorldMenu.Create(mapManager, map.mapDisplay);
        mapEventMenu = MapUIEventMenu.Create(mapManager);
        devMenu = MapUIDevMenu.Create(mapManager);
        interactionMenu = MapUIInteractionMenu.Create(mapManager);
        endOfBattleMenu = MapUIEndOfBattleMenu.Create(mapManager);
        factionMenu = MapUIFactionMenu.Create(mapManager);
        createFactionMenu = MapUICreateFactionMenu.Create(mapManager);
        panels =
        [
            map, pauseMenu, devMenu, interactionMenu, wandererMenu, factionMenu, worldMenu, mapEventMenu, endOfBattleMenu,
            createFactionMenu, gameOverMenu,
        ];
        foreach (var panel in panels) canvas.Add(panel.Node).Active = false;

        // The top bar stays within reach over the panels.
        canvas.Add(hud.Node);
        canvas.Attach(ToastLane.OnTheMap(KeptInSight, hud.QuestPanel));
        ListenToPanels();
    }

    private Wanderer Player => mapManager.ActivePlayerWanderer!;

    // The toasts keep off the party, the tracked quest's sign and the place it leads to, as they would otherwise hide where to go
    // next, and off the name of every settlement and lair. They look every frame, so the list is filled and the renderers are
    // gathered into a list kept for it.
    private void KeptInSight(List<Rect> kept)
    {
        if (mapManager.mapCamera is not { } camera || mapManager.ActivePlayerWanderer is not { } player) return;
        AddDrawn(player.Node, camera.cam, kept);
        var names = mapManager.labels.PlaceNames;
        for (int i = 0; i < names.Count; i++) kept.Add(OnCanvas(camera.cam, names[i]));
        if (mapManager.questMarker is not { } marker) return;
        if (marker.TryGetArea(out var sign)) kept.Add(OnCanvas(camera.cam, sign));
        if (marker.Target?.Tr is { ActiveInHierarchy: true } target) AddDrawn(target, camera.cam, kept);
    }

    private void AddDrawn(Node node, Camera camera, List<Rect> kept)
    {
        renderers.Clear();
        node.GetInChildren(renderers);
        foreach (var renderer in renderers)
            if (renderer.IsRunning && renderer.Bounds is { Width: > 0f, Height: > 0f } drawn) kept.Add(OnCanvas(camera, drawn));
    }

    private static Rect OnCanvas(Camera camera, Rect world) =>
        Rect.FromCorners(Canvas.FromScreen(camera.WorldToScreen(world.Min)), Canvas.FromScreen(camera.WorldToScreen(world.Max)));

    /// <summary>Builds the interface and the event log on a canvas of their own, which is the component's node.</summary>
    public static MapUIManager Create(MapManager mapManager)
    {
        var ui = new MapUIManager(mapManager);
        return ui.canvas.Attach(ui);
    }

    public void Init()
    {
        map.mapDisplay.Init();
        CloseAllUI(false);
        ToggleHUD(true);
    }

    public void ToggleInput(bool toggle) => canvas.TakesInput = toggle;

    public bool PlayerIsInAMenu()
    {
        var game = GameManager.Instance;
        Component?[] modals =
            [game.binaryChoiceModal, game.textInputModal, game.selectionModal, game.diceRollModal, mapManager.mapInteractableSelection];
        return panels.Concat(modals).Any(menu => menu is { IsDestroyed: false, Node.Active: true });
    }

    /// <summary>Hides whatever is open without telling it, and the map's controls or the whole HUD with it.</summary>
    public void CloseAllUI(bool closeAllHUD)
    {
        if (closeAllHUD) ToggleHUD(false);
        else hud.ToggleGameHUD(false);

        var partyMayHaveChanged = wandererMenu.Node.Active;
        foreach (var panel in panels) panel.Node.Active = false;
        if (partyMayHaveChanged) mapManager.ActivePlayerWanderer?.Refresh(true);
    }

    protected override void OnStart() => mapManager.mapCamera.becameCentered += centered => hud.ToggleCenterCameraButton(!centered);
}
