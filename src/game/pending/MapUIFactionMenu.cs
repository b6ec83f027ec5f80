/*
 * Puts the faction menu on its own widget; Close only raises closed, and Open does nothing.
 */
namespace Vantrel.Game.Overworld.UI;

public sealed partial class MapUIFactionMenu : Component
{
    public event Action? closed;
    public static MapUIFactionMenu Create() => new Widget("MapUIFactionMenu").Attach(new MapUIFactionMenu());
    public void Close() => closed?.Invoke();
    public void Open() { }
}
