namespace Vantrel.Game.Overworld.UI;

/// <summary>The event log: the latest happenings on the map, told from the player's side. Lines age with map time.</summary>
public sealed partial class MapLogManager(MapManager mapManager) : Singleton<MapLogManager>
{
    public const int Rows = 8;

    private const float LineSeconds = 10f;
    private const float GraveLineSeconds = 20f;
    private const float NoticeSeconds = 3f;

    /// <summary>Newest first.</summary>
    public readonly List<MapLogMessage> logMessages = [];

    /// <summary>Raised when a line has come or gone.</summary>
    public event Action? changed;

    private static NotificationManager Notices => NotificationManager.Instance;

    public void Init(MapLogMessage[]? savedLogMessages)
    {
        logMessages.Clear();
        logMessages.AddRange((savedLogMessages ?? []).OfType<MapLogMessage>().Take(Rows));
        changed?.Invoke();
    }

    public void AddLogMessage(string message, MapLogMessageType type = MapLogMessageType.None, float duration = LineSeconds)
    {
        logMessages.Insert(0, new MapLogMessage(type, message, duration));
        if (logMessages.Count > Rows) logMessages.RemoveAt(Rows);
        changed?.Invoke();
    }

    protected override void OnUpdate()
    {
        foreach (var message in logMessages) message.lifetime -= Time.Delta;
        if (logMessages.RemoveAll(message => message.lifetime <= 0f) > 0) changed?.Invoke();
    }

    private static string Tint(Color color, string text) => Utilities.Colored(text, color);

    private static string Good(string text) => Tint(Utilities.goodColor, text);

    private static string Bad(string text) => Tint(Utilities.badColor, text);

    private static string Own(string text) => Tint(Utilities.playerColor, text);

    private static string Allied(string text) => Tint(Utilities.alliedColor, text);

    private static string Wary(string text) => Tint(Utilities.waryColor, text);

    private static string Hostile(string text) => Tint(Utilities.hostileColor, text);

    private static FactionData FactionAt(int factionId) => FactionDataManager.Instance.factions[factionId].data;

    // Parties already act while a save is being restored, before the player's own has been picked out.
    private bool IsOurs(int factionId) =>
        factionId == (mapManager.ActivePlayerWanderer?.data.factionId ?? FactionDataManager.Instance.currentPlayerFactionId);
}
