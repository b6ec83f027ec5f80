namespace Vantrel.Game.App;

/// <summary>The fight buttons, each with the key that presses it.</summary>
internal sealed class VantrelButtonsView : View
{
    private const float ExtraSize = 1f, ExtraIconSize = 70f, AimerWidth = 44f, AimerHeight = 400f;

    /// <summary>Between the toggle's keys, so that each reads as a key of its own.</summary>
    private const float ToggleKeysGap = 9f;

    /// <summary>How far below the toggle's box its keys hang, in canvas units.</summary>
    private const float ToggleKeysDrop = 2f;

    public VantrelButtonsView()
    {
        IgnoresPointer = true;
        Movable = [.. Movement, .. Actions, Toggle];
        foreach (var extra in Extras) extra.Set(button => button.Dimensions = new Vector2(ExtraSize)).Icon.Sized(ExtraIconSize);
        foreach (var (button, arrow) in Actions[1..].Zip(["up", "right", "down", "left"]))
            button.KeyCap.ShowGlyph(Sprites.Get("ui/controls/arrow-" + arrow));
        Actions[0].KeyCap.At(Anchors.Bottom, y: -10f);
        Extras[VantrelButtons.ThrowExtra].KeyCap.At(Anchors.Bottom, y: -10f);

        this.With(
            Interaction.With(InteractionText).Hidden(),
            MovementGroup.With(Movement),
            ActionGroup.With(Actions),
            Toggle.With(ToggleKeys),
            Aimer.Hidden(),
            Ring.With(Extras).Hidden());
    }

    public Widget MovementGroup { get; } = new Widget("MovementButtons").Covering();
    public Widget ActionGroup { get; } = new Widget("ActionButtons").Covering();
    public Widget Ring { get; } = new Widget("ExtrasButtons").Covering();

    public TouchButton[] Movement { get; } = Group("Movement_",
        ("ui/controls/arrow-left", "A"), ("ui/controls/arrow-right", "D"), ("ui/controls/jump-left", "Q"), ("ui/controls/jump-right", "E"));

    public TouchButton[] Actions { get; } = Group("Action_", ("ui/controls/stance", "Space"),
        ("ui/controls/strike-up", ""), ("ui/controls/strike-right", ""), ("ui/controls/strike-down", ""), ("ui/controls/strike-left", ""));

    public TouchButton[] Extras { get; } = Group("Extra_",
        ("ui/icons/kick", "C"), (null, ""), (null, ""), (null, ""), ("ui/icons/sheathe", "R"), (null, ""), ("ui/icons/throw", "Shift"), (null, ""));

    public TouchButton Toggle { get; } = new("ToggleExtrasBtn", "ui/controls/extras", isRound: true);
    // Below the ring, whose studs they would hide if they stood on it.
    public Widget ToggleKeys { get; } = Kit.Row(Kit.KeyCap("C"), Kit.KeyCap("R"), Kit.KeyCap("Shift")).Spaced(ToggleKeysGap)
        .At(Anchors.Bottom, y: -ToggleKeysDrop).Set(keys => keys.Pivot = Anchors.Top);
    public TouchButton Interaction { get; } = new("InteractionBtn", null, "F");
    public Label InteractionText { get; } = Kit.Label("Text", TextStyle.H3, TextAlign.Center).OneLine().At(Anchors.Center);
    public Image Aimer { get; } = Kit.Image("Aimer", "ui/controls/aimer").Sized(AimerWidth, AimerHeight).At(Anchors.Center);

    /// <summary>The buttons that the player can lay out, in the order of <see cref="VantrelButtonsLayout.All"/>.</summary>
    public TouchButton[] Movable { get; }

    /// <summary>What names the keys of a button.</summary>
    public Widget TagsOf(TouchButton button) => button == Toggle ? ToggleKeys : button.KeyCap;

    public void ShowRing(bool open)
    {
        (Ring.Active, ToggleKeys.Active) = (open, !open);
        Toggle.Icon.Sprite = Sprites.Get(open ? "ui/controls/extras-open" : "ui/controls/extras");
    }

    public void SetOpacity(float alpha)
    {
        foreach (var image in Movable.Concat(Extras).Append(Interaction).Append(Aimer)) image.Color = Color.White.WithAlpha(alpha);
    }

    private static TouchButton[] Group(string prefix, params (string? Icon, string Key)[] buttons) =>
        [.. buttons.Select((button, i) => new TouchButton(prefix + i, button.Icon, button.Key))];
}
