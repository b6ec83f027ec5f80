/*
 * Acts as the cloud backend for one local player. The session, the link and the event counts are
 * saved through StandInState, while IsSignedIn and isCollecting live only in this object, so a
 * restart begins signed out but can continue the stored session. Signing in and linking all end in
 * SignIn.
 */
namespace Vantrel.Game.App;

/// <summary>A backend with room for one player, who has no files, and that never pushes a notification.</summary>
internal sealed class StandInBackend(StandInState state) : IBackend
{
    private bool isCollecting;

    /// <summary>
    /// Accepts handlers without keeping them, as nothing here raises the event.
    /// </summary>
    public event Action<IReadOnlyDictionary<string, string>>? NotificationReceived { add { } remove { } }

    public bool IsSignedIn { get; private set; }
    public bool HasSessionToken => state.hasSession;

    public Task StartAsync(string environment) => Task.CompletedTask;
    /// <summary>
    /// A stored session keeps its link; without one this is a new player, so a link left over from
    /// before is dropped.
    /// </summary>
    public Task SignInAnonymouslyAsync() => SignIn(linked: state.hasSession && state.isLinked);
    public Task SignInWithPlatformAsync(string serverCode) => SignIn(linked: true);
    public Task LinkWithPlatformAsync(string serverCode) => SignIn(linked: true);
    /// <summary>
    /// A count of 0 lets LinkPlatformAccountAsync treat the player as purely anonymous.
    /// </summary>
    public Task<CloudPlayer> GetPlayerAsync() => Task.FromResult(state.isLinked ? new CloudPlayer("local", 1) : new CloudPlayer(null, 0));

    public void SignOut(bool clearCredentials) => state.Change(() => (IsSignedIn, state.hasSession) = (false, !clearCredentials));

    public Task DeleteAllDataAsync() => state.Change(state.eventCounts.Clear);
    public Task<IReadOnlyList<string>> ListFilesAsync() => Task.FromResult<IReadOnlyList<string>>([]);
    public Task DeleteFileAsync(string key) => Task.FromException(new FileNotFoundException("No such cloud file", key));
    public Task DeleteAccountAsync() => state.Change(() => IsSignedIn = state.hasSession = state.isLinked = false);

    public void StartDataCollection() => isCollecting = true;
    public Task RegisterForPushAsync() => Task.CompletedTask;

    public void RecordEvent(string name)
    {
        // Events before StartDataCollection are dropped; a name's first event counts 0 + 1 = 1.
        if (isCollecting) state.Change(() => state.eventCounts[name] = state.eventCounts.GetValueOrDefault(name) + 1);
    }

    private Task SignIn(bool linked) => state.Change(() => (IsSignedIn, state.hasSession, state.isLinked) = (true, true, linked));
}
