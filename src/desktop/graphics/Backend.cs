/*
 * Turns the running game into pixels in two steps: Build gathers a Frame on the processor, and
 * Submit uploads its new atlas regions and draws it. Submit paints the render targets first, then
 * the world, directly or through the post-processor, and last the top list over it. Capture takes
 * the same path into its own surface. The frame and its atlas texture are kept between calls and
 * replaced together, and textureOf lets the batcher find whichever texture a batch needs.
 */
using Raylib_cs;
using Color = Vantrel.Engine.Maths.Color;

namespace Vantrel.Desktop;

/// <summary>Draws the running game with OpenGL.</summary>
internal sealed unsafe class Backend : IDisposable
{
    private const int AtlasWidth = 8192;

    // The atlas is square for screens taller than this, and half as high for the rest.
    private const int TallScreen = 1100;

    private static readonly PostEffects NoEffects = new();

    private readonly QuadBatcher batcher = new();
    private readonly PostProcessor postProcessor = new();
    private readonly Surface world = new(hasDepth: true);
    private readonly Surface capture = new();
    /// <summary>
    /// One transparent pixel, which stands in for a render target that has no surface, so sampling
    /// it draws nothing.
    /// </summary>
    private readonly Surface blank = new();
    private readonly Dictionary<RenderTarget, Surface> targets = [];
    private readonly Func<RenderTarget?, uint> textureOf;
    private Frame? frame;
    private uint atlasTexture;

    public Backend()
    {
        // The lambda reads the fields on each call, so it follows a replaced atlas texture without
        // being made again.
        textureOf = target => target is null ? atlasTexture : targets.GetValueOrDefault(target, blank).Texture;
        Surface.Bind(blank, Vector2.One);
        Surface.Clear(Color.Clear);
        Surface.Bind(null, Screen.Size);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The part of a frame that needs no graphics card.</summary>
    public Frame Build(bool exact = false)
    {
        var height = Screen.Height > TallScreen ? AtlasWidth : AtlasWidth / 2;
        // The atlas grows but does not shrink: going from a screen height of 720 to 1440 raises it
        // from 4096 to 8192, and going back keeps 8192. The new Frame starts with a new Atlas, so
        // the old texture's contents are not needed.
        if (frame is null || frame.Atlas.Height < height)
        {
            if (frame is not null) Rlgl.UnloadTexture(atlasTexture);
            frame = new Frame(new Atlas(AtlasWidth, height));
            atlasTexture = Surface.CreateTexture(AtlasWidth, height);
        }
        frame.Build(exact);
        return frame;
    }

    public Screenshot Capture()
    {
        // Submit leaves the capture surface bound, so the window is bound again before the pixels
        // are read.
        Submit(Build(exact: true), capture);
        Surface.Bind(null, Screen.Size);
        return capture.Read();
    }

    /// <param name="destination">Null for the window.</param>
    public void Submit(Frame built, Surface? destination = null)
    {
        DrawCalls = 0;
        // Uploads come before any drawing, because the passes below may sample regions that were
        // added in this frame.
        Upload(built.Atlas);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Targets are painted before the world and the top list, which can show them as textures.
        DrawTargets(built);

        if (built.IsWorldCovered) ClearOnly(destination);
        else DrawWorld(built, destination);
        // This binds nothing itself: both branches above leave the destination bound.
        DrawCalls += batcher.Draw(built.Top, textureOf);

        Rlgl.DisableVertexArray();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        foreach (var target in targets.Values) target.Dispose();
        batcher.Dispose();
        postProcessor.Dispose();
        world.Dispose();
        capture.Dispose();
        blank.Dispose();
        if (frame is not null) Rlgl.UnloadTexture(atlasTexture);
    }

    private void Upload(Atlas atlas)
    {
        foreach (var (x, y, width, height, pixels) in atlas.Uploads)
        {
            fixed (byte* start = pixels) Rlgl.UpdateTexture(atlasTexture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, start);
        }
        // Emptying the list keeps the same regions from being sent again with the next frame.
        atlas.Uploads.Clear();
    }

    private void DrawWorld(Frame built, Surface? destination)
    {
        var effects = built.MainCamera?.Effects ?? NoEffects;
        var background = (built.MainCamera?.Background ?? Color.Black).WithAlpha(1f);
        // Without effects and at the screen's own size, the extra copy would change nothing, so
        // the world is drawn straight to its destination.
        var isDirect = !effects.IsActive && built.World.Size == Screen.Size;
        DrawPass(built.World, isDirect ? destination : world, background);
        if (!isDirect) DrawCalls += postProcessor.Apply(world, effects, destination);
    }

    private static void ClearOnly(Surface? destination)
    {
        Surface.Bind(destination, Screen.Size);
        Surface.Clear(Color.Black);
    }

    private void DrawTargets(Frame built)
    {
        foreach (var (target, surface) in targets)
        {
            // A target that no camera paints in this frame loses its surface, and shows as blank
            // until it is painted again.
            if (built.Paints(target)) continue;
            surface.Dispose();
            targets.Remove(target);
        }
        for (var i = 0; i < built.Targets.Count; i++)
        {
            var (camera, list) = built.Targets[i];
            if (!targets.TryGetValue(camera.Target!, out var surface)) targets[camera.Target!] = surface = new Surface();
            DrawPass(list, surface, camera.Background);
        }
    }

    private void DrawPass(DrawList list, Surface? surface, Color background)
    {
        Surface.Bind(surface, list.Size);
        Surface.Clear(background);
        // Of the surfaces used here, only the world's is made with a depth buffer, so the batcher
        // may hide covered pixels there and nowhere else.
        DrawCalls += batcher.Draw(list, textureOf, hasDepth: surface == world);
    }
}
