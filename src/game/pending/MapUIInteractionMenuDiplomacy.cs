/*
 * Acts as the menu's diplomacy page: Open passes control straight back to the menu's dialogue
 * through ToDialogueCustomStart.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapUIInteractionMenuDiplomacy(MapUIInteractionMenu menu) : InteractionPage(menu)
{
    public static MapUIInteractionMenuDiplomacy Create(MapUIInteractionMenu menu) => new Widget("Diplomacy").Attach(new MapUIInteractionMenuDiplomacy(menu));
    public void Open(DialogueData dialogue) => interactionMenu.ToDialogueCustomStart("...");
}
