namespace Vantrel.Game.App;

/// <summary>All that the stand-in services remember. It stays in the data folder; nothing is sent anywhere.</summary>
internal sealed class StandInState
{
    public Dictionary<string, int> achievementSteps = [];
    public bool hasSession;
    public bool isLinked;
    public Dictionary<string, int> eventCounts = [];

    /// <summary>Null until the consent form has been answered.</summary>
    public bool? consent;

    private static string FilePath => DataFolder.PathOf("StandInServices.json");

    public static StandInState Load() => PlayerFile.Read(FilePath, Parse, "Could not read the stand-in services, starting over") ?? new();

    public Task Change(Action change)
    {
        change();
        PlayerFile.TryWriteText(FilePath, Json.Write(this, JsonStyle.Indented));
        return Task.CompletedTask;
    }

    private static StandInState? Parse(string file) =>
        Json.Read<StandInState>(File.ReadAllText(file)) is { achievementSteps: not null, eventCounts: not null } state ? state : null;
}
