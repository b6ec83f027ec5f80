/*
 * Takes over the pointer's clicks from its button: Pressed starts the timing, an update clicks at
 * most once as the waits shrink, and Released clicks only if no repeat came. Straying or disabling
 * clears pressPosition, which ends the repeats until the next press.
 */
namespace Vantrel.Engine.UI;

/// <summary>Makes a button click once for a tap, and again and again, ever faster, while it is held still.</summary>
public sealed class HoldToRepeatButton : Component
{
    public float repeatDelay = 0.35f, startInterval = 0.1f, minInterval = 0.025f, accelerationTime = 1.5f;

    private readonly Button button;
    private Vector2? pressPosition;
    private float heldTime, nextRepeatTime;
    private bool repeated;

    public HoldToRepeatButton(Button button)
    {
        this.button = button;
        button.LeavesClicksToRepeater = true;
        button.Pressed += BeginPress;
        button.Released += EndPress;
    }

    private bool IsFollowed => pressPosition is { } start && button.IsUsable
        && Vector2.Distance(start, Mouse.Position) <= Mouse.DragThreshold && button.ContainsScreenPoint(Mouse.Position);

    protected override void OnDisable() => pressPosition = null;

    protected override void OnUpdate()
    {
        if (!IsFollowed) pressPosition = null;
        if (pressPosition is null || (heldTime += Time.UnscaledDelta) < nextRepeatTime) return;
        repeated = true;
        // Held for 1.1 s, the lerp stands at (1.1 - 0.35) / 1.5 = 0.5, a wait of 0.0625 s.
        nextRepeatTime = heldTime + Calc.Lerp(startInterval, minInterval, (heldTime - repeatDelay) / accelerationTime);
        button.Click();
    }

    private void BeginPress()
    {
        // A key press raises Pressed too, but leaves IsHeld false and clicks by itself.
        if (button.IsHeld) (pressPosition, heldTime, nextRepeatTime, repeated) = (Mouse.Position, 0f, repeatDelay, false);
    }

    private void EndPress()
    {
        // Worked out before pressPosition is cleared, since IsFollowed reads it.
        bool isTap = IsFollowed && !repeated && !Mouse.WasCanceled;
        pressPosition = null;
        if (isTap) button.Click();
    }
}
