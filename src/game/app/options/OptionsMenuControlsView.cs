namespace Vantrel.Game.App;

/// <summary>The rows of the control options, over a reminder of the keys.</summary>
internal sealed class OptionsMenuControlsView : View
{
    private readonly Widget buttonKeys = KeyList(
        ("A  D", "Hop"), ("Q  E", "Jump"), ("Arrows", "Strike; hold away to block"), ("Space", "Switch stance, parry"));

    private readonly Widget swipeKeys = KeyList(
        ("A  D", "Hop"), ("W  S", "Leap, dodge"), ("Arrows", "Strike; hold away to block"), ("Space", "Switch stance, parry"));

    public OptionsMenuControlsView() => Add(Kit.Column(
        ButtonControls, InvertedAiming, InvertedMapScrolling, EditButtons,
        Kit.Space(Theme.Gap), Kit.Text("Keys in a fight", TextStyle.H2),
        Kit.Inset(Kit.Row(
            Kit.Stack(buttonKeys, swipeKeys).Grow(),
            KeyList(("C", "Kick"), ("F", "Pick up"), ("R", "Sheathe"), ("Shift", "Aim; release to throw")).Grow()))));

    public Stepper ButtonControls { get; } = Kit.Stepper("ButtonControls", "Fight controls");
    public Toggle InvertedAiming { get; } = Kit.Toggle("InvertedAiming", "Inverted aiming");
    public Toggle InvertedMapScrolling { get; } = Kit.Toggle("InvertedMapScrolling", "Inverted map scrolling");
    public Button EditButtons { get; } = Kit.Button("EditButtonsBtn", "Edit Buttons");

    public void ShowKeys(bool buttons) => (buttonKeys.Active, swipeKeys.Active) = (buttons, !buttons);

    private static Widget KeyList(params (string Keys, string Effect)[] rows) =>
        Kit.Column(rows.Select(row => Kit.Row(Kit.Text(row.Keys, TextStyle.Accent).Wide(104f), Kit.Text(row.Effect).OneLine().Grow())));
}
