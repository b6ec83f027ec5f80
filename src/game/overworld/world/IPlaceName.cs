namespace Vantrel.Game.Overworld;

/// <summary>
/// The name under a place's picture on the map, a settlement's or a lair's: it stays where it is unless the interface lies
/// on it, and then moves down out from under it (<see cref="MapLabels"/>).
/// </summary>
public interface IPlaceName
{
    /// <summary>Where the name lies in the world, as moved; false while it does not show.</summary>
    bool TryGetLabelArea(out Rect area);

    /// <summary>How far the name has been moved down, in world units.</summary>
    float LabelDrop { get; }

    void DropLabel(float drop);
}
