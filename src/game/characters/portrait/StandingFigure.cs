namespace Vantrel.Game.Characters;

/// <summary>Where each layer below the neck lies on a figure at rest, in world units from the ground, and which covers which.</summary>
internal static class StandingFigure
{
    public const int HeadOrder = 40;

    public static readonly Vector2 headPosition = new(0f, 1.54f);

    private static readonly Vector2 torsoPosition = new(0f, 0.98f), pauldronsTorsoFrontPosition = new(0f, 1.38f);
    private static readonly Vector2 lUpperLegPosition = new(0.08f, 0.86f), lLowerLegPosition = new(0.1f, 0.5f);
    private static readonly Vector2 rUpperLegPosition = new(-0.08f, 0.86f), rLowerLegPosition = new(-0.06f, 0.5f);

    // From the shoulder.
    private static readonly Vector2 lowerArmOffset = new(0.04f, -0.24f), Cuff = new(0f, -0.24f), Hand = new(0f, -0.5f);

    /// <summary>Back to front.</summary>
    public static IEnumerable<Layer> LayersOf(Outfit outfit, bool male) =>
        Trunk(outfit).Concat(Arms(outfit, male)).Concat(Legs(outfit)).Where(layer => layer.Sprite is not null).OrderBy(layer => layer.Order);

    private static Layer[] Trunk(Outfit outfit) =>
    [
        new(-90, outfit.Pauldrons?.cloakSprite, Drapery.CloakArea.Min, Span: Drapery.CloakArea.Size),
        new(10, outfit.Torso, torsoPosition, IsSkin: true),
        new(23, outfit.Waist, torsoPosition),
        new(32, outfit.ArmorTorso, Drapery.RobeArea.Min, Span: Drapery.RobeArea.Size),
        new(33, outfit.Pauldrons?.torsoFrontSprite, pauldronsTorsoFrontPosition),
    ];

    private static Layer[] Arms(Outfit outfit, bool male)
    {
        Vector2 left = new(male ? 0.26f : 0.24f, 1.36f), right = new(male ? -0.16f : -0.14f, 1.36f);
        var (skin, sleeves, sleeveOnTop) = (outfit.Arms, outfit.Sleeves, outfit.IsArmorOverGauntlets);
        return
        [
            new(-80, skin[3], right + lowerArmOffset, IsSkin: true),
            new(sleeveOnTop ? -79 : -78, outfit.Gauntlets?.rLowerArmSprite, right + Hand),
            new(sleeveOnTop ? -78 : -79, sleeves[3], right + Cuff),
            new(-70, skin[2], right, IsSkin: true),
            new(-69, sleeves[2], right),
            new(-68, outfit.Pauldrons?.rUpperArmSprite, right),
            new(51, skin[1], left + lowerArmOffset, IsSkin: true),
            new(sleeveOnTop ? 52 : 53, outfit.Gauntlets?.lLowerArmSprite, left + Hand),
            new(sleeveOnTop ? 53 : 52, sleeves[1], left + Cuff),
            new(54, skin[0], left, IsSkin: true),
            new(55, sleeves[0], left),
            new(56, outfit.Pauldrons?.lUpperArmSprite, left),
        ];
    }

    private static Layer[] Legs(Outfit outfit)
    {
        var (skin, hose, hoseOnTop) = (outfit.Legs, outfit.Hose, outfit.AreChaussesOverBoots);
        return
        [
            new(0, skin[3], rLowerLegPosition, IsSkin: true),
            new(hoseOnTop ? 1 : 6, outfit.Boots?.rLowerLegSprite, rLowerLegPosition + BodyPartPlan.Sole),
            new(2, hose[3], rLowerLegPosition),
            new(4, skin[2], rUpperLegPosition, IsSkin: true),
            new(5, hose[2], rUpperLegPosition),
            new(20, skin[1], lLowerLegPosition, IsSkin: true),
            new(hoseOnTop ? 21 : 26, outfit.Boots?.lLowerLegSprite, lLowerLegPosition + BodyPartPlan.Sole),
            new(hoseOnTop ? 22 : 21, hose[1], lLowerLegPosition),
            new(24, skin[0], lUpperLegPosition, IsSkin: true),
            new(25, hose[0], lUpperLegPosition),
        ];
    }

    /// <param name="Position">Of the picture's pivot or, with a span, of its lower left corner.</param>
    /// <param name="Span">The size that a cloth is stretched to.</param>
    public readonly record struct Layer(int Order, Sprite? Sprite, Vector2 Position, bool IsSkin = false, Vector2? Span = null);
}
