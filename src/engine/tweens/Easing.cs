/*
 * Maps progress to eased progress, with anything outside 0 to 1 held at exactly 0 or 1. Only the
 * In curves have formulas; the others are built from them.
 */
namespace Vantrel.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below zero first, to about -0.088 at 0.5.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// Runs the curve backwards: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2f * t) / 2f : 0.5f + Out(easeIn, 2f * t - 1f) / 2f;
}
