namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A shared box that reports one answer and leaves it to whoever asked to hide it.</summary>
public abstract class AnswerModal<T> : Component
{
    /// <summary>Whether the player went through with it, and what came of it.</summary>
    protected event Action<bool, T>? Answered;

    protected override bool Ticks => false;

    /// <summary>Waits for the next answer only, and hides the box before passing it on.</summary>
    public void Then(Action<bool, T> answered)
    {
        Answered += Once;

        void Once(bool wentThrough, T result)
        {
            Answered -= Once;
            Node.Active = false;
            answered(wentThrough, result);
        }
    }

    protected void Answer(bool wentThrough, T result, UISound? sound = null)
    {
        if (sound is { } played) SoundManager.Instance.UI(played);
        Answered?.Invoke(wentThrough, result);
    }
}
