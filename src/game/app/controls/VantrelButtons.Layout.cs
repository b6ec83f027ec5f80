namespace Vantrel.Game.App;

// Where the buttons lie and how large they are.
public sealed partial class VantrelButtons
{
    private const float AuthoredAspect = 4f / 3f, SpreadPerAspect = 3f;
    private const float SmallestLaidOut = 0.1f, SnapEffect = 10f;

    /// <summary>The share of the screen's height that is kept free of buttons, at the top.</summary>
    private const float FreeTop = 0.3f;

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

    /// <summary>Spreads the two hands' buttons apart on a screen wider than the one the default layout was made for.</summary>
    public void AdjustDefaultLayout()
    {
        var shift = Vector2.UnitX * ((Screen.Aspect - AuthoredAspect) * SpreadPerAspect);
        foreach (var button in view.Movable) PutDown(button, button.Place + (view.Movement.Contains(button) ? -shift : shift));
    }

    public void UpdateButtonSizes()
    {
        foreach (var (entry, button) in buttonsLayout!.All().Zip(view.Movable)) button.Dimensions = entry.size;
    }

    public void SetButtonOpacity(int setting) => view.SetOpacity(Utilities.GetButtonOpacityFromSetting(setting));

    private void PutDown(TouchButton button, Vector2 wanted)
    {
        var room = new Rect(-ControlSpace.HalfWidth, -ControlSpace.HalfHeight, 2f * ControlSpace.HalfWidth, 2f * ControlSpace.HalfHeight * (1f - FreeTop));
        var margin = button.Reach / 2f + new Vector2(button == view.Toggle ? RingMargin : 0f);
        var place = new Rect(room.Min + margin, room.Size - 2f * margin).Clamp(wanted);
        button.Place = new Vector2(Calc.Round(place.X * SnapEffect), Calc.Round(place.Y * SnapEffect)) / SnapEffect;
        AlignExtrasButtons();
    }

    // A window can be narrower than the one the layout was made in. The buttons of each half then come in together.
    private void FitToWindow()
    {
        if (buttonsLayout is null) return;
        var entries = buttonsLayout.All();
        var left = Math.Max(0f, entries.Max(entry => entry.size.X / 2f - entry.position.X) - ControlSpace.HalfWidth);
        var right = Math.Max(0f, entries.Max(entry => entry.size.X / 2f + entry.position.X) - ControlSpace.HalfWidth);
        foreach (var (entry, button) in entries.Zip(view.Movable))
            button.Place = entry.position + Vector2.UnitX * (entry.position.X < 0f ? left : -right);
        AlignExtrasButtons();
    }
}
