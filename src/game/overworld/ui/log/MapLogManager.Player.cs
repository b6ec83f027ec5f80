/*
 * Reports what happens to the player's own party: its gold, power, morale, XP, upkeep, prisoners
 * and the like. The events write log lines, and some also raise a notice or play a sound. Changes
 * of gold, power and morale come as signed numbers; the wording follows the sign, the amount is
 * printed without it, and zero logs nothing.
 */
namespace Vantrel.Game.Overworld.UI;

// The player's purse, party and progress.
public sealed partial class MapLogManager
{
    /// <summary>
    /// A sprite tag, put straight into the text so that an icon shows in place of a word. The quest
    /// and settlement lines use it too.
    /// </summary>
    private const string Gold = "<sprite name=gold>";
    private const string Power = "<sprite name=power>";
    private const string Morale = "<sprite name=morale>";
    private const int EndOfCycleSound = 13;

    public void Autosave() => AddLogMessage("Game autosaved");

    public void PlayerPassivelyHealed(int percentage, int ratingDifference) =>
        AddLogMessage(Good($"Your party healed by {percentage}% (+{ratingDifference})"));

    public void LocationDiscoveredByPlayer(Location location)
    {
        Notices.LocationDiscoveredByPlayer(location);
        AddLogMessage("You discovered " + location.GetName(), MapLogMessageType.Discovery);
    }

    /// <summary>
    /// The log line does not depend on the flag, which governs only the notice.
    /// </summary>
    public void PlayerGoldChanged(int change, bool triggerNotification)
    {
        LogResourceChange(change, Gold);
        if (triggerNotification) Notices.PlayerGoldChanged(change);
    }

    public void PlayerPowerChanged(int change) => LogResourceChange(change, Power);

    /// <summary>Why the player's party stopped short of where it was sent.</summary>
    public void PlayerPartyHalted(string why) => AddLogMessage(Wary(why));

    public void PlayerGainedXP(int xp)
    {
        Notices.SimpleText($"Received: {xp} XP", NoticeSeconds);
        AddLogMessage($"You gained {xp} XP");
    }

    public void PlayerLostResourcesAfterDefeat(int goldLoss, int powerLoss)
    {
        // With only one loss the line still names both, the other as 0, but the coins sound only
        // if gold was lost.
        if (goldLoss == 0 && powerLoss == 0) return;
        if (goldLoss > 0) JingleCoins();
        AddLogMessage(Bad($"You lost {goldLoss} {Gold} and {powerLoss} {Power}"));
    }

    public void PlayerLevelledUp(int level)
    {
        Notices.PlayerLevelledUp();
        AddLogMessage($"You reached level {level}");
    }

    /// <summary>
    /// The new total goes in brackets and change is the signed step: -5 with a morale of 40 reads
    /// as 5 lost, then (40).
    /// </summary>
    public void PlayerMoraleChanged(int morale, int change)
    {
        if (change > 0) AddLogMessage(Good($"You gained {change} {Morale} ({morale})"));
        if (change < 0) AddLogMessage(Bad($"You lost {-change} {Morale} ({morale})"));
    }

    public void PlayerSoldPrisoner(Wanderer prisoner, int price)
    {
        Notices.PlayerSoldPrisoner(prisoner, price);
        AddLogMessage($"You ransomed {prisoner.name} for {price} {Gold}", MapLogMessageType.Prisoner);
    }

    /// <summary>
    /// The notice is given for any executioner, the log line only for the player.
    /// </summary>
    public void WandererExecutedBy(Wanderer executed, Wanderer by)
    {
        Notices.WandererExecutedBy(executed, by);
        if (by.IsPlayer()) AddLogMessage("You executed " + executed.name, MapLogMessageType.Prisoner, GraveLineSeconds);
    }

    public void PlayerRelationshipCreated(string npcName)
    {
        Notices.PlayerMadeNewAcquaintance(npcName);
        AddLogMessage("New acquaintance: " + npcName);
    }

    public void PlayerEndOfCycleReport(string cycleAndSeason)
    {
        AddLogMessage("End of " + cycleAndSeason);
        SoundManager.Instance.Notification(EndOfCycleSound);
    }

    public void PlayerPassivelyTrainedRetinue(int xp) => AddLogMessage($"You trained your party for {xp} XP");

    public void PlayerEarnedIncome(int gold, int power)
    {
        if (gold != 0 || power != 0) AddLogMessage($"You earned {Good($"{gold}")} {Gold} and {power} {Power}");
    }

    public void PlayerUpkeepReport(int upkeep, int goldIncome)
    {
        if (upkeep == 0 && goldIncome == 0) return;
        // Income of 300 and upkeep of 450 give -150: the cost line says 450, and the next one that
        // 150 was lost. Equal sums count as a profit of 0.
        var profit = goldIncome - upkeep;
        AddLogMessage($"Total cost of upkeep was {Bad($"{upkeep:n0}")} {Gold}");
        AddLogMessage(profit < 0 ? Bad($"You lost {-profit:n0} {Gold}") : Good($"You made a profit of {profit:n0} {Gold}"));
    }

    public void PlayerCouldNotPayUpkeepInFull() => AddLogMessage(Bad("You are in debt!"));

    /// <summary>
    /// A change of 50 is logged as 50 gained, -200 as 200 spent, and 0 writes nothing.
    /// </summary>
    private void LogResourceChange(int change, string resource)
    {
        if (change > 0) AddLogMessage($"You gained {Good($"{change:n0}")} {resource}");
        if (change < 0) AddLogMessage($"You spent {Bad($"{-change:n0}")} {resource}");
    }

    private void JingleCoins() => SoundManager.Instance.Inventory(0, mapManager.mapCamera.Node.Position);
}
