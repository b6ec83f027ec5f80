/*
 * Decides how much the player learns of another side's units: which entries the list may show, and
 * whether the summary reveals what a party is doing. Open calls HideUnseenUnits once in Preview
 * mode, while Summarize runs on each new selection.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Scouting a party or a garrison. What is seen stays the same through a cycle.
public sealed partial class MapUIInteractionMenuRetinue
{
    private bool NPCIsOwnFaction => npc.factionId == Player.data.factionId;

    private void HideUnseenUnits() =>
        npcRetinueDisplay.SetHideUnits(recruitingFromMercenary || NPCIsOwnFaction ? 1f : Player.Leader.skills.ViewUnitChance, Map.GetWeekSeed());

    private void Summarize()
    {
        // A selected unit comes first; with a commander selected, a party is summed up as a
        // wanderer, and a commander or dweller without one together with the settlement's
        // garrison, if any.
        if (SelectedUnit is { } unit) retinueSummary.InitAsRetinueUnit(unit);
        else if (interactionMenu.npc is { } party) retinueSummary.InitAsWanderer(party, SeesActivity() ? RetinueSummary.ShowActivity : RetinueSummary.HideActivity);
        else retinueSummary.InitAsDweller(npc, Settlement?.data.garrison);
    }

    private bool SeesActivity() => NPCIsOwnFaction
        || (recruitingFromMercenary && npc.type == MapCharacterType.Warrior)
        || new SeededRandom(Map.GetWeekSeed()).Next(Utilities.maxSkillValue) <= Player.Leader.skills.scouting;
}
