namespace Vantrel.Game.Overworld;

/// <summary>How one kind of country looks on the map.</summary>
public sealed class Land
{
    public string id = "";
    public Color color;
    public string[] trees = [];
    public string[] peaks = [];

    /// <summary>The crops around its villages and towns.</summary>
    public string[] fields = [];

    /// <summary>What is strewn over it, in the order it is placed.</summary>
    public Cover[] cover = [];

    /// <param name="spacing">The mean distance between two of them.</param>
    /// <param name="patchiness">0 covers the land evenly; toward 1 they gather in ever smaller clumps.</param>
    /// <param name="room">The free ground each needs around it; with 0 it may lie under anything.</param>
    /// <param name="flat">Lies on the ground, beneath roads and rivers.</param>
    public sealed record Cover(string[] sprites, float spacing, float patchiness = 0f, float room = 0.2f, bool flat = false, float scale = 1f);
}
