/*
 * Stages an execution from the prisoner's last words to the return to the campaign. Build makes
 * the scene, and StartActivity resets the shared ActionData, writes the cutscenes and places both
 * figures. The end of the intro's camera move calls OnLastWordsDone, which opens the choice.
 * Confirm runs a timed sequence of swing, curtains, death and EndGameplay, while Cancel goes
 * straight to EndActivity. The outcome stays OutcomeNone unless the sequence reaches
 * OnExecutionComplete.
 */
namespace Vantrel.Game.Activities;

/// <summary>A prisoner kneels, says their last words, and the player decides. There is no fight: the blow is staged.</summary>
public sealed class AWActivityExecuteCharacter : AWActivity
{
    public const string SceneryId = "Execution-Scene", AxeId = "axe-2h-woodcutter";

    private const float WindUpSeconds = 0.6f, CurtainSeconds = 0.3f, SilenceSeconds = 0.1f;

    /// <summary>Holds the axe back, so that it is still falling when the curtains meet.</summary>
    private const float HesitationSeconds = 0.28f;

    private readonly ExecutionChoiceView choiceUI = new ExecutionChoiceView().Hidden();
    private readonly Scaffold scaffold;

    /// <summary>
    /// StartActivity casts the first intro block and the first outro block to cutscene blocks, so
    /// these must stay at index 0.
    /// </summary>
    private AWActivityExecuteCharacter(AWActivityManager scene) : base(scene, ActionworldActivity.ExecuteCharacter,
        introBlocks: [AWActivityBlockCutscenes.Create(scene)],
        outroBlocks: [AWActivityBlockCutscenes.Create(scene), AWActivityBlockLoot.Create(scene)])
    {
        scaffold = scene.Node.Add(new Scaffold());
        scene.BlockCanvas.Add(choiceUI);
        // The news that the prisoner brings from the map stands at the top left, as over a fight's opening, clear of the two
        // figures and of the words and the choice at the foot.
        scene.BlockCanvas.Attach(new ToastLane(ToastLane.Screen.Opening));
        choiceUI.Confirm.Clicked += ConfirmButtonClicked;
        choiceUI.Cancel.Clicked += CancelButtonClicked;
    }

