namespace Vantrel.Engine.Scenes;

public partial class Node
{
    /// <summary>
    /// Only cameras of the same <see cref="Camera.Layer"/> see this node. Null takes the parent's; the scene's is 0.
    /// </summary>
    public int? RenderLayer { get; set; }
}
