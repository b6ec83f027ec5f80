namespace Vantrel.Engine.Rendering;

/// <summary>Something with a place in the drawing order: by layer, then by order, then as it comes in the tree.</summary>
public abstract class Sortable(string layer, int order) : Component
{
    private int layerIndex = SortingLayers.IndexOf(layer);

    public string SortingLayer
    {
        get;
        set => (field, layerIndex) = (value, SortingLayers.IndexOf(value));
    } = layer;

    public int SortingOrder { get; set; } = order;

    internal long SortKey => ((long)layerIndex << 32) + SortingOrder;

    protected override bool Ticks => false;
}
