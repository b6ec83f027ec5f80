/*
 * Keeps the faction table and looks up the authored content that factions refer to by id. The
 * table is read in the background, sorted once at first use and then shared, and SetFactionData
 * puts a loaded campaign's state into it. Faction ids serve directly as indexes into that array,
 * here and in the other parts of the class that handle deals, relations and texts. Lookups of
 * content by id give null or a default for an unknown id, while most lookups by faction id expect
 * a valid one.
 */
namespace Vantrel.Game.Data;

/// <summary>The factions of the running campaign, and the authored units, persons, pools and emblems they draw on.</summary>
public sealed partial class FactionDataManager : PersistentSingleton<FactionDataManager>
{
    /// <summary>The realm the player may found.</summary>
    public readonly int playerFactionId = 13;
    /// <summary>
    /// These ids are also positions in the factions array, so they must agree with the ids in the
    /// content.
    /// </summary>
    public readonly int wandererFactionId = 1;
    public readonly int rebelFactionId = 10;
    public readonly int faunaFactionId = 11;
    public readonly int monsterFactionId = 12;

    /// <summary>The faction the player's party belongs to now.</summary>
    public int currentPlayerFactionId;

    private readonly Lazy<List<Faction>> factionsRead = ContentFiles.LoadInBackground<Faction>("factions");
    /// <summary>
    /// Kept after the first sort, so that every later use sees the same Faction objects and the
    /// campaign state they carry.
    /// </summary>
    private Faction[]? factionsLoaded;

    private const string DefaultEmblemId = "default";

    private readonly Registry<UnitPoolData> unitPoolsD = new("unit-pools");
    private readonly Registry<PersonData> personsD = new("persons");
    private readonly Registry<UnitData> unitsD = new("units");
    private readonly Registry<EmblemData> emblemsD = new("emblems");

    public List<UnitPoolData> unitPools => unitPoolsD.All;
    public List<PersonData> persons => personsD.All;
    public List<UnitData> units => unitsD.All;
    public List<EmblemData> emblems => emblemsD.All;

    /// <summary>By faction id. Read on a worker thread, and waited for at first use.</summary>
    public Faction[] factions => factionsLoaded ??= Sorted(factionsRead.Value);
    /// <summary>
    /// The content must hold an emblem with this id, since GetEmblem has nothing else to fall back
    /// on.
    /// </summary>
    public EmblemData emblemDefault => emblemsD.Get(DefaultEmblemId)!;

    protected override bool Ticks => false;

    /// <summary>A fresh copy of the faction table as it is authored.</summary>
    public static Faction[] LoadFactions() => Sorted(ContentFiles.Load<Faction>("factions"));

    /// <summary>
    /// Sorting makes the id equal the position only if ids run from 0 without gaps: with 0, 1 and
    /// 3, faction 3 would land at index 2.
    /// </summary>
    private static Faction[] Sorted(List<Faction> read) => [.. read.OrderBy(faction => faction.id)];

    public UnitPoolData? GetUnitPool(string? unitPoolId) => unitPoolsD.Get(unitPoolId);

    /// <summary>Unknown ids are skipped.</summary>
    public List<UnitPoolData> GetUnitPools(List<string>? ids) => [.. (ids ?? []).Select(GetUnitPool).OfType<UnitPoolData>()];

    public PersonData? GetPerson(string? personId) => personsD.Get(personId);

    public UnitData? GetUnit(string? unitId) => unitsD.Get(unitId);

    public EmblemData GetEmblem(string? id) => emblemsD.Get(id) ?? emblemDefault;

    /// <summary>
    /// A negative id means no faction and gets the default emblem.
    /// </summary>
    public EmblemData GetFactionEmblem(int factionId) => factionId < 0 ? emblemDefault : GetEmblem(factions[factionId].data.emblemId);

    public Color GetFactionColor(int factionId) => ContentDataManager.Instance.GetItemColor(factions[factionId].data.colorId);

    public List<UnitPoolData> GetWarriorUnitPoolsFromFaction(int factionId) => UnitPoolsOf(factionId, warriors: true);

    public List<UnitPoolData> GetCivilianUnitPoolsFromFaction(int factionId) => UnitPoolsOf(factionId, warriors: false);

    /// <summary>
    /// Looks among the units first, then the persons. An id found in neither gives null, which is
    /// not Warrior, so the answer is false.
    /// </summary>
    public bool IsUnitIDWarrior(string id) => (GetUnit(id)?.type ?? GetPerson(id)?.type) == MapCharacterType.Warrior;

    /// <summary>Gives each faction its record of a loaded campaign, by position.</summary>
    public void SetFactionData(List<FactionData> records)
    {
        // Records must come in order of faction id. Zip stops at the shorter list, so factions
        // beyond the last record keep the data they had.
        foreach (var (faction, record) in factions.Zip(records)) faction.Init(record);
    }

    public Faction CurrentPlayerFaction() => factions[currentPlayerFactionId];

    public Faction PlayerFaction() => factions[playerFactionId];

    public Faction WandererFaction() => factions[wandererFactionId];

    public bool CurrentPlayerFactionIsActive() => IsActive(currentPlayerFactionId);

    /// <summary>
    /// The id must be a valid index; a negative one throws.
    /// </summary>
    public bool IsActive(int factionId) => factions[factionId].data.status == FactionStatus.Active;

    public bool FactionIsInteractable(int factionId) => factions[factionId].type != FactionType.Monsters;

    /// <summary>A negative faction id asks about every faction.</summary>
    public bool IsGUIDFactionLeader(string? guid, int factionId = -1) =>
        !string.IsNullOrEmpty(guid)
        && (factionId < 0 ? factions.Any(faction => faction.data.leaderGuid == guid) : factions[factionId].data.leaderGuid == guid);

    /// <summary>
    /// A leader who is removed leaves the post empty, with no successor chosen here. The flag
    /// reports only whether the guid was among personIds, not whether the leader changed.
    /// </summary>
    public void RemoveUniqueCharacterFromFaction(string guid, int factionId, out bool uniqueCharacterWasRemoved)
    {
        var data = factions[factionId].data;
        if (data.leaderGuid == guid) data.leaderGuid = null;
        uniqueCharacterWasRemoved = data.personIds.Remove(guid);
    }

    /// <summary>
    /// Each side is checked by itself, so a win over an inactive faction still counts for the
    /// winner.
    /// </summary>
    public void AddBattleStatistics(int winningFaction, int losingFaction)
    {
        if (IsActive(winningFaction)) factions[winningFaction].data.statistics.battlesWon++;
        if (IsActive(losingFaction)) factions[losingFaction].data.statistics.battlesLost++;
    }

    /// <summary>
    /// Monsters count as warriors here, unlike in IsUnitIDWarrior, which accepts only Warrior.
    /// </summary>
    public bool WandererTypeIsWarrior(MapCharacterType type) => type is MapCharacterType.Warrior or MapCharacterType.Monster;

    public bool DwellerTypeIsMerchant(MapCharacterType type) => type == MapCharacterType.Merchant;

    /// <summary>
    /// FindAll builds a new list, so callers may change it without touching the faction's pools.
    /// </summary>
    private List<UnitPoolData> UnitPoolsOf(int factionId, bool warriors) =>
        factions[factionId].GetUnitPools().FindAll(pool => pool.warriors == warriors);
}
