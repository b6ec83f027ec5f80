namespace Vantrel.Game.Overworld;

/// <summary>A lair's picture, with its name below.</summary>
public sealed class NestView : Node
{
    public NestView(NestSite site) : base(site.name)
    {
        LocalPosition = site.position;
        Attach(new SpriteRenderer(site.picture));
        Banner = Add(new NameBanner { LocalPosition = new Vector2(0f, site.picture.Bounds.Bottom) });
        Banner.ShowName(site.name);
    }

    internal NameBanner Banner { get; }
}
