using System.Diagnostics;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>
/// Holds each frame to the game's frame rate, and reads the window's events while it waits, so that what the player does
/// reaches the next frame as soon as it happens.
/// </summary>
internal sealed class FramePacer(WindowInput input)
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;

    /// <summary>Called after a frame has been shown: its last look at the events is still unread.</summary>
    public void Wait(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        nextFrame += period;
        // After a long frame, the next ones start afresh rather than rushing to catch up.
        if (nextFrame < clock.Elapsed) nextFrame = clock.Elapsed;
        while (clock.Elapsed + Nap < nextFrame)
        {
            input.Poll();
            Thread.Sleep(Nap);
            Raylib.PollInputEvents();
        }
    }
}
