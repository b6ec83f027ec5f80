/*
 * Plays the click sound and shows short notices through the shared managers, so that the editor's
 * menus answer alike.
 */
namespace Vantrel.Game.Editor;

/// <summary>How the editor's menus answer the player.</summary>
internal static class EditorFeedback
{
    public static void Click() => SoundManager.Instance.UI(UISound.Click);

    public static void Say(string text, float seconds = 1f) => NotificationManager.Instance.SimpleText(text, seconds);

    public static void ClickAndSay(string text)
    {
        Say(text);
        Click();
    }
}
