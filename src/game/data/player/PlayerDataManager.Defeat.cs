/*
 * Works out what a defeat costs the player and takes it from gold and power separately, each by
 * its own amount.
 */
namespace Vantrel.Game.Data;

public sealed partial class PlayerDataManager
{
    // The fuller the purse, the larger the share of it that a defeat costs.
    private const float SmallPurse = 100f;
    private const float LargePurse = 5000f;
    private const float SmallPurseLoss = 0.1f;
    private const float LargePurseExtraLoss = 0.4f;

    /// <summary>
    /// The share grows with the amount: 100 loses 10%, so 10; 2550 is halfway and loses 30%, so
    /// 765; 5000 loses 50%, so 2500.
    /// </summary>
    public static int GetLossAfterDefeat(int amount) =>
        Math.Max(0, Calc.Round(amount * (SmallPurseLoss + LargePurseExtraLoss * Calc.InverseLerp(SmallPurse, LargePurse, amount))));

    public void LoseResourcesAfterDefeat()
    {
        var (goldLoss, powerLoss) = (GetLossAfterDefeat(player.gold), GetLossAfterDefeat(player.power));
        ChangeGold(-goldLoss);
        ChangePower(-powerLoss);
        MapLogManager.Instance.PlayerLostResourcesAfterDefeat(goldLoss, powerLoss);
    }
}
