namespace Vantrel.Tests;

public sealed class SaveFileIOTests : EngineTest
{
    private string FilePath => DataFolder.PathOf("Note.json");

    [Fact]
    public void AWriteKeepsThePreviousVersionAsBackup()
    {
        SaveFileIO.WriteAllText(FilePath, "\"first\"");
        SaveFileIO.WriteAllText(FilePath, "\"second\"");

        Assert.Equal("second", Read());
        Assert.Equal("\"first\"", File.ReadAllText(FilePath + ".bak"));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("\"ne", "\"old\"", "\"older\"", "old")]
    [InlineData("\"new\"", "\"old\"", "\"older\"", "new")]
    [InlineData("\"new\"", "\"old\"", null, "new")]
    [InlineData("\"new\"", null, "\"old\"", "new")]
    [InlineData(null, "\"ne", "\"old\"", "old")]
    [InlineData("null", "\"old\"", null, "old")]
    [InlineData(null, "garbage", null, null)]
    public void AWriteCutOffAtAnyStepLeavesAVersionReadable(string? temp, string? file, string? backup, string? expected)
    {
        foreach (var (suffix, text) in new[] { (".tmp", temp), ("", file), (".bak", backup) })
            if (text is not null) File.WriteAllText(FilePath + suffix, text);

        Assert.True(SaveFileIO.Exists(FilePath));
        Assert.Equal(expected, Read());
    }

    [Fact]
    public void AVersionThatWasNeverSwappedInOutlastsTheNextWriteBeingCutOff()
    {
        File.WriteAllText(FilePath, "\"older\"");
        File.WriteAllText(FilePath + ".tmp", "\"old\"");

        SaveFileIO.Write(FilePath, target =>
        {
            File.WriteAllText(target, "\"ne");
            Assert.Equal("old", Read());
            File.WriteAllText(target, "\"new\"");
        });

        Assert.Equal("new", Read());
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.tmp"));
    }

    [Fact]
    public void AFailedWriteChangesNothingAndReachesTheCaller()
    {
        SaveFileIO.WriteAllText(FilePath, "\"kept\"");

        Assert.Throws<IOException>(() => SaveFileIO.Write(FilePath, target =>
        {
            File.WriteAllText(target, "\"lost\"");
            throw new IOException("The disk is full");
        }));

        Assert.Equal("kept", Read());
    }

    [Fact]
    public void WhenTheSwapFailsTheFileIsWrittenInPlace()
    {
        SaveFileIO.WriteAllText(FilePath, "\"first\"");
        Directory.CreateDirectory(FilePath + ".bak");

        SaveFileIO.WriteAllText(FilePath, "\"second\"");

        Assert.Equal("second", Read());
        Assert.StartsWith("Could not swap in Note.json", Assert.Single(Warnings));
    }

    [Fact]
    public void DeletingTakesEveryVersionButTheCorruptCopy()
    {
        SaveFileIO.WriteAllText(FilePath, "1");
        SaveFileIO.WriteAllText(FilePath, "2");
        SaveFileIO.KeepCorruptCopy(FilePath);

        SaveFileIO.Delete(FilePath);

        Assert.False(SaveFileIO.Exists(FilePath));
        Assert.Equal("2", File.ReadAllText(FilePath + ".corrupt"));
    }

    private string? Read() => SaveFileIO.TryRead(FilePath, path => Json.Read<string>(File.ReadAllText(path)), out var text) ? text : null;
}
