namespace Vantrel.Game.Characters;

/// <summary>Which picture and colour each layer of a head shows. An id outside its list draws the nearest entry there is.</summary>
/// <param name="Helmet">Null for a bare head.</param>
public readonly record struct HeadLook(RaceData Race, CharacterData Character, HelmetData? Helmet)
{
    // World units from the neck.
    public static readonly Vector2 facialHairPosition = new(-0.04f, 0f), mouthPosition = new(-0.04f, 0.01f);
    public static readonly Vector2 helmetBackPosition = new(-0.02f, 0.1f);
    private static readonly Vector2 eyesPositionMale = new(-0.02f, 0.09f), eyesPositionFemale = new(-0.02f, 0.07f);
    private static readonly Vector2 hairPositionMale = new(-0.02f, 0.1f), hairPositionFemale = new(-0.02f, 0.08f);

    public Sprite? Head => Nearest(Character.male ? Race.headsMale : Race.headsFemale, Character.headId);
    public Sprite? Jaw => Nearest(Character.male ? Race.jawsMale : Race.jawsFemale, Character.jawId);

    public List<HairData?> Hairs => Character.male ? Race.hairsMale : Race.hairsFemale;
    public HairData? Hair => Character.hairId < 1 ? null : Nearest(Hairs, Character.hairId);
    public Sprite? HairFront => UnderHelmet(Hair?.frontSlim, Hair?.front);
    public Sprite? HairBack => UnderHelmet(Hair?.backSlim, Hair?.back);

    public Sprite? Beard => Character is { male: true, facialHairId: >= 1 } && Helmet is not { hideFacialHair: true }
        ? Nearest(Race.facialHairs, Character.facialHairId)
        : null;

    /// <summary>The helmet or, without one, the horns.</summary>
    public Sprite? Headgear => Helmet != null ? Helmet.frontSprite : Race.hasHorns ? Nearest(Race.horns, Character.hornsId) : null;
    public Color HeadgearColor => Helmet == null && Race.hasHorns ? SkinColor : Color.White;

    public Color SkinColor => Nearest(Race.skinColors, Character.skinColorId);
    public Color HairColor => Nearest(Race.hairColors, Character.hairColorId);
    public Color BeardColor => Nearest(Race.hairColors, Character.facialHairColorId);

    public static Vector2 EyesPosition(bool male) => male ? eyesPositionMale : eyesPositionFemale;

    /// <summary>Of the hair, the horns and the front of a helmet.</summary>
    public static Vector2 CrownPosition(bool male) => male ? hairPositionMale : hairPositionFemale;

    internal static T? Nearest<T>(List<T> list, int id) => list.Count == 0 ? default : list[Math.Clamp(id, 0, list.Count - 1)];

    private Sprite? UnderHelmet(Sprite? slim, Sprite? full) =>
        Helmet is { slimHair: false, hideHair: true } ? null : Outfit.Slimmed(Helmet is { slimHair: true }, slim, full);
}
