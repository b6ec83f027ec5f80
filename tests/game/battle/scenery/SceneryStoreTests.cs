/*
 * Checks how sceneries are saved, listed, overridden, shared as codes and recovered, and how
 * damaged or foreign input is turned away. The built-in sceneries are the base: a saved record
 * with a built-in's id takes over its data but not its place in the list, and deleting it brings
 * the built-in back. Loading falls back to a built-in when a record or an id cannot be used, while
 * share codes report failure through their return value.
 */
namespace Vantrel.Tests;

public sealed class SceneryStoreTests : GameTest
{
    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    [Fact]
    public void SavedSceneriesFollowTheBuiltInsAndOverrideThemInPlace()
    {
        // Copied before anything is saved, so that later lists can be compared with the built-ins
        // alone.
        var builtIns = Store.actionworldIds.ToList();
        foreach (var id in new[] { "zeta", "Brar", "alpha" }) Store.SaveData(new() { id = id, name = "Mine", maxX = 14f, usableInQuickBattle = id != "zeta" });
        // A stray file whose name is no valid id must not turn up in the list after the restart.
        File.WriteAllText(Store.GetSavePath("not an id"), "{}");
        // The list is checked after a restart so that it has to come from the saved files and not
        // from memory.
        Restart();

        // Brar adds no second entry, and alpha comes before zeta although it was saved last.
        Assert.Equal([.. builtIns, "alpha", "zeta"], Store.actionworldIds);
        Assert.Equal(["alpha"], Store.GetQuickBattleActionworldIds().Except(builtIns));
        Assert.Equal(["Modified", "Built-in", "Custom"], new[] { "Brar", "Town", "alpha" }.Select(Store.GetTag));
        // An override keeps the built-in's name, so "Mine" is dropped while the saved wall of 14
        // is used.
        Assert.Equal(("Brar", 14f), (Store.LoadDataFromId("Brar").name, Store.LoadDataFromId("Brar").maxX));

        // Deleting means two things: Brar returns to its built-in wall of 10 and stays listed,
        // while alpha disappears.
        Store.DeleteSavedData("Brar");
        Store.DeleteSavedData("alpha");
        Assert.Equal([.. builtIns, "zeta"], Store.actionworldIds);
        Assert.Equal(10f, Store.LoadDataFromId("Brar").maxX);
    }

    [Fact]
    public void NoIdLeadsOutsideTheFolder()
    {
        var outside = Path.Combine(Folder, "outside.json");
        File.WriteAllText(outside, "{}");
        // The folder has to exist, or a path that climbs out of it might fail for that reason and
        // prove nothing.
        Directory.CreateDirectory(Store.SavedActionworldsPath);
        // Covers a climb to the parent, an absolute path without its extension, an empty id, a
        // letter outside ASCII and an id of 65 characters.
        foreach (var id in new[] { "../outside", Path.ChangeExtension(outside, null), "", "é", new string('a', 65) })
        {
            // The three calls refuse in different ways: saving throws, loading falls back to Brar,
            // and deleting does nothing without complaint.
            Assert.Throws<ArgumentException>(() => Store.SaveData(new() { id = id }));
            Assert.Equal("Brar", Store.LoadDataFromId(id).id);
            Store.DeleteSavedData(id);
        }
        Assert.Equal("{}", File.ReadAllText(outside));
    }

    [Fact]
    public void ASceneryComesThroughItsShareCodeAndTheRecoveryFileUnchanged()
    {
        var arena = Store.LoadDataFromId("Bastilon-Arena");
        Store.SaveRecovery(arena);
        // White space and line breaks around a pasted code must not spoil it.
        Assert.True(Store.TryGetDataFromShareCode($" \n{Store.GetShareCode(arena)}\r\n", out var pasted));
        Assert.True(Store.TryLoadRecovery(out var recovered));
        Assert.All([pasted, recovered], copy => Assert.Equivalent(arena, copy, strict: true));

        Store.DeleteRecovery();
        Assert.False(Store.TryLoadRecovery(out _));
    }

