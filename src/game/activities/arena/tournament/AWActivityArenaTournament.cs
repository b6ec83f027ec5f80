namespace Vantrel.Game.Activities;

/// <summary>
/// One pass of a knock-out tournament: the bracket, a bet, one fight and its rewards. The scene is loaded anew for every
/// fight, so all that lasts is in the tournament's record and in the hand-off.
/// </summary>
public sealed partial class AWActivityArenaTournament : AWBattlefieldActivity
{
    private const int BattleIntroIndex = 4;
    private const float StandsX = -6f, HeraldSeconds = 1.6f;

    /// <summary>How far beyond its wall a fighter starts, and how far inside it waits for the signal.</summary>
    private const float GateDepth = 1f, EntranceLength = 2.5f;

    private AWActivityArenaTournament(AWActivityManager scene, BattleManager battle) : base(scene, battle, ActionworldActivity.ArenaTournament,
        introBlocks:
        [
            AWActivityBlockCutscenes.Create(scene),
            AWActivityBlockArenaTournamentBracket.Create(scene),
            AWActivityBlockArenaTournamentPreFightReport.Create(scene),
            CreateHeraldsCall(scene),
            AWActivityBlockBattleIntro.Create(scene, AWActivityBlockBattleIntro.BattleIntroType.Arena),
        ],
        outroBlocks: [AWActivityBlockEndOverlay.Create(scene), AWActivityBlockCampaignProgress.Create(scene, battle.report), AWActivityBlockLoot.Create(scene)])
    { }

    public ArenaTournamentData arenaTournament { get; private set; } = null!;

    private static GameManager Game => GameManager.Instance;
    private static SoundManager Sounds => SoundManager.Instance;
    private Vector2 CameraPosition => activityManager.actionCamera.tr.Position;
    private AWActivityBlockCutscenes Opening => (AWActivityBlockCutscenes)introBlocks[0];

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root, poolSize: 1);
        scene.SetActivity(new AWActivityArenaTournament(scene, BattleManager.Create(scene)));
    }

    public override void StartActivity()
    {
        if (Game.arenaTournament is { rounds.Length: > 0 } running) ResumeTournament(running);
        else OpenTournament();
        (ActionData.canRestart, ActionData.outcome) = (false, ActionData.OutcomeNone);

        activityManager.actionCamera.CustomZoom(0.5f, 1f, speed: 0.5f);
        activityManager.ShowScenery(LoadArena());
        battleManager.HoppersCanBeKilled = false;
        battleManager.HideAllUI();
        battleManager.SetActionworld(activityManager.actionworld);
        Sounds.Music(activityManager.actionworld.MusicId);
        base.StartActivity();
    }

    // The fight is set up on the way out of the herald's call, which happens once however soon that block ends.
    public override void EndIntro()
    {
        if (currentIntroIndex + 1 == BattleIntroIndex) SetUpFight();
        base.EndIntro();
    }

    public override void RegressIntro()
    {
        base.RegressIntro();
        Sounds.UI(UISound.Decline);
    }

    public override void EndGameplay()
    {
        // However hard the last blow, the loser is only knocked out, and the reports must not take them for dead.
        foreach (var fighter in new[] { ActionData.p1.character, ActionData.p2.character }) fighter.health = Math.Max(fighter.health, 0);
        base.EndGameplay();
        FinalizeCurrentFight();
        activityManager.pauseMenu.customQuitMessage = "The result stands, but you will lose what this fight has yet to pay you. Are you sure?";
    }

    public override void EndActivity() => Game.ToArenaTournament();

    public void UpdateAudience() => activityManager.actionworld.Init(LoadArena());

    /// <summary>The camera runs along the stands to the middle of the ring.</summary>
    private static AWActivityBlockCutscenes CreateHeraldsCall(AWActivityManager scene)
    {
        var call = AWActivityBlockCutscenes.Create(scene,
            AWCutscene.MoveCamera(0f, HeraldSeconds) with { skipAfterStart = true },
            AWCutscene.Title("Fighters, to the sand!", fontSize: 64, HeraldSeconds));
        call.cameraStartPositionX = StandsX;
        return call;
    }

    /// <summary>The stands fill up from round to round.</summary>
    private ActionworldData LoadArena()
    {
        var arena = ActionworldDataManager.Instance.LoadDataFromId(arenaTournament.actionworldId);
        float progress = Calc.Clamp01((float)arenaTournament.currentRound / Math.Max(arenaTournament.rounds.Length - 1, 1));
        arena.audienceDensity = Calc.Lerp(arenaTournament.minAudienceDensity, arenaTournament.maxAudienceDensity, progress);
        return arena;
    }

    private void SetUpFight()
    {
        var arena = activityManager.actionworld;
        (battleManager.P1Spawn, battleManager.P2Spawn) = (arena.MaxX + GateDepth, arena.MinX - GateDepth);
        battleManager.Init();
        var (p1Mark, p2Mark) = (arena.MaxX - EntranceLength, arena.MinX + EntranceLength);
        WalkIn(activityManager.hopperManager.p1HopperAIs[0], p1Mark);
        WalkIn(activityManager.hopperManager.p2HopperAIs[0], p2Mark);
        // The herald's sweep looks for each fighter where it will stand, not at the gate it comes through.
        var intro = (AWActivityBlockBattleIntro)introBlocks[BattleIntroIndex];
        (intro.customP1PositionX, intro.customP2PositionX) = (p1Mark, p2Mark);
    }

    private static void WalkIn(HopperAI fighter, float x)
    {
        fighter.Toggle(true);
        fighter.SetIdle();
        fighter.SetMoveTarget(x);
    }
}
