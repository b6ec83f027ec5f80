using Svg.Skia;

namespace Vantrel.Engine.Rendering;

/// <summary>A picture from an SVG file, split into a base and swap weights when it uses the key colours.</summary>
internal sealed class SvgPicture(string path) : IPicture
{
    private const string Black = "#000000";

    private static readonly string[] Keys = ["#ff80ff", "#ff00ff", "#c000c0", "#800080"];

    public bool IsScalable => true;

    public Raster Rasterise(int width, int height)
    {
        var text = File.ReadAllText(path);
        var key = RasterCache.KeyOf(text, width, height);
        if (RasterCache.TryRead(key, width, height) is { } cached) return cached;

        var raster = Render(text, width, height);
        RasterCache.Write(key, raster);
        return raster;
    }

    /// <summary>Makes sure that this size is in the disk cache.</summary>
    public void Bake(int width, int height)
    {
        var text = File.ReadAllText(path);
        var key = RasterCache.KeyOf(text, width, height);
        if (!RasterCache.Contains(key)) RasterCache.Write(key, Render(text, width, height));
    }

    // Matching key colours in the shader would fringe on smooth edges. Blending is linear, so the difference between a
    // rendering with a key lit and one with it black is exactly that key's share of each pixel.
    private Raster Render(string text, int width, int height)
    {
        if (!Keys.Any(text.Contains)) return new Raster(width, height, Paint(text, width, height));

        var plain = Paint(Recolor(text, Black, Black, Black, Black), width, height);
        var weights = Paint(Recolor(text, "#ff0000", "#00ff00", "#0000ff", Black), width, height);
        var darkest = text.Contains(Keys[3]) ? Paint(Recolor(text, Black, Black, Black, "#ff0000"), width, height) : plain;
        for (var i = 0; i < plain.Length; i += Raster.Channels)
        {
            weights[i] = Excess(weights[i], plain[i]);
            weights[i + 1] = Excess(weights[i + 1], plain[i + 1]);
            weights[i + 2] = Excess(weights[i + 2], plain[i + 2]);
            weights[i + 3] = Excess(darkest[i], plain[i]);
        }
        return new Raster(width, height, plain, weights);
    }

    private static byte Excess(byte lit, byte unlit) => (byte)Math.Max(0, lit - unlit);

    private static string Recolor(string text, params ReadOnlySpan<string> colors)
    {
        for (var i = 0; i < Keys.Length; i++) text = text.Replace(Keys[i], colors[i]);
        return text;
    }

    private byte[] Paint(string text, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(SvgHeader.WithViewport(text, width, height))
            ?? throw new InvalidDataException($"{path} draws nothing");
        return Raster.Paint(width, height, new Vector2(width, height), canvas => canvas.DrawPicture(picture));
    }
}
