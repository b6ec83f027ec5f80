namespace Vantrel.Game.Overworld;

/// <summary>What never changes about a settlement. Its position in the list is its id.</summary>
public sealed class SettlementSite
{
    public string name = "";
    public LocationType type;
    public Culture culture;

    /// <summary>The faction that founded it.</summary>
    public int factionId;
    public Vector2 position;
    public Sprite picture = null!;

    /// <summary>Where fights at its gates take place, when not in the usual scenery of its type.</summary>
    public string? scenery;

    /// <summary>The names of the villages held under it.</summary>
    public string[] holdings = [];
    public string[] unitPoolIds = [];
    public WeightedUnit[] uniqueUnits = [];
    public string description = "";

    public string SceneryId => scenery ?? (type is LocationType.City or LocationType.Metropolis ? LocationType.Town : type).ToString();
}
