using System.Runtime.InteropServices;

namespace Vantrel.Engine.Scenes;

public partial class Node
{
    /// <summary>
    /// Only cameras of the same <see cref="Camera.Layer"/> see this node. Null takes the parent's; the scene's is 0.
    /// </summary>
    public int? RenderLayer
    {
        get;
        set
        {
            field = value;
            InvalidateDrawOrder();
        }
    }

    /// <summary>The layer it is drawn on: its own <see cref="RenderLayer"/>, else the nearest one above it, else the scene's.</summary>
    public int DrawLayer => RenderLayer ?? Parent?.DrawLayer ?? 0;

    internal SortingGroup? SortingGroup { get; set; }
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>What is drawn at or below this node, or its order, has changed.</summary>
    internal void InvalidateDrawOrder()
    {
        for (var node = this; node is not null; node = node.Parent) node.SortingGroup?.GatheredOnLayer = null;
    }
}
