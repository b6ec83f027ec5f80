/*
 * Saving and loading mirror each other. SerializeDweller writes health and progress into a
 * generated dweller's fallback and leaves the character out; RestoreDwellers, called from Init,
 * generates the character again and puts those values back. Unique dwellers have no fallback and
 * are stored whole, so a field added to either side needs its counterpart on the other.
 */
namespace Vantrel.Game.Overworld.Actors;

// A generated dweller is stored as its unit id and seed, and rebuilt from them at load.
public sealed partial class Location
{
    /// <summary>
    /// Lists such as the garrison are handed over as they are, not cloned here, so the record
    /// should be written out before play changes them.
    /// </summary>
    public LocationData GetSerializedLocationData() => new()
    {
        name = data.name,
        factionId = data.factionId,
        ownerGUID = data.ownerGUID,
        discovered = data.discovered,
        prosperity = data.prosperity,
        threat = data.threat,
        loyalty = data.loyalty,
        effects = data.effects,
        biomeTags = data.biomeTags,
        regionTags = data.regionTags,
        terrainTags = data.terrainTags,
        cultureTags = data.cultureTags,
        structureTags = data.structureTags,
        resourceTags = data.resourceTags,
        statusTags = data.statusTags,
        dwellers = Dwellers.ConvertAll(SerializeDweller),
        garrison = data.garrison,
        recruits = data.recruits,
    };

    private static MapCharacterData SerializeDweller(MapCharacterData dweller)
    {
        bool isUnique = dweller.fallback == null;
        if (dweller is { fallback: { } fallback, character: { } character })
        {
            // This updates the live dweller's fallback as well as the saved one, since both use
            // the same object.
            fallback.SetHealth(character.health, character.skills.maxHealth);
            // At the top level there is no next level to measure progress towards, so xp keeps its
            // earlier value.
            if (character.level < Utilities.maxLevel) fallback.xp = Utilities.GetXPPercentageProgress(character.level, character.xp);
        }
        // Merchants keep their inventory because restocking changes it; other generated dwellers
        // get theirs from regeneration.
        return new MapCharacterData(
            isUnique ? dweller.character! : null!,
            isUnique || Factions.DwellerTypeIsMerchant(dweller.type) ? dweller.inventory : null!)
        {
            guid = dweller.guid,
            type = dweller.type,
            factionId = dweller.factionId,
            factionRank = dweller.factionRank,
            fame = dweller.fame,
            morale = dweller.morale,
            onMapData = dweller.onMapData,
            ai = dweller.ai,
            dialogueId = dweller.dialogueId,
            questIds = dweller.questIds,
            fallback = dweller.fallback,
            retinue = dweller.retinue,
        };
    }

    private void RestoreDwellers()
    {
        foreach (var dweller in Dwellers)
        {
            // Skips dwellers that already have a character, such as unique ones, so a second run
            // rebuilds nothing.
            if (dweller.character != null || dweller.fallback is not { } fallback) continue;
            var generated = Generate(fallback, fallback.xp);
            dweller.character = generated.character;
            if (!string.IsNullOrEmpty(fallback.name)) dweller.character.name = fallback.name;
            // Has to follow regeneration, as the stored health is converted back using the rebuilt
            // character's maximum.
            dweller.character.health = fallback.GetHealth(dweller.character.skills.maxHealth);
            dweller.character.itemColorId = Owner.data.colorId;
            // Saved merchant stock wins; the generated inventory only fills a gap.
            dweller.inventory ??= generated.inventory;
        }
    }

    /// <summary>
    /// Seed and xp matter only for units; a person is generated from the id alone. An id known as
    /// neither fails here.
    /// </summary>
    private static MapCharacterData Generate(GenUnitData source, int xp = 0) =>
        Factions.GetUnit(source.id)?.GenerateMapCharacter(0, source.seed, xp)
        ?? Factions.GetPerson(source.id)!.GenerateMapCharacterData();
}
