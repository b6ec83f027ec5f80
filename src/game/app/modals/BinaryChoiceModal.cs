namespace Vantrel.Game.App;

/// <summary>The one yes-or-no question box. The accepting choice is on the left.</summary>
public sealed class BinaryChoiceModal : Component
{
    private readonly BinaryChoiceModalView view;
    private bool madeChoice;

    private BinaryChoiceModal(BinaryChoiceModalView view)
    {
        this.view = view;
        view.LeftChoice.OnClick(() => ChoiceButton(true));
        view.RightChoice.OnClick(() => ChoiceButton(false));
    }

    /// <summary>True for the left choice.</summary>
    public event Action<bool>? confirmed;

    public static BinaryChoiceModal Create()
    {
        var view = new BinaryChoiceModalView().Hidden();
        return view.Attach(new BinaryChoiceModal(view));
    }

    /// <summary>Shows a question. The box is hidden again before the answer is passed on.</summary>
    public void Ask(string text, string leftChoiceText, string rightChoiceText, Action<bool> answered) =>
        Ask(text, leftChoiceText, rightChoiceText, answered, staysUpWhenAccepted: false);

    /// <summary>Shows a question whose refusal needs no handling.</summary>
    /// <param name="leadsToAnotherScene">
    /// Accepting it changes the scene: the box then stays up, unanswerable, until the load hides it, so that nothing
    /// beneath it can be pressed in the meantime. If no load has begun by the end of the frame, it closes after all.
    /// </param>
    public void Confirm(string text, string leftChoiceText, string rightChoiceText, Action accepted, bool leadsToAnotherScene = false) =>
        Ask(text, leftChoiceText, rightChoiceText, choseLeft =>
        {
            if (choseLeft) accepted();
        }, staysUpWhenAccepted: leadsToAnotherScene);

    private void Ask(string text, string leftChoiceText, string rightChoiceText, Action<bool> answered, bool staysUpWhenAccepted)
    {
        Init(text, leftChoiceText, rightChoiceText);
        view.Active = true;
        // Saying no leaves things as they were, so that is the choice Enter takes unless the asker makes the other ready.
        Focus.Ready(view.RightChoice);
        confirmed = choseLeft =>
        {
            if (choseLeft && staysUpWhenAccepted) AwaitTheLoad();
            else Dismiss();
            answered(choseLeft);
        };
    }

    public void Init(string text, string leftChoiceText, string rightChoiceText)
    {
        StopAllRoutines();
        madeChoice = false;
        (view.Question.Text, view.LeftChoice.Text, view.RightChoice.Text) = (text, leftChoiceText, rightChoiceText);
    }

    /// <summary>For a question that one press of Enter may safely accept, as when refusing would lose something.</summary>
    public void FocusLeftChoice() => Focus.Ready(view.LeftChoice);

    public void ChoiceButton(bool choseLeft)
    {
        if (madeChoice) return;
        madeChoice = true;
        confirmed?.Invoke(choseLeft);
        SoundManager.Instance.UI(choseLeft ? UISound.Confirm : UISound.Decline);
    }

    /// <summary>Hides it unanswered. Whoever asked is forgotten, and will not hear the answer to a later question.</summary>
    public void Dismiss()
    {
        confirmed = null;
        view.Active = false;
    }

    // The answer's handler may have had nobody to pass it on to, or have thought better of it: a box left up with no load
    // coming would answer nothing. A question asked meanwhile stops this.
    private void AwaitTheLoad()
    {
        confirmed = null;
        StartRoutine(DismissUnlessLoading());
    }

    private IEnumerator<Wait> DismissUnlessLoading()
    {
        yield return Wait.EndOfFrame;
        if (!GameManager.Instance.IsLoading) Dismiss();
    }
}
