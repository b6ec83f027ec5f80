/*
 * Checks that a restart wipes away what ran before it, and that missing files and unusable folders
 * are reported by path. Play restarts with a seed, lets a Walker move for a second by random steps
 * and by a held key, and returns the end state as one string. Two runs are then compared by
 * comparing their strings.
 */
namespace Vantrel.Tests.Engine;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameStateWhateverRanBefore()
    {
        var first = Play(seed: 5);
        // Shows that the seed reaches the string at all. This run also falls between the two equal
        // ones and leaves its own key, time scale and routine behind.
        Assert.NotEqual(first, Play(seed: 6));
        Assert.Equal(first, Play(seed: 5));
    }

    [Fact]
    public void AMissingFileOrAnUnusableDataFolderIsNamed()
    {
        Assert.Contains("resources/Nothing.json", Assert.Throws<ContentException>(() => Resources.Text("Nothing")).Message);

        var blocked = Path.Combine(Folder, "blocked");
        // A file takes the name the data folder is to have, so no folder can be made there.
        File.WriteAllText(blocked, "");
        Assert.Contains(blocked, Assert.ThrowsAny<StartupException>(() => Runtime.Start(new RuntimeOptions(blocked), null)).Message);
    }

    [Fact]
    public void AMissingFileInAHandlerIsLoggedAsOneLine()
    {
        Log.Guard(() => Resources.Text("Nothing"));
        Assert.Equal(["content/resources/Nothing.json: the file is missing"], TakeErrors());
    }

    // Ends with a key down, time slowed and a routine running, none of which may reach the next start.
    private string Play(int seed)
    {
        Restart(seed);
        var walker = Stage.Persistent.Add("Walker", new Walker());
        RunSeconds(0.5f);
        InputFeed.SetKey(Key.D, true);
        Time.Scale = 0.5f;
        RunSeconds(0.5f);
        return $"{walker.Node.Position} {Time.Now} {Time.Frame} {Rng.Value}";
    }

    private sealed class Walker : Component
    {
        protected override void OnStart() => StartRoutine(Wander());

        protected override void OnFixedUpdate() => Node.Position += Keyboard.IsHeld(Key.D) ? Vector2.UnitX : default;

        private IEnumerator<Wait> Wander()
        {
            while (true)
            {
                Node.Position += Vector2.UnitY * Rng.Value;
                yield return Wait.Seconds(0.1f);
            }
        }
    }
}
