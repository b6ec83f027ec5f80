using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>The one window of the process, and the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string IconSprite = "ui/window-icon";
    private const int IconSize = 128;
    private const int MinWidth = 640;
    private const int MinHeight = 480;

    /// <summary>The most of a screen that the first window takes when its usual size would not fit.</summary>
    private const float MostOfScreen = 0.9f;

    private readonly Backend backend;

    public Window(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryLog);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        FitOnScreen();
        Raylib.SetExitKey(KeyboardKey.Null);
        backend = new Backend();
        Display.IsOpen = true;
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Of the screen the window is on; zero where the system does not tell.</summary>
    public (int Width, int Height) ScreenSize
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            return (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => backend.DrawCalls;

    /// <summary>Shows the game as it is now, and takes in the window's events.</summary>
    public void Draw() => Present(BuildFrame());

    /// <summary>The half of <see cref="Draw"/> that needs no graphics card.</summary>
    public Frame BuildFrame() => backend.Build();

    public void Present(Frame frame)
    {
        Raylib.BeginDrawing();
        backend.Submit(frame);
        Raylib.EndDrawing();
    }

    /// <summary>The game as it is now, at the size of <see cref="Screen"/> and with every sprite sharp.</summary>
    public Screenshot Capture() => backend.Capture();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void ShowIcon()
    {
        if (!Sprites.TryGet(IconSprite, out var icon)) return;
        fixed (byte* pixels = icon.ToPixels(IconSize, IconSize))
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>The size that keeps a window's shape and fits it on a screen, with room around it.</summary>
    private static (int Width, int Height) FittedSize(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || width <= screenWidth && height <= screenHeight) return (width, height);
        var scale = MostOfScreen * Math.Min((float)screenWidth / width, (float)screenHeight / height);
        return (Math.Max(MinWidth, (int)(width * scale)), Math.Max(MinHeight, (int)(height * scale)));
    }

    public void Dispose()
    {
        Display.IsOpen = false;
        backend.Dispose();
        Raylib.CloseWindow();
    }

    // On a small screen the usual window would run off its edge, and the controls at the right with it.
    private void FitOnScreen()
    {
        var (screenWidth, screenHeight) = ScreenSize;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fitted = FittedSize(width, height, screenWidth, screenHeight);
        if (fitted != (width, height))
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            Raylib.SetWindowPosition((screenWidth - fitted.Width) / 2, (screenHeight - fitted.Height) / 2);
        }
    }

    // The library reports that it has no window only in its log, and crashes straight afterwards.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (!text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) return;
        Console.Error.WriteLine(text.Contains("Window")
            ? "The window could not be opened: the graphics driver does not offer OpenGL 3.3."
            : "The window could not be opened: there is no display to connect to. Start the game from a desktop session.");
        Environment.Exit(1);
    }
}
