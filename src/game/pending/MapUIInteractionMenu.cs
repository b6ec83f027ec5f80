/*
 * Gives the interaction pages their shared menu, which they receive in their constructors and call
 * back into. The three Open methods change no state, the gold and power changes read as zero, and
 * Close raises closed.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed partial class MapUIInteractionMenu : Component
{
    public event Action? closed;
    public static MapUIInteractionMenu Create() => new Widget("MapUIInteractionMenu").Attach(new MapUIInteractionMenu());
    public void Close() => closed?.Invoke();
    public Wanderer? npc;
    public bool playerCanExit = true;
    public void OpenAsWandererInteraction(Wanderer npc, Wanderer player) { }
    public void OpenAsLocationInteraction(Location location, Wanderer interacter) { }
    public void OpenAsJoinBattle(OWBattleData battle, Wanderer? wanderer, Location? location) { }
    public int GetAndResetPlayerGoldChange() => 0;
    public int GetAndResetPlayerPowerChange() => 0;
}
