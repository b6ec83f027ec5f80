/*
 * Acts as the menu's trade page: Open sends the menu straight back to its dialogue through
 * ToDialogueCustomStart.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapUIInteractionMenuTrade(MapUIInteractionMenu menu) : InteractionPage(menu)
{
    public static MapUIInteractionMenuTrade Create(MapUIInteractionMenu menu) => new Widget("Trade").Attach(new MapUIInteractionMenuTrade(menu));
    public void Open(DialogueData dialogue) => interactionMenu.ToDialogueCustomStart("...");
}
