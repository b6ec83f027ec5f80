namespace Vantrel.Game.Activities;

/// <summary>The player, who is always P1 here, meets one opponent after another until they fall or none is left.</summary>
public sealed class AWActivityArenaPractice : AWActivity
{
    private const int VictoryJingle = 0, FallenJingle = 3;
    private const int TitleSize = 100;

    /// <summary>One standing, and the most that may be left lying.</summary>
    private const int PoolSize = 11;

    // What the first opponent is worth, and by how much each is worth more than the last.
    private const float FirstXP = 10f, XPGrowth = 1.03f, GoldGrowth = 1.1f;

    private readonly BattleManager battleManager;
    private int opponentsAlive, opponentsDefeated;

    private AWActivityArenaPractice(AWActivityManager scene, BattleManager battle) : base(scene, ActionworldActivity.ArenaPractice,
        introBlocks: [AWActivityBlockCutscenes.Create(scene)],
        outroBlocks: [AWActivityBlockCutscenes.Create(scene)])
    {
        battleManager = battle;
        (battle.OverrideMaxBattleSideSize, battle.OverrideEndHandling, battle.HoppersCanBeKilled) = (1, true, false);
        battle.ended += EndGameplay;
        battle.p1HopperDied += PlayerHopperDied;
        battle.p2HopperDied += OpponentHopperDied;
    }

    private Hopper Player => activityManager.hopperManager.PlayerHopper!;

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root, PoolSize);
        scene.SetActivity(new AWActivityArenaPractice(scene, BattleManager.Create(scene)));
    }

    public override void StartActivity()
    {
        var practice = GameManager.Instance.arenaTournament = ActionworldDataManager.Instance.LoadArenaTournament(ActionData.referenceIdA)
            ?? throw new InvalidOperationException($"There is no practice '{ActionData.referenceIdA}'.");
        ActionData.referenceIntA = ActionData.referenceIntB = ActionData.referenceIntC = 0;
        (ActionData.p1.retinue, ActionData.p2, ActionData.canRestart) = ([], PracticeLineup.Build(practice), false);
        (ActionData.outcome, ActionData.practiceEnd) = (ActionData.OutcomeNone, FightOutcome.None);
        opponentsAlive = practice.fighterCount;

        activityManager.actionCamera.CustomZoom(1f, 0f, speed: 0.5f);
        activityManager.ShowScenery(practice.actionworldId);
        battleManager.SetActionworld(activityManager.actionworld);
        battleManager.Init();
        WriteIntro((AWActivityBlockCutscenes)introBlocks[0]);
        SoundManager.Instance.Music(activityManager.actionworld.MusicId);
        base.StartActivity();
    }

    public override void StartGameplay() => battleManager.StartBattle();

    public override void EndGameplay()
    {
        ((AWActivityBlockCutscenes)outroBlocks[0]).AddCutscene(AWCutscene.Title($"Final Score: {opponentsDefeated}", TitleSize, 3f));
        base.EndGameplay();
        battleManager.HideAllUI();
        battleManager.ui.HideActionText();
    }

    public override void EndActivity()
    {
        (ActionData.p1.character.health, ActionData.p2.character.health) = (ActionData.p1StartHealth, ActionData.p2StartHealth);
        GameManager.Instance.ToCampaignModeGame();
    }

    // The map hears of the fall, so that nobody there greets the hero as though they had walked out of the ring unbeaten.
    private static void PlayerHopperDied()
    {
        ActionData.practiceEnd = FightOutcome.KnockedOut;
        SoundManager.Instance.MusicSFX(FallenJingle);
    }

    // The camera waits between the two, so that the player sees where each bout's opponent comes from.
    private void WriteIntro(AWActivityBlockCutscenes intro)
    {
        intro.AddCutscene(AWCutscene.MoveCamera((battleManager.P1Spawn + battleManager.P2Spawn) / 2f, 0.7f));
        intro.AddCutscene(AWCutscene.Title("Get Ready!", TitleSize, 1f));
        intro.AddCutscene(AWCutscene.Title("Fight!", TitleSize, 1f));
    }

    private int CalculateXP() => Calc.Round(FirstXP * MathF.Pow(XPGrowth, opponentsDefeated - 1));

    private int CalculateGold() => Calc.Round(MathF.Pow(GoldGrowth, opponentsDefeated - 1));

    private void OpponentHopperDied()
    {
        ActionData.referenceIntC = ++opponentsDefeated;
        ActionData.referenceIntA += CalculateXP();
        ActionData.referenceIntB += CalculateGold();
        if (--opponentsAlive > 0)
        {
            battleManager.ui.ActionText($"Score: {opponentsDefeated}", 2f);
            return;
        }
        ActionData.practiceEnd = FightOutcome.Won;
        activityManager.hopperManager.ToggleInput(false);
        Player.StopMove();
        Player.Celebrate();
        SoundManager.Instance.MusicSFX(VictoryJingle);
    }
}
