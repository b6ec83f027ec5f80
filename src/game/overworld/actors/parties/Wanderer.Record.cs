namespace Vantrel.Game.Overworld.Actors;

// The saved form. A leader made from a unit or a person is stored as that id and a seed, and rebuilt at every load.
public sealed partial class Wanderer
{
    public void PrepareForSerializing()
    {
        data.onMapData.posX = Position.X;
        data.onMapData.posY = Position.Y;
        ai.SerializeCurrentState();
    }

    /// <summary>The record to save. It shares the party's own objects.</summary>
    public MapCharacterData GetSerializedWandererData()
    {
        var isRebuilt = data.fallback != null;
        data.fallback?.SetHealth(Leader.health, Leader.skills.maxHealth);
        return new MapCharacterData
        {
            guid = data.guid,
            id = data.id,
            type = data.type,
            factionId = data.factionId,
            factionRank = data.factionRank,
            fame = data.fame,
            morale = data.morale,
            onMapData = data.onMapData,
            ai = data.ai,
            dialogueId = data.dialogueId,
            questIds = data.questIds,
            effects = data.effects,
            character = isRebuilt ? null : data.character,
            inventory = isRebuilt && data.type != MapCharacterType.Merchant ? null : data.inventory,
            fallback = data.fallback,
            retinue = data.retinue,
        };
    }

    private bool TryRebuildLeader()
    {
        if (data.fallback is not { } fallback || GenerateRecord(fallback, xp: 0) is not { } generated) return false;

        data.character = generated.character;
        data.inventory ??= generated.inventory;
        data.type = generated.type;
        data.dialogueId = generated.dialogueId;
        Leader.itemColorId = Faction.data.colorId;
        return true;
    }

    /// <summary>A full record of a unit or person, with the entry's health and name; null when the id names neither.</summary>
    private static MapCharacterData? GenerateRecord(GenUnitData entry, int xp)
    {
        var record = Factions.GetUnit(entry.id)?.GenerateMapCharacter(0, entry.seed, xp)
            ?? Factions.GetPerson(entry.id)?.GenerateMapCharacterData();
        if (record?.character is not { } character) return null;

        character.health = entry.GetHealth(character.skills.maxHealth);
        if (!string.IsNullOrEmpty(entry.name)) character.name = entry.name;
        return record;
    }
}
