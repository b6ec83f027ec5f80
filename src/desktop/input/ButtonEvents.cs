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

    /// <summary>Looks in a row at which the window's library holds the button otherwise than was heard, before it is believed.</summary>
    private const int DisagreeingLooks = 2;

    private const string StateOnly = "only the state of the mouse button is read, and a click quicker than a look at it may be lost.";

    private static readonly Queue<(bool Down, Vector2 At)> Heard = [];
    private static delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint> setHandler;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;
    private static nint window;
    private static bool isDown, isFollowed;
    private static int disagreements;

    /// <summary>Whether the presses are heard one by one; where not, only the button's state at each look is known.</summary>
    public static bool AreHeard { get; private set; }

    /// <summary>Starts hearing the presses made in the open window, or says why it cannot.</summary>
    public static void Listen()
    {
        if (AreHeard || !Raylib.IsWindowReady()) return;
        if (TryListen() is { } reason) Log.Info($"{reason}, so {StateOnly}");
    }

    /// <summary>
    /// Given whether the window's library holds the button down, makes sure it still hears what is passed on to it. Its own
    /// handler keeps its state, so a press held while it thinks the button is up has not reached it: its handler is then put
    /// back as it was, and only the state is read from there on.
    /// </summary>
    public static void Watch(bool libraryHoldsDown)
    {
        if (!AreHeard) return;
        if (libraryHoldsDown != isDown)
        {
            if (++disagreements >= DisagreeingLooks) StopListening();
            return;
        }

        disagreements = 0;
        if (!isDown || isFollowed) return;
        isFollowed = true;
        Log.Info("The window's library follows the presses that are heard and passed on.");
    }

    /// <summary>In window pixels, y down, as the window gives them.</summary>
    public static void Record(bool down, Vector2 at) => Heard.Enqueue((down, at));

    public static bool TryTake(out (bool Down, Vector2 At) next) => Heard.TryDequeue(out next);

    public static void Forget() => Heard.Clear();

    private static string? TryListen()
    {
        if (!NativeLibrary.TryLoad(Library, typeof(Raylib).Assembly, null, out var library)) return "The window's library could not be opened";
        setHandler = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)
            LibrarySymbols.Find(library, Anchor, Witness, SetHandler);
        if (setHandler == null) return "No table of its own functions that can be trusted was found in the window's library";

        window = (nint)Raylib.GetWindowHandle();
        passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setHandler(window, &OnButton);
        if (passOn != null)
        {
            AreHeard = true;
            return null;
        }

        // The library always hears the button itself, so no handler before ours means that the call did not reach its window.
        setHandler(window, null);
        return "The button handler found in the window's library did not reach the window";
    }

    private static void StopListening()
    {
        setHandler(window, passOn);
        AreHeard = false;
        if (isDown) Record(false, Raylib.GetMousePosition());
        Log.Warning($"The window's library no longer hears the presses passed on to it, so its own handler is put back and {StateOnly}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        // The events come in the order they happened, so the pointer is where the last move before this one left it.
        if (button == LeftButton) Record(isDown = action != Release, Raylib.GetMousePosition());
        if (passOn != null) passOn(window, button, action, modifiers);
    }
}
