namespace Vantrel.Game.Activities;

/// <summary>
/// An activity around a <see cref="BattleManager"/> whose outro opens with the end overlay: there the player has the
/// battlefield, and on every later block does not.
/// </summary>
public abstract class AWBattlefieldActivity : AWActivity
{
    protected readonly BattleManager battleManager;

    protected AWBattlefieldActivity(
        AWActivityManager scene, BattleManager battleManager, ActionworldActivity type,
        AWActivityBlock[] introBlocks, AWActivityBlock[] outroBlocks)
        : base(scene, type, introBlocks, outroBlocks)
    {
        this.battleManager = battleManager;
        battleManager.ended += EndGameplay;
    }

    public override void StartGameplay() => battleManager.StartBattle();

    public override void EndOutro()
    {
        base.EndOutro();
        battleManager.ContinuedFromEndOverlay();
    }

    public override void RegressOutro()
    {
        base.RegressOutro();
        SoundManager.Instance.UI(UISound.Decline);
        if (currentOutroIndex == 0) battleManager.RevertToEndOverlay();
    }
}
