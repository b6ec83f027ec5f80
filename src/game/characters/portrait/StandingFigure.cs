/*
 * Lists the pictures that make up a resting body, each with its order, place and kind of material.
 * LayersOf gathers trunk, arms and legs, drops those without a sprite and sorts the rest, so the
 * three tables may name gear that the outfit lacks and need no order of their own. The far arm has
 * negative orders, the legs and trunk run from 0 to 33, and the near arm starts at 51.
 */
namespace Vantrel.Game.Characters;

/// <summary>Where each layer below the neck lies on a figure at rest, in world units from the ground, and which covers which.</summary>
internal static class StandingFigure
{
    /// <summary>
    /// Layers below this number lie behind the head and the others before it; no layer here uses
    /// the number itself.
    /// </summary>
    public const int HeadOrder = 40;

    /// <summary>
    /// The torso's height plus the head's joint in BodyPartPlan: 0.98 + 0.56 = 1.54. The joints
    /// below are such sums too, so a change to the skeleton has to be repeated here.
    /// </summary>
    public static readonly Vector2 headPosition = new(0f, 1.54f);

    private static readonly Vector2 torsoPosition = new(0f, 0.98f), pauldronsTorsoFrontPosition = new(0f, 1.38f);
    private static readonly Vector2 lUpperLegPosition = new(0.08f, 0.86f), lLowerLegPosition = new(0.1f, 0.5f);
    private static readonly Vector2 rUpperLegPosition = new(-0.08f, 0.86f), rLowerLegPosition = new(-0.06f, 0.5f);
    /// <summary>
    /// Female shoulders each lie 0.02 nearer the middle; the height is the same.
    /// </summary>
    private static readonly Vector2 lUpperArmPositionMale = new(0.26f, 1.36f), rUpperArmPositionMale = new(-0.16f, 1.36f);
    private static readonly Vector2 lUpperArmPositionFemale = new(0.24f, 1.36f), rUpperArmPositionFemale = new(-0.14f, 1.36f);

    // The elbow from the shoulder; the sleeve and the gauntlet from the elbow.
    private static readonly Vector2 lowerArmOffset = new(0.04f, -0.24f), armorLowerArmOffset = new(-0.04f, 0f), gauntletsOffset = new(-0.04f, -0.26f);

    /// <summary>Back to front.</summary>
    public static IEnumerable<Layer> LayersOf(Outfit outfit, bool male) =>
        Trunk(outfit).Concat(Arms(outfit, male)).Concat(Legs(outfit)).Where(layer => layer.Sprite is not null).OrderBy(layer => layer.Order);

    /// <summary>
    /// Missing pauldrons yield null sprites, which LayersOf filters out. The cloak's -90 puts it
    /// behind even the far arm.
    /// </summary>
    private static Layer[] Trunk(Outfit outfit) =>
    [
        new(-90, outfit.Pauldrons?.cloakSprite, Drapery.cloakRect.Min, Span: Drapery.cloakRect.Size),
        new(10, outfit.Torso, torsoPosition, IsSkin: true),
        new(23, outfit.Waist, torsoPosition),
        new(32, outfit.ArmorTorso, Drapery.armorTorsoRect.Min, Span: Drapery.armorTorsoRect.Size),
        new(33, outfit.Pauldrons?.torsoFrontSprite, pauldronsTorsoFrontPosition),
    ];

    private static Layer[] Arms(Outfit outfit, bool male)
    {
        var (left, right) = male ? (lUpperArmPositionMale, rUpperArmPositionMale) : (lUpperArmPositionFemale, rUpperArmPositionFemale);
        // For a male the left elbow is at (0.26 + 0.04, 1.36 - 0.24) = (0.30, 1.12).
        var (leftElbow, rightElbow) = (left + lowerArmOffset, right + lowerArmOffset);
        // Skin and sleeves share one indexing: 0 and 1 are the left upper and lower arm, 2 and 3
        // the right. The flag only swaps the sleeve and the gauntlet on each forearm, as with 52
        // and 53 on the left.
        var (skin, sleeves, sleeveOnTop) = (outfit.Arms, outfit.Sleeves, outfit.IsArmorOverGauntlets);
        return
        [
            new(-80, skin[3], rightElbow, IsSkin: true),
            new(sleeveOnTop ? -79 : -78, outfit.Gauntlets?.rLowerArmSprite, rightElbow + gauntletsOffset),
            new(sleeveOnTop ? -78 : -79, sleeves[3], rightElbow + armorLowerArmOffset),
            new(-70, skin[2], right, IsSkin: true),
            new(-69, sleeves[2], right),
            new(-68, outfit.Pauldrons?.rUpperArmSprite, right),
            new(51, skin[1], leftElbow, IsSkin: true),
            new(sleeveOnTop ? 52 : 53, outfit.Gauntlets?.lLowerArmSprite, leftElbow + gauntletsOffset),
            new(sleeveOnTop ? 53 : 52, sleeves[1], leftElbow + armorLowerArmOffset),
            new(54, skin[0], left, IsSkin: true),
            new(55, sleeves[0], left),
            new(56, outfit.Pauldrons?.lUpperArmSprite, left),
        ];
    }

    private static Layer[] Legs(Outfit outfit)
    {
        // Indexed like the arms. Without hose on top, the boots rise to 6 and 26, above the skin
        // and hose of the upper leg as well; with it, they drop just below the hose of the lower
        // leg.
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
