/*
 * Drives the tutorial as a chain of steps, each begun by the event that ends the one before.
 * StartTutorial asks for the controls on a first play, or goes straight to MadeControlsChoice.
 * Picking up a weapon then starts the lesson cutscenes, their end opens the exercise with the
 * dummy, and the fifth hit raises ended. HandOverToPlayer and TakeOverFromPlayer switch input,
 * camera and HUD together between the player's turns and the scripted ones.
 */
namespace Vantrel.Game.Activities;

/// <summary>The tutorial's course: choose the controls, pick up a weapon, hear the lesson, beat the dummy.</summary>
public sealed partial class TutorialBattle : Component
{
    private const int HitsNeeded = 5, SuccessStinger = 2;
    private const float ZoomSeconds = 0.5f, SuccessSeconds = 1f;
    private const string Chapter = "The Beginning";

    private readonly AWActivityManager activityManager;
    private readonly TutorialBattleUI ui;
    private readonly AWActivityBlockCutscenes lesson;
    private int dummyHitCount;

    private TutorialBattle(AWActivityManager scene)
    {
        activityManager = scene;
        ui = TutorialBattleUI.Create(scene, this);
        // Left without steps here, because the lesson's text depends on the controls that the
        // player may still have to choose.
        lesson = AWActivityBlockCutscenes.Create(scene);
        lesson.ended += EndBlock;
        trainingDummy = TrainingDummy.Create(scene.Node, new Vector2(TutorialStory.DummyX, 0f));
        trainingDummyIndicatorTr = CreateMarker(scene.Node);
    }

    public event Action? ended;

    protected override bool Ticks => false;

    private static SettingsData Settings => SettingsManager.Instance.settingsData;
    private HopperManager hopperManager => activityManager.hopperManager;
    private ActionCamera actionCamera => activityManager.actionCamera;

    public static TutorialBattle Create(AWActivityManager scene) => scene.Node.Add(nameof(TutorialBattle), new TutorialBattle(scene));

    public void StartTutorial()
    {
        // After the first play the stored scheme stands, and the dialog is passed over.
        if (!FirstPlay.IsOn)
        {
            MadeControlsChoice();
            return;
        }
        ui.OpenControlsChoice();
        Time.Scale = 0f;
    }

    public void MadeControlsChoice()
    {
        // Undoes the stop that StartTutorial makes while the dialog is open.
        Time.Scale = 1f;
        hopperManager.InitPlayerHopper();
        // Actions stay off until a weapon is picked up, although HandOverToPlayer switches the
        // input on just after this.
        hopperManager.SetPlayerCanActionInput(false);
        HandOverToPlayer();
        ui.SetObjective(Chapter, "Pick up the [h]glaive[/h] or the [h]sword[/h]");
        MarkWeapons();
        FirstPlay.Record(Settings.buttonControls ? "tutorialChoseButtons" : "tutorialChoseSwiping");
    }

    private void PlayerPickedUpWeapon()
    {
        // The first pickup ends the step. The handler leaves both weapons, so taking the other one
        // later does not start the lesson again.
        foreach (var weapon in weapons) weapon.pickedUpByPlayer -= PlayerPickedUpWeapon;
        weaponMarkers?.Clear();
        hopperManager.SetPlayerCanActionInput(true);
        Succeed("tutorialStepOne");
        StartBlock();
    }

    private void StartBlock()
    {
        TakeOverFromPlayer();
        foreach (var step in TutorialStory.Lesson(Settings.buttonControls)) lesson.AddCutscene(step);
        lesson.Node.Active = true;
        lesson.StartBlock();
    }

    private void EndBlock()
    {
        lesson.Node.Active = false;
        HandOverToPlayer();
        ShowHitCount();
        ui.ShowFightingKeys();
        // Subscribed only now, so blows that land on the dummy before the lesson are not counted.
        trainingDummy.getHit += HitTrainingDummy;
        trainingDummyIndicatorTr.Active = true;
    }

    private void HitTrainingDummy(WeaponHit hit)
    {
        dummyHitCount++;
        ShowHitCount();
        // Hits one to four only update the counter. The fifth shows 5/5 and drops the handler, so
        // a further hit cannot end the tutorial twice.
        if (dummyHitCount < HitsNeeded) return;
        trainingDummy.getHit -= HitTrainingDummy;
        Succeed("tutorialStepTwo");
        EndTutorial();
    }

    private void EndTutorial()
    {
        TakeOverFromPlayer();
        trainingDummyIndicatorTr.Active = false;
        ended?.Invoke();
    }

    private void ShowHitCount() => ui.SetObjective(Chapter, $"Hit the training dummy [h]({dummyHitCount}/{HitsNeeded})[/h]");

    private void Succeed(string eventName)
    {
        ui.ActionText("Success!", SuccessSeconds);
        SoundManager.Instance.MusicSFX(SuccessStinger);
        FirstPlay.Record(eventName);
    }

    private void HandOverToPlayer()
    {
        hopperManager.TogglePlayerAI(false);
        hopperManager.ToggleInput(true);
        actionCamera.ToggleZoom(false, ZoomSeconds);
        actionCamera.SetTargetHopper(Hero, slowFollow: true);
        ui.ToggleHUD(true);
    }

    private void TakeOverFromPlayer()
    {
        ui.ToggleHUD(false);
        hopperManager.HideControls();
        actionCamera.ToggleZoom(true, ZoomSeconds);
        // The target is where the hero already stands, so the AI takes him over without walking
        // him off before a cutscene moves him.
        Send(hopperManager.p1HopperAIs[0], Hero.Position.X);
    }
}
