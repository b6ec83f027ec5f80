/*
 * Gold and power change hands at once, and each Add method also keeps a tally, which the
 * GetAndReset methods net and clear for a report. Loyalty works the other way: it is only gathered
 * during the visit, and reaches the settlement when FinalizeLocationStatChanges runs.
 */
namespace Vantrel.Game.Overworld.Encounters;

// What changes hands during an encounter is tallied, to be reported once at its end.
public sealed partial class MapUIInteractionMenu
{
    private int goldSpentByPlayer, goldSpentByNPC, powerSpentByPlayer, powerSpentByNPC;
    private float locationLoyaltyChange;

    public void AddGoldSpentByPlayer(int gold)
    {
        goldSpentByPlayer += gold;
        ChangeGold(-gold);
    }

    public void AddGoldSpentByNPC(int gold)
    {
        goldSpentByNPC += gold;
        ChangeGold(gold);
    }

    public void AddPowerSpentByPlayer(int power)
    {
        powerSpentByPlayer += power;
        ChangePower(-power);
    }

    public void AddPowerSpentByNPC(int power)
    {
        powerSpentByNPC += power;
        ChangePower(power);
    }

    /// <summary>
    /// Positive when the player gained: 300 spent by the NPC and 500 by the player give -200. Both
    /// tallies are cleared, so a second call gives 0.
    /// </summary>
    public int GetAndResetPlayerGoldChange() => Take(ref goldSpentByNPC) - Take(ref goldSpentByPlayer);

    public int GetAndResetPlayerPowerChange() => Take(ref powerSpentByNPC) - Take(ref powerSpentByPlayer);

    public void AddLocationLoyaltyChange(float change) => locationLoyaltyChange += change;

    /// <summary>Applies the loyalty won or lost during the visit. Due before the map is left by any road.</summary>
    public void FinalizeLocationStatChanges()
    {
        if (location is null) return;
        // The sum is rounded, not each change, so four changes of 0.3 make 1 rather than nothing.
        // Take empties the tally, so a second call does not apply it again.
        int change = Calc.Round(Take(ref locationLoyaltyChange));
        if (change == 0) return;

        location.SetLoyalty(location.data.loyalty + change);
        var color = change > 0 ? Utilities.goodColor : Utilities.badColor;
        PopupManager.Instance.DisplayPopup($"{change:+0;-0} Loyalty", color, location.Tr.Position, Utilities.importantPopupDuration);
    }

    private void ChangeGold(int change)
    {
        PlayerDataManager.Instance.ChangeGold(change);
        mapManager.ui.UpdateGold();
    }

    private void ChangePower(int change)
    {
        PlayerDataManager.Instance.ChangePower(change);
        mapManager.ui.UpdatePower();
    }

    private static T Take<T>(ref T tally) where T : struct
    {
        // The value is copied before the reset, because tally refers to the caller's own field.
        var taken = tally;
        tally = default;
        return taken;
    }
}
