/*
 * Puts the world menu on its own widget; Close only raises closed, and Open does nothing.
 */
namespace Vantrel.Game.Overworld.UI;

public sealed partial class MapUIWorldMenu : Component
{
    public event Action? closed;
    public static MapUIWorldMenu Create() => new Widget("MapUIWorldMenu").Attach(new MapUIWorldMenu());
    public void Close() => closed?.Invoke();
    public void Open() { }
}
