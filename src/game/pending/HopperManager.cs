/*
 * Keeps the player's hopper, which is null until set.
 */
namespace Vantrel.Game.Battle;

public sealed class HopperManager : Singleton<HopperManager>
{
    public Hopper? PlayerHopper { get; set; }

    public void CloseExtrasButtons() { }
}
