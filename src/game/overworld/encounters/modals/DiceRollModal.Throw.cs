/*
 * Plays one throw of the die from click to verdict. DiceRoll sends the die along a path of
 * bounces, OnDiceRollComplete picks the face and counts in the bonus, and
 * OnDiceRollCalculationComplete decides success and unlocks the close button. Each stage starts
 * the next through a callback at the end of its tween sequence, so the outcome is known only once
 * the animation has run. The stages share roll, hasRolled and rollSuccessful, which Open clears
 * before another throw.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The throw, the count and the verdict.
public sealed partial class DiceRollModal
{
    private const float BounceSeconds = 0.4f, SettleSeconds = 0.9f;
    private const int ThrowSound = 0, BonusSound = 1, SuccessJingle = 2, FailureJingle = 3;

    // Where the die strikes the tray's walls before it settles in the middle, by the quarter that it is thrown from.
    private static readonly Vector2[] topLeftRollPositions = [new(180f, -170f), new(330f, 0f), new(180f, 170f)];
    private static readonly Vector2[] topRightRollPositions = [new(-180f, -170f), new(-330f, 0f), new(-180f, 170f)];
    private static readonly Vector2[] bottomRightRollPositions = [new(-180f, 170f), new(-330f, 0f), new(-180f, -170f)];
    private static readonly Vector2[] bottomLeftRollPositions = [new(180f, 170f), new(330f, 0f), new(180f, -170f)];

    /// <param name="angle">The quarter of the tray that it is thrown from.</param>
    public void DiceRoll(int angle)
    {
        // One throw per opening: hasRolled blocks further clicks until Open clears it, and it is
        // also what Close reports. Closing stays locked until the verdict, so no half-finished
        // result can be answered by the button.
        if (hasRolled) return;
        (hasRolled, view.Close.Interactable, view.Hint.Active) = (true, false, false);
        view.Animator.SetBool("loopEnded", false);
        view.Animator.Play("Dice-Start");

        // Three bounces of 0.4 s and 0.9 s of settling put the callback 2.1 s after the click; the
        // old number fades out alongside the first bounce.
        var tumble = NewSequence();
        foreach (var bounce in PathFrom(angle)) tumble.Append(view.Die.TweenAnchoredPosition(bounce, BounceSeconds).Eased(Ease.Linear));
        tumble.Append(view.Die.TweenAnchoredPosition(Vector2.Zero, SettleSeconds)).Call(OnDiceRollComplete)
            .Insert(0f, view.Number.TweenAlpha(0f, 0.2f).Eased(Ease.InOutSine));

        SoundManager.Instance.UI(UISound.Confirm);
        SoundManager.Instance.DiceRolls(ThrowSound);
    }

    /// <summary>
    /// Follows the clockwise order of the view's Throws; anything but 0, 1 or 2 falls to the bottom
    /// left.
    /// </summary>
    private static Vector2[] PathFrom(int angle) =>
        angle switch { 0 => topLeftRollPositions, 1 => topRightRollPositions, 2 => bottomRightRollPositions, _ => bottomLeftRollPositions };

    private static bool IsCritical(int face) => face is 1 or Sides;

    private static Tween Punch(Widget widget, float strength) => widget.PunchScale(strength, 0.6f, vibrato: 6, elasticity: 0.6f);

    private static Tween Fade(Widget widget, float alpha, float seconds = 0.2f) => widget.TweenAlpha(alpha, seconds).Eased(Ease.InOutCubic);

    private static void StartDiceRollBonusSound() => SoundManager.Instance.DiceRolls(BonusSound);

    /// <summary>
    /// Bound to this modal, so that Tween.Kill(this) in ResetDie reaches it.
    /// </summary>
    private Sequence NewSequence() => new Sequence(this).Unscaled();

    private void OnDiceRollComplete()
    {
        // From here until the bonus is added, roll holds the bare face. A watched ad makes it 20
        // whatever the seed.
        roll = hasWatchedRewardedAd ? Sides : FaceFor(rollSeed);
        view.Animator.SetBool("loopEnded", true);
        (view.Number.Text, view.Number.LocalScale) = ($"{roll}", new Vector2(3f));

        var count = NewSequence().Append(Fade(view.Number, 1f)).Join(view.Number.TweenScale(1f, 0.5f).Eased(Ease.InOutBack));
        // A 1 or a 20 stands by itself, so the bonus is not slid under the die.
        if (!IsCritical(roll))
        {
            count.Pause(0.1f).Call(StartDiceRollBonusSound)
                .Append(view.Bonus.TweenAnchoredPosition(Vector2.Zero, 0.3f).Eased(Ease.InCubic)).Join(Fade(view.BonusCaption, 0f));
        }
        count.Call(OnDiceRollCalculationComplete);
    }

    private void OnDiceRollCalculationComplete()
    {
        // Judged before the bonus goes in, or a 17 with a bonus of 3 would pass for a natural 20.
        bool isCritical = IsCritical(roll);
        if (!isCritical) roll += Bonus;
        // With difficulty 12, a 9 and a bonus of 3 just succeed; a natural 1 fails however large
        // the bonus.
        rollSuccessful = isCritical ? roll == Sides : roll >= skillCheckInfo.difficultyClass;

        var verdict = ShowVerdict(isCritical);
        (view.Close.Text, view.Close.Interactable) = ("Continue", true);
        // The throw is settled, and nothing is lost by going on: the first Enter goes on, however the die was thrown.
        Focus.Ready(view.Close);
        view.RewardedAd.Active = !rollSuccessful && canWatchRewardedAd;
        if (view.RewardedAd.Active) verdict.Call(PunchRewardedAdButton);
        SoundManager.Instance.MusicSFX(rollSuccessful ? SuccessJingle : FailureJingle);
    }

    private Sequence ShowVerdict(bool isCritical)
    {
        // An ordinary bonus is already under the die and is switched off; a critical one stays
        // active so that it can fade out.
        var color = rollSuccessful ? Utilities.betterColor : Utilities.worseColor;
        (view.Number.Text, view.Bonus.Active) = ($"{roll}", isCritical);
        (view.Verdict.Active, view.Verdict.Color, view.Verdict.Alpha) = (true, color, 0f);
        view.Verdict.Text = (isCritical ? "Critical " : "") + (rollSuccessful ? "Success!" : "Failure!");

        var verdict = NewSequence().Append(view.Number.TweenColor(color, 0.5f).Eased(Ease.InOutCubic));
        if (isCritical) verdict.Append(Fade(view.BonusCaption, 0f)).Join(Fade(view.Bonus, 0f));
        else verdict.Append(Punch(view.Number, 0.5f));
        return verdict.Join(Fade(view.Verdict, 1f, 0.5f));
    }

    private void PunchRewardedAdButton()
    {
        view.RewardedAd.LocalScale = Vector2.One;
        NewSequence().Append(Punch(view.RewardedAd, 0.05f));
    }
}
