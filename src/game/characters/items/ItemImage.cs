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
    private static readonly Rect GarmentArea = new(-44f, -80f, 94f, 136f);

    private static readonly Vector2[] Alone = [Vector2.Zero];

    /// <summary>Back to front.</summary>
    public readonly Image[] images;

    private readonly PictureStage stage;

    private ItemImage(PictureStage stage)
    {
        this.stage = stage;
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
        var (offsets, sprites) = LayersOf(item, male);
        for (int i = 0; i < LayerCount; i++) Place(images[i], sprites.ElementAtOrDefault(i), offsets.ElementAtOrDefault(i));

        bool isGarment = item is ArmorData or PauldronsData;
        if (!isGarment) CenterImages();

        float lean = item is WeaponData { missileLauncherSprite: null } ? WeaponLean : 0f;
        stage.Content.LocalRotation = lean;
        stage.Framed = isGarment ? GarmentArea : Bounds().Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(lean)));
    }

    public void SetEquipmentColor(Color color)
    {
        var dyed = Material.Default.WithReplaceColors(color);
        foreach (var image in images) image.Material = dyed;
    }

    private static (Vector2[] Offsets, Sprite?[] Sprites) LayersOf(ItemData? item, bool male) => item switch
    {
        WeaponData weapon => (Alone, [weapon.missileLauncherSprite ?? weapon.sprite]),
        ShieldData shield => (Alone, [shield.sprite]),
        ConsumableData consumable => (Alone, [consumable.spriteFull]),
        GoodsData goods => (Alone, [goods.sprite]),
        HelmetData helmet => (Utilities.helmetOffsets, [helmet.backSprite, helmet.frontSprite]),
        GauntletsData gauntlets => (Utilities.gauntletsOffset, [gauntlets.rLowerArmSprite, gauntlets.lLowerArmSprite]),
        BootsData boots => (Utilities.bootsOffsets, [boots.rLowerLegSprite, boots.lLowerLegSprite]),
        PauldronsData p => (Utilities.pauldronsOffsets, [p.cloakSprite, p.torsoFrontSprite, p.rUpperArmSprite, p.lUpperArmSprite]),
        ChaussesData c => (Utilities.greavesOffsets, [c.rLowerLegSprite, c.rUpperLegSprite, c.torsoSprite, c.lLowerLegSprite, c.lUpperLegSprite]),
        ArmorData a => (Utilities.armorOffsets,
            [a.rLowerArmSprite, a.rUpperArmSprite, male ? a.torsoMaleSprite : a.torsoFemaleSprite, a.lLowerArmSprite, a.lUpperArmSprite]),
        _ => (Alone, []),
    };

    private static void Place(Image image, Sprite? sprite, Vector2 offset)
    {
        (image.Sprite, image.Active, image.AnchoredPosition) = (sprite, sprite is not null, offset);
        image.MatchSprite();
    }

    private void CenterImages()
    {
        var middle = Bounds().Center;
        foreach (var image in images) image.AnchoredPosition -= middle;
    }

    private Rect Bounds() => images.Where(image => image.Active)
        .Select(image => new Rect(image.AnchoredPosition - image.Pivot * image.NativeSize, image.NativeSize))
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Union(next));
}
