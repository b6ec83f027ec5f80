namespace Vantrel.Game.App;

/// <summary>
/// The canvases that scenes share. A scene's own lie between <see cref="Controls"/> and <see cref="Modals"/>. The loading screen
/// covers all of them, and the notices stand over it, in the band it leaves at its foot.
/// </summary>
public static class CanvasOrder
{
    public const int Controls = -10;
    public const int Modals = 100;
    public const int Services = 150;
    public const int Loading = 180;
    public const int Toasts = 200;
}
