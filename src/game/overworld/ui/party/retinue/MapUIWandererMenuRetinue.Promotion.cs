/*
 * Turns the selected retinue unit into a separate party of the same faction. PromotionOffer
 * decides what the button says and whether it is open, Promote builds the new character and asks
 * for confirmation, and ConfirmedPromote spawns it before taking the gold and dropping the unit.
 * The same unit must still be selected when the player confirms, since cost and removal go by the
 * selection.
 */
namespace Vantrel.Game.Overworld.UI;

// Sending a unit off at the head of a party of its own.
public sealed partial class MapUIWandererMenuRetinue
{
    private const float PromotedPartyDistance = 0.5f;

    private ActionOffer PromotionOffer(MapCharacterType type, int cost)
    {
        if (!Factions.CurrentPlayerFactionIsActive()) return ActionOffer.Locked("Promote");

        int faction = Party.data.factionId;
        // The counts serve only the button's text, such as 2/5; whether another party may be
        // fielded is asked of the map below.
        var (count, cap) = Factions.WandererTypeIsWarrior(type)
            ? (Map.GetWandererWarriorCountInFaction(faction), Map.GetWandererWarriorMaxCountInFaction(faction))
            : (Map.GetWandererCivilianCountInFaction(faction), Map.GetWandererCivilianMaxCountInFaction(faction));
        bool hasAuthority = Factions.currentPlayerFactionId == Factions.playerFactionId || Party.data.factionRank >= FactionRank.Lord;
        return ActionOffer.Open($"Promote ({count}/{cap})\n<style=small>{cost} <sprite name=gold></style>")
            .Requiring(hasAuthority, "Only a lord may promote a unit.")
            .Requiring(Map.FactionCanSpawnWandererType(faction, type) && Map.HasFreeWandererSlot(), "Your faction can field no more such parties.")
            .CostingGold(cost);
    }

    private void Promote()
    {
        var promoted = PreparePromotion(Unit);
        GameManager.Instance.binaryChoiceModal.Confirm(
            $"Promote this unit to Commander ({promoted.type})?", "Yes, promote", "No, go back", () => ConfirmedPromote(promoted));
        Play(UISound.Click);
    }

    private MapCharacterData PreparePromotion(GenUnitData unit)
    {
        var data = unit.ToMapCharacter(Party.Leader.itemColorId);
        var spot = Utilities.GetClosestWalkablePointOnMap(Party.Position + Rng.OnUnitCircle * PromotedPartyDistance);
        (data.onMapData, data.factionId, data.fallback) = (new OnMapData(OnMapStatus.Visible, spot.X, spot.Y), Party.data.factionId, unit);
        // Both types need the empty name, for the "or" belongs to the pattern and not to the whole
        // condition.
        if (string.IsNullOrEmpty(unit.name) && data.type is MapCharacterType.Merchant or MapCharacterType.Chirurgeon)
            data.character.name = $"{data.type}";
        return data;
    }

    private void ConfirmedPromote(MapCharacterData promoted)
    {
        Map.SpawnWanderer(promoted, out var spawned);
        // Without a spawned party nothing is paid and the unit stays in the retinue.
        if (spawned is null) return;

        // Paid before the drop, because Unit reads the selection that the drop takes away.
        Pay(Unit.GetCost());
        retinueDisplay.DropSelectedRetinueUnit();
        wandererMenu.UpdateRetinueButtonNotice();
    }
}
