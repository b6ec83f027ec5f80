namespace Vantrel.Game.Editor;

/// <summary>The scenery editor's frame: it owns the scenery being edited, and switches between trying it and the three menus.</summary>
public sealed partial class ActionworldEditorMenu : Component
{
    private const string TestUnitId = "master-sword";
    private const int TestFighterColorId = 3;

    private readonly ActionworldEditorMenuView view;
    private readonly Actionworld actionworld;
    private readonly ActionCamera actionCamera;
    private readonly HopperManager hopperManager;
    private readonly ActionPauseMenu pauseMenu;
    private Mode mode;

    private ActionworldEditorMenu(ActionworldEditorMenuView view, FightStage stage, ActionPauseMenu pauseMenu)
    {
        (this.view, this.pauseMenu) = (view, pauseMenu);
        (actionworld, actionCamera, hopperManager) = (stage.Actionworld, stage.Camera, stage.HopperManager);
        cameraTarget = Stage.Scene.Add("Camera-Target");
        guideLines = actionCamera.cam.Node.Add(new GuideLines(actionCamera.MaxZoomedOutOrthSize));

        StartMenu = ActionworldEditorStartMenu.Create(this);
        PropertiesMenu = ActionworldEditorPropertiesMenu.Create(this, actionworld);
        EditMenu = ActionworldEditorEditMenu.Create(this, actionworld, actionCamera);
        foreach (var menu in new Component[] { StartMenu, PropertiesMenu, EditMenu }) view.Sections.Add(menu.Node);

        view.ModeDropdown.Changed += index => SetMode((Mode)index);
        view.Pause.OnClick(OpenPauseMenu);
        pauseMenu.resumed += ResumedFromPauseMenu;
        pauseMenu.quit += QuitFromPauseMenu;
        BindCameraButtons();
    }

    /// <summary>In the order of the mode selector's options.</summary>
    public enum Mode { PlayMode, StartMenu, PropertiesMenu, Editor }

    public ActionworldEditorSettings Settings { get; } = ActionworldEditorSettings.LoadSettings();

    internal ActionworldEditorStartMenu StartMenu { get; }
    internal ActionworldEditorPropertiesMenu PropertiesMenu { get; }
    internal ActionworldEditorEditMenu EditMenu { get; }

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public static void BuildScene(Node scene)
    {
        var stage = FightStage.Create(scene);
        var canvas = scene.Add(new Canvas("EditorCanvas"));
        var view = canvas.Add(new ActionworldEditorMenuView());
        var pauseMenu = ActionPauseMenu.Create();
        canvas.Add(pauseMenu.Node);
        canvas.Add(SelectionModal.Create().Node);
        view.Attach(new ActionworldEditorMenu(view, stage, pauseMenu));
    }

    public void ShowConfirmation(string text, string confirmText, string declineText, Action onConfirmed, Action? onDeclined = null)
    {
        GameManager.Instance.binaryChoiceModal.Ask(text, confirmText, declineText, accepted => (accepted ? onConfirmed : onDeclined)?.Invoke());
        SoundManager.Instance.UI(UISound.Open);
    }

    public void ShowSelection(string title, List<string> options, Action<int> onSelected)
    {
        GameManager.Instance.selectionModal.OpenAsGeneric(title, options).Then((confirmed, index) =>
        {
            if (confirmed && index >= 0 && index < options.Count) onSelected(index);
        });
        SoundManager.Instance.UI(UISound.Open);
    }

    protected override void OnStart()
    {
        GameManager.Instance.actionData.canRestart = false;
        SpawnTestFighter();
        Data = Store.DataExists(Settings.lastWorldId) ? Store.LoadDataFromId(Settings.lastWorldId) : Store.GetDefaultActionworld();
        InitActionworld();
        actionCamera.Init();
        LimitCameraToWalls();
        ResetUndoHistory();
        TakeControlOfFighter(positionInstantly: true);
        OfferRecovery();
    }

    protected override void OnUpdate()
    {
        if (mode != Mode.PlayMode)
        {
            HandlePointer();
            MoveCameraTarget();
        }
        CountTowardsAutosave();
    }

    private void SpawnTestFighter()
    {
        var unit = ContentDataManager.Instance.GetUnit(TestUnitId);
        var character = new CharacterData();
        character.SetRandomCultureAppearance(Rng.Pick(unit.cultures));
        character.itemColorId = TestFighterColorId;
        hopperManager.SetPlayerHopper(0, 0);
        hopperManager.PlayerHopper.Init(character, unit.GenerateInventory(), null);
    }
}
