using SkiaSharp;

namespace Vantrel.Game.Overworld;

/// <summary>
/// The valley as it is drawn. Close up it is a small, soft picture of the ground under crisp ribbons and props, of which only
/// those in view cost anything; from afar the same layers are painted once into a single picture. Nothing is made until shown.
/// </summary>
internal sealed partial class ValleyPicture
{
    private const float OverviewPixels = 750f;
    private const float GroundPixels = 624f;

    private readonly Valley valley;
    private readonly Sprite ground;
    private readonly Lazy<Layers> layers;

    public ValleyPicture(Valley valley)
    {
        this.valley = valley;
        ground = Spanning("valley-ground", GroundPixels, PaintGround, exactPixels: true);
        Overview = Spanning("valley-overview", OverviewPixels, PaintOverview, exactPixels: false);
        layers = new Lazy<Layers>(() =>
        {
            var scatter = new ValleyScatter(valley);
            return new Layers(new(scatter.Flat), [.. Waterways(), .. Roads()], new(scatter.Afloat), new(scatter.Standing));
        });
    }

    public Sprite Overview { get; }

    public void DrawClose(DrawList list)
    {
        var (flat, ribbons, afloat, standing) = layers.Value;
        list.Sprite(ground, Valley.Area, Color.White);
        flat.Draw(list);
        foreach (var ribbon in ribbons) ribbon.Draw(list);
        afloat.Draw(list);
        standing.Draw(list);
    }

    private void PaintOverview(SKCanvas canvas)
    {
        var (flat, ribbons, afloat, standing) = layers.Value;
        PaintGround(canvas);
        flat.Paint(canvas);
        foreach (var ribbon in ribbons) ribbon.Paint(canvas);
        afloat.Paint(canvas);
        standing.Paint(canvas);
    }

    private static Sprite Spanning(string name, float pixels, Action<SKCanvas> paint, bool exactPixels) => Sprite.FromDrawing(
        name, new Vector2(pixels), new Vector2(pixels / 2f),
        canvas =>
        {
            canvas.SpanValley(pixels);
            paint(canvas);
        },
        pixels / Valley.Area.Width, exactPixels);

    private sealed record Layers(PropLayer Flat, Ribbon[] Ribbons, PropLayer Afloat, PropLayer Standing);
}
