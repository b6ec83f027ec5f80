namespace Vantrel.Game.Overworld.Encounters;

// What changes hands during an encounter is tallied, to be reported once at its end.
public sealed partial class MapUIInteractionMenu
{
    private int playerGoldChange, playerPowerChange;
    private float locationLoyaltyChange;

    public void AddGoldSpentByPlayer(int gold) => AddGoldSpentByNPC(-gold);

    public void AddGoldSpentByNPC(int gold)
    {
        PlayerDataManager.Instance.ChangeGold(gold);
        playerGoldChange += gold;
        mapManager.ui.UpdateGold();
    }

    public void AddPowerSpentByPlayer(int power) => AddPowerSpentByNPC(-power);

    public void AddPowerSpentByNPC(int power)
    {
        PlayerDataManager.Instance.ChangePower(power);
        playerPowerChange += power;
        mapManager.ui.UpdatePower();
    }

    public int GetAndResetPlayerGoldChange() => Take(ref playerGoldChange);

    public int GetAndResetPlayerPowerChange() => Take(ref playerPowerChange);

    public void AddLocationLoyaltyChange(float change) => locationLoyaltyChange += change;

    /// <summary>Applies the loyalty won or lost during the visit. Due before the map is left by any road.</summary>
    public void FinalizeLocationStatChanges()
    {
        if (location is null || Calc.Round(Take(ref locationLoyaltyChange)) is not (not 0 and var change)) return;

        location.SetLoyalty(location.data.loyalty + change);
        var color = change > 0 ? Utilities.goodColor : Utilities.badColor;
        PopupManager.Instance.DisplayPopup($"{change:+0;-0} Loyalty", color, location.Tr.Position, Utilities.importantPopupDuration);
    }

    private static T Take<T>(ref T tally) where T : struct
    {
        var taken = tally;
        tally = default;
        return taken;
    }
}
