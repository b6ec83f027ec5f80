/*
 * Checks that each stored member differs from its default in at least one kept file, or is listed
 * here with the reason why it cannot. The test installs each folder in turn, has every reader with
 * a record load its file, and walks the records into one StoredMembers. What is still at its
 * default after all of them must match the keys of NeverOtherwise exactly, in both directions.
 */
namespace Vantrel.Tests.Game;

public partial class StoredFileFixtureTests
{
    // Members that nothing in the game ever sets otherwise, so that no player's file holds anything else in them.
    private static readonly Dictionary<string, string> NeverOtherwise = new()
    {
        ["AchievementSaveData.version"] = "the achievements file has had one version",
        ["ActionworldData.version"] = "a scenery is read only in its current version",
        ["SaveFileInfo.currentMap"] = "a campaign has one map",
        ["SaveFileInfo.scenarioId"] = "carried from the starting campaign, which names none",
        ["MapData.relations"] = "carried as read; the realms keep their relations in their own records",
        ["LocationData.regionTags"] = "carried as read; no settlement of the starting campaign has any",
        ["LocationData.terrainTags"] = "carried as read; no settlement of the starting campaign has any",
        ["LocationData.statusTags"] = "carried as read; no settlement of the starting campaign has any",
        ["TRHGameInfo.contentPackIds"] = "carried as read; there are no content packs",
        ["InventoryData.mountId"] = "there are no mounts",
        ["CharacterData.torsoId"] = "every race has one torso for each sex",
        ["InventoryItem.locked"] = "nothing locks an item",
        ["DiplomacyData.lastInteractionDate"] = "nothing dates a relation",
        ["DiplomaticAction.amount"] = "a gift of gold is paid at once and never kept as a deal",
        ["PlayerData.activePlayerWandererId"] = "the player leads the first party of the starting campaign for good",
        ["OWBattleData.ended"] = "a battle that ends leaves the list in the same frame, before a save can see it",
        ["ActionCharacterData.id"] = "the quick battle is the one file with a side in it, and its menu never changes a side's party slot",
        ["ActionCharacterData.type"] = "the quick battle is the one file with a side in it, and its menu never changes a side's kind",
        ["BuildSettings.achievementsKey"] = LocalBuildSettings,
        ["BuildSettings.platformAppId"] = LocalBuildSettings,
        ["BuildSettings.privacyPolicyAddress"] = LocalBuildSettings,
        ["BuildSettings.testAds"] = LocalBuildSettings,
        ["BuildSettings.testDeviceIds"] = LocalBuildSettings,
        ["BuildSettings.rewardedUnitId"] = LocalBuildSettings,
    };

    /// <summary>
    /// One reason shared by the six build settings above, which BuildSettings.Load does not take
    /// from the file.
    /// </summary>
    private const string LocalBuildSettings = "the game takes only the three switches from the file in the data folder";

    [Fact]
    public void EveryStoredMemberHoldsSomethingOfItsOwnInOneKeptFileAtLeast()
    {
        // One collector for all folders, so a value found in any file of any folder counts.
        var members = new StoredMembers();
        // Tables has a key for each file, so the folders are made distinct to install each only
        // once.
        foreach (var folder in Tables.Keys.Select(kept => kept.Folder).Distinct())
        {
            InstallKeptFiles(folder);
            foreach (var (file, kept) in Readers)
            {
                // Readers knows four kinds of file that the first folder's tables lack, and the
                // old preferences have no record to walk.
                if (kept.Record is not null && File.Exists(DataFolder.PathOf(file))) members.Walk(kept.Record());
            }
        }

        // A newly stored member fails here until a kept file holds a value for it or the list
        // gives a reason.
        Assert.Empty(members.AlwaysDefault.Except(NeverOtherwise.Keys));
        // A member that has come to hold something leaves the list, and so does one that is no longer stored.
        Assert.Empty(NeverOtherwise.Keys.Except(members.AlwaysDefault));
    }
}
