/*
 * Chooses the pictures for a character's body and gear. The constructor resolves the race and the
 * worn items once, dropping what the race may not wear; the properties then work out sprites on
 * each read, with race defaults for some bare places. The two ordering rules decide which of two
 * overlapping pieces lies on top, and the lower piece may switch to a slim picture.
 */
namespace Vantrel.Game.Characters;

/// <summary>Which picture each layer of a character's body shows. The figure in the world and the one in menus both draw from it.</summary>
public sealed class Outfit
{
    private readonly CharacterData character;

    public Outfit(CharacterData character, InventoryData inventory)
    {
        var content = ContentDataManager.Instance;
        this.character = character;
        // Must be set before the gear, because IfAllowed asks it about each item.
        Race = content.GetRace(character.race);
        Helmet = IfAllowed(content.GetHelmet(inventory.helmetId), ItemType.Helmet);
        Armor = IfAllowed(content.GetArmor(inventory.armorId), ItemType.Armor);
        Pauldrons = IfAllowed(content.GetPauldrons(inventory.pauldronsId), ItemType.Pauldrons);
        Gauntlets = IfAllowed(content.GetGauntlets(inventory.gauntletsId), ItemType.Gauntlets);
        Chausses = IfAllowed(content.GetChausses(inventory.chaussesId), ItemType.Chausses);
        Boots = IfAllowed(content.GetBoots(inventory.bootsId), ItemType.Boots);
    }

    public RaceData Race { get; }

    // Each is null when the slot is empty, or holds something that the race cannot wear.
    public HelmetData? Helmet { get; }
    public ArmorData? Armor { get; }
    public PauldronsData? Pauldrons { get; }
    public GauntletsData? Gauntlets { get; }
    public ChaussesData? Chausses { get; }
    public BootsData? Boots { get; }

    /// <summary>
    /// False only if both pieces are worn, the armor does not claim the top and the gauntlets do.
    /// If both claim it, the armor wins.
    /// </summary>
    public bool IsArmorOverGauntlets => !(Armor is { isOverGauntlets: false } && Gauntlets is { isOverArmor: true });
    /// <summary>
    /// Here the boots win if both claim the top, and also if neither does. Without boots the answer
    /// is true.
    /// </summary>
    public bool AreChaussesOverBoots => Boots == null || Chausses is { isOverBoots: true } && !Boots.isOverChausses;

    public Sprite? Torso => HeadLook.Nearest(character.male ? Race.torsosMale : Race.torsosFemale, character.torsoId);

    /// <summary>Left upper, left lower, right upper, right lower: the order of every list of limbs here.</summary>
    public List<Sprite?> Arms => character.male ? Race.armsMale : Race.armsFemale;
    public Sprite?[] Legs => [Race.lUpperLeg, Race.lLowerLeg, Race.rUpperLeg, Race.rLowerLeg];

    /// <summary>
    /// Only a female character without armor gets the race's default; a male one gets null.
    /// </summary>
    public Sprite? ArmorTorso => character.male ? Armor?.torsoMaleSprite : Armor == null ? Race.braDefault : Armor.torsoFemaleSprite;

    /// <summary>
    /// Forearms turn slim when gauntlets go over them; upper arms have one picture.
    /// </summary>
    public Sprite?[] Sleeves =>
    [
        Armor?.lUpperArmSprite, Slimmed(!IsArmorOverGauntlets, Armor?.lLowerArmSlimSprite, Armor?.lLowerArmSprite),
        Armor?.rUpperArmSprite, Slimmed(!IsArmorOverGauntlets, Armor?.rLowerArmSlimSprite, Armor?.rLowerArmSprite),
    ];

    public Sprite? Waist => Chausses == null ? Race.loinclothDefault : Chausses.torsoSprite;

    public Sprite?[] Hose =>
    [
        Chausses?.lUpperLegSprite, Slimmed(IsHoseTuckedIn, Chausses?.lLowerLegSlimSprite, Chausses?.lLowerLegSprite),
        Chausses?.rUpperLegSprite, Slimmed(IsHoseTuckedIn, Chausses?.rLowerLegSlimSprite, Chausses?.rLowerLegSprite),
    ];

    /// <summary>
    /// Narrower than the opposite of AreChaussesOverBoots: boots that lie on top without claiming
    /// it leave the hose at full width.
    /// </summary>
    private bool IsHoseTuckedIn => Boots is { isOverChausses: true };

    /// <summary>
    /// Falls back to the full picture if there is no slim one. HeadLook uses it for hair under a
    /// helmet.
    /// </summary>
    internal static Sprite? Slimmed(bool slim, Sprite? slimSprite, Sprite? sprite) => slim ? slimSprite ?? sprite : sprite;

    private T? IfAllowed<T>(T? item, ItemType type) where T : ItemData => Race.CanEquipItem(type) ? item : null;
}
