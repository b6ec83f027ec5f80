/*
 * Puts the event menu on its own widget; Close raises closed, and Open ignores the id.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed partial class MapUIEventMenu : Component
{
    public event Action? closed;
    public static MapUIEventMenu Create() => new Widget("MapUIEventMenu").Attach(new MapUIEventMenu());
    public void Close() => closed?.Invoke();
    public void Open(string id) { }
}
