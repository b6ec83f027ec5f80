using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// One screen of the game, opened as a player opens it, whose controls a walk presses one by one: found in the live widget
/// tree, not listed by anyone. A press that changed the screen or what the player owns leaves it spoilt for the next one,
/// which is then made on a freshly started game.
/// </summary>
internal sealed class ScreenWalk : IDisposable
{
    /// <summary>Game seconds a player gives a press to play out before judging what it did.</summary>
    public const float Settling = 0.3f;

    private Driver driver;

    public ScreenWalk(PlayerScreens.Screen screen)
    {
        Screen = screen;
        driver = Open();
    }

    public PlayerScreens.Screen Screen { get; }

    /// <summary>How many times the screen was made again for a press.</summary>
    public int Reopened { get; private set; }

    public void Dispose()
    {
        using (driver) driver.FailOnErrors();
    }

    public void Play(string step) => Script.Play(driver, new StringReader(step), Screen.Name);

    public void Settle() => driver.Wait(Settling);

    public void Wait(float seconds) => driver.Wait(seconds);

    /// <summary>Starts the game again and opens the screen anew.</summary>
    public void Reopen()
    {
        Dispose();
        driver = Open();
        Reopened++;
    }

    /// <summary>Each shown control the player could work now, named by its path and, among those that share it, its place.</summary>
    public static List<Aim> Controls()
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var aims = new List<Aim>();
        foreach (var control in Usable())
        {
            seen[control.Path] = seen.GetValueOrDefault(control.Path) + 1;
            aims.Add(new Aim(control.Path, seen[control.Path] - 1, Describe(control)));
        }
        return aims;
    }

    /// <summary>The control an aim names on the screen as it is now, if it is still there to be worked.</summary>
    public static Control? Find(Aim aim) => Usable().Where(control => control.Path == aim.Path).Skip(aim.Among).FirstOrDefault();

    public void Tap(Control control) => driver.Tap(control);

    public void DoubleTap(Control control, float gap) => driver.DoubleTap(control, gap);

    /// <summary>What the screen offers and shows: the scene, each usable control with its state, and every text shown.</summary>
    public static string Reading() => $"{Offered()}\n{string.Join('\n', Canvas.AllShown().OfType<Label>().Select(label => label.PlainText))}";

    /// <summary>What the screen offers: the scene, and each usable control with its state. Texts still being typed out are no part of it.</summary>
    public static string Offered() => string.Join('\n', [SceneLoader.CurrentName, .. Usable().Select(State)]);

    /// <summary>What a control shows, its text and picture, as the walk sees it apart from the engine.</summary>
    public static string Looks(Control control) => control is Button button ? $"{Describe(button)} {button.Icon.Sprite?.Name}" : Describe(control);

    /// <summary>The control the pointer rests on, if any.</summary>
    public static Control? UnderThePointer() => Canvas.WidgetAt(Mouse.Position)?.Enclosing<Control>();

    private static string State(Control control) => control switch
    {
        Toggle toggle => $"{Describe(toggle)} {toggle.IsOn}",
        Slider slider => $"{Describe(slider)} {slider.Value}",
        Button button => $"{Describe(button)} {button.Selected}",
        _ => Describe(control),
    };

    /// <summary>A control as a report names it: its path and what it reads.</summary>
    public static string Describe(Control control) =>
        control is Button { Text.Length: > 0 } button ? $"{control.Path} \"{ScreenReader.Tidy(button.Label.PlainText)}\"" : control.Path;

    // A list's rows scrolled out of sight are not shown: those in sight stand for them, being made alike.
    private static IEnumerable<Control> Usable() =>
        Canvas.AllShown().OfType<Control>().Where(control => control is { IsWired: true, IsUsable: true } && control.ExposedPoint() is not null);

    private Driver Open()
    {
        driver = new Driver(new DriveOptions { Boot = VantrelGame.Install });
        PlayerScreens.Open(Screen, Play);
        return driver;
    }

    /// <summary>A control as a walk aims at it again on a fresh copy of its screen.</summary>
    public sealed record Aim(string Path, int Among, string Shown);
}
