/*
 * Draws an item by loading its sprites into five image layers that are reused for each item.
 * SetItem picks a setter by the item's class, and the setter hands sprites and offsets, paired by
 * index, to Show or ShowCentered. Show frames a fixed area and serves armour and pauldrons, while
 * ShowCentered measures the sprites and frames what they cover. Both go through all five layers,
 * so nothing of the previous item stays behind.
 */
namespace Vantrel.Game.Characters;

/// <summary>The picture of an item, put together from the layers it is worn in.</summary>
public sealed class ItemImage : Component
{
    /// <summary>The room it has in a card.</summary>
    public const float UsualHeight = 202f;

    private const int LayerCount = 5;
    private const float MostZoom = 3.4f;

    /// <summary>Hand weapons lean by this many degrees, which lets them be drawn larger.</summary>
    private const float WeaponLean = -55f;

    /// <summary>From collar to longest hem. Armour and cloaks are drawn on a canvas with wide margins, so their bounds would not do.</summary>
    private static readonly Rect GarmentArea = new(-44f, -90f, 94f, 152f);

    private static readonly Vector2[] Alone = [Vector2.Zero];

    /// <summary>Back to front.</summary>
    public readonly Image[] images;

    private readonly PictureStage stage;

    private ItemImage(PictureStage stage)
    {
        this.stage = stage;
        // The layers are made once and start hidden; Place shows those that receive a sprite.
        images = [.. Enumerable.Range(0, LayerCount).Select(i => stage.Content.Add(new Image($"Layer_{i}").At(Anchors.Center).Hidden()))];
    }

    /// <summary>It has no size of its own: the picture fits the room it is given.</summary>
    public Widget View => stage;

    protected override bool Ticks => false;

    public static ItemImage Create()
    {
        var stage = new PictureStage(nameof(ItemImage), "ImageScaler") { MostZoom = MostZoom };
        return stage.Attach(new ItemImage(stage));
    }

    /// <summary>Null shows nothing.</summary>
    public void SetItem(ItemData? item, bool male = true)
    {
        switch (item)
        {
            case WeaponData weapon: SetWeapon(weapon); break;
            case ShieldData shield: SetShield(shield); break;
            case HelmetData helmet: SetHelmet(helmet); break;
            case ArmorData armor: SetArmor(armor, male); break;
            case PauldronsData pauldrons: SetPauldrons(pauldrons); break;
            case GauntletsData gauntlets: SetGauntlets(gauntlets); break;
            case ChaussesData chausses: SetChausses(chausses); break;
            case BootsData boots: SetBoots(boots); break;
            case ConsumableData consumable: SetConsumable(consumable); break;
            case GoodsData goods: SetGoods(goods); break;
            // Null, or a class without a case, passes no sprites, which hides every layer.
            default: ShowCentered(Alone, []); break;
        }
    }

    public void SetEquipmentColor(Color color)
    {
        // One material is shared by all layers, hidden ones too, so the colour also applies to
        // items set later.
        var dyed = Material.Default.SetReplaceColors(color);
        foreach (var image in images) image.Material = dyed;
    }

    /// <summary>
    /// A launcher sprite is preferred when there is one and stays upright; only the plain weapon
    /// sprite leans.
    /// </summary>
    private void SetWeapon(WeaponData weapon) =>
        ShowCentered(Alone, [weapon.missileLauncherSprite ?? weapon.sprite], weapon.missileLauncherSprite is null ? WeaponLean : 0f);

    private void SetShield(ShieldData shield) => ShowCentered(Alone, [shield.sprite]);

    private void SetConsumable(ConsumableData consumable) => ShowCentered(Alone, [consumable.spriteFull]);

    private void SetGoods(GoodsData goods) => ShowCentered(Alone, [goods.sprite]);

    private void SetHelmet(HelmetData helmet) => ShowCentered(Utilities.helmetOffsets, [helmet.backSprite, helmet.frontSprite]);

    private void SetGauntlets(GauntletsData pair) => ShowCentered(Utilities.gauntletsOffset, [pair.rLowerArmSprite, pair.lLowerArmSprite]);

    private void SetBoots(BootsData pair) => ShowCentered(Utilities.bootsOffsets, [pair.rLowerLegSprite, pair.lLowerLegSprite]);

    /// <summary>
    /// The array order is also the drawing order: right leg at the back, torso in the middle, left
    /// leg in front. Moving a sprite means moving its entry in the offsets as well.
    /// </summary>
    private void SetChausses(ChaussesData pair) => ShowCentered(
        Utilities.greavesOffsets, [pair.rLowerLegSprite, pair.rUpperLegSprite, pair.torsoSprite, pair.lLowerLegSprite, pair.lUpperLegSprite]);

    private void SetPauldrons(PauldronsData pair) =>
        Show(Utilities.pauldronsOffsets, [pair.cloakSprite, pair.torsoFrontSprite, pair.rUpperArmSprite, pair.lUpperArmSprite]);

    /// <summary>
    /// Only the torso differs between male and female; the arms share their sprites.
    /// </summary>
    private void SetArmor(ArmorData armor, bool male) => Show(Utilities.armorOffsets,
        [armor.rLowerArmSprite, armor.rUpperArmSprite, male ? armor.torsoMaleSprite : armor.torsoFemaleSprite, armor.lLowerArmSprite, armor.lUpperArmSprite]);

    private void Show(Vector2[] offsets, Sprite?[] sprites)
    {
        // The loop runs over all layers, not over the sprites given. A helmet fills two, and the
        // other three get null and are hidden. A missing offset counts as zero.
        for (int i = 0; i < LayerCount; i++) Place(images[i], sprites.ElementAtOrDefault(i), offsets.ElementAtOrDefault(i));
        (stage.Framed, stage.Content.LocalRotation) = (GarmentArea, 0f);
    }

    private void ShowCentered(Vector2[] offsets, Sprite?[] sprites, float lean = 0f)
    {
        // This also sets the garment frame and no rotation, which are replaced below, so it has to
        // run first.
        Show(offsets, sprites);
        // Centring comes before the frame is measured, so that the lean turns the picture about
        // its own middle. The frame is taken from the turned bounds: a sprite of 200 by 20 leaning
        // 55 degrees spans about 131 by 175, less wide than when it lies flat.
        CenterImages();
        (stage.Framed, stage.Content.LocalRotation) = (Bounds().Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(lean))), lean);
    }

    private static void Place(Image image, Sprite? sprite, Vector2 offset)
    {
        (image.Sprite, image.Active, image.AnchoredPosition) = (sprite, sprite is not null, offset);
        image.MatchSprite();
    }

    private void CenterImages()
    {
        // The middle is taken once, before any layer moves; measuring again inside the loop would
        // shift the layers against each other.
        var middle = Bounds().Center;
        foreach (var image in images) image.AnchoredPosition -= middle;
    }

    /// <summary>
    /// The box around the visible layers. Each corner is found from the pivot: a 100 by 40 image at
    /// the origin with its pivot in the middle starts at (-50, -20). The default rectangle keeps
    /// Aggregate from throwing when no layer is visible.
    /// </summary>
    private Rect Bounds() => images.Where(image => image.Active)
        .Select(image => new Rect(image.AnchoredPosition - image.Pivot * image.NativeSize, image.NativeSize))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Union(next));
}
