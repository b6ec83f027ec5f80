namespace Vantrel.Game.App;

// Where the buttons lie and how large they are.
public sealed partial class VantrelButtons
{
    private const float SmallestLaidOut = 0.1f;

    /// <summary>The share of the screen's height that is kept free of buttons, at the top.</summary>
    private const float FreeTop = 0.3f;

    /// <summary>A button this near a side of the window keeps its distance from that side, whatever the window's shape.</summary>
    private const float SideZone = 3.4f;

    /// <summary>Room for the ring around the toggle.</summary>
    private const float RingMargin = 0.7f;

    private VantrelButtonsLayout? buttonsLayout;

    public void LoadButtonsLayout(VantrelButtonsLayout layout)
    {
        if (layout.leftMoveButton.size.X < SmallestLaidOut)
        {
            ResetLayout();
            return;
        }

        buttonsLayout = layout;
        UpdateButtonSizes();
        SetButtonOpacity(layout.transparency);
        FitToWindow();
    }

    public void SaveButtonsLayout(VantrelButtonsLayout layout)
    {
        foreach (var (entry, button) in layout.All().Zip(view.Movable)) (entry.position, entry.size) = (button.Place, button.Dimensions);
        layout.aspect = Screen.Aspect;
    }

    /// <summary>Puts the default layout, fitted to the screen, into the settings and onto the buttons.</summary>
    public void ResetLayout()
    {
        var settings = SettingsManager.Instance;
        settings.SetDefaultButtonLayout();
        LoadButtonsLayout(settings.settingsData.buttonsLayout);
        AdjustDefaultLayout();
        SaveButtonsLayout(settings.settingsData.buttonsLayout);
    }

    /// <summary>Settles the buttons, as this window has spread them, on the grid that the player moves them on.</summary>
    public void AdjustDefaultLayout()
    {
        foreach (var button in view.Movable) PutDown(button, button.Place);
    }

    public void UpdateButtonSizes()
    {
        foreach (var (entry, button) in buttonsLayout!.All().Zip(view.Movable)) button.Dimensions = entry.size;
    }

    public void SetButtonOpacity(int setting) => view.SetOpacity(Utilities.GetButtonOpacityFromSetting(setting));

    private static Vector2 ClampBoxButtonPosition(Vector2 position, Vector2 size)
    {
        var screen = 2f * new Vector2(ControlSpace.HalfWidth, ControlSpace.HalfHeight);
        var room = new Rect((size - screen) / 2f, screen * new Vector2(1f, 1f - FreeTop) - size);
        return ControlSpace.Snap(room.Clamp(position));
    }

    private static Vector2 ClampCircleButtonPosition(Vector2 position, float radius) => ClampBoxButtonPosition(position, new Vector2(2f * radius));

    private void PutDown(TouchButton button, Vector2 wanted)
    {
        button.Place = button == view.Toggle
            ? ClampCircleButtonPosition(wanted, button.Reach.X / 2f + RingMargin)
            : ClampBoxButtonPosition(wanted, button.Reach);
        AlignExtrasButtons();
    }

    private void FitToWindow()
    {
        if (buttonsLayout is null) return;
        var laidOutHalfWidth = ControlSpace.HalfHeight * buttonsLayout.aspect;
        var middleZone = Math.Max(laidOutHalfWidth - SideZone, SmallestLaidOut);
        foreach (var (entry, button) in buttonsLayout.All().Zip(view.Movable))
        {
            var x = entry.position.X + (ControlSpace.HalfWidth - laidOutHalfWidth) * Calc.Clamp(entry.position.X / middleZone, -1f, 1f);
            var limit = ControlSpace.HalfWidth - entry.size.X / 2f;
            button.Place = new Vector2(Calc.Clamp(x, -limit, limit), entry.position.Y);
        }
        AlignExtrasButtons();
    }
}
