namespace Vantrel.Engine.Rendering;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer(string layer = SortingLayers.Default, int order = 0) : Sortable(layer, order)
{
    private Coat? coat;

    public Color Color { get; set => (field, coat) = (value, null); } = Color.White;
    public Material Material { get; set => (field, coat) = (value, null); } = Material.Default;

    /// <summary>True when there is surely nothing to draw, which spares working out where.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>The box around what is drawn, in the node's own space.</summary>
    public virtual Rect LocalBounds => default;

    /// <summary>The upright box around what is drawn, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>The colour and the material as the draw list wants them. They are folded only when either has changed.</summary>
    private protected Coat Coat => coat ??= new Coat(Color, Material);

    /// <summary>
    /// Draws in the node's own space, which is already the list's transform; the list drops what is out of sight. This may
    /// run several times in a frame, or never, so it must not change the game.
    /// </summary>
    public abstract void Draw(DrawList list);
}
