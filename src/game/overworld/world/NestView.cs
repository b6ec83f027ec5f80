/*
 * Draws a lair's picture at its site and hangs the name banner from the picture's bottom edge.
 */
namespace Vantrel.Game.Overworld;

/// <summary>A lair's picture, with its name below.</summary>
public sealed class NestView : Node, IPlaceName
{
    private readonly Vector2 nameAt;

    public NestView(NestSite site) : base(site.name)
    {
        LocalPosition = site.position;
        Attach(new SpriteRenderer(site.picture));
        nameAt = new Vector2(0f, site.picture.Bounds.Bottom);
        Banner = Add(new NameBanner { LocalPosition = nameAt });
        Banner.ShowName(site.name);
    }

    internal NameBanner Banner { get; }

    public float LabelDrop => nameAt.Y - Banner.LocalPosition.Y;

    public bool TryGetLabelArea(out Rect area)
    {
        area = Banner.Bounds;
        return Banner.ActiveInHierarchy;
    }

    /// <summary>
    /// Measured from nameAt, not from the present place, so repeated calls don't add up: a drop of
    /// 0.3 always leaves LabelDrop at 0.3.
    /// </summary>
    public void DropLabel(float drop) => Banner.LocalPosition = nameAt - new Vector2(0f, drop);
}
