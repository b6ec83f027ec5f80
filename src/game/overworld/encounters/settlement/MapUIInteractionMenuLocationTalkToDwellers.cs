/*
 * Lists the people staying in a settlement as rows with a name, a role and an icon. It is built
 * once on a view owned by the overview page, and each Open reads the menu's current characters and
 * fills that view again. A chosen row is passed straight to the interaction menu, which handles
 * the talk.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The list of everyone in a settlement, each with their role.</summary>
internal sealed class MapUIInteractionMenuLocationTalkToDwellers
{
    private readonly MapUIInteractionMenu interactionMenu;
    private readonly ConversationView view;

    public MapUIInteractionMenuLocationTalkToDwellers(MapUIInteractionMenu interactionMenu, ConversationView view)
    {
        (this.interactionMenu, this.view) = (interactionMenu, view);
        view.Chosen += interactionMenu.DwellerTalkButtonClicked;
        // Esc closes the list, back to what the overview offers, before it closes the whole menu.
        view.Back.OnKey(Key.Escape, showCap: false).Active = true;
    }

    public void Open(Location location)
    {
        // Rows are made one for one in the order of this list, so a chosen index points to the
        // person at the same place in it.
        var people = interactionMenu.locationMapCharacters;
        interactionMenu.SetTitleText("Dialogue");
        view.Offer(people.ConvertAll(person => RowOf(person, location)));
        view.Say(people.Count switch
        {
            0 => $"There is currently no one staying in {location.data.name}.",
            1 => $"There is currently one person staying in {location.data.name}.",
            _ => $"There are currently ({people.Count}) people staying in {location.data.name}.",
        });
    }

    private static Reply RowOf(MapCharacterData person, Location location)
    {
        var (role, icon) = RoleOf(person, location);
        bool isQuestContact = QuestDataManager.Instance.IsMapCharacterRelevantInCurrentStateOfTrackedQuest(person.guid);
        string name = person.character.name;
        // A governor's title comes from the location and may be empty; the name then stands alone,
        // without empty brackets.
        string text = role.Length == 0 ? name : $"{name} {Utilities.Colored($"({role})", Utilities.secondaryColor)}";
        return new Reply(text, icon, IsGolden: isQuestContact);
    }

    /// <summary>
    /// The first match wins, so standing in the settlement or faction goes before trade: a merchant
    /// who owns the place is listed as Owner, not Merchant. Anyone who fits no case is called a
    /// Wanderer.
    /// </summary>
    private static (string Role, string Icon) RoleOf(MapCharacterData person, Location location) => person.type switch
    {
        _ when FactionDataManager.Instance.IsGUIDFactionLeader(person.guid) => ("Leader", "leader"),
        _ when location.GUIDIsOwner(person.guid) => ("Owner", "leader"),
        _ when location.IsMapCharacterCommander(person) => ("Commander", "commander"),
        _ when location.IsMapCharacterGovernor(person) => (location.GetTitleOfGovernor(), "governor"),
        MapCharacterType.Merchant => ("Merchant", "merchant"),
        MapCharacterType.ArenaMaster => ("Arena Master", "arena-master"),
        MapCharacterType.Chirurgeon => ("Chirurgeon", "chirurgeon"),
        MapCharacterType.Innkeeper => ("Innkeeper", "innkeeper"),
        MapCharacterType.DungeonWarden => ("Dungeon Warden", "dungeon-warden"),
        _ => ("Wanderer", "character"),
    };
}
