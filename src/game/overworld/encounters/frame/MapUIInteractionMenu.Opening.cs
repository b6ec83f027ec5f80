/*
 * Each way in sets who takes part before it shows a page. Meeting a party, entering a settlement
 * and joining a battle go through Begin, which clears what the last encounter left behind.
 * OpenAsStartBattle skips it, because it carries on from the encounter under way. TalkTo and
 * ToOverview then set the faction of the other side, from which the relation is worked out.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The ways into an encounter, and about a settlement.
public sealed partial class MapUIInteractionMenu
{
    public void OpenAsWandererInteraction(Wanderer npc, Wanderer player)
    {
        Begin(player, npc, null);
        (npcIsFleeing, npcIsPrisoner) = (npc.ai.IsIn(npc.ai.fleeState), npc.IsPrisoner());
        // Comes after the two flags, since Reassess reads them to decide whether the player may
        // leave.
        TalkTo(npc.data, canStepBack: false);
    }

    public void OpenAsLocationInteraction(Location location, Wanderer interactor)
    {
        Begin(interactor, null, location);
        // Done before the list is drawn up, so that a new commander can appear in it.
        if (!location.HasCommander()) location.GenerateNewCommander();
        UpdateLocationDwellersAndVisitors();
        ToOverview().Open(location);
    }

    /// <summary>The party or the settlement is the side of the battle that the player touched.</summary>
    public void OpenAsJoinBattle(OWBattleData battle, Wanderer? wanderer, Location? location)
    {
        Begin(mapManager.ActivePlayerWanderer, wanderer, location);
        SetActiveCanvas(preBattleMenu).OpenAsJoinBattle(battle, wanderer, location);
        ToggleViewRetinueButton(true);
    }

    public void OpenAsStartBattle(Wanderer? wanderer, Location? location)
    {
        // Must come before the next line, which may set the location to null; after that the
        // loyalty gathered would not be applied.
        FinalizeLocationStatChanges();
        // A party takes precedence: if one is given, the location is dropped, so only one of the
        // two is set.
        UpdateBattleInteraction(wanderer, wanderer is null ? location : null);
        SetActiveCanvas(preBattleMenu).OpenAsStartBattle(wanderer, this.location);
        ToggleViewRetinueButton(true);
    }

    public void DwellerTalkButtonClicked(int index)
    {
        SoundManager.Instance.UI(UISound.Open);
        TalkToDweller(index);
    }

    public void TalkToDweller(int index)
    {
        // An index past the end of the list does nothing.
        if (index >= locationMapCharacters.Count) return;
        // Set before TalkTo, because in a settlement Speaker is found through this index.
        selectedDweller = index;
        TalkTo(locationMapCharacters[index], canStepBack: true);
    }

    /// <param name="openSubMenu">Back to the list of people rather than to the list of actions.</param>
    public void BackToLocationOverviewMenu(bool openSubMenu)
    {
        SoundManager.Instance.UI(UISound.Close);
        ToOverview().OpenSubMenu(openSubMenu ? MapUIInteractionMenuLocationOverview.DwellersMenu : MapUIInteractionMenuLocationOverview.StartMenu);
    }

    private void Begin(Wanderer player, Wanderer? wanderer, Location? location)
    {
        this.player = player;
        UpdateBattleInteraction(wanderer, location);
        (npcFactionId, selectedDweller, locationLoyaltyChange) = (-1, -1, 0f);
        npcIsFleeing = npcIsPrisoner = playerHasAttemptedFleeing = isInPreBattle = false;
        // The player may leave unless a later Reassess finds an attack under way.
        ToggleCloseButton(true);
    }

    private void TalkTo(MapCharacterData character, bool canStepBack)
    {
        // Set before Reassess. A dweller has no party, so CurrentNPCFaction falls back on this
        // value; for a party it is read again from npc.
        npcFactionId = character.factionId;
        news = PlayerDataManager.Instance.TakeNews(character.guid);
        characterInfoCanvas.UpdateAvatar(character);
        Reassess();
        SetActiveCanvas(dialogueMenu).Open(DialogueDataManager.Instance.GetDialogueOf(character), canStepBack);
    }

    /// <summary>
    /// Drops the dweller talked to and returns to the settlement's own faction, so that relation
    /// and PriceFactor no longer follow that dweller's. Needs a location.
    /// </summary>
    private MapUIInteractionMenuLocationOverview ToOverview()
    {
        (npcFactionId, selectedDweller) = (location!.data.factionId, -1);
        UpdateSameFactionInteraction();
        UpdateInteractionMood();
        ToggleViewRetinueButton(false);
        return SetActiveCanvas(locationMenu);
    }
}
