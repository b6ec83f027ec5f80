namespace Vantrel.Engine.UI;

/// <summary>A button that sinks and darkens while it is pressed. It still takes the pointer where it rested.</summary>
public sealed class VantrelBannerButton(string name) : Button(name)
{
    private const float PressedDepth = 5f, PressedTint = 0.75f, TintFadeSeconds = 0.05f;

    private float appliedDepth;

    protected override Rect HitRect => LocalRect with { Height = LocalRect.Height + appliedDepth };

    protected override void Tick()
    {
        base.Tick();
        var isPressed = State == ButtonState.Pressed;
        Sink(isPressed ? PressedDepth : 0f);
        Label.Alpha = Icon.Alpha = Calc.MoveTowards(Label.Alpha, isPressed ? PressedTint : 1f, (1f - PressedTint) * Time.UnscaledDelta / TintFadeSeconds);
    }

    private void Sink(float depth)
    {
        if (depth == appliedDepth) return;
        AnchoredPosition -= Vector2.UnitY * (depth - appliedDepth);
        appliedDepth = depth;
    }
}
