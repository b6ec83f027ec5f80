/*
 * Describes one race: the lists of pictures and colours that a character's look ids point into,
 * its cultures, and the equipment it may wear. Characters keep indices and not pictures, so the
 * order of these lists matters to the looks already given out. CultureData narrows most lists to
 * the ids that a culture allows, and CanEquipItem turns an item type into a lookup in
 * canUseEquipment.
 */
namespace Vantrel.Game.Data;

/// <summary>A race's body pictures, colours, base values and what it can wear.</summary>
public sealed class RaceData : ContentRecord
{
    public string name = "";
    public Race race;
    public string description = "";
    public List<CultureData> cultures = [];
    public RaceFightingStyles raceFightingStyles = new();
    public AnimationSet? faceAnimatorController;
    public AnimationSet? legsAnimatorController;
    public List<Color> skinColors = [];
    /// <summary>
    /// CultureData draws a head from the full length of this list, so even adding one at the end
    /// can change the look that a seed gives. The same holds for jaws and for the women's lists.
    /// </summary>
    public List<Sprite?> headsMale = [];
    public List<Sprite?> jawsMale = [];
    public List<Sprite?> torsosMale = [];

    /// <summary>Left upper, left lower, right upper, right lower.</summary>
    public List<Sprite?> armsMale = [];

    public List<Sprite?> headsFemale = [];
    public List<Sprite?> jawsFemale = [];
    public List<Sprite?> torsosFemale = [];
    public List<Sprite?> armsFemale = [];
    public Sprite? lUpperLeg;
    public Sprite? lLowerLeg;
    public Sprite? rUpperLeg;
    public Sprite? rLowerLeg;
    public Sprite? loinclothDefault;
    public Sprite? braDefault;
    public List<Color> hairColors = [];
    public List<HairData?> hairsMale = [];
    public List<HairData?> hairsFemale = [];
    public List<Sprite?> facialHairs = [];
    public List<Sprite?> eyes = [];
    public Sprite? mouth;
    public bool hasHorns;
    public List<Sprite?> horns = [];

    /// <summary>Indexed by the inventory category ids of <see cref="Utilities"/>.</summary>
    public bool[] canUseEquipment = new bool[10];

    public int baseHealth;
    public int baseStamina;
    public int unarmedExtraDamage;
    public float jumpModifier;

    /// <summary>
    /// A weapon passes if the race may use either the main or the off hand, so a yes does not tell
    /// which one. Chausses are looked up under the greaves category, and a type not named here
    /// cannot be worn.
    /// </summary>
    public bool CanEquipItem(ItemType itemType) => itemType switch
    {
        ItemType.Helmet => canUseEquipment[Utilities.helmetCategoryId],
        ItemType.Armor => canUseEquipment[Utilities.armorCategoryId],
        ItemType.Pauldrons => canUseEquipment[Utilities.pauldronsCategoryId],
        ItemType.Gauntlets => canUseEquipment[Utilities.gauntletsCategoryId],
        ItemType.Chausses => canUseEquipment[Utilities.greavesCategoryId],
        ItemType.Boots => canUseEquipment[Utilities.bootsCategoryId],
        ItemType.Weapon => canUseEquipment[Utilities.weaponCategoryId] || canUseEquipment[Utilities.offWeaponCategoryId],
        ItemType.Shield => canUseEquipment[Utilities.shieldCategoryId],
        ItemType.Missiles => canUseEquipment[Utilities.missilesCategoryId],
        _ => false,
    };

    /// <summary>
    /// A culture that this race lacks falls back to the first in the list, so the list must not be
    /// empty.
    /// </summary>
    public CultureData GetCultureData(Culture culture) => cultures.Find(data => data.culture == culture) ?? cultures[0];
}
