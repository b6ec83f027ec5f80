/*
 * Sends seeded random gestures to the game through a Driver and reports what goes wrong. Begin,
 * when used, comes before Play, which calls Step once per gesture. Step sits out a loading scene;
 * otherwise it counts the visit, lists the controls that can be tapped, checks for a dead end and
 * lets Gesture pick a move. The moves note themselves in a short queue, from which both kinds of
 * report tell how the monkey got there.
 */
namespace Vantrel.Tool;

/// <summary>One seed's run of random gestures against the real game, through the same input as a drive script.</summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>Gestures in a row on one scene with nothing to tap, after which the screen counts as a dead end.</summary>
    private const int DeadEndGestures = 150;

    /// <summary>How many of the last gestures a failure report lists.</summary>
    private const int Remembered = 12;

    private static readonly Key[] Keys =
    [
        Key.A, Key.D, Key.Q, Key.E, Key.W, Key.S, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.C, Key.R, Key.F,
        Key.Shift, Key.Escape, Key.Enter, Key.Tab, Key.Backspace, Key.D1, Key.Backquote,
    ];

    private static readonly string[] Pastes = ["", "hello", "H4sIAAAAAAAA", "{\"name\":null}", new string('x', 5000)];

    private readonly Driver driver;
    private readonly SeededRandom random;
    private readonly int seed;
    /// <summary>
    /// Belongs to the caller, which may hand the same dictionary to several monkeys, so counts are
    /// added to and not reset here.
    /// </summary>
    private readonly SortedDictionary<string, int> visits;
    private readonly Queue<string> recent = new();
    private int stuckGestures;
    private string lastScene = "";

    /// <summary>
    /// The one seed feeds both the choice of gestures and the driver's game, so that a run can be
    /// repeated from the number in its report.
    /// </summary>
    public Monkey(int seed, SortedDictionary<string, int> visits)
    {
        (this.seed, this.visits, random) = (seed, visits, new SeededRandom(seed));
        driver = new Driver(new DriveOptions { Seed = seed });
    }

    /// <summary>Plays a script's steps first. Where the luck of this seed leads it astray, the monkey starts from where it got to.</summary>
    public void Begin(string steps, string name)
    {
        try
        {
            // The first step that fails ends the script: the steps after it are skipped, and Play
            // goes on from the scene reached so far.
            Script.Play(driver, new StringReader(steps), name);
        }
        catch (DriveException failure)
        {
            Console.WriteLine($"seed {seed}: {failure.Message.Split('\n')[0]}");
        }
    }

    public void Play(int gestures)
    {
        for (var gesture = 1; gesture <= gestures; gesture++)
        {
            // The try stands inside the loop, so a DriveException costs one gesture and not the
            // run. Exceptions of other types still end it.
            try
            {
                Step();
            }
            catch (DriveException failure) when (failure.Message.StartsWith(Driver.LoggedErrorPrefix, StringComparison.Ordinal))
            {
                // The error itself is counted and printed as it is logged: this says how the monkey got there.
                Console.Error.WriteLine($"  seed {seed}, gesture {gesture}, in \"{SceneLoader.CurrentName}\", after: {string.Join("; ", recent)}");
            }
            catch (DriveException)
            {
                // A gesture that made no sense here, such as typing with no text field: the game owes nothing for it.
            }
            if (gesture % 1000 == 0) Console.WriteLine($"seed {seed}: {gesture} gestures, now in \"{SceneLoader.CurrentName}\"");
        }
    }

    public void Dispose() => driver.Dispose();

    private void Step()
    {
        if (SceneLoader.IsLoading)
        {
            // This uses up one of the gestures of Play, but counts neither as a visit nor towards
            // a dead end.
            driver.Wait(0.5f);
            return;
        }

        var scene = SceneLoader.CurrentName;
        visits[scene] = visits.GetValueOrDefault(scene) + 1;
        var controls = Tappable();
        // A restart in here leaves no outdated control for Gesture to tap, since it can only
        // happen when the list is empty.
        WatchForDeadEnd(scene, controls.Count);
        Gesture(controls);
    }

    private void Gesture(List<Control> controls)
    {
        // One roll is held against rising limits, so a move's chance is the gap to the limit
        // before it: a drag has 0.69 - 0.62, or 7%. A move whose condition fails leaves its share
        // to the next: with no controls, a roll of 0.3 taps anywhere, and with no text field in
        // focus, 0.74 fills the clipboard. A new move therefore shifts the odds of its neighbours.
        var roll = random.NextDouble();
        if (roll < 0.55 && controls.Count > 0) TapControl(controls[random.Next(controls.Count)]);
        else if (roll < 0.62) TapAnywhere();
        else if (roll < 0.69) Drag();
        else if (roll < 0.73) Wheel();
        else if (roll < 0.76 && Focus.IsTyping) Type();
        else if (roll < 0.78) Paste();
        else if (roll < 0.82) Wait();
        else PressKey();
    }

    private void TapControl(Control control)
    {
        if (control.ExposedPoint() is not { } point) return;
        Remember($"tap \"{control.Name}\"");
        driver.Tap(point);
    }

    private void TapAnywhere()
    {
        var point = RandomPoint();
        Remember($"tap {point.X:0} {point.Y:0}");
        driver.Tap(point);
    }

    private void Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        Remember($"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0}");
        driver.Drag(from, to);
    }

    private void Wheel()
    {
        var notches = random.Range(-3f, 3f);
        driver.PointAt(RandomPoint());
        Remember($"wheel {notches:0.0}");
        driver.Wheel(notches);
    }

    private void Type()
    {
        const string letters = "abcxyz AZ09'-.!?";
        var text = new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => letters[random.Next(letters.Length)])]);
        Remember($"type \"{text}\"");
        driver.Type(text);
    }

    private void Paste()
    {
        var text = Pastes[random.Next(Pastes.Length)];
        Remember($"clipboard of {text.Length} characters");
        // Only fills the clipboard. The text reaches the game if a later gesture happens to set
        // off a paste.
        Clipboard.Text = text;
    }

    private void Wait()
    {
        var seconds = random.Range(0.2f, 3f);
        Remember($"wait {seconds:0.0}");
        driver.Wait(seconds);
    }

    private void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        // About three presses in ten are held for a while; the others get 0, which means down and
        // up at once, with no wait between.
        var seconds = random.NextDouble() < 0.3 ? random.Range(0.1f, 1.2f) : 0f;
        Remember($"hold {key} {seconds:0.0}");
        if (seconds > 0f) driver.Hold(seconds, key);
        else
        {
            driver.SetKeys(true, key);
            driver.SetKeys(false, key);
        }
    }

    private void WatchForDeadEnd(string scene, int tappable)
    {
        // The count needs the same scene as last time and nothing to tap. On entering a scene it
        // is therefore 0 even if nothing can be tapped there, and a single tappable control sets
        // it back to 0.
        stuckGestures = scene == lastScene && tappable == 0 ? stuckGestures + 1 : 0;
        lastScene = scene;
        if (stuckGestures < DeadEndGestures) return;
        // Starts the count afresh, so that the next report takes another full row of gestures.
        stuckGestures = 0;
        Report($"\"{scene}\" offered nothing to tap for {DeadEndGestures} gestures in a row");
        driver.Restart();
    }

    private static List<Control> Tappable() =>
        [.. Canvas.AllShown().OfType<Control>().Where(control => control.IsUsable && control.ExposedPoint() is not null)];

    private Vector2 RandomPoint() => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    private void Remember(string gesture)
    {
        recent.Enqueue(gesture);
        if (recent.Count > Remembered) recent.Dequeue();
    }

    private void Report(string problem)
    {
        Log.Error($"Seed {seed}, in \"{SceneLoader.CurrentName}\": {problem}. Last gestures: {string.Join("; ", recent)}");
        // The error logged above is the monkey's own, and must not come up again as the failure of
        // a later gesture.
        driver.ForgetErrors();
    }
}
