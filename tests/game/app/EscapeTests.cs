/*
 * Drives the game's screens with small step scripts to check that each press of Esc closes one
 * layer and no more. Screens maps a readable name to the scene to open and the steps to play
 * there; ScreenNames feeds those names to the single test, which looks the entry up again, opens
 * its scene and plays its steps in order. The steps depend on each other, since each press starts
 * from what the one before it left open. A new case therefore needs only a new entry in the
 * dictionary.
 */
namespace Vantrel.Tests.Game;

/// <summary>Esc closes the innermost panel, page, list or picker that is open, one at a time, and only then pauses.</summary>
public sealed class EscapeTests : ScriptedTest
{
    /// <summary>Scenes that a test opens through the game, before its steps.</summary>
    private const string Editor = "Editor-AW", QuickFight = "Quick-Battle-Menu", CampaignMenu = "Campaign-Menu", Script = "";

    /// <summary>Each opens panels inside one another, then presses Esc and looks at what is left after each press.</summary>
    private static readonly Dictionary<string, (string Scene, string Steps)> Screens = new()
    {
        ["the editor's file panel"] = (Editor, """
            tap "ModeDropdown"
            tap "File"
            key Escape
            absent "Make a Copy"
            expect "Walk the field to try it. The list at the top left has the tools to change it."
            key Escape
            expect "Paused"
            """),
        ["the editor's rows and its sprites"] = (Editor, """
            tap "ModeDropdown"
            tap "Edit Rows"
            tap "(ADD NEW)"
            tap "Cell_0"
            expect "Back to the list"
            key Escape
            absent "Back to the list"
            absent "Confirm"
            expect "(ADD NEW)"
            tap "Btn_0"
            expect "Confirm"
            key Escape
            absent "Confirm"
            expect "(ADD NEW)"
            key Escape
            absent "(ADD NEW)"
            expect "Walk the field to try it. The list at the top left has the tools to change it."
            key Escape
            expect "Paused"
            """),
        ["the editor's properties"] = (Editor, """
            tap "ModeDropdown"
            tap "Properties"
            expect "Weather"
            key Escape
            absent "Weather"
            key Escape
            expect "Paused"
            """),
        ["the quick fight's pickers"] = (QuickFight, """
            tap "P1/RetinueBtn"
            tap "Havenhorn Clans"
            expect "All Factions"
            key Escape
            absent "All Factions"
            expect "Kingdom of Braryria"
            expect "Retinue ("
            key Escape
            absent "Retinue ("
            absent "Kingdom of Braryria"
            tap "P2/PresetsBtn"
            tap "Jarldoms of Valthir"
            key Escape
            absent "All Factions"
            expect "Kingdom of Braryria"
            key Escape
            absent "Kingdom of Braryria"
            tap "Continue"
            expect "To Battle"
            key Escape
            expect "Continue"
            key Escape
            scene "Main-Menu"
            """),
        ["a settlement's people"] = (Script, """
            given returning
            given campaign
            given calm
            given near "Hollin"
            tap "Hollin"
            until "Location Overview" 20
            tap "(Talk to Someone)"
            absent "(Recruit)"
            key Escape
            expect "(Recruit)"
            key Escape
            absent "Location Overview"
            key Escape
            expect "Paused"
            """),
        ["the start of a battle"] = (Script, """
            given returning
            given campaign
            given calm
            given near "Bastilon"
            given level 8
            given followers "br-knight" 10
            given party "sigrun-valthir" 4
            wait 1
            tap "Queen Sigrun"
            until "You stand before a throne" 20
            tap "I am Wayfarer."
            tap "My deeds will speak for me."
            tap "Draw your weapon!"
            expect "Start Battle"
            key Escape
            absent "Start Battle"
            expect "Draw your weapon!"
            key Escape
            absent "Draw your weapon!"
            key Escape
            expect "Paused"
            """),
        // The tale that opens a campaign is a panel like any other: Esc closes it, and only the next one pauses.
        ["the opening tale"] = (CampaignMenu, """
            tap "New Game"
            tap "Set Out"
            scene "Campaign-OW-Valley"
            expect "The Road to Bastilon"
            key Escape
            absent "The Road to Bastilon"
            absent "Resume"
            key Escape
            expect "Resume"
            """),
        ["the map's pause menu and its options"] = (Script, """
            given returning
            given campaign
            given calm
            key Escape
            tap "OptionsBtn"
            tap "Controls"
            key Escape
            absent "Edit Buttons"
            expect "Resume"
            key Escape
            absent "Resume"
            """),
        ["the fight's pause menu, its options and the buttons' editor"] = (QuickFight, """
            key Enter
            key Enter
            scene "Quick-Battle-AW-Battle"
            tap "Skip"
            wait 1
            key Escape
            tap "Options"
            tap "Controls"
            tap "Edit Buttons"
            key Escape
            absent "Drag a button to move it."
            expect "Edit Buttons"
            key Escape
            absent "Edit Buttons"
            expect "Paused"
            key Escape
            absent "Resume"
            """),
    };

    /// <summary>
    /// Only the names are passed to the theory, so a failure is reported under a short title and
    /// not a whole script. The dictionary must be initialised before this is called, which static
    /// field initialisers ensure.
    /// </summary>
    public static TheoryData<string> ScreenNames() => [.. Screens.Keys];

    /// <summary>
    /// Most scripts check both sides of a press. In the quick fight's pickers, the first Esc must
    /// remove "All Factions" and leave "Kingdom of Braryria": the absent step alone would pass if
    /// everything had closed, and the expect step alone if nothing had.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void EscClosesTheInnermostOpenPanelFirst(string screen)
    {
        var (scene, steps) = Screens[screen];
        // At most one of these three conditions holds, as the scene names differ. An entry marked
        // Script matches none of them and sets up its own start, with "given" steps such as a
        // campaign and a nearby settlement.
        if (scene == Editor) GameManager.Instance.ToActionworldEditor();
        if (scene == QuickFight) GameManager.Instance.ToQuickBattleMenu();
        if (scene == CampaignMenu) GameManager.Instance.ToCampaignModeMenu();
        // The game's calls above only ask for a scene, so the script waits for it to arrive and
        // gives it a second to settle. Without this, the first tap could come before its button is
        // there.
        if (scene != Script) Play($"scene {scene}", "wait 1");
        // One line is one step. The raw strings drop the indentation they share with their closing
        // quotes, so each line begins with its verb, and no blank line may be left inside a script
        // unless Play accepts an empty step.
        Play(steps.Split('\n'));
    }
}
