/*
 * Runs the tutorial as one activity: Build creates the scene's manager and its TutorialBattle, and
 * the constructor frames the battle with an arrival cutscene and a farewell. StartActivity stages
 * the cast with time stopped, then waits for the load to finish before it starts the base class.
 * StartGameplay hands over to the battle, whose ended event leads to EndGameplay. EndActivity
 * unlocks the achievement and returns to the main menu.
 */
namespace Vantrel.Game.Activities;

/// <summary>The tutorial scene: offered on the very first start, and open from the main menu ever after.</summary>
public sealed class AWActivityTutorialBattle : AWActivity
{
    private readonly TutorialBattle tutorialBattle;

    private AWActivityTutorialBattle(AWActivityManager scene, TutorialBattle tutorialBattle) : base(scene, ActionworldActivity.None,
        introBlocks: [AWActivityBlockCutscenes.Create(scene, TutorialStory.Arrival(tutorialBattle.SpawnWeapons))],
        outroBlocks: [AWActivityBlockCutscenes.Create(scene, TutorialStory.Farewell(tutorialBattle.Cheer))])
    {
        this.tutorialBattle = tutorialBattle;
        tutorialBattle.ended += EndGameplay;
    }

    private static GameManager Game => GameManager.Instance;

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root, poolSize: 1);
        scene.SetActivity(new AWActivityTutorialBattle(scene, TutorialBattle.Create(scene)));
    }

    public override void StartActivity()
    {
        (Game.gameMode, Time.Scale) = (GameMode.Tutorial, 0f);
        activityManager.ShowScenery(TutorialStory.SceneryId);
        tutorialBattle.Init();
        StartRoutine(StartOnceLoaded());
    }

    public override void StartGameplay() => tutorialBattle.StartTutorial();

    public override void EndActivity()
    {
        // End does nothing once the first play is over, so a replay records no event, while the
        // unlock is requested each time.
        FirstPlay.End("tutorialCompleted");
        AchievementManager.Instance.Unlock(AchievementIds.ReadyForBattle);
        Game.ToMainMenu();
    }

    // The last thing that a load does is to set the time scale, which would undo ours.
    private IEnumerator<Wait> StartOnceLoaded()
    {
        yield return Wait.Until(() => !Game.IsLoading);
        base.StartActivity();
        if (!FirstPlay.IsOn) yield break;

        FirstPlay.Record("tutorialStarted");
        // Holds the arrival still behind the modal until PlayTutorial sets the scale back to 1.
        Time.Scale = 0f;
        Game.binaryChoiceModal.Ask("Play the Tutorial?\n", "Yes, play tutorial", "No, maybe later", PlayTutorial);
        Game.binaryChoiceModal.FocusLeftChoice();
    }

    private static void PlayTutorial(bool confirmed)
    {
        if (confirmed)
        {
            Time.Scale = 1f;
            FirstPlay.Record("tutorialAccepted");
            return;
        }
        // Declining also clears and saves the first-play flag, so the question is not asked on a
        // later visit.
        FirstPlay.End("tutorialSkippedInstantly");
        Game.ToMainMenu();
    }
}
