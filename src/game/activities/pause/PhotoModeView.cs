namespace Vantrel.Game.Activities;

/// <summary>
/// A few buttons along the bottom edge, leaving the picture free. The notices keep off the buttons as they do off a fight's:
/// at the foot between them, or at the top where that is wider.
/// </summary>
internal sealed class PhotoModeView : View
{
    private const float ButtonSize = 80f, Inset = 32f;

    public Button MoveLeft { get; } = Kit.IconButton("MoveCamLeftBtn", "left", ButtonSize).OnKey(Key.A);
    public Button Center { get; } = Kit.IconButton("CenterCamBtn", "target", ButtonSize).OnKey(Key.S);
    public Button MoveRight { get; } = Kit.IconButton("MoveCamRightBtn", "right", ButtonSize).OnKey(Key.D);
    public Button ToggleHud { get; } = Kit.Button("ToggleHUDBtn").Sized(210f, ButtonSize);
    public Button HideUi { get; } = Kit.Button("HideUIBtn", "Hide UI", "eye-closed").OnKey(Key.H).High(ButtonSize);
    public Button Menu { get; } = Kit.Button("MenuBtn", "Back", "back").OnKey(Key.Escape).High(ButtonSize);
    public Widget Controls { get; }

    private readonly Button[] buttons;

    /// <summary>Unseen and as large as the screen, so that nothing spoils the picture.</summary>
    public Button ShowUi { get; } = Kit.Button("ShowUIBtn").Looking(Theme.Invisible).OnKey(Key.Escape, showCap: false).Covering();

    public PhotoModeView()
    {
        Controls = Add(Kit.Stack(
            Kit.Row(MoveLeft, Center, MoveRight).At(Anchors.BottomLeft, Inset, Inset),
            Kit.Row(ToggleHud, HideUi, Menu).Justified(Align.End).At(Anchors.BottomRight, -Inset, Inset)));
        Add(ShowUi);
        buttons = [MoveLeft, Center, MoveRight, ToggleHud, HideUi, Menu];
        Attach(ToastLane.AmongTheControls(ButtonsDrawn, () => null));
    }

    // Each button shown, with its key's cap, which may stand out past its corner.
    private void ButtonsDrawn(List<Rect> into)
    {
        foreach (var button in buttons)
        {
            if (!button.ActiveInHierarchy) continue;
            var drawn = button.CanvasRect;
            for (int i = 0; i < button.Children.Count; i++)
                if (button.Children[i] is KeyCap { ActiveInHierarchy: true } cap) drawn = drawn.Union(cap.CanvasRect);
            into.Add(drawn);
        }
    }
}