    private static SoundManager Sounds => SoundManager.Instance;
    /// <summary>
    /// This is the character held in ActionData itself, so the health written at the end goes into
    /// the shared data.
    /// </summary>
    private static CharacterData Condemned => ActionData.p2.character;
    private Hopper Executioner => activityManager.hopperManager.p1Hoppers[0];
    private Hopper Victim => activityManager.hopperManager.p2Hoppers[0];

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root, poolSize: 1);
        scene.SetActivity(new AWActivityExecuteCharacter(scene));
    }

    /// <summary>
    /// The base class is started last, when the cutscenes are written and both figures stand in
    /// place.
    /// </summary>
    public override void StartActivity()
    {
        (ActionData.p1.retinue, ActionData.p2.retinue, ActionData.canRestart, ActionData.outcome) = ([], [], false, ActionData.OutcomeNone);
        WriteCutscenes((AWActivityBlockCutscenes)introBlocks[0], (AWActivityBlockCutscenes)outroBlocks[0]);

        activityManager.actionCamera.SetZoom(0f);
        activityManager.actionCamera.CustomZoom(0f, 0.75f, speed: 0.1f);
        activityManager.ShowScenery(SceneryId);
        SpawnExecutioner(activityManager.actionworld.P1Spawn);
        SpawnVictim(activityManager.actionworld.P2Spawn);
        Sounds.Music(activityManager.actionworld.MusicId);
        base.StartActivity();
    }

    public override void EndActivity() => GameManager.Instance.ToCampaignModeGame();

    /// <summary>
    /// The random idle offset keeps the two figures from moving in step.
    /// </summary>
    private static void SpawnHopper(Hopper hopper, CharacterData character, InventoryData inventory, float x)
    {
        (hopper.Node.Active, hopper.WeaponsSheathed) = (true, true);
        hopper.Init(character, inventory, null);
        hopper.tr.Position = new Vector2(x, 0f);
        hopper.RandomizeIdleAnimationOffset();
    }

    private void WriteCutscenes(AWActivityBlockCutscenes intro, AWActivityBlockCutscenes outro)
    {
        if (!string.IsNullOrEmpty(ActionData.referenceIdA)) intro.AddCutscene(AWCutscene.Dialogue(AWCutsceneSide.NPC, ActionData.referenceIdA));
        // Added even when there are no last words, because its endEvent is what brings up the
        // choice. Without it the scene would stop here.
        intro.AddCutscene(AWCutscene.MoveCamera(0f, 0f) with { endDelay = 0.5f, endEvent = OnLastWordsDone });

        string fate = Utilities.Colored($"Has Met {(Condemned.male ? "His" : "Her")} End", Utilities.secondaryBrownColor);
        outro.AddCutscene(AWCutscene.Title($"<size=64>{Condemned.name}</size>\n {fate}", fontSize: 42, duration: 3f));
        outro.useLetterbox = false;
    }

    // The axe is only lent, so it goes into a copy of the player's inventory.
    private void SpawnExecutioner(float x)
    {
        var kit = ActionData.p1.inventory.Copy();
        (kit.weaponId, kit.offWeaponId, kit.shieldId, kit.missilesId) = (AxeId, "", "", "");
        SpawnHopper(Executioner, ActionData.p1.character, kit, x);
        // SpawnHopper leaves the weapons sheathed, so one press and release of the sheathe button
        // brings out the axe. It must follow the spawn.
        Executioner.StartActionButton(Hopper.SheatheButton);
        Executioner.StopActionButton(Hopper.SheatheButton);
        activityManager.hopperManager.SetPlayerHopper(0, 0);
    }

    /// <summary>
    /// The victim is made unhittable, so the death does not hang on the swing landing:
    /// OnExecutionComplete brings it about.
    /// </summary>
    private void SpawnVictim(float x)
    {
        SpawnHopper(Victim, Condemned, ActionData.p2.inventory, x);
        Victim.Surrender();
        Victim.SetWeaponsVisible(false);
        Victim.appearance.SetHelmetVisible(false);
        (Victim.appearance.cloakTr.Active, Victim.IsUnhittable) = (false, true);
        // Must follow the spawn, since the block is placed from the victim's position and facing:
        // at x = 3 with a FaceDirection of -1 it stands at 2.28.
        scaffold.PlaceBlockBefore(Victim);
    }

    /// <summary>
    /// Starts an action direction and ends it at once with noAction, so that no blow is asked for
    /// yet; Swing starts the one that counts.
    /// </summary>
    private void OnLastWordsDone()
    {
        choiceUI.Show(Condemned.name);
        Executioner.StartActionDirection();
        Executioner.StopActionDirection(noAction: true);
    }

    private void ConfirmButtonClicked()
    {
        Sounds.UI(UISound.Confirm);
        // Hidden before anything is timed, so that a second click cannot start a second execution.
        choiceUI.Active = false;
        // Runs beside the sequence below. The swing starts at 0.28 s, the curtains set out at 0.6
        // s and meet at 0.9 s, and EndGameplay follows at 1.0 s. A change to one of these times
        // shifts what can be seen of the blow.
        Tween.After(this, HesitationSeconds, Swing);
        new Sequence(this)
            .Pause(WindUpSeconds)
            .Append(scaffold.DrawCurtains(CurtainSeconds, activityManager.actionCamera.LimitHalfWidth))
            .Call(OnExecutionComplete)
            .Pause(SilenceSeconds)
            .Call(EndGameplay);
    }

    private void Swing()
    {
        Executioner.StartActionDirection();
        Executioner.UpdateActionDirection(-Vector2.UnitY);
    }

    /// <summary>
    /// Runs once the curtains have met, so the death itself is out of sight, and sets the outcome
    /// before EndGameplay is called.
    /// </summary>
    private void OnExecutionComplete()
    {
        ActionData.outcome = ActionData.OutcomeP1Won;
        Sounds.HitFlesh(DamageType.Cut, critical: true, Victim.Position);
        Victim.Die(Vector2.Zero, 0f, Executioner);
        // Below zero means dead; zero would read as knocked out, as in ReportRow.
        Condemned.health = -1;
    }

    /// <summary>
    /// Skips EndGameplay, and leaves the prisoner's health and the outcome as they were.
    /// </summary>
    private void CancelButtonClicked()
    {
        Sounds.UI(UISound.Decline);
        choiceUI.Active = false;
        EndActivity();
    }
}
