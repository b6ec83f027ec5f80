namespace Vantrel.Game.App;

/// <summary>The one text-entry box, for naming saves, units and sceneries.</summary>
public sealed class TextInputModal : Component
{
    private readonly TextInputModalView view;
    private int minCharacters;

    private TextInputModal(TextInputModalView view)
    {
        this.view = view;
        view.Field.Changed += TextUpdated;
        view.Field.Submitted += _ => view.Confirm.Click();
        view.Confirm.OnClick(Confirm);
        view.Back.OnClick(Close);
    }

    /// <summary>True with the text, or false with null.</summary>
    public event Action<bool, string?>? confirmed;

    public static TextInputModal Create()
    {
        var view = new TextInputModalView().Hidden();
        return view.Attach(new TextInputModal(view));
    }

    /// <summary>What a typed name may hold.</summary>
    public static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || character is ' ' or '\'' or '-' or '.';

    /// <summary>Shows the box, and passes on the text only if it is confirmed. The box is hidden again by then.</summary>
    public void Ask(string title, string text, int characterLimit, int minCharacters, bool regexValidation, Action<string> entered)
    {
        Open(title, text, characterLimit, minCharacters, regexValidation);
        confirmed = (accepted, typed) =>
        {
            Dismiss();
            if (accepted) entered(typed!);
        };
    }

    /// <param name="regexValidation">Allows only the characters of a name.</param>
    public void Open(string title, string text, int characterLimit, int minCharacters, bool regexValidation)
    {
        this.minCharacters = minCharacters;
        view.Active = true;
        view.Title.Text = title;
        (view.Field.MaxLength, view.Field.Filter) = (characterLimit, regexValidation ? IsNameCharacter : null);
        view.Field.SetSilently(text);
        TextUpdated(text);
        view.Field.Activate();
        view.Field.SelectAll();
    }

    public void Confirm()
    {
        SoundManager.Instance.UI(UISound.Confirm);
        confirmed?.Invoke(true, view.Field.Text);
    }

    public void Close()
    {
        SoundManager.Instance.UI(UISound.Decline);
        confirmed?.Invoke(false, null);
    }

    /// <summary>Hides it unanswered, and forgets whoever asked.</summary>
    public void Dismiss()
    {
        confirmed = null;
        view.Active = false;
    }

    private void TextUpdated(string text) => view.Confirm.Interactable = text.Length >= minCharacters;
}