    [Fact]
    public void OtherTextsAreNotShareCodes()
    {
        var code = CodeOf("{}");
        Assert.True(Store.TryGetDataFromShareCode(code, out _));
        // These are refused without a warning: no text, a prefix in lower case, and a readable
        // record that is marked with a version.
        foreach (var text in new[] { null, " ", "aw:" + code[3..], CodeOf("""{"version":1}""") }) Assert.False(Store.TryGetDataFromShareCode(text, out _));
        Assert.Empty(Warnings);

        // These start like a code but cannot be opened, and each costs a warning. The cut at 15
        // leaves 12 base64 characters, or 9 bytes, less than a gzip header of 10; the last one is
        // small as a code but unpacks to more than 8 MiB.
        string[] broken = ["AW:?", "AW:AAAA", code[..15], CodeOf("{}" + new string(' ', 8 * 1024 * 1024))];
        foreach (var text in broken) Assert.False(Store.TryGetDataFromShareCode(text, out _));
        Assert.Equal(broken.Length, Warnings.Count);
    }

    /// <summary>
    /// Some of these are valid JSON with numbers that go wrong later: -3e38 and 3e38 each fit a
    /// float, but the width between them, 6e38, does not, and 1e99 is itself beyond a float's
    /// range.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"m8":null}""")]
    [InlineData("""{"m0":{"terrains":null}}""")]
    [InlineData("""{"horizon":{"objects":[null]}}""")]
    [InlineData("""{"audience":[null]}""")]
    [InlineData("""{"audience":[{"row":40}]}""")]
    [InlineData("""{"audience":[{"row":"M3","minX":-3e38,"maxX":3e38}]}""")]
    [InlineData("""{"maxX":1e9}""")]
    [InlineData("""{"fogStrength":1e99}""")]
    [InlineData("""{"m3":{"objects":[{"x":"NaN"}]}}""")]
    public void ADamagedRecordIsRefusedAsACodeAndAsAFile(string json)
    {
        Assert.False(Store.TryGetDataFromShareCode(CodeOf(json), out _));

        Directory.CreateDirectory(Store.SavedActionworldsPath);
        File.WriteAllText(Store.GetSavePath("Town"), json);
        // Terrain on the nearest row shows that the built-in Town was loaded in place of the
        // damaged file.
        Assert.NotEmpty(Store.LoadDataFromId("Town").m0.terrains);
        Assert.Equal(["Failed to load saved actionworld 'Town'"], TakeErrors());
    }

    [Fact]
    public void ProblemsAreListedInOrder()
    {
        // A blank name counts as none, and walls at the same place count as wrongly ordered, since
        // the left one must be strictly smaller.
        var data = new ActionworldData { name = " ", minX = 5f, maxX = 5f, audience = [new() { maxX = 500f }], audienceDensity = 0.5f };
        // One entry names an unknown group and the other has no sprite at all; both count towards
        // the 2 missing ones.
        data.m3.objects.AddRange([new("nowhere", "oak-M3", 0f, 0f, false, 0), new("trees", null, 0f, 0f, false, 0)]);
        Assert.Equal(
        [
            "It has no name.",
            "The left wall is not left of the right wall.",
            "There is no M0 terrain for the fighters to stand on.",
            "2 sprite(s) don't exist in this version of the game and won't be shown.",
            "It has about 502 sprites, more than the 500 the game keeps ready, so it may load slower.",
        ], Store.GetProblems(data));

        data = Store.LoadDataFromId("Brar");
        // A spawn point exactly on the wall is allowed: with Brar's wall at 10, 10 passes and 10.1
        // is reported.
        data.p1Spawn = data.maxX;
        Assert.Empty(Store.GetProblems(data));
        data.p1Spawn += 0.1f;
        Assert.Equal(["A spawn point is outside the walls."], Store.GetProblems(data));
    }

    /// <summary>
    /// Packs raw JSON the way a share code is packed, so that tests can send records that the store
    /// would not write itself.
    /// </summary>
    private static string CodeOf(string json) => "AW:" + Convert.ToBase64String(Gzip.Compress(json));
}
