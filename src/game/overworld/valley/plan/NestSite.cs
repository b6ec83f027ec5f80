namespace Vantrel.Game.Overworld;

/// <summary>A lair on the map, and what comes out of it.</summary>
public sealed class NestSite
{
    public string name = "";
    public Sprite picture = null!;
    public Vector2 position;
    public int factionId;
    public float spawnProbability;
    public SpawnParty spawnParty = new();
}
