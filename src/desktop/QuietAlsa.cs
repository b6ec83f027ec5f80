using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

/// <summary>
/// Keeps the Linux sound library from printing its complaints to the console. On a machine without a sound card it
/// writes dozens of lines while the audio device is looked for; the game says once, in its log, that it plays in silence.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)) return;
        // The library stays loaded, so that the sound backend finds the same copy with the handler in place.
        if (!NativeLibrary.TryGetExport(library, SetHandler, out var export)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)export)(&Ignore);
    }

    // The handler is variadic in C; the caller clears the extra arguments, so a fixed list that ignores them is safe.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
