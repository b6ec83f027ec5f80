/*
 * Spawns wandering parties for one lair on the map. Create adds the view to the parent and
 * attaches this component to it, and Init shows the faction's sign once campaign data is there.
 * TrySpawn asks the faction's AI and then chance, builds a party from the site's recipe and hands
 * it to the map manager.
 */
namespace Vantrel.Game.Overworld;

/// <summary>A lair that keeps the map stocked with monsters.</summary>
public sealed class MonsterNest(MapManager mapManager, NestSite site, NestView view) : Component
{
    private static FactionDataManager Factions => FactionDataManager.Instance;

    protected override bool Ticks => false;

    /// <summary>The lair's picture and name.</summary>
    public NestView View => view;

    public static MonsterNest Create(MapManager mapManager, Node parent, NestSite site)
    {
        var view = parent.Add(new NestView(site));
        return view.Attach(new MonsterNest(mapManager, site, view));
    }

    /// <summary>Puts up the faction's signs, once the campaign that holds its colours has loaded.</summary>
    public void Init() => view.Banner.ShowFaction(site.factionId);

    public void SetFar(bool far) => view.Banner.Active = !far;

    public void TrySpawn(out bool success)
    {
        success = false;
        // The faction's limit is asked first, so a refusal uses up no random roll.
        if (!FactionCampaignAIManager.Instance.ais[site.factionId].CanRecruitWanderer() || !Rng.Chance(site.spawnProbability)) return;

        mapManager.SpawnWanderer(CreateParty(site.spawnParty), out var spawned);
        success = spawned is not null;
    }

    private MapCharacterData CreateParty(SpawnParty recipe)
    {
        var party = mapManager.GenerateMapCharacterDataFromGenUnitData(PickUnit(recipe.wandererUnitIds));
        party.factionId = site.factionId;
        party.character.itemColorId = Factions.factions[site.factionId].data.colorId;
        party.onMapData = new OnMapData(OnMapStatus.Visible, site.position.X, site.position.Y);

        // The rolled size is capped by what the leader can hold: a roll of 12 with room for 8
        // gives 8.
        var size = Math.Min(Rng.RangeInclusive(recipe.retinueMinUnitCount, recipe.retinueMaxUnitCount), party.GetMaxPartySize());
        for (var i = 0; i < size; i++) party.retinue.Add(PickUnit(recipe.retinueUnitIds));
        return party;
    }

    private static GenUnitData PickUnit(UnitSpawner[] table)
    {
        // Weights need not add up to 1. With weights 1 and 3, a roll of 2.5 leaves 1.5 after the
        // first entry and -0.5 after the second, which is picked. The last entry catches rounding;
        // an empty table throws.
        var roll = Rng.Range(0f, table.Sum(entry => entry.probability));
        return new GenUnitData(table.FirstOrDefault(entry => (roll -= entry.probability) <= 0f, table[^1]).id);
    }
}
