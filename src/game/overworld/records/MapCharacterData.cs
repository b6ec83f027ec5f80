using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vantrel.Game.Overworld;

/// <summary>The saved state of a party and its leader, or of a settlement dweller.</summary>
public sealed class MapCharacterData(CharacterData character, InventoryData inventory) : IJsonOnDeserialized
{
    private const int GuidLength = 8;
    private const int LevelsPerRetinueStep = 4;
    private const int UnitsPerRetinueStep = 3;
    private const int MaxRetinueSteps = 5;

    public string guid = Guid.NewGuid().ToString("N")[..GuidLength];

    /// <summary>A party's slot in the map's party pool.</summary>
    public int id;
    public MapCharacterType type;
    public int factionId;
    public FactionRank factionRank;
    public int fame;
    public int morale = Utilities.baseMorale;
    public OnMapData onMapData = new(OnMapStatus.Visible, 0f, 0f);
    public MapCharacterAIData ai = new();
    public string? dialogueId;
    public List<string> questIds = [];
    public List<MapCharacterEffect> effects = [];

    /// <summary>Null only in a stored or not yet spawned record, which is then rebuilt from <see cref="fallback"/>.</summary>
    [AllowNull]
    public CharacterData character = character;

    [AllowNull]
    public InventoryData inventory = inventory;

    /// <summary>The compact unit the character was generated from.</summary>
    public GenUnitData? fallback;
    public List<GenUnitData> retinue = [];

    public MapCharacterData() : this(new CharacterData(), new InventoryData()) { }

    public int GetMaxRetinueSize()
    {
        if (type == MapCharacterType.Monster)
            return Utilities.maxRetinueUnitSize;

        int steps = Math.Clamp((character.level - 1) / LevelsPerRetinueStep + 1, 1, MaxRetinueSteps);
        return steps * UnitsPerRetinueStep + character.skills.PartySizeBonusFromLeadership;
    }

    public int GetMaxPartySize() => GetMaxRetinueSize() + 1;

    void IJsonOnDeserialized.OnDeserialized()
    {
        onMapData ??= new OnMapData(OnMapStatus.Visible, 0f, 0f);
        ai ??= new MapCharacterAIData();
        questIds ??= [];
        effects ??= [];
        retinue ??= [];
    }
}
