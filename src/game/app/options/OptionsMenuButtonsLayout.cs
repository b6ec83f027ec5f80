namespace Vantrel.Game.App;

/// <summary>Lets the player move, size and fade the fight buttons, and set the safe border of the swipe controls.</summary>
internal sealed class OptionsMenuButtonsLayout : OptionsPage
{
    private const int NoButton = -1, ExtrasToggleId = 9;
    private const int LastStep = 3;
    private const float SizeStep = 0.2f;
    private const float MinBoxSize = 0.6f, MaxBoxSize = 4.4f, MinCircleSize = 1.6f, MaxCircleSize = 2.4f;

    private readonly OptionsMenuButtonsLayoutView view;
    private readonly VantrelButtons buttons;
    private readonly Action closed;
    private int editBtnId = NoButton;

    public OptionsMenuButtonsLayout(OptionsMenuButtonsLayoutView view, Action closed)
    {
        (this.view, buttons, this.closed) = (view, VantrelButtons.CreateForEditing(view.Backdrop), closed);
        buttons.selectedEditButton += Select;
        buttons.deselectedEditButton += () => Select(NoButton);
        Bind(view.XSize, () => SizeText(Selected?.size.X), direction => Resize(direction, editBtnId == ExtrasToggleId ? direction : 0));
        Bind(view.YSize, () => SizeText(Selected?.size.Y), direction => Resize(0, direction));
        Bind(view.Transparency, () => $"{(Layout.transparency + 1) * 25}%", ChangeButtonTransparency);
        Bind(view.SafeBorder, () => Settings.safeBorderSize switch { 0 => "Off", 1 => "Small", 2 => "Normal", _ => "Large" }, ChangeSafeBorderSize);
        view.Reset.OnClick(ResetToDefault);
        view.Done.OnClick(Close);
    }

    private static VantrelButtonsLayout Layout => Settings.buttonsLayout;
    private VantrelButton? Selected => editBtnId == NoButton ? null : Layout.All()[editBtnId];

    public override void Open()
    {
        // A step outside the range draws the buttons opaque, so it stands for the last one.
        if (Layout.transparency is < 0 or > LastStep) Layout.transparency = LastStep;
        buttons.DeselectLastButtonInEditMode();
        buttons.ToggleMovementButtons(Settings.buttonControls);
        buttons.ToggleActionButtons(Settings.buttonControls);
        buttons.LoadButtonsLayout(Layout);
        view.SafeBorder.Active = !Settings.buttonControls;
        SetSafeBorderImages();
        Select(NoButton);
    }

    private static string SizeText(float? size) => size is { } units ? $"{Calc.Round(units * 5f - 2f)}" : "No selection";

    // Half a step of margin absorbs rounding at the ends of the range.
    private static float StepSize(float size, int direction, float min, float max)
    {
        var stepped = size + direction * SizeStep;
        if (direction == 0) return size;
        return stepped > max + SizeStep / 2f ? min : stepped < min - SizeStep / 2f ? max : Calc.Round(stepped * 10f) / 10f;
    }

    private void Select(int id)
    {
        editBtnId = id;
        var isBox = Settings.buttonControls && id != ExtrasToggleId;
        view.YSize.Active = isBox;
        view.XSize.Caption.Text = isBox ? "Button Width" : "Button Size";
        foreach (var row in new[] { view.XSize, view.YSize }) row.Previous.Interactable = row.Next.Interactable = id != NoButton;
        Redraw();
    }

    private void Resize(int directionX, int directionY)
    {
        if (Selected is not { } button) return;
        var (min, max) = editBtnId == ExtrasToggleId ? (MinCircleSize, MaxCircleSize) : (MinBoxSize, MaxBoxSize);
        button.size = new Vector2(StepSize(button.size.X, directionX, min, max), StepSize(button.size.Y, directionY, min, max));
        buttons.UpdateButtonSizes();
    }

    private void ChangeButtonTransparency(int direction) =>
        buttons.SetButtonOpacity(Layout.transparency = Step(Layout.transparency, direction, 0, LastStep));

    private void ChangeSafeBorderSize(int direction)
    {
        Settings.safeBorderSize = Step(Settings.safeBorderSize, direction, 0, LastStep);
        SetSafeBorderImages();
    }

    private void SetSafeBorderImages() =>
        view.ShowBorder(Settings.buttonControls ? 0f : SettingsManager.Instance.GetSafeBorderScreenPercentage() * Canvas.ReferenceHeight);

    private void ResetToDefault()
    {
        SoundManager.Instance.UI(UISound.Open);
        GameManager.Instance.binaryChoiceModal.Confirm("Reset button layout to default?", "Yes, reset", "No, go back", () =>
        {
            buttons.ResetLayout();
            Open();
        });
    }

    private void Close()
    {
        buttons.SaveButtonsLayout(Layout);
        SoundManager.Instance.UI(UISound.Confirm);
        closed();
    }
}
