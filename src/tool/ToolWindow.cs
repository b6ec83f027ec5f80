using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantrel.Desktop;

namespace Vantrel.Tool;

/// <summary>The tool's window. It opens on first use, on a virtual display when there is no real one, and closes at exit.</summary>
internal static class ToolWindow
{
    // The virtual display is large enough for the widest window that a script asks for.
    private const int DisplayWidth = 2560, DisplayHeight = 1440;

    /// <summary>The size that the window opens at, which only counts before its first use.</summary>
    public static (int Width, int Height) Size { get; set; } = (1280, 720);

    public static Window Shared => field ??= Open();

    private static Window Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) StartVirtualDisplay();
        return new Window(VantrelGame.Name, Size.Width, Size.Height);
    }

    private static void StartVirtualDisplay()
    {
        // The server picks a free display and prints its number; it ends by itself a moment after its last client has gone.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Math.Max(DisplayWidth, Size.Width)}x{Math.Max(DisplayHeight, Size.Height)}x24 -nolisten tcp -terminate 5")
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
            if (SetNativeVariable("DISPLAY", $":{number}", overwrite: 1) != 0) throw new StartupException("Could not point the window at the virtual display.");
        }
        catch (Win32Exception problem)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.", problem);
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
