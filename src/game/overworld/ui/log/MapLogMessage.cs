namespace Vantrel.Game.Overworld.UI;

/// <summary>One line of the event log, saved with the campaign.</summary>
public sealed class MapLogMessage(MapLogMessageType type, string text, float lifetime)
{
    public MapLogMessageType type = type;
    public string text = text;

    /// <summary>Seconds of map time left.</summary>
    public float lifetime = lifetime;
}
