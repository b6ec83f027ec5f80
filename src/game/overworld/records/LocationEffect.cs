namespace Vantrel.Game.Overworld;

/// <summary>A timed effect on a settlement.</summary>
public sealed class LocationEffect(LocationEffectType type, int daysLeft)
{
    public LocationEffectType type = type;
    public int daysLeft = daysLeft;
}
