namespace Vantrel.Game.Overworld;

/// <summary>Turns drags on the map into panning and taps into orders, unless a panel or the party's AI is in charge.</summary>
public sealed partial class MapInput(MapManager mapManager, VantrelJoystick mapJoystick, Node moveArrow) : Component
{
    // A touch screen keeps its edges for the system's own swipes. A mouse has no such swipes, and a click that the edge swallowed
    // would do nothing and say nothing, so the map takes clicks right up to the window's edge.
    private const float SafeBorder = 0f;

    // So many taps on the own party, each soon after the last, switch developer mode on.
    private const int DeveloperTaps = 10;
    private const float DeveloperTapSeconds = 1f;

    public bool invertedSwiping;

    private bool freezeMapInputLock;
    private bool aiControlInputLock;
    private bool aiControlTapToUnlockInput;
    private int developerConsoleUnlockTries;
    private float lastDeveloperTap;

    private Wanderer Player => mapManager.ActivePlayerWanderer;

    public void HideMoveArrow() => moveArrow.Active = false;

    public void OnPlayerWandererDestinationReached()
    {
        if (!Player.IsAtDestination()) return;

        HideMoveArrow();
        if (SettingsManager.Instance.settingsData.autoPauseMap && !Player.IsPrisoner()) mapManager.SetMapPlaying(false);
    }

    public void ToggleFreezeMapInputLock(bool toggle)
    {
        freezeMapInputLock = toggle;
        UpdateJoystick();
    }

    public void ToggleAIControlInputLock(bool toggle, bool tapToUnlock)
    {
        (aiControlInputLock, aiControlTapToUnlockInput) = (toggle, tapToUnlock);
        if (toggle) HideMoveArrow();
        UpdateJoystick();
    }

    protected override void OnCreate()
    {
        HideMoveArrow();
        mapJoystick.SetSafeBorderSize(SafeBorder);
    }

    protected override void OnEnable()
    {
        mapJoystick.moved += JoystickMoved;
        mapJoystick.ended += JoystickEnded;
    }

    protected override void OnDisable()
    {
        mapJoystick.moved -= JoystickMoved;
        mapJoystick.ended -= JoystickEnded;
    }

    private void UpdateJoystick()
    {
        var free = !freezeMapInputLock && !aiControlInputLock;
        if (mapJoystick.IsInputToggled() != free) mapJoystick.ToggleInput(free);
    }

    private void JoystickMoved(Vector2 direction)
    {
        if (!aiControlInputLock) mapManager.mapCamera.UpdatePanning(invertedSwiping ? -direction : direction);
    }

    private void JoystickEnded(bool isTap)
    {
        if (!isTap) mapManager.mapCamera.StopPanning();
        if (!isTap || aiControlInputLock || freezeMapInputLock) return;

        if (aiControlTapToUnlockInput) InputUnlockedByPlayer();
        else MapClick(mapManager.mapCamera.cam.ScreenToWorld(mapJoystick.GetJoystickScreenPosition()));
    }

    private void InputUnlockedByPlayer()
    {
        Play(UISound.Confirm);
        Player.CancelState();
    }

    private void IncrementDeveloperConsoleUnlocking()
    {
        if (developerConsoleUnlockTries == DeveloperTaps) return;
        if (Time.UnscaledNow - lastDeveloperTap > DeveloperTapSeconds) developerConsoleUnlockTries = 0;

        lastDeveloperTap = Time.UnscaledNow;
        if (++developerConsoleUnlockTries == DeveloperTaps) mapManager.EnableDeveloperConsole();
    }

    private static void Play(UISound sound) => SoundManager.Instance.UI(sound);
}
