/*
 * Shows experience between two level bounds as a filled bar with a label. Init stores the bounds
 * and SetCurrentXP measures against them, so Init must come first. PunchAndFlash plays an effect
 * on the same bar without touching its value.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The experience bar: how far a character has come from one level toward the next.</summary>
public sealed class LevelUpBarDisplay : Component
{
    private const float Height = 32f;
    private const float FlashSeconds = 1f;

    private static readonly Color[] xpBarAnimationGradient = [Color.White, Theme.Heading, Theme.Experience];

    private int previousXP, nextXP;

    public Bar View { get; } = Kit.Bar("LevelUpBar", Theme.Experience, Height);

    protected override bool Ticks => false;

    public static LevelUpBarDisplay Create()
    {
        var display = new LevelUpBarDisplay();
        return display.View.Attach(display);
    }

    /// <summary>Bounds with nothing between them stand for the highest level.</summary>
    public void Init(int previousXP, int currentXP, int nextXP)
    {
        (this.previousXP, this.nextXP) = (previousXP, nextXP);
        SetCurrentXP(currentXP);
    }

    /// <summary>
    /// With bounds 200 and 300, 250 fills half the bar, while the label reads "250 / 300".
    /// </summary>
    public void SetCurrentXP(int currentXP) => (View.Value, View.Label.Text) = previousXP < nextXP
        ? (Utilities.MapRangeClamped(currentXP, previousXP, nextXP, 0f, 1f), $"{currentXP:n0} / {nextXP:n0}")
        : (1f, "Max level");

    public void PunchAndFlash()
    {
        Tween.Kill(View);
        // A punch stopped midway can leave the bar out of scale, so the next starts from one
        // again.
        View.LocalScale = Vector2.One;
        View.PunchScale(0.05f, 0.6f, vibrato: 6, elasticity: 0.6f).Unscaled();
        Tween.Progress(View, FlashSeconds, Flash).Eased(Ease.Linear).Unscaled();
    }

    private void Flash(float progress)
    {
        float place = progress * (xpBarAnimationGradient.Length - 1);
        // The cap keeps stop + 1 inside the array: at progress 1, place is 2 and stop 1, which
        // gives the last colour in full.
        int stop = Math.Min((int)place, xpBarAnimationGradient.Length - 2);
        View.FillColor = Color.Lerp(xpBarAnimationGradient[stop], xpBarAnimationGradient[stop + 1], place - stop);
    }
}
