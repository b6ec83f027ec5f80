/*
 * Reports quests begun, completed, failed and rewarded, and practice in the arena, as a notice and
 * a log line together. Items received and quest rewards share LogReceived, so both places use the
 * same wording, while a quest's own news has a notice method for each outcome.
 */
namespace Vantrel.Game.Overworld.UI;

// Quests and the arena.
public sealed partial class MapLogManager
{
    public void QuestAdded(string questName)
    {
        Notices.QuestAdded(questName);
        AddLogMessage(Tint(Utilities.accentColor, "You received a new quest: " + questName), MapLogMessageType.Quest);
    }

    public void QuestCompleted(string questName)
    {
        Notices.QuestCompleted(questName);
        AddLogMessage(Tint(Utilities.accentColor, "You completed a quest: " + questName), MapLogMessageType.Quest);
    }

    public void QuestFailed(string questName)
    {
        Notices.QuestFailed(questName);
        AddLogMessage(Bad("You failed a quest: " + questName), MapLogMessageType.Quest);
    }

    public void ItemReceivedOnQuestStart(string itemName) => LogReceived(itemName);

    public void ItemReceivedAsQuestReward(string itemName) => LogReceived(itemName);

    public void ItemRemovedOnQuestComplete(string itemName, int count)
    {
        Notices.SimpleText($"Lost: {count}x {itemName}", NoticeSeconds);
        AddLogMessage("You lost: " + itemName, MapLogMessageType.Quest);
    }

    public void QuestRewardsReceived(int xp, int gold, int power)
    {
        List<string> rewards = [];
        if (xp > 0) rewards.Add($"{xp} XP");
        if (gold > 0) rewards.Add($"{gold} {Gold}");
        var list = string.Join(", ", rewards);
        // Power is joined last, so that the link fits what stands before it: nothing if it is
        // alone, " and " after one reward, ", and " after two. 50 XP, 10 gold and 5 power give "50
        // XP, 10 (icon), and 5 (icon)".
        if (power > 0) list += $"{rewards.Count switch { 0 => "", 1 => " and ", _ => ", and " }}{power} {Power}";

        if (gold > 0) JingleCoins();
        LogReceived(list);
    }

    public void ArenaPracticeCompleted(int gold, int xp)
    {
        // Without an active player wanderer the comparison with null is false, so XP is left out,
        // as it is at the highest level.
        var canLearn = mapManager.ActivePlayerWanderer?.Leader.level < Utilities.maxLevel;
        var reward = canLearn ? $"{gold} {Gold} and {xp} XP" : $"{gold} {Gold}";
        Notices.SimpleText("Received: " + reward, NoticeSeconds);
        AddLogMessage($"You received {reward} from practicing in the arena", MapLogMessageType.Arena);
    }

    private void LogReceived(string what)
    {
        Notices.SimpleText("Received: " + what, NoticeSeconds);
        AddLogMessage("You received: " + what, MapLogMessageType.Quest);
    }
}
