namespace Vantrel.Game.App;

/// <summary>What the game needs of a game-services backend. A refusal is an exception.</summary>
public interface IBackend
{
    event Action<IReadOnlyDictionary<string, string>>? NotificationReceived;

    bool IsSignedIn { get; }
    bool HasSessionToken { get; }

    Task StartAsync(string environment);

    /// <summary>Continues the stored player when there is a session token, and makes a new one otherwise.</summary>
    Task SignInAnonymouslyAsync();
    Task SignInWithPlatformAsync(string serverCode);

    /// <exception cref="AlreadyLinkedException">The platform identity belongs to another player.</exception>
    Task LinkWithPlatformAsync(string serverCode);
    Task<CloudPlayer> GetPlayerAsync();
    void SignOut(bool clearCredentials);

    Task DeleteAllDataAsync();
    Task<IReadOnlyList<string>> ListFilesAsync();
    Task DeleteFileAsync(string key);
    Task DeleteAccountAsync();

    void StartDataCollection();
    void RecordEvent(string name);
    Task RegisterForPushAsync();
}
