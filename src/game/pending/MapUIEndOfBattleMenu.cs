/*
 * Puts the end-of-battle menu on its own widget; Close raises closed, while Open leaves the data
 * unread.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed partial class MapUIEndOfBattleMenu : Component
{
    public event Action? closed;
    public static MapUIEndOfBattleMenu Create() => new Widget("MapUIEndOfBattleMenu").Attach(new MapUIEndOfBattleMenu());
    public void Close() => closed?.Invoke();
    public void Open(EndOfBattleData data) { }
}
