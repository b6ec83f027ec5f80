namespace Vantrel.Game.Activities;

/// <summary>
/// The root of a side-view scene, with everything that all of them have: scenery, camera, fighters, controls, pause menu
/// and photo mode. Once the scene is up it starts its activity, if it was given one.
/// </summary>
public sealed class AWActivityManager : Component
{
    private const int HudOrder = 10, BlocksOrder = 20, PauseOrder = 30;
    private const int WeaponsPerFighter = 7, SpareWeapons = 30, SpareShields = 20;

    public readonly Actionworld actionworld;
    public readonly ActionCamera actionCamera;
    public readonly HopperManager hopperManager;
    public readonly PhotoMode photoMode;
    public readonly ActionPauseMenu pauseMenu;

    // What the scene's canvases show, looked through every frame for the controls that stand among the fight's.
    private readonly List<Control> shownOver = [];
    private float timeScaleWhenPaused = 1f;

    private AWActivityManager(Node root, int poolSize)
    {
        actionworld = Actionworld.Create(root);
        actionCamera = ActionCamera.Create(root, actionworld);
        root.Add("Popups", new PopupManager(stacks: true));
        ActionVFXManager.Create(root);
        EquipmentManager.Create(root, 2 * poolSize * WeaponsPerFighter + SpareWeapons, 2 * poolSize + SpareShields);
        hopperManager = HopperManager.Create(root, actionCamera, poolSize);
        PopupManager.Instance.KeepRemarksOffControls(hopperManager.buttonControls.ShownAreas);
        PopupManager.Instance.KeepOffFighters(hopperManager.FacesAndBodiesShown);
        PopupManager.Instance.HoldRemarksWhile(() => actionCamera.IsZooming);

        HudCanvas = root.Add(new Canvas("HUD", HudOrder));
        BlockCanvas = root.Add(new Canvas("UI", BlocksOrder));
        photoMode = PhotoMode.Create(actionCamera);
        pauseMenu = ActionPauseMenu.Create(photoMode);
        var pauseCanvas = root.Add(new Canvas("Pause", PauseOrder));
        pauseCanvas.Add(pauseMenu.Node);
        pauseCanvas.Add(photoMode.Node);
    }

    public AWActivity? activity { get; private set; }

    /// <summary>For what is shown over the running fight.</summary>
    public Canvas HudCanvas { get; }

    /// <summary>Holds the activity's blocks, above the HUD and below the pause menu.</summary>
    public Canvas BlockCanvas { get; }

    /// <summary>
    /// Where the controls now shown are drawn, with their keys, on the canvas: the fight's own, and any shown over the field
    /// that stands among them (<see cref="Control.IsAmongTheControls"/>), as the button to go on after a fight.
    /// </summary>
    public void ControlsDrawn(List<Rect> into)
    {
        hopperManager.ControlsDrawn(into);
        shownOver.Clear();
        if (HudCanvas.Visible) HudCanvas.AddShownTree(shownOver);
        if (BlockCanvas.Visible) BlockCanvas.AddShownTree(shownOver);
        foreach (var control in shownOver)
        {
            if (!control.IsAmongTheControls) continue;
            into.Add(control.CanvasRect);
            for (int i = 0; i < control.Children.Count; i++)
                if (control.Children[i] is KeyCap { ActiveInHierarchy: true } cap) into.Add(cap.CanvasRect);
        }
    }

    /// <param name="poolSize">Fighters a side, standing and fallen.</param>
    public static AWActivityManager Create(Node root, int poolSize = HopperManager.FullPoolSize) =>
        root.Attach(new AWActivityManager(root, poolSize));

    public T SetActivity<T>(T activity) where T : AWActivity => (T)(this.activity = Node.Add("Activity", activity));

    /// <summary>Lays a scenery out, and fits the camera and the fighters to it.</summary>
    public void ShowScenery(ActionworldData data)
    {
        actionworld.Init(data);
        actionCamera.Init();
        actionCamera.SetCameraXLimits(actionworld.MinX, actionworld.MaxX);
        hopperManager.SetActionworld(actionworld);
    }

    public void ShowScenery(string? id) => ShowScenery(ActionworldDataManager.Instance.LoadDataFromId(id));

    /// <summary>Stops time and takes the controls away. Refused while the ring of extras is open, which slows time itself.</summary>
    public bool TryPause()
    {
        if (hopperManager.buttonControls.ExtrasButtonsOpen) return false;
        hopperManager.HideControls();
        (timeScaleWhenPaused, Time.Scale) = (Time.Scale, 0f);
        return true;
    }

    /// <summary>Undoes <see cref="TryPause"/>, with whatever options were changed meanwhile.</summary>
    public void Resume()
    {
        Time.Scale = timeScaleWhenPaused;
        hopperManager.UpdateSettingsDependentVariablesForHoppers();
        hopperManager.ToggleInput(true);
    }

    protected override void OnStart() => activity?.StartActivity();
}
