namespace Vantrel.Game.App;

/// <summary>Lets the player move, size and fade the fight buttons, and set the safe border of the swipe controls.</summary>
internal sealed class OptionsMenuButtonsLayout : OptionsPage
{
    private const int NoButton = -1, ExtrasToggleId = 9;
    private const float SizeStep = 0.2f;
    private const float MinBoxSize = 0.6f, MaxBoxSize = 4.4f, MinCircleSize = 1.6f, MaxCircleSize = 2.4f;

    private const string DragHint = "Drag a button to move it.";
    private const string NoRoomHint = "No room to grow here: move it to open space first";

    private static readonly string[] OpacityNames = ["25%", "50%", "75%", "100%"];
    private static readonly string[] BorderNames = ["Off", "Small", "Normal", "Large"];

    private readonly OptionsMenuButtonsLayoutView view;
    private readonly VantrelButtons buttons;
    private readonly Action closed;
    private int editBtnId = NoButton;

    public OptionsMenuButtonsLayout(OptionsMenuButtonsLayoutView view, Action closed)
    {
        (this.view, buttons, this.closed) = (view, VantrelButtons.CreateForEditing(view.Backdrop), closed);
        // The notices keep off the buttons as they are laid out, as they do in a fight.
        view.Attach(ToastLane.AmongTheControls(buttons.DrawnAreas, () => view.Plate.CanvasRect));
        buttons.selectedEditButton += Select;
        buttons.deselectedEditButton += DeselectedEditButton;
        buttons.editLayoutChanged += ShowRoom;
        Bind(view.XSize, () => SizeText(Selected?.size.X), ChangeButtonXSize);
        Bind(view.YSize, () => SizeText(Selected?.size.Y), ChangeButtonYSize);
        Bind(view.Transparency, () => NameOf(Layout.transparency, OpacityNames), ChangeButtonTransparency);
        Bind(view.SafeBorder, () => NameOf(Settings.safeBorderSize, BorderNames), ChangeSafeBorderSize);
        view.Reset.OnClick(ResetToDefault);
        view.Done.OnClick(Close);
    }

    private static VantrelButtonsLayout Layout => Settings.buttonsLayout;
    private VantrelButton? Selected => editBtnId == NoButton ? null : Layout.All()[editBtnId];

    public override void Open()
    {
        // A step outside the range draws the buttons opaque, so it stands for the last one.
        if (Layout.transparency < 0 || Layout.transparency >= OpacityNames.Length) Layout.transparency = OpacityNames.Length - 1;
        buttons.DeselectLastButtonInEditMode();
        buttons.ToggleMovementButtons(Settings.buttonControls);
        buttons.ToggleActionButtons(Settings.buttonControls);
        buttons.LoadButtonsLayout(Layout);
        view.SafeBorder.Active = !Settings.buttonControls;
        SetSafeBorderImages();
        DeselectedEditButton();
    }

    // The smallest box reads 1, and each step adds 1.
    private static string SizeText(float? size) => size is { } units ? $"{1 + Calc.Round((units - MinBoxSize) / SizeStep)}" : "No selection";

    // Half a step of margin absorbs rounding at the ends of the range.
    private static float StepSize(float size, int direction, float min, float max)
    {
        var stepped = size + direction * SizeStep;
        return stepped > max + SizeStep / 2f ? min : stepped < min - SizeStep / 2f ? max : stepped;
    }

    private void Select(int id)
    {
        editBtnId = id;
        var isBox = Settings.buttonControls && id != ExtrasToggleId;
        view.YSize.Active = isBox;
        view.XSize.Caption.Text = isBox ? "Button Width" : "Button Size";
        ShowRoom();
        Redraw();
    }

    private void DeselectedEditButton() => Select(NoButton);

    private void ChangeButtonXSize(int direction)
    {
        if (SteppedSize(width: true, direction) is { } size) SetButtonSize(size.X, size.Y);
    }

    private void ChangeButtonYSize(int direction)
    {
        if (SteppedSize(width: false, direction) is { } size) SetButtonSize(size.X, size.Y);
    }

    /// <summary>The size one arrow gives the selected button, or none: no button is selected, or the toggle has no height.</summary>
    private Vector2? SteppedSize(bool width, int direction)
    {
        if (Selected is not { size: var size }) return null;
        if (editBtnId == ExtrasToggleId)
            return width ? new Vector2(StepSize(size.X, direction, MinCircleSize, MaxCircleSize), StepSize(size.Y, direction, MinCircleSize, MaxCircleSize)) : null;
        return width
            ? new Vector2(StepSize(size.X, direction, MinBoxSize, MaxBoxSize), size.Y)
            : new Vector2(size.X, StepSize(size.Y, direction, MinBoxSize, MaxBoxSize));
    }

    // A size that would lay the button on another moves it clear, or is refused where no place is free.
    private void SetButtonSize(float x, float y)
    {
        if (!buttons.Resize(editBtnId, ControlSpace.Snap(new Vector2(x, y)))) SoundManager.Instance.UI(UISound.Decline);
        ShowRoom();
    }

    // An arrow whose size the button cannot take where it lies is spent, greyed until the button has room, and the hint says
    // how to make room: a refusal that only sounds goes unheard by many.
    private void ShowRoom()
    {
        var spent = false;
        foreach (var (row, width) in new[] { (view.XSize, true), (view.YSize, false) })
        {
            foreach (var (arrow, direction) in new[] { (row.Previous, -1), (row.Next, 1) })
            {
                var size = SteppedSize(width, direction);
                arrow.Interactable = size is { } next && buttons.CanResize(editBtnId, ControlSpace.Snap(next));
                spent |= size is not null && !arrow.Interactable;
            }
        }
        view.Hint.Text = spent ? NoRoomHint : DragHint;
        if (spent) view.Hint.Color = Theme.Heading;
        else view.Hint.ClearColor();
    }

    private void ChangeButtonTransparency(int direction) =>
        buttons.SetButtonOpacity(Layout.transparency = Step(Layout.transparency, direction, OpacityNames));

    private void ChangeSafeBorderSize(int direction)
    {
        Settings.safeBorderSize = Step(Settings.safeBorderSize, direction, BorderNames);
        SetSafeBorderImages();
    }

    private void SetSafeBorderImages() =>
        view.ShowBorder(Settings.buttonControls ? 0f : SettingsManager.Instance.GetSafeBorderScreenPercentage() * Canvas.ReferenceHeight);

    private void ResetToDefault()
    {
        SoundManager.Instance.UI(UISound.Open);
        GameManager.Instance.binaryChoiceModal.Confirm("Reset button layout to default?", "Yes, reset", "No, go back", ConfirmedResetToDefault);
    }

    private void ConfirmedResetToDefault()
    {
        buttons.ResetLayout();
        Open();
    }

    private void Close()
    {
        buttons.SaveButtonsLayout(Layout);
        SoundManager.Instance.UI(UISound.Confirm);
        closed();
    }
}
