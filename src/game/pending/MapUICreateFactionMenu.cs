/*
 * Puts the faction creation menu on its own widget; Close tells subscribers through closed, and
 * Open changes nothing.
 */
namespace Vantrel.Game.Overworld.UI;

public sealed partial class MapUICreateFactionMenu : Component
{
    public event Action? closed;
    public static MapUICreateFactionMenu Create() => new Widget("MapUICreateFactionMenu").Attach(new MapUICreateFactionMenu());
    public void Close() => closed?.Invoke();
    public void Open(Location? locationConquered) { }
}
