namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The twenty-sided die that settles every skill check on the map. A 20 always succeeds and a 1 always fails.</summary>
public sealed partial class DiceRollModal : AnswerModal<bool>
{
    public const int Sides = 20;

    /// <summary>Decides the face of the coming throw.</summary>
    public int rollSeed;

    private readonly DiceRollModalView view = new();
    private SkillCheckInfo skillCheckInfo = new();
    private int roll;
    private bool hasRolled, rollSuccessful, canWatchRewardedAd, hasWatchedRewardedAd;

    private DiceRollModal()
    {
        foreach (var (angle, quarter) in view.Throws.Index()) quarter.OnClick(() => DiceRoll(angle));
        view.Hint.OnClick(() => DiceRoll(0));
        view.Close.OnClick(Close);
        view.RewardedAd.OnClick(RewardedAdButtonClicked);
    }

    /// <summary>Whether the die was thrown at all, and whether the check succeeded.</summary>
    public event Action<bool, bool>? closed { add => Answered += value; remove => Answered -= value; }

    private int Bonus => Utilities.GetAdjustedSkillBonus(skillCheckInfo.skillBonus);

    public static DiceRollModal Create()
    {
        var modal = new DiceRollModal();
        return GameManager.Instance.diceRollModal = modal.view.Hidden().Attach(modal);
    }

    /// <summary>The same seed always shows the same face; a negative one leaves it to chance.</summary>
    public static int FaceFor(int seed) => seed < 0 ? Rng.RangeInclusive(1, Sides) : new SeededRandom(seed).Next(1, Sides + 1);

    /// <param name="skillCheckInfo">Its bonus is the attribute's plain level.</param>
    public DiceRollModal Open(string title, SkillCheckInfo skillCheckInfo, int rollSeed)
    {
        (this.skillCheckInfo, this.rollSeed) = (skillCheckInfo, rollSeed);
        hasRolled = rollSuccessful = hasWatchedRewardedAd = false;
        canWatchRewardedAd = GameManager.Instance.gameMode == GameMode.Campaign && MonetizationManager.Instance.CanShowRewarded();

        (view.Active, view.Title.Text, view.Difficulty.Text) = (true, title, $"{skillCheckInfo.difficultyClass}");
        (view.Hint.Active, view.Verdict.Active, view.RewardedAd.Active) = (true, false, false);
        (view.Close.Text, view.Close.Interactable) = ("Back", true);
        ResetDie();
        ShowBonus();
        // Going back unthrown costs nothing, so that is what Enter does; the throw has its own key.
        Focus.Ready(view.Close);
        return this;
    }

    /// <summary>For a check that the player would not leave unthrown, as a prisoner's chance to slip away: Enter throws.</summary>
    public void ReadyTheThrow() => Focus.Ready(view.Hint);

    public void Close() => Answer(hasRolled, rollSuccessful, UISound.Decline);

    public void RewardedAdButtonClicked()
    {
        bool isShown = MonetizationManager.Instance.ShowRewarded(RewardedAdSuccess);
        SoundManager.Instance.UI(isShown ? UISound.Confirm : UISound.Decline);
        if (!isShown) NotificationManager.Instance.SimpleText("No ad available right now");
    }

    private void RewardedAdSuccess()
    {
        if (!Node.ActiveInHierarchy) return;
        Open(view.Title.Text, skillCheckInfo, 0);
        (hasWatchedRewardedAd, view.Close.Interactable) = (true, false);
        ReadyTheThrow();
    }

    private void ResetDie()
    {
        Tween.Kill(this);
        (view.Die.AnchoredPosition, view.Die.LocalScale, view.Number.LocalScale) = (Vector2.Zero, Vector2.One, Vector2.One);
        (view.Number.Text, view.Number.Color, view.Number.Alpha) = ("??", Color.White, 1f);
        NewSequence().Append(Punch(view.Die, 0.2f));
    }

    private void ShowBonus()
    {
        (view.BonusCaption.Text, view.BonusCaption.Color, view.BonusCaption.Alpha) = ($"{skillCheckInfo.skill} Bonus", Utilities.secondaryColor, 1f);
        (view.Bonus.Active, view.Bonus.Alpha, view.Bonus.AnchoredPosition) = (true, 1f, DiceRollModalView.BonusStart);
        view.Bonus.Text = Bonus switch
        {
            > 0 => Utilities.Colored($"+{Bonus}", Utilities.goodColor),
            < 0 => Utilities.Colored($"{Bonus}", Utilities.badColor),
            _ => "0",
        };
    }
}
