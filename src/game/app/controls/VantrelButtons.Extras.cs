/*
 * Runs the ring of extras around the toggle for one finger at a time. OpenExtras records the
 * finger, UpdateExtras changes the prepared extra as it slides, and CloseExtras raises the ending
 * events before CloseExtrasButtons clears the state. Once the throw extra is prepared it stays so
 * until the ring closes, and the finger's height only aims it. DrawRing draws from the finger id,
 * the prepared index and the enabled flags, so it has to run after they change.
 */
namespace Vantrel.Game.App;

// The ring of extras: a finger opens it on the toggle, slides to a button and lifts. Time runs slowly meanwhile.
public sealed partial class VantrelButtons
{
    public const int KickExtra = 0, SheatheExtra = 4, ThrowExtra = 6;

    /// <summary>How far the throw button slides up and down.</summary>
    public const float AimRange = 1.5f;

    private const float RingTimeScale = 0.5f;

    /// <summary>
    /// Clockwise from the top, indexed by extra: 0 is above the toggle, 4 below and 6 to the left.
    /// </summary>
    private static readonly Vector2[] RingOffsets =
        [new(0f, 1.5f), new(1.1f, 1.1f), new(1.5f, 0f), new(1.1f, -1.1f), new(0f, -1.5f), new(-1.1f, -1.1f), new(-1.5f, 0f), new(-1.1f, 1.1f)];

    private bool[] extraActionsEnabled = new bool[RingOffsets.Length];
    private int extraActionFingerId = None, preparedExtraActionIndex = None;

    public event Action<int>? extraActionBegan, extraActionEnded, extraActionAborted;
    public event Action? extraActionAimBegan, extraActionAimEnded;
    public event Action<float>? extraActionAimUpdated;

    public bool ExtrasButtonsOpen => extraActionFingerId != None;

    internal bool IsAiming => preparedExtraActionIndex == ThrowExtra;

    public void ToggleOpenExtrasButton(bool toggle)
    {
        // At the toggle's own place no extra is nearer, so nothing is performed, unless the throw
        // is being aimed, which then ends as a throw.
        if (!toggle && ExtrasButtonsOpen) CloseExtras(view.Toggle.Place);
        view.Toggle.Active = toggle;
    }

    /// <param name="enabled">A flag for each of the eight extras, or null to keep the last ones.</param>
    public void UpdateExtrasEnabled(bool[]? enabled)
    {
        extraActionsEnabled = enabled ?? extraActionsEnabled;
        DrawRing();
    }

    /// <summary>Closes the ring without performing anything.</summary>
    public void CloseExtrasButtons()
    {
        // Without this check, a call with no ring open would still set the time scale back to 1
        // through ShowRing.
        if (!ExtrasButtonsOpen) return;
        (extraActionFingerId, preparedExtraActionIndex) = (None, None);
        AlignExtrasButtons();
        ShowRing(false);
    }

    private void OpenExtras(int fingerId)
    {
        extraActionFingerId = fingerId;
        ShowRing(true);
    }

    private void UpdateExtras(Vector2 finger)
    {
        if (IsAiming)
        {
            Aim(finger);
            return;
        }

        var closest = GetClosestExtrasButtonIndex(finger);
        // A disabled extra is passed over, and the last one stays prepared. Sliding back to the
        // toggle gives None, which aborts it.
        if (closest == preparedExtraActionIndex || closest != None && !extraActionsEnabled[closest]) return;
        if (preparedExtraActionIndex != None) extraActionAborted?.Invoke(preparedExtraActionIndex);
        preparedExtraActionIndex = closest;
        DrawRing();
        if (IsAiming) extraActionAimBegan?.Invoke();
        if (closest != None) extraActionBegan?.Invoke(closest);
    }

    private void Aim(Vector2 finger)
    {
        // Measured from the resting place, not from where the button has slid to, so offsets do
        // not add up from call to call. A finger 2 units above it gives 1.5.
        var rest = view.Toggle.Place + RingOffsets[ThrowExtra];
        var offset = Calc.Clamp(finger.Y - rest.Y, -AimRange, AimRange);
        view.Extras[ThrowExtra].Place = rest + Vector2.UnitY * offset;
        extraActionAimUpdated?.Invoke(offset);
    }

    private void CloseExtras(Vector2 finger)
    {
        // Read first, because CloseExtrasButtons clears the index that IsAiming depends on.
        var wasAiming = IsAiming;
        var chosen = wasAiming ? ThrowExtra : GetClosestExtrasButtonIndex(finger);
        if (chosen != None) extraActionEnded?.Invoke(chosen);
        if (wasAiming) extraActionAimEnded?.Invoke();
        CloseExtrasButtons();
    }

    private int GetClosestExtrasButtonIndex(Vector2 finger)
    {
        // Starts from the toggle's distance, so an extra must be nearer than the toggle to win. A
        // finger 0.6 above the middle is 0.9 from the top extra and gives None; at 0.8 it is 0.7
        // away and gives 0.
        var (closest, best) = (None, Vector2.DistanceSquared(finger, view.Toggle.Place));
        for (var i = 0; i < view.Extras.Length; i++)
        {
            var distance = Vector2.DistanceSquared(finger, view.Extras[i].Place);
            if (distance < best) (closest, best) = (i, distance);
        }
        return closest;
    }

    private void AlignExtrasButtons()
    {
        for (var i = 0; i < RingOffsets.Length; i++) view.Extras[i].Place = view.Toggle.Place + RingOffsets[i];
        view.Aimer.AnchoredPosition = view.Extras[ThrowExtra].AnchoredPosition;
    }

    private void ShowRing(bool open)
    {
        if (buttonControls) ToggleActionButtons(!open);
        Time.Scale = open ? RingTimeScale : 1f;
        SoundManager.Instance.ToggleSlowMotion(open);
        view.ShowRing(open);
        DrawRing();
    }

    private void DrawRing()
    {
        view.Toggle.ShowPressed(ExtrasButtonsOpen && preparedExtraActionIndex == None);
        view.Aimer.Active = IsAiming;
        for (var i = 0; i < view.Extras.Length; i++)
        {
            view.Extras[i].Active = !IsAiming || i == ThrowExtra;
            if (i == preparedExtraActionIndex) view.Extras[i].ShowPressed(true);
            else view.Extras[i].ShowEnabled(extraActionsEnabled[i]);
        }
    }
}
