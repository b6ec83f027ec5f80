namespace Vantrel.Game.Battle;

// Which of the on-screen controls are shown. There are two schemes: buttons, and a pair of sticks.
public sealed partial class HopperManager
{
    private const int ExtraCount = 8;

    public readonly VantrelButtons buttonControls;
    public readonly VantrelJoystick moveJoystick, actionJoystick;

    private bool playerCanActionInput = true, playerCanMoveInput = true;

    /// <summary>The controls are bound to the player's fighter.</summary>
    public bool playerCanInput { get; private set; }

    private static SettingsData Settings => SettingsManager.Instance.settingsData;

    /// <summary>Switch it off before the player changes fighter, so that whatever is held is released on the right one.</summary>
    public void ToggleInput(bool toggle)
    {
        if (PlayerHopper is null || toggle && !PlayerHopper.IsAlive()) return;
        buttonControls.Node.Active = true;
        if (toggle) PrepareControls();
        ShowControls(moving: toggle && playerCanMoveInput, acting: toggle && playerCanActionInput);
        playerCanInput = toggle;
        buttonControls.LoadButtonsLayout(Settings.buttonsLayout);
    }

    /// <summary>Switches input off and takes even the pick-up button away, until input is next toggled.</summary>
    public void HideControls()
    {
        ShowControls(moving: false, acting: false);
        playerCanInput = buttonControls.Node.Active = false;
    }

    public void SetPlayerCanActionInput(bool set)
    {
        playerCanActionInput = set;
        ShowActionControls(set);
    }

    public void SetPlayerCanMoveInput(bool set)
    {
        playerCanMoveInput = set;
        ShowMoveControls(set);
    }

    /// <summary>Where the controls now shown are drawn, with their keys, on the canvas, added to the list given.</summary>
    public void ControlsDrawn(List<Rect> into)
    {
        buttonControls.DrawnAreas(into);
        moveJoystick.DrawnAreas(into);
        actionJoystick.DrawnAreas(into);
    }

    public void CloseExtrasButtons() => buttonControls.CloseExtrasButtons();

    public void UpdateExtrasEnabled()
    {
        var enabled = new bool[ExtraCount];
        enabled[Hopper.KickButton] = enabled[Hopper.SheatheButton] = true;
        enabled[Hopper.MissileButton] = PlayerHopper?.missileCount > 0;
        buttonControls.UpdateExtrasEnabled(enabled);
    }

    private void PrepareControls()
    {
        buttonControls.buttonControls = Settings.buttonControls;
        moveJoystick.SetSafeBorderSize(SettingsManager.Instance.GetSafeBorderScreenPercentage());
        actionJoystick.SetSafeBorderSize(SettingsManager.Instance.GetSafeBorderScreenPercentage());
        UpdateExtrasEnabled();
    }

    private void ShowControls(bool moving, bool acting)
    {
        ShowMoveControls(moving);
        ShowActionControls(acting);
    }

    private void ShowMoveControls(bool show)
    {
        buttonControls.ToggleMovementButtons(show && Settings.buttonControls);
        moveJoystick.ToggleInput(show && !Settings.buttonControls);
    }

    private void ShowActionControls(bool show)
    {
        // First, because a ring that closes brings the action buttons back.
        buttonControls.ToggleOpenExtrasButton(show);
        buttonControls.ToggleActionButtons(show && Settings.buttonControls);
        actionJoystick.ToggleInput(show && !Settings.buttonControls);
    }
}
