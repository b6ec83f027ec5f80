namespace Vantrel.Game.Data;

/// <summary>One answer to a map event.</summary>
public sealed class MapEventOption
{
    public string text = "";
    public MapEventOptionType type;
    public MapEventEffect effect;
}
