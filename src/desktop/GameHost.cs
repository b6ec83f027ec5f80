/*
 * Owns the window, input, sound and frame pacing, and drives them in one loop on the calling
 * thread. Run starts the game, then plays frames until the window is closing, and quits the game;
 * Dispose releases the parts afterwards, the window last. Content faults during the start or while
 * a scene loads are thrown out of Run, whereas later ones are only printed.
 */
using Raylib_cs;
using Vantrel.Game;

namespace Vantrel.Desktop;

/// <summary>Runs the game in a window until either of them is closed.</summary>
internal sealed class GameHost : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    private readonly Window window = new(VantrelGame.Name, StartWidth, StartHeight);
    private readonly WindowInput input = new();
    private readonly FramePacer pacer;
    private readonly Speakers speakers = new();
    private readonly ContentWatch content = new();
    private bool hasFocus = true;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the pacer is made here, with the
    /// same input that PlayFrame reads.
    /// </summary>
    public GameHost() => pacer = new FramePacer(input);

    public void Run()
    {
        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
        var options = new RuntimeOptions(DataFolder.DefaultFor(VantrelGame.Name)) { Width = window.Width, Height = window.Height };
        content.Demand(() => Runtime.Start(options, VantrelGame.Boot));
        Log.Info($"The window is {window.Width}x{window.Height}, on a screen of {window.ScreenSize.Width}x{window.ScreenSize.Height}.");
        if (!speakers.HasDevice) Log.Info("No sound device was found, so the game plays in silence.");
        ButtonEvents.Listen();
        window.ShowIcon();
        while (!window.IsClosing) PlayFrame();
        Runtime.Quit();
    }

    public void Dispose()
    {
        Clipboard.Disconnect();
        content.Dispose();
        speakers.Dispose();
        window.Dispose();
    }

    private void PlayFrame()
    {
        // The pacer leaves its last batch of events unread, so they are taken here, before the
        // game updates.
        input.Poll();
        if (input.TakeFullScreenPress()) window.ToggleFullScreen();
        Screen.Resize(window.Width, window.Height);
        FollowFocus();
        if (SceneLoader.IsLoading) content.Demand(Update);
        else Update();
        speakers.Update();
        window.Draw();
        pacer.Wait(Display.TargetFrameRate);
    }

    private static void Update() => Runtime.Update(Raylib.GetFrameTime());

    private void FollowFocus()
    {
        // Only a change gets past this line, so the release of held input and the pause each
        // happen once per loss of focus.
        if (hasFocus == window.IsFocused) return;
        hasFocus = !hasFocus;
        if (!hasFocus) input.ReleaseAll();
        Runtime.SetPaused(!hasFocus);
    }
}
