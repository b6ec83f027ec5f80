namespace Vantrel.Game.App;

/// <summary>The canvases that lie over every scene. A scene's own canvases stay below <see cref="Modals"/>.</summary>
public static class CanvasOrder
{
    public const int Modals = 100;
    public const int Services = 150;
    public const int Toasts = 200;
    public const int Loading = 300;
}
