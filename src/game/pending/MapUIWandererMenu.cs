/*
 * Puts the wanderer menu on its own widget; Close raises closed, and Open leaves the wanderer
 * untouched.
 */
namespace Vantrel.Game.Overworld.UI;

public sealed partial class MapUIWandererMenu : Component
{
    public event Action? closed;
    public static MapUIWandererMenu Create() => new Widget("MapUIWandererMenu").Attach(new MapUIWandererMenu());
    public void Close() => closed?.Invoke();
    public void Open(Wanderer wanderer) { }
}
