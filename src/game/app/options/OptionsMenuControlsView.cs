/*
 * Lays out the control rows above two tables of keys, one for fights and one for the map. The page
 * fills the rows and calls ShowKeys to match the fight table to the chosen scheme. The tables only
 * inform; they bind no keys.
 */
namespace Vantrel.Game.App;

/// <summary>The rows of the control options, over a reminder of the keys.</summary>
internal sealed class OptionsMenuControlsView : View
{
    private const float KeysWidth = 136f;

    /// <summary>
    /// These two lines are held in fields because ShowKeys must reach them after the table is
    /// built.
    /// </summary>
    private readonly Widget buttonKeys = KeyLine("Jump left, right", "Q", "E");
    private readonly Widget swipeKeys = KeyLine("Leap, dodge", "W", "S");

    public OptionsMenuControlsView() => Add(Kit.Column(
        ButtonControls, InvertedAiming, InvertedMapScrolling, EditButtons,
        KeyTable("Keys in a fight",
            [KeyLine("Hop", "A", "D"), buttonKeys, swipeKeys, KeyLine("Strike; away to block", "Arrows"), KeyLine("Switch stance", "Space")],
            [KeyLine("Kick", "C"), KeyLine("Pick up", "F"), KeyLine("Sheathe", "R"), KeyLine("Aim; release to throw", "Shift")]),
        KeyTable("Keys on the map", [KeyLine("Look around", "W", "A", "S", "D")], [KeyLine("Pause", "Space")])));

    public Stepper ButtonControls { get; } = OptionRows.Stepper("ButtonControls", "Fight controls");
    public Toggle InvertedAiming { get; } = Kit.Toggle("InvertedAiming", "Inverted aiming");
    public Toggle InvertedMapScrolling { get; } = Kit.Toggle("InvertedMapScrolling", "Inverted map scrolling");
    public Button EditButtons { get; } = Kit.Button("EditButtonsBtn", "Edit Buttons", "edit");

    /// <summary>
    /// Exactly one of the pair is active: true shows the Q and E line, false the W and S line.
    /// </summary>
    public void ShowKeys(bool buttons) => (buttonKeys.Active, swipeKeys.Active) = (buttons, !buttons);

    private static Widget KeyTable(string title, Widget[] left, Widget[] right) =>
        Kit.Inset(Kit.Text(title, TextStyle.Accent), Kit.Row(Kit.Column(left).Spaced(6f).Grow(), Kit.Column(right).Spaced(6f).Grow())).Spaced(6f);

    /// <summary>
    /// One width for the keys of every line keeps the columns even, whether a line holds one key or
    /// four.
    /// </summary>
    private static Widget KeyLine(string effect, params string[] keys) => new KeyLine(effect, keys).Set(line => line.Keys.Wide(KeysWidth));
}
