/*
 * Runs a battle from its scenery to the menu or map that follows it. Build makes the scene and its
 * battle manager and hands the activity over; the scene calls StartActivity once it is up. The
 * base classes then take it through the blocks and the fight, and EndActivity picks the next scene
 * by game mode.
 */
namespace Vantrel.Game.Activities;

/// <summary>An ordinary battle, from the campaign map or the quick-battle menu.</summary>
public sealed class AWActivityBattle : AWBattlefieldActivity
{
    private const int FullHealth = 100;

    private AWActivityBattle(AWActivityManager scene, BattleManager battle) : base(scene, battle, ActionworldActivity.Battle,
        introBlocks: [AWActivityBlockBattleIntro.Create(scene)],
        outroBlocks:
        [
            AWActivityBlockEndOverlay.Create(scene),
            AWActivityBlockBattleEndReport.Create(scene, battle.report),
            AWActivityBlockCampaignProgress.Create(scene, battle.report),
            AWActivityBlockLoot.Create(scene),
        ])
    { }

    public static void Build(Node root)
    {
        var scene = AWActivityManager.Create(root);
        scene.SetActivity(new AWActivityBattle(scene, BattleManager.Create(scene)));
    }

    public override void StartActivity()
    {
        // Comes first, since the battle manager and the music below both use the actionworld that
        // this fills.
        activityManager.ShowScenery(ActionData.actionworldId);
        // In the campaign, retinue units enter with the health they already have.
        if (GameManager.Instance.gameMode != GameMode.Campaign) ResetHealthForAllRetinueUnits();
        battleManager.SetActionworld(activityManager.actionworld);
        battleManager.Init();
        SoundManager.Instance.Music(activityManager.actionworld.MusicId);
        // Last, because it may run straight on into the blocks, which need the battle set up.
        base.StartActivity();
    }

    public override void EndActivity()
    {
        var game = GameManager.Instance;
        if (game.gameMode == GameMode.QuickBattle) game.ToQuickBattleMenu();
        else if (game.gameMode == GameMode.Campaign) game.ToCampaignModeGame();
        else game.ToMainMenu();
    }

    private static void ResetHealthForAllRetinueUnits()
    {
        // Covers the parties of sides 0 and 1; one whose retinue is null counts as empty.
        foreach (var unit in ActionData.PartiesOf(0).Concat(ActionData.PartiesOf(1)).SelectMany(party => party.retinue ?? []))
            unit.health = FullHealth;
    }
}
