using System.Text.Json.Serialization;
using SkiaSharp;

namespace Vantrel.Engine.Rendering;

/// <summary>A picture and its measures. The pixels are made only when it is drawn, at the size the screen needs.</summary>
[JsonConverter(typeof(SpriteJsonConverter))]
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>Spares the atlas its search on all but the first time a sprite is drawn at a size.</summary>
    internal Atlas.Found LastFound;

    internal Sprite(string name, Vector2 size, Vector2 pivot, float pixelsPerUnit, IPicture? picture, Border border = default)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Picture = picture;
        Border = border;
        Bounds = new Rect(-pivot.X / pixelsPerUnit, -pivot.Y / pixelsPerUnit, size.X / pixelsPerUnit, size.Y / pixelsPerUnit);
    }

    /// <summary>The path under the art folder, without the extension.</summary>
    public string Name { get; }

    /// <summary>The last part of <see cref="Name"/>.</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In logical pixels from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>In world units, about the pivot.</summary>
    public Rect Bounds { get; }

    public Border Border { get; }

    internal IPicture? Picture { get; }

    /// <summary>Set in place of <see cref="Picture"/> when a camera paints this sprite.</summary>
    internal RenderTarget? Target { get; init; }

    /// <summary>A sprite of given pixels, top row first. The pivot is in pixels from the bottom left.</summary>
    public static Sprite FromPixels(
        string name, int width, int height, Color32[] pixels, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(name, new Vector2(width, height), pivot, pixelsPerUnit, new PixelPicture(width, height, pixels));

    /// <summary>
    /// A sprite painted on demand, maybe on another thread and more than once, on a canvas of <paramref name="size"/> with
    /// y down. With <paramref name="exactPixels"/> it is painted at that size only, else at whatever size it is shown.
    /// </summary>
    public static Sprite FromDrawing(
        string name, Vector2 size, Vector2 pivot, Action<SKCanvas> paint,
        float pixelsPerUnit = DefaultPixelsPerUnit, bool exactPixels = false) =>
        new(name, size, pivot, pixelsPerUnit, new PaintedPicture(size, paint, !exactPixels));

    /// <summary>The picture as premultiplied RGBA bytes, top row first, for uses outside the renderer.</summary>
    public byte[] ToPixels(int width, int height) => Picture is { IsScalable: true }
        ? Picture.Rasterise(width, height).Pixels
        : throw new InvalidOperationException($"{Name} has one size only.");

    /// <summary>The picture at <paramref name="scale"/> pixels to a logical pixel, for painting into another.</summary>
    public SKImage ToImage(float scale)
    {
        var (width, height) = (Calc.Ceil(Size.X * scale), Calc.Ceil(Size.Y * scale));
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), ToPixels(width, height));
    }

    public override string ToString() => Name;
}
