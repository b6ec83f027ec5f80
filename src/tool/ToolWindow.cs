using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantrel.Desktop;

namespace Vantrel.Tool;

/// <summary>The tool's window. It opens on first use, on a virtual display when there is no real one, and closes at exit.</summary>
internal static class ToolWindow
{
    private const int Width = 1280;
    private const int Height = 720;

    public static Window Shared => field ??= Open();

    private static Window Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) StartVirtualDisplay();
        return new Window(VantrelGame.Name, Width, Height);
    }

    private static void StartVirtualDisplay()
    {
        // The server picks a free display and prints its number; it ends by itself a moment after its last client has gone.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine() ?? throw new StartupException("There is no display, and Xvfb did not start.");
            SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
        }
        catch (Win32Exception problem)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.", problem);
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
