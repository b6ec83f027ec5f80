/*
 * Sets up the fight buttons and two sticks for the control tests, and turns what they raise into
 * short words in one shared list. The constructor loads the stored layout, subscribes to the
 * events and ends with the button scheme on. A test then feeds keys or fingers in and calls Heard,
 * which runs frames and empties the list into one string.
 */
namespace Vantrel.Tests.Game;

/// <summary>A fight's buttons and both its sticks, with everything they raise written down.</summary>
public abstract class ControlsTest : GameTest
{
    /// <summary>
    /// Buttons and sticks write to the same list, so a test can check the order between them as
    /// well.
    /// </summary>
    private readonly List<string> events = [];

    protected ControlsTest()
    {
        Buttons = VantrelButtons.Create(Stage.Scene, null);
        Buttons.LoadButtonsLayout(SettingsManager.Instance.settingsData.buttonsLayout);
        // A flag's place is the extra's id: 0, 4 and 6 are enabled, so a finger sliding over
        // Extra_1 raises no reach.
        Buttons.UpdateExtrasEnabled([true, false, false, false, true, false, true, false]);
        Buttons.ToggleOpenExtrasButton(true);
        Buttons.movementBegan += id => events.Add($"move{id}");
        Buttons.movementEnded += () => events.Add("stop");
        Buttons.actionBegan += id => events.Add($"act{id}");
        Buttons.actionEnded += () => events.Add("release");
        Buttons.extraActionBegan += id => events.Add($"reach{id}");
        Buttons.extraActionAborted += id => events.Add($"leave{id}");
        Buttons.extraActionEnded += id => events.Add($"do{id}");
        Buttons.extraActionAimBegan += () => events.Add("aim");
        // Only the latest offset is kept and no word is written, so expected strings do not depend
        // on how many updates come.
        Buttons.extraActionAimUpdated += offset => Aim = offset;
        Buttons.extraActionAimEnded += () => events.Add("aimed");
        Buttons.interacted += () => events.Add("interact");
        (MoveStick, ActionStick) = (Listen(VantrelJoystick.CreateForMovement(Stage.Scene, Buttons)), Listen(VantrelJoystick.CreateForActions(Stage.Scene, Buttons)));
        UseScheme(buttons: true);
    }

    protected VantrelButtons Buttons { get; }
    protected VantrelJoystick MoveStick { get; }
    protected VantrelJoystick ActionStick { get; }
    protected float Aim { get; private set; }

    /// <summary>
    /// Finds hidden buttons too, which lets a test check that one is inactive.
    /// </summary>
    protected TouchButton Button(string name) => Buttons.Node.SelfAndDescendants().OfType<TouchButton>().First(button => button.Name == name);

    /// <summary>
    /// The two schemes exclude each other: the sticks take input only while the buttons are off.
    /// </summary>
    protected void UseScheme(bool buttons)
    {
        Buttons.buttonControls = buttons;
        Buttons.ToggleMovementButtons(buttons);
        Buttons.ToggleActionButtons(buttons);
        MoveStick.ToggleInput(!buttons);
        ActionStick.ToggleInput(!buttons);
    }

    /// <summary>Lets the fingers play out, and hands over what was raised since the last time.</summary>
    protected string Heard()
    {
        RunFrames(8);
        var heard = string.Join(' ', events);
        events.Clear();
        return heard;
    }

    /// <summary>
    /// The words do not say which stick raised them.
    /// </summary>
    protected VantrelJoystick Listen(VantrelJoystick stick)
    {
        stick.began += () => events.Add("began");
        // Adding zero turns a negative zero into a plain one, so a way reads (0,1) and not (-0,1).
        stick.moved += way => events.Add($"({MathF.Round(way.X, 2) + 0f},{MathF.Round(way.Y, 2) + 0f})");
        stick.ended += isTap => events.Add(isTap ? "tap" : "ended");
        return stick;
    }
}
