namespace Vantrel.Game.App;

/// <summary>Chooses the provider behind each outside service. On the desktop they are all local stand-ins.</summary>
internal static class OutsideServices
{
    public static void Install()
    {
        var settings = BuildSettings.Load();
        var state = StandInState.Load();
        var backend = settings.backend ? new StandInBackend(state) : null;
        var platform = PlatformAccountPlayGames.IsSetUp(settings.platformAppId)
            ? new PlatformAccountPlayGames(new StandInPlatformGames(state), backend)
            : null;

        Stage.Keep(new ServicesManager(platform, backend));
        Stage.Keep(new MonetizationManager(settings.adverts ? new StandInAdverts(state) : null, settings));
        Stage.Keep(new ReviewPrompt(settings.review ? new StandInReview() : null));
    }
}
