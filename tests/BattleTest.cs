/*
 * Gives battle tests their shortcuts: making parties, starting and ending a fight, tapping buttons
 * and checking text on the screen. A test usually builds sides with Own and Foes, passes them to
 * Fight, and only then uses Battle or calls Finish. The managers are looked up on each access
 * rather than kept, so a test gets the current ones.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>Runs real battles between staged parties.</summary>
public abstract class BattleTest : GameTest
{
    protected static BattleManager Battle => StagedFight.Battle;
    protected static HopperManager Hoppers => HopperManager.Instance;
    protected static ActionData Data => GameManager.Instance.actionData;
    protected static SettingsData Settings => SettingsManager.Instance.settingsData;
    protected static AWActivity Activity => Stage.Find<AWActivity>()!;

    protected static ActionCharacterData Own(int size = 1, string unit = "br-footman") => StagedFight.Party(unit, size, isPlayer: true);

    protected static ActionCharacterData Foes(int size = 1, string unit = "brigand") => StagedFight.Party(unit, size);

    protected static void Fight(ActionCharacterData p1, ActionCharacterData p2, GameMode mode = GameMode.QuickBattle) =>
        Fight(new ActionData { p1 = p1, p2 = p2 }, mode);

    /// <summary>Returns on the first frame after the intro.</summary>
    protected static void Fight(ActionData data, GameMode mode = GameMode.QuickBattle)
    {
        // The callback lets the staging step the engine one frame at a time while it starts the
        // fight.
        StagedFight.Start(data, mode, () => RunFrames());
        StagedFight.SkipIntro();
    }

    /// <summary>Fells a side, and waits for the end overlay.</summary>
    protected static void Finish(int losers)
    {
        StagedFight.Rout(losers);
        // At 60 frames a second this runs 204 frames.
        RunSeconds(3.4f);
    }

    /// <summary>
    /// Fails with a description of the screen if the target is missing, has an obstacle or is not a
    /// Button. Frames run before the lookup so that the screen can settle, and after the click so
    /// that its effects can show.
    /// </summary>
    protected static void Tap(string name)
    {
        RunFrames(2);
        var button = (TapTargets.Find(name) is { Obstacle: null } target ? target.Control : null) as Button;
        Assert.True(button is not null, $"\"{name}\" cannot be tapped. {ScreenReader.Describe()}");
        button.Click();
        RunFrames(2);
    }

    /// <summary>
    /// Checks the screen as it stands, without running frames, so anything delayed must be waited
    /// for first.
    /// </summary>
    protected static void AssertShows(string text) => Assert.True(ScreenReader.Shows(text), $"No \"{text}\". {ScreenReader.Describe()}");
}
