/*
 * Runs the player's cloud account: signing in, linking it to the platform account, switching cloud
 * saves and deleting everything. SignInAsync and DeleteCloudDataAsync both check IsBusy, so
 * neither starts while the other runs, and both raise accountChanged at their start and end.
 * SignInAsync goes to the platform first, then to the cloud, and last links the two if they aren't
 * linked yet. Failed requests end in the log and don't reach the callers as exceptions.
 */
namespace Vantrel.Game.App;

public sealed partial class ServicesManager
{
    public bool IsSigningIn { get; private set; }
    public bool IsDeletingCloudData { get; private set; }
    public bool IsPlatformAccountLinked { get; private set; }

    public bool IsBusy => IsSigningIn || IsDeletingCloudData;
    public bool IsCloudSaveEnabled => !SettingsManager.Instance.settingsData.cloudSaveDisabled;
    public bool IsSignedIn => Backend?.IsSignedIn == true;
    /// <summary>
    /// A stored session counts even when signed out, so the account can be deleted while cloud
    /// saves are off.
    /// </summary>
    public bool HasCloudAccount => IsSignedIn || Backend?.HasSessionToken == true;

    public async Task SignInAsync(bool manual)
    {
        if (Backend is not { } cloud || IsBusy) return;
        IsSigningIn = true;
        accountChanged?.Invoke();
        try
        {
            // Without a platform the sign-in returns false, so Platform is not touched.
            var withPlatform = await SignInToPlatformAsync(manual) && Platform!.CanSignInToCloud;
            // The server code is used only when no session is stored. With one, the anonymous call
            // continues the stored player, and the platform account is linked to that player
            // below.
            if (!cloud.IsSignedIn && withPlatform && !cloud.HasSessionToken) await SignInWithPlatformAsync(cloud);
            else if (!cloud.IsSignedIn) await cloud.SignInAnonymouslyAsync().OrTimeOut();

            var player = await cloud.GetPlayerAsync().OrTimeOut();
            IsPlatformAccountLinked = Platform?.IsLinked(player) ?? false;
            if (withPlatform && !IsPlatformAccountLinked) await LinkPlatformAccountAsync(cloud, player);
        }
        catch (Exception failure)
        {
            Log.Warning("Cloud sign-in failed: " + failure.Message);
        }

        IsSigningIn = false;
        accountChanged?.Invoke();
    }

    /// <summary>Turning it off keeps the stored session, so that the account can still be deleted.</summary>
    public void SetCloudSaveEnabled(bool enabled)
    {
        StoreCloudSwitch(enabled);
        if (enabled) SignInAsync(manual: true).Forget();
        else if (IsSignedIn) Backend!.SignOut(clearCredentials: false);
        accountChanged?.Invoke();
    }

    /// <returns>Whether the account and its data are gone.</returns>
    public async Task<bool> DeleteCloudDataAsync()
    {
        if (Backend is not { } cloud || !HasCloudAccount || IsBusy) return false;
        IsDeletingCloudData = true;
        accountChanged?.Invoke();
        try
        {
            // Continues the stored session, so that the deletions reach the player's own account.
            if (!cloud.IsSignedIn) await cloud.SignInAnonymouslyAsync().OrTimeOut();
            await cloud.DeleteAllDataAsync().OrTimeOut();
            foreach (var key in await cloud.ListFilesAsync().OrTimeOut()) await cloud.DeleteFileAsync(key).OrTimeOut();
            // Comes last: an exception in an earlier deletion skips it, which leaves the account
            // there for another try.
            await cloud.DeleteAccountAsync().OrTimeOut();
            IsPlatformAccountLinked = false;
            // With the switch left on, the next start would sign in again and make a new player.
            StoreCloudSwitch(enabled: false);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning("Could not delete cloud data: " + failure.Message);
            return false;
        }
        finally
        {
            // Cleared before the event, so that listeners already see IsBusy as false.
            IsDeletingCloudData = false;
            accountChanged?.Invoke();
        }
    }

    private static void StoreCloudSwitch(bool enabled)
    {
        SettingsManager.Instance.settingsData.cloudSaveDisabled = !enabled;
        SettingsManager.Instance.SaveSettings();
    }

    /// <summary>
    /// False means that the player was signed in anonymously instead. If that fails too, the
    /// exception goes on to SignInAsync.
    /// </summary>
    private async Task<bool> SignInWithPlatformAsync(IBackend cloud)
    {
        try
        {
            await Platform!.SignInToCloudAsync().OrTimeOut();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"Cloud sign-in with {PlatformAccountName} failed, signing in anonymously: {failure.Message}");
            await cloud.SignInAnonymouslyAsync().OrTimeOut();
            return false;
        }
    }

    /// <summary>
    /// When the identity belongs to someone else, IdentityCount decides: with 1 the current player
    /// stays and remains unlinked, with 0 the device signs out and in again through the platform.
    /// Other exceptions go up to SignInAsync.
    /// </summary>
    private async Task LinkPlatformAccountAsync(IBackend cloud, CloudPlayer player)
    {
        try
        {
            await Platform!.LinkToCloudAsync().OrTimeOut();
            IsPlatformAccountLinked = true;
        }
        catch (AlreadyLinkedException) when (player.IdentityCount > 0)
        {
            Log.Warning(PlatformAccountName + " account belongs to another player, keeping the current one");
        }
        catch (AlreadyLinkedException)
        {
            // A purely anonymous player has nothing to lose, so the device moves to the identity's owner.
            cloud.SignOut(clearCredentials: true);
            IsPlatformAccountLinked = await SignInWithPlatformAsync(cloud);
        }
    }
}
