namespace Vantrel.Engine.Rendering;

/// <summary>An off-screen picture that a camera paints each frame, and that can be shown like any sprite.</summary>
public sealed class RenderTarget
{
    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        var size = new Vector2(width, height);
        Sprite = new Sprite("render-target", size, size / 2f, Sprite.DefaultPixelsPerUnit, picture: null) { Target = this };
    }

    public int Width { get; }
    public int Height { get; }
    public Sprite Sprite { get; }
}
