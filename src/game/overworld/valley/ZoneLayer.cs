namespace Vantrel.Game.Overworld;

/// <summary>Named areas of the map. Where they overlap, the earlier one answers.</summary>
public sealed class ZoneLayer(IEnumerable<(string Name, Curve Outline)> zones)
{
    private readonly (string Name, Curve Outline)[] zones = [.. zones];

    public IEnumerable<string> Names => zones.Select(zone => zone.Name).Distinct();

    /// <summary>The name of the first area that the circle touches.</summary>
    public string? NameAt(Vector2 position, float radius) => Array.Find(zones, zone => zone.Outline.Touches(position, radius)).Name;
}
