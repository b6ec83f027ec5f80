namespace Vantrel.Game.Overworld;

/// <summary>One entry of the event log.</summary>
public sealed class MapLogMessage(MapLogMessageType type, string text, float lifetime)
{
    public MapLogMessageType type = type;
    public string text = text;

    /// <summary>Seconds left before the entry disappears.</summary>
    public float lifetime = lifetime;
}
