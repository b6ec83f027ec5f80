/*
 * Binds the battle and campaign rows to the stored settings, which change as soon as a row does.
 * Steppers go through Step, which wraps at both ends, and the named choices are stored as indexes
 * into their lists. The cloud toggle differs: it reads and changes the services instead of the
 * settings.
 */
namespace Vantrel.Game.App;

/// <summary>The battle and campaign options, and the cloud account where the build has one.</summary>
internal sealed partial class OptionsMenuGameplay : OptionsPage
{
    private const int MinRagdolls = 3, MaxRagdolls = 10;

    /// <summary>
    /// The setting stores a position in the list, so reordering or inserting names changes what
    /// existing settings mean. The same holds for the autosave names.
    /// </summary>
    private static readonly string[] ZoomNames = ["Close", "Normal", "Far"];
    private static readonly string[] AutoSaveNames = ["Every Cycle", "Every Season", "Never"];

    private readonly OptionsMenuGameplayView view;

    public OptionsMenuGameplay(OptionsMenuGameplayView view)
    {
        this.view = view;
        Bind(view.MaxBattleSideSize, () => $"{SideSize} vs {SideSize}", ChangeMaxBattleSideSize);
        Bind(view.MaxRagdollsPerSide, () => $"{Settings.maxRagdollsPerSide}", ChangeMaxRagdollsSide);
        Bind(view.CameraZoom, () => NameOf(Settings.cameraZoom, ZoomNames), ChangeCameraZoom);
        Bind(view.AutoSaveFrequency, () => NameOf(Settings.autoSaveFrequency, AutoSaveNames), ChangeAutoSaveFrequency);
        Bind(view.DamageNumbers, () => Settings.damageNumbers, ToggleDamageNumbers);
        Bind(view.AutoEndBattle, () => Settings.autoEndActivity, ToggleAutoEndActivity);
        Bind(view.AutoSaveBeforeActivity, () => Settings.autoSaveBeforeActivity, ToggleAutoSaveBeforeActivity);
        Bind(view.AutoPauseMap, () => Settings.autoPauseMap, ToggleAutoPauseMap);
        // The redraw after a click reads the services again, so the toggle ends up showing their
        // state, not merely the click.
        Bind(view.CloudSave, () => Services.IsCloudSaveEnabled, ToggleCloudSave);
        view.CloudSignIn.OnClick(SignInToCloud);
        view.DeleteCloudData.OnClick(DeleteCloudData);

        // Read once, as the page is built. Without a valid address the link is hidden.
        var address = BuildSettings.Shipped().privacyPolicyAddress;
        view.PrivacyPolicy.Active = WebPage.IsAddress(address);
        view.PrivacyPolicy.Attach(new TextLinkHandler(view.PrivacyPolicy, () => WebPage.Open(address)));
    }

    /// <summary>
    /// Caps only what is shown: if the limit were 40, a stored 50 would read "40 vs 40" and stay 50
    /// in the settings.
    /// </summary>
    private static int SideSize => Math.Min(Settings.maxBattleSideSize, Utilities.maxBattleSideSize);

    private static void ChangeMaxBattleSideSize(int direction) =>
        Settings.maxBattleSideSize = Step(Settings.maxBattleSideSize, direction, Utilities.minBattleSideSize, Utilities.maxBattleSideSize);

    /// <summary>
    /// From 10 a step up gives 3, and from 3 a step down gives 10.
    /// </summary>
    private static void ChangeMaxRagdollsSide(int direction) =>
        Settings.maxRagdollsPerSide = Step(Settings.maxRagdollsPerSide, direction, MinRagdolls, MaxRagdolls);

    private static void ChangeCameraZoom(int direction)
    {
        Settings.cameraZoom = Step(Settings.cameraZoom, direction, ZoomNames);
        // The new zoom is stored first, then a camera on the stage is told to update. With none
        // there, only the setting changes.
        Stage.Find<ActionCamera>()?.UpdateZoomMultiplier();
    }

    /// <summary>
    /// With three names the indexes run from 0 to 2, so a step up from "Never" returns to "Every
    /// Cycle".
    /// </summary>
    private static void ChangeAutoSaveFrequency(int direction) =>
        Settings.autoSaveFrequency = Step(Settings.autoSaveFrequency, direction, AutoSaveNames);

    private static void ToggleDamageNumbers(bool toggle) => Settings.damageNumbers = toggle;
    private static void ToggleAutoEndActivity(bool toggle) => Settings.autoEndActivity = toggle;
    private static void ToggleAutoSaveBeforeActivity(bool toggle) => Settings.autoSaveBeforeActivity = toggle;
    private static void ToggleAutoPauseMap(bool toggle) => Settings.autoPauseMap = toggle;
}
