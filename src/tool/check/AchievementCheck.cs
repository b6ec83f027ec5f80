/*
 * Compares the ids declared in AchievementIds with the manager's list, then examines each listed
 * achievement, even one that no id names.
 */
namespace Vantrel.Tool;

/// <summary>Every achievement that the game awards is authored, with its words and its picture.</summary>
internal sealed class AchievementCheck : ICheck
{
    public void Run(CheckReport report)
    {
        var all = AchievementManager.Instance.All;
        // Reflection picks up new public constants by itself. A public field that is not static or
        // not a string would throw here instead of being reported.
        foreach (var id in typeof(AchievementIds).GetFields().Select(constant => (string)constant.GetValue(null)!))
            report.Require(all.Any(achievement => achievement.id == id), $"There is no achievement '{id}'.");
        foreach (var achievement in all)
        {
            report.Require(achievement is { title.Length: > 0, description.Length: > 0, target: > 0 }, $"The achievement '{achievement.id}' is incomplete.");
            report.Require(Sprites.TryGet(achievement.icon, out _), $"The achievement '{achievement.id}' has no sprite '{achievement.icon}'.");
        }
        report.Count("achievements", all.Count);
    }
}
