namespace Vantrel.Engine.UI;

/// <summary>Tweens of widgets. The widget is their target; add <c>Unscaled()</c> for those that must play while paused.</summary>
public static class WidgetTweens
{
    /// <summary>Fades the widget with everything in it.</summary>
    public static Tween TweenAlpha(this Widget widget, float end, float seconds) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, end, seconds);

    public static Tween TweenColor(this Widget widget, Color end, float seconds) =>
        Tween.To(widget, () => widget.Color, value => widget.Color = value, end, seconds);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 end, float seconds) =>
        Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, end, seconds);

    /// <summary>Types a text out. To skip to the end, kill the tween and set the label's text.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) => Tween.Progress(label, seconds, t =>
    {
        label.Text = text;
        label.Revealed = t < 1f ? (int)(t * label.Length) : int.MaxValue;
    }).Eased(Ease.Linear);
}
