/*
 * Checks that a quick battle file which is broken JSON, or valid JSON with unusable content, never
 * stops loading: the default takes its place.
 */
namespace Vantrel.Tests.Game;

public sealed class QuickBattleDataTests : GameTest
{
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{ "p1": null }""")]
    [InlineData("""{ "p2": { "character": { "hairId": 900 } } }""")]
    [InlineData("""{ "p1": { "retinue": [{ "id": "nobody" }] } }""")]
    public void AFileThatCannotBeUsedIsKeptAsideAndReplacedByTheDefault(string text)
    {
        var path = Path.Combine(Folder, "QuickBattle.json");
        File.WriteAllText(path, text);

        Assert.Equal(QuickBattleData.ReadDefault().p1.character.name, QuickBattleData.Load().p1.character.name);
        Assert.Contains("Could not read the quick battle data, using the default", TakeErrors());
        // The player's text must survive unchanged beside the new file, since the default is
        // written over the old path.
        Assert.Equal(text, File.ReadAllText(path + ".corrupt"));
        Assert.Contains("\"race\": \"Human\"", File.ReadAllText(path));
    }
}
