/*
 * Owns a framebuffer with a colour texture, and a depth buffer if asked for. Nothing is allocated
 * until Bind, which creates or replaces them when the size changes and then directs drawing there.
 * Clear acts on whatever is bound at the time, while Read copies this surface's own texture.
 */
using Raylib_cs;
using Color = Vantrel.Engine.Maths.Color;

namespace Vantrel.Desktop;

/// <summary>A texture that can be drawn into. It takes whatever size it is bound at.</summary>
internal sealed unsafe class Surface(bool hasDepth = false) : IDisposable
{
    /// <summary>
    /// 0 while nothing is allocated.
    /// </summary>
    private uint framebuffer;

    /// <summary>
    /// The id changes when Bind brings a new size, so fetch it again after binding.
    /// </summary>
    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>An empty RGBA texture that is sampled smoothly and does not wrap.</summary>
    public static uint CreateTexture(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return id;
    }

    /// <summary>Makes a surface, or the window for null, the place that is drawn into.</summary>
    public static void Bind(Surface? surface, Vector2 size)
    {
        // Fractions are cut off and each side is at least 1, so 0.4 by 20.7 becomes 1 by 20.
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        // This may replace the framebuffer, so it comes before the enabling.
        surface?.Resize(width, height);
        Rlgl.EnableFramebuffer(surface?.framebuffer ?? 0);
        // The window ignores the given size and uses its own render size.
        if (surface is null) Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        else Rlgl.Viewport(0, 0, width, height);
    }

    public static void Clear(Color color)
    {
        // Colour is premultiplied by alpha, so white at alpha 0.5 clears to 0.5 in all four
        // channels.
        Color32 bytes = (color * color.A).WithAlpha(color.A);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        Rlgl.ClearScreenBuffers();
    }

    public Screenshot Read()
    {
        var pixels = Rlgl.ReadTexturePixels(Texture, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        var shot = new Screenshot(Width, Height, new ReadOnlySpan<Color32>(pixels, Width * Height));
        // Screenshot has copied the rows by now, so the native buffer can go.
        Raylib.MemFree(pixels);
        return shot;
    }

    public void Dispose()
    {
        if (framebuffer == 0) return;
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
        (framebuffer, Width, Height) = (0, 0, 0);
    }

    private void Resize(int width, int height)
    {
        // An unchanged size keeps the texture and its contents; any other size loses them.
        if ((width, height) == (Width, Height)) return;
        Dispose();
        (Width, Height, Texture, framebuffer) = (width, height, CreateTexture(width, height), Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!hasDepth) return;

        // It goes with the framebuffer when that is unloaded.
        var depth = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: true);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
