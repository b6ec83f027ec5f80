/*
 * Loads achievement definitions from JSON and keeps a record of progress for each id that has
 * earned any call. Unlock and AddProgress both go through SetProgress, which turns away unknown
 * ids and caps progress at the target. Reaching the target leads to Award, which saves, sends the
 * result to the platform and announces it. Progress short of the target only sets isDirty and
 * notes the id in unsentProgress.
 */
namespace Vantrel.Game.App;

/// <summary>Keeps the player's achievements, and mirrors them to the platform's games service when that is signed in.</summary>
public sealed partial class AchievementManager : PersistentSingleton<AchievementManager>
{
    /// <summary>While set, nothing is earned in the campaign.</summary>
    public bool campaignUsedConsole;

    private readonly Dictionary<string, AchievementData> achievementsById = [];
    private readonly HashSet<string> unsentProgress = [];
    private AchievementSaveData saveData = new();
    private bool isDirty;

    public AchievementManager()
    {
        // The first achievement read with an id is kept; a later one with the same id is logged
        // and left out.
        foreach (var achievement in Resources.List("data/achievements").SelectMany(file => Resources.ReadJson<AchievementData[]>(file)))
            if (!achievementsById.TryAdd(achievement.id, achievement)) Log.Error($"Two achievements have the id '{achievement.id}'");
    }

    public event Action<AchievementData>? achievementUnlocked;

    public IReadOnlyCollection<AchievementData> All => achievementsById.Values;

    public AchievementData? Get(string id) => achievementsById.GetValueOrDefault(id);
    public bool IsUnlocked(string id) => saveData.records.GetValueOrDefault(id)?.unlocked ?? false;
    public int GetProgress(string id) => saveData.records.GetValueOrDefault(id)?.progress ?? 0;

    /// <summary>
    /// SetProgress caps int.MaxValue to the target, so this completes an achievement whatever its
    /// target is.
    /// </summary>
    public void Unlock(string id) => SetProgress(id, int.MaxValue);

    public void AddProgress(string id, int amount)
    {
        // The sum is taken as a long because an int would wrap: 5 + int.MaxValue would turn
        // negative and be ignored as lower progress.
        if (amount > 0) SetProgress(id, (int)Math.Min((long)GetProgress(id) + amount, int.MaxValue));
    }

    /// <summary>Progress never goes down.</summary>
    public void SetProgress(string id, int progress)
    {
        if (GetEarnable(id) is not { } achievement) return;
        if (!saveData.records.TryGetValue(id, out var record)) saveData.records[id] = record = new AchievementRecord();
        // With 7 of 10 recorded, a value of 7 or less changes nothing, while 12 is stored as 10
        // and awards.
        if (record.unlocked || record.progress >= progress) return;

        record.progress = Math.Min(progress, achievement.target);
        isDirty = true;
        if (record.progress >= achievement.target) Award(achievement, record);
        else unsentProgress.Add(id);
    }

    /// <summary>
    /// Goes through every record, not just the ids in unsentProgress.
    /// </summary>
    public void SendAllToPlatform()
    {
        foreach (var id in saveData.records.Keys) SendToPlatform(id);
        unsentProgress.Clear();
    }

    private AchievementData? GetEarnable(string id)
    {
        var achievement = Get(id);
        if (achievement is null) Log.Error($"There's no achievement with the id '{id}'");
        return campaignUsedConsole && GameManager.Instance.gameMode == GameMode.Campaign ? null : achievement;
    }

    private void Award(AchievementData achievement, AchievementRecord record)
    {
        (record.unlocked, record.unlockedUtc) = (true, DateTime.UtcNow.ToString("o"));
        unsentProgress.Remove(achievement.id);
        SaveIfChanged();
        // SendToPlatform reads the record back through IsUnlocked, so the record must be marked
        // unlocked before this call.
        var platformShowsBanner = SendToPlatform(achievement.id);
        Log.Info("Achievement unlocked: " + achievement.id);
        if (!platformShowsBanner && NotificationManager.Exists) NotificationManager.Instance.AchievementUnlocked(achievement);
        achievementUnlocked?.Invoke(achievement);
    }

    /// <returns>Whether the platform keeps this achievement.</returns>
    private bool SendToPlatform(string id)
    {
        if (ServicesManager.Instance is not { IsPlatformSignedIn: true, Platform: { } platform } || Get(id) is not { } achievement) return false;
        if (platform.GetAchievementId(achievement) is not { Length: > 0 } platformId) return false;

        // Counted achievements send their total, not an increment; the others send nothing until
        // they are unlocked.
        if (achievement.IsCounted) platform.SetAchievementSteps(platformId, GetProgress(id), achievement.target);
        else if (IsUnlocked(id)) platform.UnlockAchievement(platformId);
        return true;
    }
}
