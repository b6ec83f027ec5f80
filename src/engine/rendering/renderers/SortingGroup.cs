namespace Vantrel.Engine.Rendering;

/// <summary>Draws every renderer on and below its node as one unit; their own layers and orders count only among them.</summary>
public sealed class SortingGroup(string layer = SortingLayers.Default, int order = 0) : Sortable(layer, order);
