namespace Vantrel.Game.Overworld.Actors;

/// <summary>A party leader's head, built from the same pictures as the fighter's.</summary>
internal sealed class LeaderHead : Node
{
    private const float Enlargement = 1.25f;

    private static readonly Vector2 EyesPosition = new(-0.02f, 0.09f);
    private static readonly Vector2 CrownPosition = new(-0.02f, 0.1f);
    private static readonly Vector2 FemaleOffset = new(0f, -0.02f);

    private readonly SpriteRenderer helmetBack, hairBack, head, jaw, eyes, beard, hairFront, helmetFront;
    private List<Sprite?> eyeSprites = [];

    public LeaderHead() : base("Leader")
    {
        LocalScale = new Vector2(Enlargement);
        helmetBack = Add("HelmetBack", new SpriteRenderer(order: -2), CrownPosition);
        hairBack = Add("HairBack", new SpriteRenderer(order: -1));
        head = Add("Head", new SpriteRenderer());
        jaw = Add("Jaw", new SpriteRenderer());
        eyes = Add("Eyes", new SpriteRenderer());
        beard = Add("Beard", new SpriteRenderer());
        hairFront = Add("HairFront", new SpriteRenderer());
        helmetFront = Add("HelmetFront", new SpriteRenderer());
    }

    public void Show(CharacterData leader, string? helmetId, int factionColorId)
    {
        var race = ContentDataManager.Instance.races[(int)leader.race];
        var helmet = race.CanEquipItem(ItemType.Helmet) ? ContentDataManager.Instance.GetHelmet(helmetId) : null;
        var isMale = leader.male;
        var offset = isMale ? Vector2.Zero : FemaleOffset;
        eyes.Node.LocalPosition = EyesPosition + offset;
        hairFront.Node.LocalPosition = hairBack.Node.LocalPosition = helmetFront.Node.LocalPosition = CrownPosition + offset;

        eyeSprites = race.eyes;
        head.Sprite = (isMale ? race.headsMale : race.headsFemale)[leader.headId];
        jaw.Sprite = (isMale ? race.jawsMale : race.jawsFemale)[leader.jawId];
        head.Material = jaw.Material =
            Material.Default.WithBodyColors(race.skinColors[leader.skinColorId], race.hairColors[leader.hairColorId]);
        ShowHair(leader, race, isMale ? race.hairsMale : race.hairsFemale, helmet);
        ShowBeard(leader, race, isShown: isMale && helmet is not { hideFacialHair: true });

        helmetBack.Sprite = helmet?.backSprite;
        helmetFront.Sprite = helmet != null ? helmet.frontSprite : race.hasHorns ? race.horns[leader.hornsId] : null;
        helmetFront.Material = helmetBack.Material = helmet != null ? Utilities.GetItemMaterial(factionColorId) : head.Material;
    }

    /// <param name="direction">-1 left, 1 right.</param>
    public void Look(int direction) => eyes.Sprite = eyeSprites.ElementAtOrDefault(direction < 0 ? 0 : 1);

    private void ShowHair(CharacterData leader, RaceData race, List<HairData?> styles, HelmetData? helmet)
    {
        leader.hairId = Math.Min(leader.hairId, styles.Count - 1);
        var hair = leader.hairId > 0 && helmet is not { hideHair: true, slimHair: false } ? styles[leader.hairId] : null;
        var isFlattened = helmet is { slimHair: true };
        hairFront.Sprite = (isFlattened ? hair?.frontSlim : null) ?? hair?.front;
        hairBack.Sprite = (isFlattened ? hair?.backSlim : null) ?? hair?.back;
        hairFront.Color = hairBack.Color = race.hairColors[leader.hairColorId];
    }

    private void ShowBeard(CharacterData leader, RaceData race, bool isShown)
    {
        beard.Sprite = null;
        if (!isShown || leader.facialHairId <= 0) return;

        leader.facialHairId = Math.Min(leader.facialHairId, race.facialHairs.Count - 1);
        beard.Sprite = race.facialHairs[leader.facialHairId];
        beard.Color = race.hairColors[leader.facialHairColorId];
    }
}
