/*
 * Boots the game through a Driver and works the options menu as a player would, by taps and drags
 * on named controls. The constructor opens the menu on a canvas of its own, and each test then
 * checks the display, the saved settings or the fight buttons that read the same layout.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public sealed class OptionsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, so the game is installed by the time the menu
    /// is created.
    /// </summary>
    private readonly Driver driver = new(new DriveOptions { Boot = VantrelGame.Install });

    public OptionsTests()
    {
        var menu = OptionsMenu.Create();
        Stage.Scene.Add(new Canvas()).Add(menu.Node);
        menu.Open();
    }

    private static SettingsData Settings => SettingsManager.Instance.settingsData;
    private static VantrelButtonsLayout Layout => Settings.buttonsLayout;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void DisplayOptionsWrapAndCountOnlyOnceApplied()
    {
        // One step right from full scale wraps round to 0.3, and two steps left from 60 end at
        // 120; neither reaches Display before Apply.
        Tap("Display", "ResolutionScaling/RightBtn", "TargetFps/LeftBtn", "TargetFps/LeftBtn");
        Assert.Equal((1f, 60), (Display.ResolutionScale, Display.TargetFrameRate));
        Tap("Apply");
        Assert.Equal((0.3f, 120), (Display.ResolutionScale, Display.TargetFrameRate));
    }

    [Fact]
    public void OpeningTheLayoutEditorKeepsOpaqueButtonsOpaque()
    {
        Layout.transparency = 4;
        Tap("Controls", "Edit Buttons", "Done");
        Assert.Equal(1f, Utilities.GetButtonOpacityFromSetting(Layout.transparency));
    }

    [Fact]
    public void ADraggedButtonStaysOnScreenAndWorksWhereItWasPut()
    {
        var fight = VantrelButtons.Create(Stage.Scene, null);
        var blows = new List<int>();
        fight.actionBegan += blows.Add;
        fight.ResetLayout();

        Tap("Controls", "Edit Buttons");
        driver.Drag(ControlSpace.ToScreen(Layout.upActionButton.position), new Vector2(0f, Screen.Height));
        Tap("ButtonYSize/LeftBtn", "ButtonYSize/LeftBtn", "ButtonYSize/LeftBtn", "Done", "CloseBtn");
        // Past the smallest height it takes the largest, which no longer fits under the free top: it moves down as far as it must.
        Assert.Equal((new Vector2(-8.3f, -0.3f), new Vector2(1f, 4.4f)), (Layout.upActionButton.position, Layout.upActionButton.size));

        // The fight's buttons were made before the edit, so they take the new layout only here.
        fight.LoadButtonsLayout(Layout);
        fight.ToggleActionButtons(true);
        // This lands 0.3 above the saved position, off the point itself but within the button's
        // 4.4 of height. The Up key then gives the same action, hence two 1s.
        driver.Tap(ControlSpace.ToScreen(new Vector2(-8.3f, 0f)));
        driver.Hold(0.1f, Key.Up);
        Assert.Equal([1, 1], blows);
    }

    private void Tap(params string[] names) => Array.ForEach(names, driver.Tap);
}
