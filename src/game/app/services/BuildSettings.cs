namespace Vantrel.Game.App;

/// <summary>
/// The choices of this build, from "content/resources/BuildSettings.json". A file of the same name in the data folder
/// can switch the three optional services for that installation.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "BuildSettings.json";

    /// <summary>The AES-256 key of the achievements file, in hexadecimal. Changing it loses every player's progress.</summary>
    public string achievementsKey = "";

    /// <summary>Six digits or more turn the platform games account on.</summary>
    public string platformAppId = "";

    /// <summary>The page that the options link to as the privacy policy; empty for no link.</summary>
    public string privacyPolicyAddress = "";

    public bool backend;
    public bool adverts;
    public bool review;

    /// <summary>Grants advert rewards at once, without loading an advert.</summary>
    public bool testAds;
    public List<string> testDeviceIds = [];
    public string rewardedUnitId = "";

    public static BuildSettings Shipped() => Resources.ReadJson<BuildSettings>(Resources.TextPath("BuildSettings"));

    public static BuildSettings Load()
    {
        var settings = Shipped();
        var local = PlayerFile.Read(DataFolder.PathOf(FileName), file => Json.Read<BuildSettings>(File.ReadAllText(file)), $"Could not read {FileName}");
        if (local is not null) (settings.backend, settings.adverts, settings.review) = (local.backend, local.adverts, local.review);
        return settings;
    }
}
