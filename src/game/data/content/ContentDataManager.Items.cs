namespace Vantrel.Game.Data;

public sealed partial class ContentDataManager
{
    private readonly Registry<WeaponData> weaponTable = new("items/weapons");
    private readonly Registry<ShieldData> shieldTable = new("items/shields");
    private readonly Registry<HelmetData> helmetTable = new("items/helmets");
    private readonly Registry<ArmorData> armorTable = new("items/armors");
    private readonly Registry<PauldronsData> pauldronsTable = new("items/pauldrons");
    private readonly Registry<GauntletsData> gauntletsTable = new("items/gauntlets");
    private readonly Registry<ChaussesData> chaussesTable = new("items/chausses");
    private readonly Registry<BootsData> bootsTable = new("items/boots");
    private readonly Registry<WeaponData> missileTable = new("items/missiles");
    private readonly Registry<ConsumableData> consumableTable = new("items/consumables");
    private readonly Registry<GoodsData> goodsTable = new("items/goods");

    public List<WeaponData> weapons => weaponTable.All;
    public List<ShieldData> shields => shieldTable.All;
    public List<HelmetData> helmets => helmetTable.All;
    public List<ArmorData> armors => armorTable.All;
    public List<PauldronsData> pauldrons => pauldronsTable.All;
    public List<GauntletsData> gauntlets => gauntletsTable.All;
    public List<ChaussesData> chausses => chaussesTable.All;
    public List<BootsData> boots => bootsTable.All;
    public List<WeaponData> missiles => missileTable.All;
    public List<ConsumableData> consumables => consumableTable.All;
    public List<GoodsData> goods => goodsTable.All;

    public WeaponData? GetWeapon(string? id) => weaponTable.Get(id);
    public ShieldData? GetShield(string? id) => shieldTable.Get(id);
    public HelmetData? GetHelmet(string? id) => helmetTable.Get(id);
    public ArmorData? GetArmor(string? id) => armorTable.Get(id);
    public PauldronsData? GetPauldrons(string? id) => pauldronsTable.Get(id);
    public GauntletsData? GetGauntlets(string? id) => gauntletsTable.Get(id);
    public ChaussesData? GetChausses(string? id) => chaussesTable.Get(id);
    public BootsData? GetBoots(string? id) => bootsTable.Get(id);
    public WeaponData? GetMissiles(string? id) => missileTable.Get(id);
    public ConsumableData? GetConsumable(string? id) => consumableTable.Get(id);
    public GoodsData? GetGoods(string? id) => goodsTable.Get(id);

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

    public string GetNameOfItem(ItemType type, string? id) => GetItem(id, type)?.name ?? $"ERROR (id: {id})";

    public int GetValueOfItem(ItemType type, string? id) => GetItem(id, type)?.value ?? 0;
}
