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
    private const string Library = "raylib", Anchor = "GetWindowHandle", SetHandler = "glfwSetMouseButtonCallback";

    private static readonly Queue<(bool Down, Vector2 At)> Heard = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;

    /// <summary>Whether the presses are heard one by one; where not, only the button's state at each look is known.</summary>
    public static bool AreHeard { get; private set; }

    /// <summary>Starts hearing the presses made in the open window.</summary>
    public static void Listen()
    {
        if (AreHeard || !Raylib.IsWindowReady()) return;
        if (!NativeLibrary.TryLoad(Library, typeof(Raylib).Assembly, null, out var library)) return;
        var setHandler = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)
            LibrarySymbols.Find(library, Anchor, SetHandler);
        if (setHandler == null) return;
        passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setHandler((nint)Raylib.GetWindowHandle(), &OnButton);
        AreHeard = true;
    }

    /// <summary>In window pixels, y down, as the window gives them.</summary>
    public static void Record(bool down, Vector2 at) => Heard.Enqueue((down, at));

    public static bool TryTake(out (bool Down, Vector2 At) next) => Heard.TryDequeue(out next);

    public static void Forget() => Heard.Clear();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        // The events come in the order they happened, so the pointer is where the last move before this one left it.
        if (button == LeftButton) Record(action != Release, Raylib.GetMousePosition());
        if (passOn != null) passOn(window, button, action, modifiers);
    }
}
