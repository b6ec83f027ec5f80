namespace Vantrel.Game.App;

/// <summary>The picture of one fight button and the area that answers to a finger, both in <see cref="ControlSpace"/>.</summary>
public sealed class TouchButton : Image
{
    private const float BoxMargin = 0.2f, CircleMargin = 0.5f;
    private const float IconShare = 0.56f, EnabledIconAlpha = 0.75f, DisabledIconAlpha = 0.25f;

    private readonly bool isRound;

    /// <param name="icon">The path of a sprite, or null for a bare button.</param>
    public TouchButton(string name, string? icon, string key = "", bool isRound = false) : base(name)
    {
        this.isRound = isRound;
        Icon = Add(Kit.Image("Icon", icon).Tinted(Theme.Icon).At(Anchors.Center));
        KeyCap = Add(Kit.KeyCap(key).At(Anchors.BottomRight, 6f, -4f));
        Anchor = Anchors.Center;
        ShowPressed(false);
    }

    public Image Icon { get; }
    public KeyCap KeyCap { get; }

    public Vector2 Place { get => AnchoredPosition / ControlSpace.Scale; set => AnchoredPosition = value * ControlSpace.Scale; }

    public Vector2 Dimensions
    {
        get;
        set
        {
            field = value;
            var size = value * ControlSpace.Scale;
            this.Sized(size.X, size.Y);
            Icon.Sized(Math.Min(size.X, size.Y) * IconShare * (isRound ? 0.75f : 1f));
        }
    }

    /// <summary>The width and height of what answers to a finger, which is a little more than is drawn.</summary>
    public Vector2 Reach => isRound ? new Vector2(Dimensions.X + 2f * CircleMargin) : Dimensions + new Vector2(BoxMargin);

    public Vector2 ScreenPoint => ControlSpace.ToScreen(Place);

    /// <summary>Shown, with no part of the interface over its middle.</summary>
    public bool IsExposed => ActiveInHierarchy && !Canvas.IsPointerOverUI(ScreenPoint);

    public bool Covers(Vector2 point) =>
        ActiveInHierarchy && (isRound ? Vector2.Distance(point, Place) <= Reach.X / 2f : Rect.FromCenter(Place, Reach).Contains(point));

    public void ShowPressed(bool pressed) => Sprite = Sprites.Get((isRound, pressed) switch
    {
        (true, true) => "ui/controls/circle-pressed",
        (true, false) => "ui/controls/circle",
        (false, true) => "ui/controls/box-pressed",
        (false, false) => "ui/controls/box",
    });

    public void ShowEnabled(bool enabled)
    {
        Sprite = Sprites.Get(enabled ? "ui/controls/box" : "ui/controls/box-disabled");
        Icon.Alpha = KeyCap.Alpha = enabled ? EnabledIconAlpha : DisabledIconAlpha;
    }
}
