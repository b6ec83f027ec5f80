namespace Vantrel.Game.Overworld;

/// <summary>A leader and their retinue as handed to a fight, which changes these very records in place.</summary>
public sealed class ActionCharacterData(
    CharacterData character, InventoryData inventory, int id, int factionId, bool isPlayer, MapCharacterType type,
    List<GenUnitData>? retinue)
{
    public CharacterData character = character;
    public InventoryData inventory = inventory;

    /// <summary>The party's pool slot.</summary>
    public int id = id;
    public int factionId = factionId;
    public bool isPlayer = isPlayer;
    public MapCharacterType type = type;
    public List<GenUnitData> retinue = retinue ?? [];

    public ActionCharacterData() : this(new CharacterData(), new InventoryData(), 0, 0, false, MapCharacterType.Warrior, null) { }

    public ActionCharacterData(MapCharacterData party, bool isPlayer)
        : this(party.character, party.inventory, party.id, party.factionId, isPlayer, party.type, party.retinue) { }
}
