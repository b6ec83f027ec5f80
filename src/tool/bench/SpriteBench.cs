using SkiaSharp;
using Vantrel.Desktop;

namespace Vantrel.Tool;

/// <summary>The drawing yardstick's picture through the engine, each small sprite in a palette of its own.</summary>
internal sealed class SpriteBench : IBench
{
    private const string KeyedSprite = "tool/swatch";

    public string Name => "sprites";

    public void Run(Sandbox sandbox)
    {
        Build(Stage.Scene);
        using var yardstick = FloorBench.OpenDrawYardstick();
        var times = Bench.Medians(200, yardstick.Draw, ToolWindow.Shared.Draw);
        Bench.Print("sprites.frame", times[1], "ms");
        Bench.Print("sprites.ratio", times[1] / times[0], "x");
        Bench.Print("sprites.drawcalls", ToolWindow.Shared.DrawCalls, "calls");
    }

    // One world unit is one pixel. The vignette sends the picture through an off-screen target, as the yardstick's goes.
    private static void Build(Node root)
    {
        root.Add("Camera", new Camera(Screen.Height / 2f), Screen.Size / 2f).Effects.Vignette = true;
        var haze = Sprite.FromDrawing("haze", Screen.Size, Vector2.Zero, canvas => canvas.Clear(SKColors.SkyBlue.WithAlpha(160)), 1f);
        for (var i = 0; i < DrawYardstick.Layers; i++) root.Add("Layer", new SpriteRenderer(haze));

        var sprite = Sprites.Get(KeyedSprite);
        for (var i = 0; i < DrawYardstick.Quads; i++)
        {
            var material = Material.Default.SetReplaceColors(Color.FromHsv(i / (float)DrawYardstick.Quads, 0.6f, 0.7f));
            var center = DrawYardstick.PlaceOf(i, Screen.Size) + new Vector2(DrawYardstick.QuadSize / 2f);
            var renderer = root.Add("Sprite", new SpriteRenderer(sprite) { Material = material }, center);
            renderer.Node.LocalScale = new Vector2(DrawYardstick.QuadSize) / sprite.Bounds.Size;
        }
    }
}
