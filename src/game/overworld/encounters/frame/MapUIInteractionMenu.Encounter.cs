namespace Vantrel.Game.Overworld.Encounters;

// Who takes part, and on what terms.
public sealed partial class MapUIInteractionMenu
{
    private const float PriceAtWorstRelation = 2f, PriceAtBestRelation = 0.5f;

    public InteractionType type;
    public Wanderer player = null!;

    /// <summary>The party met; null in a settlement.</summary>
    public Wanderer? npc;

    /// <summary>The settlement entered; null on the road.</summary>
    public Location? location;

    /// <summary>The settlement's dwellers, then its visitors.</summary>
    public List<MapCharacterData> locationMapCharacters = [];

    /// <summary>An index into <see cref="locationMapCharacters"/>, or -1.</summary>
    public int selectedDweller = -1;

    /// <summary>The faction of the party, the settlement or the dweller being talked to; -1 while joining a battle.</summary>
    public int npcFactionId = -1;

    public int relation;
    public FactionRelation interactionRelation;
    public bool sameFactionInteraction;
    public bool npcIsFleeing, npcIsPrisoner;
    public bool playerHasAttemptedFleeing;
    public bool isInPreBattle;
    public bool playerCanExit = true;

    /// <summary>How the hero's last fight ended, where the one being talked to had not seen the hero since; None otherwise.</summary>
    public FightOutcome news;

    /// <summary>The leader of the party met, or the dweller being talked to.</summary>
    public MapCharacterData? Speaker => GetSelectedDweller() ?? npc?.data;

    /// <summary>What the relation makes of the price of a service or a recruit.</summary>
    public float PriceFactor => Utilities.MapRangeClamped(relation, Utilities.minRelation, Utilities.maxRelation, PriceAtWorstRelation, PriceAtBestRelation);

    public bool IsWandererInteraction() => type == InteractionType.Wanderer;

    public bool IsHostileInteraction() => interactionRelation == FactionRelation.Hostile;

    public MapCharacterData? GetSelectedDweller() => IsWandererInteraction() ? null : locationMapCharacters.ElementAtOrDefault(selectedDweller);

    public bool NPCIsAttacking() =>
        IsWandererInteraction() && Factions.WandererTypeIsWarrior(npc!.data.type) && IsHostileInteraction() && !npcIsFleeing;

    public bool PlayerCanFlee() => NPCIsAttacking() && !playerHasAttemptedFleeing;

    public void UpdateInteractionMood()
    {
        relation = Factions.GetRelation(player.data.factionId, CurrentNPCFaction());
        interactionRelation = Factions.GetFactionRelationFromValue(relation);
    }

    public void UpdateSameFactionInteraction() => sameFactionInteraction = player.data.factionId == CurrentNPCFaction();

    public void UpdatePlayerCanExit() => ToggleCloseButton(npcIsPrisoner || !NPCIsAttacking());

    /// <summary>Takes stock after relations or allegiances have changed: the mood, the way out, and how the other side stands.</summary>
    /// <param name="armedOnlyIfHeld">Whoever it is, the other side stands armed only while the player may not leave.</param>
    public void Reassess(bool armedOnlyIfHeld = false)
    {
        UpdateSameFactionInteraction();
        UpdateInteractionMood();
        UpdatePlayerCanExit();
        characterInfoCanvas.SetEquipmentDrawn(IsWandererInteraction() || armedOnlyIfHeld ? !playerCanExit : IsHostileInteraction());
        characterInfoCanvas.SetWeaponsVisible(!npcIsPrisoner);
    }

    public void UpdateBattleInteraction(Wanderer? wanderer, Location? location) =>
        (npc, this.location, type) = (wanderer, location, wanderer is null ? InteractionType.Location : InteractionType.Wanderer);

    public void UpdateLocationDwellersAndVisitors()
    {
        if (!IsWandererInteraction()) locationMapCharacters = location!.GetListOfAllDwellersAndVisitors();
    }

    // A party can change sides in the middle of a talk.
    private int CurrentNPCFaction() => npcFactionId = npc?.data.factionId ?? npcFactionId;
}
