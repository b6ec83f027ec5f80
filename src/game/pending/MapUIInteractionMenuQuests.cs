/*
 * Acts as the menu's quests page: Open returns at once to the menu's dialogue, whatever its two
 * flags say.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapUIInteractionMenuQuests(MapUIInteractionMenu menu) : InteractionPage(menu)
{
    public static MapUIInteractionMenuQuests Create(MapUIInteractionMenu menu) => new Widget("Quests").Attach(new MapUIInteractionMenuQuests(menu));
    public void Open(DialogueData dialogue, bool npcIsMale, bool addCloseButton) => interactionMenu.ToDialogueCustomStart("...");
}
