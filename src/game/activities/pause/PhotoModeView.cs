namespace Vantrel.Game.Activities;

/// <summary>A few buttons along the bottom edge, leaving the picture free.</summary>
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

    /// <summary>Unseen and as large as the screen, so that nothing spoils the picture.</summary>
    public Button ShowUi { get; } = Kit.Button("ShowUIBtn").Looking(Theme.Invisible).OnKey(Key.Escape, showCap: false).Covering();

    public PhotoModeView()
    {
        Controls = Add(Kit.Stack(
            Kit.Row(MoveLeft, Center, MoveRight).At(Anchors.BottomLeft, Inset, Inset),
            Kit.Row(ToggleHud, HideUi, Menu).Justified(Align.End).At(Anchors.BottomRight, -Inset, Inset)));
        Add(ShowUi);
    }
}
