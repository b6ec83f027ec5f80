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

    // The toasts keep off what would otherwise hide where to go next. They look every frame.
    private void KeptInSight(List<Rect> kept)
    {
        if (mapManager.mapCamera is null || mapManager.ActivePlayerWanderer is null) return;
        mapManager.InSight.GatherOnCanvas(MapInSight.KeptClearBy(MapInSight.Asker.Notices), kept);
    }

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
