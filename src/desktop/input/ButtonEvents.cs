using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>
/// Every press and release of the left mouse button, in order and where the pointer was. The window's library keeps only
/// the button's state at each look, so a press and its release that come between two looks, as a touchpad's tap sends them,
/// cancel out there. The windowing layer under it reports each one, so its report is heard first and then passed on.
/// </summary>
internal static unsafe class ButtonEvents
{
    private const int LeftButton = 0, Release = 0;
    private const string Library = "raylib", Anchor = "GetWindowHandle", Witness = "IsWindowReady", SetHandler = "glfwSetMouseButtonCallback";

    private const string StateOnly = "only the state of the mouse button is read, and a click quicker than a look at it may be lost.";

    private static readonly Queue<(bool Down, Vector2 At)> Heard = [];
    private static delegate* unmanaged[Cdecl]<nint, nint, nint> setHandler;
    private static nint window;
    private static ButtonHearing? hearing;

    /// <summary>Whether the presses are heard one by one; where not, only the button's state at each look is known.</summary>
    public static bool AreHeard => hearing?.IsListening == true;

    /// <summary>Starts hearing the presses made in the open window, or says why it cannot.</summary>
    public static void Listen()
    {
        if (AreHeard || !Raylib.IsWindowReady()) return;
        if (TryListen() is { } reason) Log.Info($"{reason}, so {StateOnly}");
    }

    /// <summary>
    /// Given whether the window's library holds the button down, makes sure it still hears what is passed on to it. Where it
    /// no longer does, its own handler is back in place, and only the state is read from there on.
    /// </summary>
    public static void Watch(bool libraryHoldsDown)
    {
        if (hearing is not { IsListening: true }) return;
        switch (hearing.Look(libraryHoldsDown))
        {
            case HearingLook.Follows:
                Log.Info("The window's library follows the presses that are heard and passed on.");
                break;
            case HearingLook.NoLongerHears:
                if (hearing.IsDown) Record(false, Raylib.GetMousePosition());
                Log.Warning($"The window's library no longer hears the presses passed on to it, so its own handler is put back and {StateOnly}");
                break;
        }
    }

    /// <summary>In window pixels, y down, as the window gives them.</summary>
    public static void Record(bool down, Vector2 at) => Heard.Enqueue((down, at));

    public static bool TryTake(out (bool Down, Vector2 At) next) => Heard.TryDequeue(out next);

    public static void Forget() => Heard.Clear();

    private static string? TryListen()
    {
        if (!NativeLibrary.TryLoad(Library, typeof(Raylib).Assembly, null, out var library)) return "The window's library could not be opened";
        setHandler = (delegate* unmanaged[Cdecl]<nint, nint, nint>)LibrarySymbols.Find(library, Anchor, Witness, SetHandler);
        if (setHandler == null) return "No table of its own functions that can be trusted was found in the window's library";

        window = (nint)Raylib.GetWindowHandle();
        hearing = new ButtonHearing(handler => setHandler(window, handler));
        return hearing.Listen((nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton, Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (hearing is null) return;
        if (button == LeftButton)
        {
            hearing.Hear(action != Release);
            // The events come in the order they happened, so the pointer is where the last move before this one left it.
            Record(hearing.IsDown, Raylib.GetMousePosition());
        }
        if (hearing.PassOn != 0) ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)hearing.PassOn)(window, button, action, modifiers);
    }
}
