namespace Vantrel.Engine.Rendering;

/// <summary>Draws every renderer on and below its node as one unit; their own layers and orders count only among them.</summary>
public sealed class SortingGroup(string layer = SortingLayers.Default, int order = 0) : Sortable(layer, order)
{
    /// <summary>Back to front, each with its render layer.</summary>
    internal List<(Renderer, int)> Members { get; } = [];

    /// <summary>The render layer that the group lay on when its members were gathered; null once they are out of date.</summary>
    internal int? GatheredOnLayer { get; set; }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.SortingGroup = this;
    }
}
