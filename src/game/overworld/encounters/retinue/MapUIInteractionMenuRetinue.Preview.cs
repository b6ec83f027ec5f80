namespace Vantrel.Game.Overworld.Encounters;

// Scouting a party or a garrison. What is seen stays the same through a cycle.
public sealed partial class MapUIInteractionMenuRetinue
{
    private const int ActivityUnknown = 1, ActivityKnown = 2;

    private bool NPCIsOwnFaction => npc.factionId == Player.data.factionId;

    private void HideUnseenUnits() =>
        npcRetinueDisplay.SetHideUnits(NPCIsMercenary || NPCIsOwnFaction ? 1f : Player.Leader.skills.ViewUnitChance, Map.GetWeekSeed());

    private void Summarize()
    {
        if (SelectedUnit is { } unit) retinueSummary.InitAsRetinueUnit(unit);
        else if (interactionMenu.IsWandererInteraction()) retinueSummary.InitAsWanderer(interactionMenu.npc!, SeesActivity() ? ActivityKnown : ActivityUnknown);
        else retinueSummary.InitAsDweller(npc, Settlement?.data.garrison);
    }

    private bool SeesActivity() => NPCIsOwnFaction
        || (NPCIsMercenary && npc.type == MapCharacterType.Warrior)
        || new SeededRandom(Map.GetWeekSeed()).Next(Utilities.maxSkillValue) <= Player.Leader.skills.scouting;
}
