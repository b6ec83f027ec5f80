using System.ComponentModel;
using System.Diagnostics;

namespace Vantrel.Game.App;

/// <summary>Opens pages in the system's browser.</summary>
internal static class WebPage
{
    /// <summary>The system would open a file or start a program just as readily, so nothing but a web address is passed on.</summary>
    public static bool IsAddress(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";

    public static void Open(string address)
    {
        if (!IsAddress(address)) return;
        try
        {
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {address}: {problem.Message}");
        }
    }
}
