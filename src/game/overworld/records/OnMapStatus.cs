namespace Vantrel.Game.Overworld;

/// <summary>Whether a party can be met, is tucked away on the map, or has left its pool slot free.</summary>
public enum OnMapStatus
{
    Visible,
    Hidden,
    Pooled,
}
