/*
 * Puts the developer menu on its own widget; Close only raises closed for its subscribers.
 */
namespace Vantrel.Game.DevTools;

public sealed partial class MapUIDevMenu : Component
{
    public event Action? closed;
    public static MapUIDevMenu Create() => new Widget("MapUIDevMenu").Attach(new MapUIDevMenu());
    public void Close() => closed?.Invoke();
    public void Open() { }
}
