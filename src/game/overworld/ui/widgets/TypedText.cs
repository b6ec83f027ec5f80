namespace Vantrel.Game.Overworld.UI;

/// <summary>Types lines out letter by letter, to the sound of a quill, even while the map stands still.</summary>
public static class TypedText
{
    /// <param name="ended">Called once the line has stood for as long again as it took to type, unless another has replaced it.</param>
    public static void TypeOut(this Label label, string text, Action? ended = null)
    {
        Tween.Kill(label);
        (label.Text, label.Revealed) = (text, 0);

        float seconds = Utilities.typeTextDurationMultiplier * text.Length;
        var typing = new Sequence(label).Append(label.TweenText(text, seconds)).Pause(seconds).Unscaled();
        if (ended is not null) typing.Call(ended);

        for (float at = 0f; at < Math.Max(seconds, Utilities.typeTextSFXMinDuration); at += Utilities.typeTextSFXInterval)
            typing.CallAt(at, static () => SoundManager.Instance.UI(UISound.TextType));
    }
}
