/*
 * Acts as the menu's retinue page: Open closes the whole interaction menu in any mode, which
 * raises its closed event.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapUIInteractionMenuRetinue(MapUIInteractionMenu menu) : InteractionPage(menu)
{
    public static MapUIInteractionMenuRetinue Create(MapUIInteractionMenu menu) => new Widget("Retinue").Attach(new MapUIInteractionMenuRetinue(menu));
    public void Open(RetinueMenuMode mode) => interactionMenu.Close();
}
