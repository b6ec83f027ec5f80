namespace Vantrel.Game.Overworld;

/// <summary>Where a party is, and whether it is on the map at all.</summary>
public sealed class OnMapData(OnMapStatus status, float posX, float posY)
{
    public OnMapStatus status = status;
    public float posX = posX;
    public float posY = posY;
}
