namespace Vantrel.Game.Data;

/// <summary>One entry of the faction table: its fixed nature, its saved state, and the units its pools offer.</summary>
public sealed class Faction
{
    /// <summary>Its position in the table.</summary>
    public int id;

    public FactionType type;

    /// <summary>The fighting parties it keeps on the map before its settlements are counted.</summary>
    public int baseWarriorCount;

    public int baseCivilianCount;

    /// <summary>As authored, until a campaign attaches its own.</summary>
    public FactionData data = new();

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Init(FactionData data) => this.data = data;

    public List<UnitPoolData> GetUnitPools() => Factions.GetUnitPools(data.unitPoolIds);

    public List<string> GetWarriorUnitIds() => UnitIds(warriors: true);

    public List<string> GetCivilianUnitIds() => UnitIds(warriors: false);

    public List<string> GetWorkerUnitIds() => CivilianIds(MapCharacterType.Worker);

    public List<string> GetTraderUnitIds() => CivilianIds(MapCharacterType.Merchant);

    public List<string> GetNobleUnitIds() => CivilianIds(MapCharacterType.Noble);

    public List<string> GetWorkerUnitOfTypeIds(WorkerType workerType) =>
        GetWorkerUnitIds().FindAll(unitId => Factions.GetUnit(unitId)!.workerType == workerType);

    public UnitData? GetRandomWorker() => AnyOf(GetWorkerUnitIds());

    public UnitData? GetRandomTrader() => AnyOf(GetTraderUnitIds());

    public UnitData? GetRandomNoble() => AnyOf(GetNobleUnitIds());

    public UnitData? GetRandomWorkerOfType(WorkerType type) => AnyOf(GetWorkerUnitOfTypeIds(type));

    public UnitData GetRandomCivilian() => AnyOf(GetCivilianUnitIds()) ?? Fallback(null);

    /// <summary>A warrior of at least that tier if the faction has one, else of any tier.</summary>
    public UnitData GetRandomWarrior(int minTier = 0, string? fallbackOverride = null)
    {
        var ids = GetWarriorUnitIds();
        var any = AnyOf(ids) ?? Fallback(fallbackOverride);
        return minTier <= 0 ? any : AnyOf(ids.FindAll(unitId => (int)Factions.GetUnit(unitId)!.tier >= minTier)) ?? any;
    }

    private List<string> UnitIds(bool warriors) =>
    [
        .. GetUnitPools().Where(pool => pool.warriors == warriors).SelectMany(pool => pool.unitIds)
            .Where(unitId => Factions.GetUnit(unitId) is not null),
    ];

    private List<string> CivilianIds(MapCharacterType calling) =>
        GetCivilianUnitIds().FindAll(unitId => Factions.GetUnit(unitId)!.type == calling);

    private static UnitData? AnyOf(List<string> unitIds) => Factions.GetUnit(unitIds.RandomElement());

    private static UnitData Fallback(string? unitId) => Factions.GetUnit(unitId) ?? Factions.GetUnit(UnitData.FallbackId)!;
}
