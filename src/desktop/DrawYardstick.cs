/*
 * Draws one fixed, heavy frame over and over: four window-sized layers and 1600 small quads are
 * blended into an off-screen target, which is then copied to the window. The textures and the
 * target take the window's size when the object is built, and a later resize does not change them.
 * Dispose frees all three and has to run while the window is still open.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Vantrel.Desktop;

/// <summary>A busy frame drawn with the graphics library alone, to measure the engine against. It needs an open window.</summary>
public sealed class DrawYardstick : IDisposable
{
    public const int Layers = 4;
    /// <summary>
    /// PlaceOf spreads these over 50 columns and 32 rows: index 1599 is column 49, row 31, which
    /// gives the factor (1, 1). Another count needs other divisors there.
    /// </summary>
    public const int Quads = 1600;
    public const int QuadSize = 44;

    private readonly RenderTexture2D target = Raylib.LoadRenderTexture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    private readonly Texture2D layer = Load(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    private readonly Texture2D quad = Load(QuadSize, QuadSize);

    /// <summary>The lower left corner of a quad: they lie evenly over the screen, overlapping.</summary>
    public static Vector2 PlaceOf(int index, Vector2 screen) =>
        new Vector2(index % 50 / 49f, index / 50 / 31f) * (screen - new Vector2(QuadSize));

    public void Draw()
    {
        var screen = new Vector2(layer.Width, layer.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < Layers; i++) Raylib.DrawTexture(layer, 0, 0, Color.White);
        for (var i = 0; i < Quads; i++) Raylib.DrawTextureV(quad, PlaceOf(i, screen), Color.White);
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.DrawTexture(target.Texture, 0, 0, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(layer);
        Raylib.UnloadTexture(quad);
    }

    private static Texture2D Load(int width, int height)
    {
        // The outer colour has an alpha of 128, so what lies beneath shows through and has to be
        // blended.
        var image = Raylib.GenImageGradientRadial(width, height, 0f, Color.SkyBlue, new Color(200, 120, 60, 128));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
