namespace Vantrel.Game.Data;

/// <summary>Holds the races, cultures, items, dyes, loot tables, unit classes and traits. No lookup fails loudly.</summary>
public sealed partial class ContentDataManager : PersistentSingleton<ContentDataManager>
{
    private const string DefaultUnitClassId = "random";

    private readonly Registry<LootTable> lootTablesD = new("loot-tables");
    private readonly Registry<UnitClass> unitClassesD = new("unit-classes");
    private readonly List<TraitData> traits = ContentFiles.Load<TraitData>("traits");
    private List<RaceData>? loadedRaces;

    /// <summary>In <see cref="Culture"/> order.</summary>
    public List<CultureData> cultures { get; } = [.. ContentFiles.Load<CultureData>("cultures").OrderBy(data => data.culture)];

    /// <summary>In <see cref="Race"/> order. Read on first use, since races look their cultures up here.</summary>
    public List<RaceData> races => loadedRaces ??= [.. ContentFiles.Load<RaceData>("races").OrderBy(data => data.race)];

    public List<Color> itemColors { get; } = ContentFiles.Load<ItemColorData>("item-colors").ConvertAll(dye => dye.color);

    public CultureData cultureDefault => cultures.Find(data => data.culture == Culture.Braryrianite) ?? cultures[0];

    public UnitClass unitClassDefault => unitClassesD.Get(DefaultUnitClassId) ?? new UnitClass();

    protected override bool Ticks => false;

    public RaceData GetRace(Race race) => races.Find(data => data.race == race) ?? races[0];

    /// <summary>A culture's id is its name in lower case.</summary>
    public CultureData GetCulture(string? id) => cultures.Find(data => data.id == id) ?? cultureDefault;

    public CultureData GetCulture(Culture culture) => cultures.Find(data => data.culture == culture) ?? cultureDefault;

    /// <summary>The dye at that position, or the nearest one there is.</summary>
    public Color GetItemColor(int colorId) => itemColors[Math.Clamp(colorId, 0, itemColors.Count - 1)];

    public LootTable? GetLootTable(string? lootTableId) => lootTablesD.Get(lootTableId);

    public UnitClass GetUnitClass(string? unitClassId) => unitClassesD.Get(unitClassId) ?? unitClassDefault;

    public TraitData? GetTrait(Trait trait) => traits.Find(data => data.trait == trait);
}
