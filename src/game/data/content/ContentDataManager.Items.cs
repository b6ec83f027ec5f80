/*
 * Gives access to item records by kind, with one registry for each. The typed getters and lists
 * read straight from a registry, while GetItem and GetItems pick the registry from an ItemType for
 * callers that know the type only at run time. Names and values are found through GetItem, so they
 * share its treatment of unknown ids.
 */
namespace Vantrel.Game.Data;

public sealed partial class ContentDataManager
{
    /// <summary>
    /// Creating a registry starts reading its folder on a worker thread; the first lookup or list
    /// waits for that one folder, and logs the records that could not be read.
    /// </summary>
    private readonly Registry<WeaponData> weaponsD = new("items/weapons");
    private readonly Registry<ShieldData> shieldsD = new("items/shields");
    private readonly Registry<HelmetData> helmetsD = new("items/helmets");
    private readonly Registry<ArmorData> armorsD = new("items/armors");
    private readonly Registry<PauldronsData> pauldronsD = new("items/pauldrons");
    private readonly Registry<GauntletsData> gauntletsD = new("items/gauntlets");
    private readonly Registry<ChaussesData> chaussesD = new("items/chausses");
    private readonly Registry<BootsData> bootsD = new("items/boots");
    /// <summary>
    /// Missiles share the record type of weapons but not their registry, so GetWeapon does not
    /// search them, nor GetMissiles the weapons.
    /// </summary>
    private readonly Registry<WeaponData> missilesD = new("items/missiles");
    private readonly Registry<ConsumableData> consumablesD = new("items/consumables");
    private readonly Registry<GoodsData> goodsD = new("items/goods");

    /// <summary>
    /// These are the registries' own lists, sorted by id, not copies. A record added to one
    /// directly would be listed but not found by id; Registry.Add does both.
    /// </summary>
    public List<WeaponData> weapons => weaponsD.All;
    public List<ShieldData> shields => shieldsD.All;
    public List<HelmetData> helmets => helmetsD.All;
    public List<ArmorData> armors => armorsD.All;
    public List<PauldronsData> pauldrons => pauldronsD.All;
    public List<GauntletsData> gauntlets => gauntletsD.All;
    public List<ChaussesData> chausses => chaussesD.All;
    public List<BootsData> boots => bootsD.All;
    public List<WeaponData> missiles => missilesD.All;
    public List<ConsumableData> consumables => consumablesD.All;
    public List<GoodsData> goods => goodsD.All;

    /// <summary>
    /// Null for a null or unknown id. Matching is case-sensitive, and where two records share an id
    /// the getter finds the first, though the list holds both.
    /// </summary>
    public WeaponData? GetWeapon(string? id) => weaponsD.Get(id);
    public ShieldData? GetShield(string? id) => shieldsD.Get(id);
    public HelmetData? GetHelmet(string? id) => helmetsD.Get(id);
    public ArmorData? GetArmor(string? id) => armorsD.Get(id);
    public PauldronsData? GetPauldrons(string? id) => pauldronsD.Get(id);
    public GauntletsData? GetGauntlets(string? id) => gauntletsD.Get(id);
    public ChaussesData? GetChausses(string? id) => chaussesD.Get(id);
    public BootsData? GetBoots(string? id) => bootsD.Get(id);
    public WeaponData? GetMissiles(string? id) => missilesD.Get(id);
    public ConsumableData? GetConsumable(string? id) => consumablesD.Get(id);
    public GoodsData? GetGoods(string? id) => goodsD.Get(id);

    /// <summary>Null for an unknown id, and for any mount: those have no records.</summary>
    public ItemData? GetItem(string? id, ItemType type) => type switch
    {
        ItemType.Weapon => GetWeapon(id),
        ItemType.Shield => GetShield(id),
        ItemType.Helmet => GetHelmet(id),
        ItemType.Armor => GetArmor(id),
        ItemType.Pauldrons => GetPauldrons(id),
        ItemType.Gauntlets => GetGauntlets(id),
        ItemType.Chausses => GetChausses(id),
        ItemType.Boots => GetBoots(id),
        ItemType.Consumable => GetConsumable(id),
        ItemType.Goods => GetGoods(id),
        ItemType.Missiles => GetMissiles(id),
        _ => null,
    };

    /// <summary>Every item of one type, by id.</summary>
    public IReadOnlyList<ItemData> GetItems(ItemType type) => type switch
    {
        ItemType.Weapon => weapons,
        ItemType.Shield => shields,
        ItemType.Helmet => helmets,
        ItemType.Armor => armors,
        ItemType.Pauldrons => pauldrons,
        ItemType.Gauntlets => gauntlets,
        ItemType.Chausses => chausses,
        ItemType.Boots => boots,
        ItemType.Consumable => consumables,
        ItemType.Goods => goods,
        ItemType.Missiles => missiles,
        _ => [],
    };

    /// <summary>
    /// The fallback is text to display, not an exception: an unknown id "abc" gives "ERROR (id:
    /// abc)".
    /// </summary>
    public string GetNameOfItem(ItemType type, string? id) => GetItem(id, type)?.name ?? $"ERROR (id: {id})";

    /// <summary>
    /// An unknown item counts as 0, the same as one whose value is 0.
    /// </summary>
    public int GetValueOfItem(ItemType type, string? id) => GetItem(id, type)?.value ?? 0;
}
