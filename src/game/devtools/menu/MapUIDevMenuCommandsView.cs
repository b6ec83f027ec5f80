/*
 * Lays out the command page: a scrolling list of reminders above a row with the input field and
 * the run button. It only builds and exposes the widgets; MapUIDevMenuCommands attaches their
 * behaviour.
 */
namespace Vantrel.Game.DevTools;

/// <summary>The command line under a reminder of what can be typed.</summary>
internal sealed class MapUIDevMenuCommandsView : View
{
    /// <summary>
    /// Help text only, which no command reads, so a change to a command's words must be repeated
    /// here by hand. Capitals mark what the user fills in, square brackets what may be left out,
    /// and bars a choice.
    /// </summary>
    private static readonly (string Word, string Grammar)[] Reminders =
    [
        ("player", "set attribute|skill|proficiency NAME|all N  ·  set health|maxhealth|stamina|level|xp|gold|power N  ·  give gold|power N  ·  "
            + "give item ID [COUNT]  ·  possess  ·  create faction"),
        ("wanderer", "spawn TYPE FACTION-ID [UNIT] [RETINUE %]  ·  despawn  ·  set faction|morale|fame|rank N  ·  set state NAME  ·  "
            + "set retinue INDEX xp|health N  ·  add retinue UNIT [COUNT]"),
        ("location", "set prosperity|threat|loyalty N [all]  ·  set discovered true|false [all]  ·  set owner FACTION  ·  set structures TAG,TAG  ·  "
            + "reset recruits|structures [all]"),
        ("faction", "relation A B N  ·  diplomacy A B ACTION [N]"),
        ("dweller", "spawn TYPE [UNIT]  ·  despawn INDEX"),
        ("toggle", "dev|sim|sight|hide|tp|debug  ·  supersim [SPEED]"),
        ("date", "YEAR SEASON DAY"),
        ("notify", "MESSAGE"),
    ];

    /// <summary>
    /// The field and the button can be used here because property initialisers run before the
    /// constructor's body.
    /// </summary>
    public MapUIDevMenuCommandsView() => this.Flowing(Flow.Column).Spaced(Theme.Gap).Grow().With(
        Kit.ScrollInset("Reminders", Reminders.Select(reminder => Kit.Row(
            Kit.Text(reminder.Word, TextStyle.H3, TextAlign.TopLeft).Wide(170f),
            Kit.Text(reminder.Grammar, TextStyle.Small, TextAlign.Left).Grow()))),
        Kit.Row(InputField.Grow(), Submit));

    public TextField InputField { get; } = Kit.TextField("InputField", "Commands act on whatever is nearest to the camera");
    public Button Submit { get; } = Kit.PrimaryButton("SubmitBtn", "Run");
}
