namespace Vantrel.Engine.Rendering;

/// <summary>Something with a place in the drawing order: by layer, then by order, then as it comes in the tree.</summary>
public abstract class Sortable(string layer, int order) : Component
{
    public string SortingLayer
    {
        get;
        set => MoveTo(field = value, SortingOrder);
    } = layer;

    public int SortingOrder
    {
        get;
        set => MoveTo(SortingLayer, field = value);
    } = order;

    internal long SortKey { get; private set; } = KeyOf(layer, order);

    protected override bool Ticks => false;

    private static long KeyOf(string layer, int order) => ((long)SortingLayers.IndexOf(layer) << 32) + order;

    private void MoveTo(string layer, int order)
    {
        var key = KeyOf(layer, order);
        if (key != SortKey) Node?.InvalidateDrawOrder();
        SortKey = key;
    }
}
