/*
 * Builds the scenery editor and runs it. Build makes the scene and view, the constructor creates
 * the three menus and wires the controls, and OnStart loads a world and puts the fighter in it.
 * The mode selector drives SetMode, and mode then decides in OnUpdate who reads the pointer. The
 * menus share this object's Data, history and dialogs.
 */
namespace Vantrel.Game.Editor;

/// <summary>The scenery editor's frame: it owns the scenery being edited, and switches between trying it and the three menus.</summary>
public sealed partial class ActionworldEditorMenu : Component
{
    private const string TestUnitId = "master-sword";
    private const int TestFighterColorId = 3;

    private readonly ActionworldEditorMenuView view;
    private readonly AWActivityManager scene;
    private readonly Actionworld actionworld;
    private readonly ActionCamera actionCamera;
    private readonly HopperManager hopperManager;
    /// <summary>
    /// This starts as PlayMode, the enum's zero value, which is why OnStart gives the fighter
    /// control without calling SetMode.
    /// </summary>
    private Mode mode;

    private ActionworldEditorMenu(ActionworldEditorMenuView view, AWActivityManager scene)
    {
        (this.view, this.scene) = (view, scene);
        (actionworld, actionCamera, hopperManager) = (scene.actionworld, scene.actionCamera, scene.hopperManager);
        cameraTarget = scene.Node.Add("Camera-Target");
        guideLines = actionCamera.cam.Node.Add(new GuideLines(actionCamera.MaxZoomedOutOrthSize));

        // The menus receive this object before it is complete: the scene's fields are set, but
        // Data is an empty record until OnStart loads one.
        StartMenu = ActionworldEditorStartMenu.Create(this);
        PropertiesMenu = ActionworldEditorPropertiesMenu.Create(this, actionworld);
        EditMenu = ActionworldEditorEditMenu.Create(this, actionworld, actionCamera);
        foreach (var menu in new Component[] { StartMenu, PropertiesMenu, EditMenu }) view.Sections.Add(menu.Node);
        // A test fight's notices stand where a fight's do, clear of the same controls, or at the top under the hint.
        view.PlayMode.Attach(ToastLane.AmongTheControls(hopperManager.ControlsDrawn, () => view.PlayMode.CanvasRect));

        view.ModeDropdown.Changed += index => SetMode((Mode)index);
        // Closing goes through the selector and not straight to SetMode, so that the selector
        // shows the play mode too.
        view.CloseMenu.OnClick(() => view.ModeDropdown.Index = (int)Mode.PlayMode);
        view.Pause.OnClick(OpenPauseMenu);
        scene.pauseMenu.resumed += ResumedFromPauseMenu;
        scene.pauseMenu.quit += QuitFromPauseMenu;
        BindCameraButtons();
    }

    /// <summary>In the order of the mode selector's options.</summary>
    public enum Mode { PlayMode, StartMenu, PropertiesMenu, Editor }

    public ActionworldEditorSettings Settings { get; } = ActionworldEditorSettings.LoadSettings();

    internal ActionworldEditorStartMenu StartMenu { get; }
    internal ActionworldEditorPropertiesMenu PropertiesMenu { get; }
    internal ActionworldEditorEditMenu EditMenu { get; }

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;
    private Hopper TestFighter => hopperManager.p1Hoppers[0];

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root, poolSize: 1);
        var view = scene.HudCanvas.Add(new ActionworldEditorMenuView());
        // The selection modal is added to this scene's canvas because ShowSelection needs one to
        // open.
        scene.BlockCanvas.Add(SelectionModal.Create().Node);
        view.Attach(new ActionworldEditorMenu(view, scene));
    }

    /// <summary>
    /// The answer picks one of the two callbacks; without onDeclined, declining does nothing
    /// further.
    /// </summary>
    public void ShowConfirmation(string text, string confirmText, string declineText, Action onConfirmed, Action? onDeclined = null)
    {
        GameManager.Instance.binaryChoiceModal.Ask(text, confirmText, declineText, accepted => (accepted ? onConfirmed : onDeclined)?.Invoke());
        SoundManager.Instance.UI(UISound.Open);
    }

    public void ShowSelection(string title, List<string> options, Action<int> onSelected)
    {
        GameManager.Instance.selectionModal.OpenAsGeneric(title, options).Then((confirmed, index) =>
        {
            // A cancelled dialog or an index outside the options is dropped, so onSelected can
            // index its own list without checking.
            if (confirmed && index >= 0 && index < options.Count) onSelected(index);
        });
        SoundManager.Instance.UI(UISound.Open);
    }

    protected override void OnStart()
    {
        SpawnTestFighter();
        // The last world may have been deleted or never set, and then the default is used. The
        // steps of OpenWorld are repeated here in part because OpenWorld itself would delete the
        // recovery copy that OfferRecovery has yet to read.
        Data = Store.DataExists(Settings.lastWorldId) ? Store.LoadDataFromId(Settings.lastWorldId) : Store.GetDefaultActionworld();
        InitActionworld();
        actionCamera.Init();
        LimitCameraToWalls();
        // The history starts from the loaded state, so the first undo cannot go back to the empty
        // record.
        ResetUndoHistory();
        TakeControlOfFighter(positionInstantly: true);
        // The offer comes last, since accepting it replaces the world and needs the scene already
        // set up.
        OfferRecovery();
    }

    protected override void OnUpdate()
    {
        // In the play mode the camera follows the fighter, so drags and camera buttons are
        // ignored. The autosave below counts in every mode.
        if (mode != Mode.PlayMode)
        {
            HandlePointer();
            MoveCameraTarget();
        }
        CountTowardsAutosave();
    }

    private void SpawnTestFighter()
    {
        // The unit must exist in the faction data, as its cultures and inventory are read without
        // a null check.
        var unit = FactionDataManager.Instance.GetUnit(TestUnitId)!;
        var character = new CharacterData();
        // Culture and appearance are drawn anew at each start; the unit and the colour are fixed.
        character.SetRandomCultureAppearance(Rng.Pick(unit.cultures));
        character.itemColorId = TestFighterColorId;
        TestFighter.Node.Active = true;
        TestFighter.Init(character, unit.GenerateInventory(), null);
        hopperManager.SetPlayerHopper(TestFighter);
        hopperManager.InitPlayerHopper();
    }
}
