/*
 * Checks what the player's files carry from one start of the game to the next. The tests write or
 * change a file or a manager's state, call Restart, and read the managers again. Achievements
 * looks up the current instance at each use, so it follows the game through a restart.
 */
namespace Vantrel.Tests.Game;

public class PlayerFileTests : GameTest
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>
    /// The damage differs by case: JSON cut short, a null where a button belongs, and contents that
    /// do not suit the file's format.
    /// </summary>
    [Theory]
    [InlineData("Settings.json", "{\"masterVolume\": ")]
    [InlineData("Settings.json", "{\"buttonsLayout\": {\"upActionButton\": null}}")]
    [InlineData("GameInfo.trh", "{\"sessionCount\": 5}")]
    [InlineData("Achievements.trh", "\u0002 and enough bytes to pass for a header")]
    [InlineData("Achievements.json", "not JSON")]
    public void ADamagedFileIsKeptAsideAndTheGameStarts(string name, string damage)
    {
        var path = DataFolder.PathOf(name);
        // The existing save goes first, so that the damaged text is what the next start finds.
        SaveFileIO.Delete(path);
        File.WriteAllText(path, damage);
        Restart();

        Assert.StartsWith("Could not read", Assert.Single(TakeErrors()));
        Assert.Equal(damage, File.ReadAllText(path + ".corrupt"));
        Assert.True(SettingsManager.Instance.settingsData.firstTimePlaying);
    }

    [Fact]
    public void SettingsAndTheCountOfStartsAreKept()
    {
        // 10 is below what the game accepts: after the restart it reads 25, a scale of 0.25.
        SettingsManager.Instance.settingsData.resolutionScaling = 10;
        SettingsManager.Instance.SaveSettings();
        Restart();
        Assert.Equal((25, 0.25f), (SettingsManager.Instance.settingsData.resolutionScaling, Display.ResolutionScale));
        // The start before the test counts as one and Restart as the second.
        Assert.Equal(2, GameManager.Instance.gameInfo.sessionCount);
    }

    [Fact]
    public void CountedProgressSurvivesAQuitAndUnlocksOnce()
    {
        Achievements.AddProgress(AchievementIds.MrClean, 4);
        // A negative amount takes nothing away: the count stays at 4.
        Achievements.AddProgress(AchievementIds.MrClean, -2);
        Runtime.Quit();
        Restart();
        Assert.Equal(4, Achievements.GetProgress(AchievementIds.MrClean));

        var unlocks = 0;
        Achievements.achievementUnlocked += _ => unlocks++;
        // 4 plus int.MaxValue would overflow an int, yet the count must stop at 10. The Unlock
        // after it must not raise the event again.
        Achievements.AddProgress(AchievementIds.MrClean, int.MaxValue);
        Achievements.Unlock(AchievementIds.MrClean);
        Assert.Equal((10, 1), (Achievements.GetProgress(AchievementIds.MrClean), unlocks));
    }

    [Fact]
    public void ThePlainAchievementsFileIsConvertedAtTheFirstSavePoint()
    {
        File.WriteAllText(DataFolder.PathOf("Achievements.json"), """{"version":1,"records":{"ironblade":{"progress":1,"unlocked":true}}}""");
        Restart();
        // Pausing is the save point at which the plain file gives way to the new one, so the
        // second restart can only find the unlock there.
        Runtime.SetPaused(true);
        Assert.False(File.Exists(DataFolder.PathOf("Achievements.json")));
        Restart();
        Assert.True(Achievements.IsUnlocked(AchievementIds.Ironblade));
    }

    [Theory]
    [InlineData(GameMode.Campaign, false)]
    [InlineData(GameMode.QuickBattle, true)]
    public void TheConsoleSpoilsOnlyTheCampaignsAchievements(GameMode mode, bool earned)
    {
        (GameManager.Instance.gameMode, Achievements.campaignUsedConsole) = (mode, true);
        // The console flag is set in both cases; only the mode decides whether the unlock counts.
        Achievements.Unlock(AchievementIds.FirstVictory);
        Assert.Equal(earned, Achievements.IsUnlocked(AchievementIds.FirstVictory));
    }
}
