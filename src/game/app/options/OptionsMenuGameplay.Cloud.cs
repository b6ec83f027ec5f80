/*
 * Shows the state of the cloud account and passes the player's requests to the services.
 * UpdateCloudSave works out every cloud row afresh from the services, on enabling and at each
 * accountChanged, so no state is kept here. Signing in and deleting run as tasks that the click
 * does not wait for.
 */
namespace Vantrel.Game.App;

// The cloud account's rows, which follow the services while the page is shown.
internal sealed partial class OptionsMenuGameplay
{
    private const string DeleteQuestion =
        "Delete your cloud saves and cloud account? The saves on this device are kept, and cloud save is turned off.";

    private static ServicesManager Services => ServicesManager.Instance;

    /// <summary>
    /// The first match wins, so the order matters: a linked, signed-in account still reads "Cloud
    /// save is off" while saving is off, and the linked case must precede the plain signed-in one.
    /// </summary>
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
        // Changes raised while the page was disabled are not heard, so the direct call below
        // catches up. OnDisable must remove the handler, or each enabling would add one more.
        Services.accountChanged += UpdateCloudSave;
        UpdateCloudSave();
    }

    protected override void OnDisable() => Services.accountChanged -= UpdateCloudSave;

    private static void ToggleCloudSave(bool toggle) => Services.SetCloudSaveEnabled(toggle);

    private static void SignInToCloud()
    {
        SoundManager.Instance.UI(UISound.Click);
        Services.SignInAsync(manual: true).Forget();
    }

    private static void DeleteCloudData()
    {
        SoundManager.Instance.UI(UISound.Click);
        GameManager.Instance.binaryChoiceModal.Confirm(DeleteQuestion, "Delete", "Cancel", () => ConfirmDeleteCloudData().Forget());
    }

    private static async Task ConfirmDeleteCloudData() => NotificationManager.Instance.SimpleText(
        await Services.DeleteCloudDataAsync() ? "Cloud data deleted" : "Could not delete the cloud data, check your connection");

    private void UpdateCloudSave()
    {
        var ready = Services.IsInitialized && !Services.IsBusy;
        // Lets a signed-in player use the button again to link a platform account. With the
        // services ready and cloud save on, it stays enabled until that link exists.
        var canLink = Services.Platform is not null && !Services.IsPlatformAccountLinked;
        view.CloudRows.Active = Services.cloudSaveAvailable;
        view.CloudAccount.Text = AccountState;
        view.CloudSave.Interactable = ready;
        view.CloudSignIn.Interactable = ready && Services.IsCloudSaveEnabled && (!Services.IsSignedIn || canLink);
        // Deletion does not depend on cloud save being on, so an account can still be removed
        // after it is turned off.
        view.DeleteCloudData.Interactable = !Services.IsBusy && Services.HasCloudAccount;
        Redraw();
    }
}
