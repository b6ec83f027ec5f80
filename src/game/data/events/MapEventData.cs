namespace Vantrel.Game.Data;

/// <summary>Something that happens on the map and asks the player for an answer.</summary>
public sealed class MapEventData : ContentRecord
{
    public string title = "";
    public string text = "";
    public List<MapEventOption> options = [];
}
