namespace Vantrel.Game.App;

/// <summary>A platform's games account: its sign-in, its achievements, and the bridge from it to the cloud player.</summary>
public abstract class PlatformAccount
{
    public abstract string Name { get; }
    public virtual bool CanSignInToCloud => true;
    public virtual string SignInFailedText => "Couldn't sign in to " + Name;

    /// <param name="manual">The player asked for it, so the platform may show a screen of its own.</param>
    public abstract Task<bool> SignInAsync(bool manual);
    public abstract Task SignInToCloudAsync();
    public abstract Task LinkToCloudAsync();
    public abstract bool IsLinked(CloudPlayer? player);

    /// <summary>Null or empty when the platform does not keep this achievement.</summary>
    public abstract string? GetAchievementId(AchievementData achievement);
    public abstract void UnlockAchievement(string platformId);
    public abstract void SetAchievementSteps(string platformId, int steps, int target);
    public abstract void ShowAchievements();
}
