namespace Vantrel.Game.App;

/// <summary>The battle and campaign options, and the cloud account where the build has one.</summary>
internal sealed class OptionsMenuGameplay : OptionsPage
{
    private const int MaxPerSide = 10, MinRagdolls = 3;
    private const string DeleteQuestion =
        "Delete your cloud saves and cloud account? The saves on this device are kept, and cloud save is turned off.";

    private readonly OptionsMenuGameplayView view;

    public OptionsMenuGameplay(OptionsMenuGameplayView view)
    {
        this.view = view;
        Bind(view.MaxBattleSideSize, () => string.Format("{0} vs {0}", Math.Min(Settings.maxBattleSideSize, MaxPerSide)),
            by => Settings.maxBattleSideSize = Step(Settings.maxBattleSideSize, by, 1, MaxPerSide));
        Bind(view.MaxRagdollsPerSide, () => $"{Settings.maxRagdollsPerSide}",
            by => Settings.maxRagdollsPerSide = Step(Settings.maxRagdollsPerSide, by, MinRagdolls, MaxPerSide));
        Bind(view.CameraZoom, () => Settings.cameraZoom switch { 0 => "Close", 1 => "Normal", _ => "Far" }, ChangeCameraZoom);
        Bind(view.AutoSaveFrequency, () => Settings.autoSaveFrequency switch { 0 => "Every Cycle", 1 => "Every Season", _ => "Never" },
            by => Settings.autoSaveFrequency = Step(Settings.autoSaveFrequency, by, 0, 2));

        Bind(view.DamageNumbers, () => Settings.damageNumbers, isOn => Settings.damageNumbers = isOn);
        Bind(view.AutoEndBattle, () => Settings.autoEndActivity, isOn => Settings.autoEndActivity = isOn);
        Bind(view.AutoSaveBeforeActivity, () => Settings.autoSaveBeforeActivity, isOn => Settings.autoSaveBeforeActivity = isOn);
        Bind(view.AutoPauseMap, () => Settings.autoPauseMap, isOn => Settings.autoPauseMap = isOn);
        Bind(view.CloudSave, () => Services.IsCloudSaveEnabled, Services.SetCloudSaveEnabled);
        view.CloudSignIn.OnClick(SignInToCloud);
        view.DeleteCloudData.OnClick(DeleteCloudData);

        var address = BuildSettings.Shipped().privacyPolicyAddress;
        view.PrivacyPolicy.Active = WebPage.IsAddress(address);
        view.PrivacyPolicy.Attach(new TextLinkHandler(view.PrivacyPolicy, () => WebPage.Open(address)));
    }

    private static ServicesManager Services => ServicesManager.Instance;

    private static string AccountState => Services switch
    {
        { IsInitializationDone: false } => "Connecting...",
        { IsInitialized: false } => "Cloud unavailable",
        { IsDeletingCloudData: true } => "Deleting cloud data...",
        { IsCloudSaveEnabled: false } => "Cloud save is off",
        { IsSigningIn: true } => "Signing in...",
        { IsSignedIn: true, IsPlatformAccountLinked: true } => "Signed in with " + Services.PlatformAccountName,
        { IsSignedIn: true } => "Signed in, this device only",
        _ => "Not signed in",
    };

    protected override void OnEnable()
    {
        Services.accountChanged += UpdateCloudSave;
        UpdateCloudSave();
    }

    protected override void OnDisable() => Services.accountChanged -= UpdateCloudSave;

    private static void ChangeCameraZoom(int direction)
    {
        Settings.cameraZoom = Step(Settings.cameraZoom, direction, 0, 2);
        Stage.Find<ActionCamera>()?.UpdateZoomMultiplier();
    }

    private static void SignInToCloud()
    {
        SoundManager.Instance.UI(UISound.Click);
        Services.SignInAsync(manual: true).Forget();
    }

    private static void DeleteCloudData()
    {
        SoundManager.Instance.UI(UISound.Click);
        GameManager.Instance.binaryChoiceModal.Confirm(DeleteQuestion, "Delete", "Cancel", () => DeleteAndReport().Forget());
    }

    private static async Task DeleteAndReport() => NotificationManager.Instance.SimpleText(
        await Services.DeleteCloudDataAsync() ? "Cloud data deleted" : "Could not delete the cloud data, check your connection");

    private void UpdateCloudSave()
    {
        var ready = Services.IsInitialized && !Services.IsBusy;
        var canLink = Services.Platform is not null && !Services.IsPlatformAccountLinked;
        view.CloudRows.Active = Services.cloudSaveAvailable;
        view.CloudAccount.Text = AccountState;
        view.CloudSave.Interactable = ready;
        view.CloudSignIn.Interactable = ready && Services.IsCloudSaveEnabled && (!Services.IsSignedIn || canLink);
        view.DeleteCloudData.Interactable = !Services.IsBusy && Services.HasCloudAccount;
        Redraw();
    }
}
