using SkiaSharp;

namespace Vantrel.Game.Overworld;

/// <summary>Thousands of props, drawn from north to south so that the nearer hides the farther.</summary>
internal sealed class PropLayer
{
    private readonly Prop[] props;
    private readonly Sprite[] sprites;
    private readonly float[] depths;
    private readonly float reach;

    public PropLayer(IEnumerable<Prop> scattered)
    {
        props = [.. scattered.OrderByDescending(prop => prop.Position.Y)];
        sprites = [.. props.Select(prop => prop.Sprite).Distinct()];
        depths = Array.ConvertAll(props, prop => -prop.Position.Y);
        reach = props.Max(prop => prop.Box.Height);
    }

    public void Draw(DrawList list)
    {
        // Every kind of tree and peak is made ready at once, so that walking into new country never waits for one.
        foreach (var sprite in sprites) list.Prefetch(sprite, list.PixelScale / sprite.PixelsPerUnit);

        var view = list.View.Inflated(reach);
        var transform = list.Transform;
        int found = Array.BinarySearch(depths, -view.Top);
        for (int i = found < 0 ? ~found : found; i < props.Length && props[i].Position.Y >= view.Bottom; i++)
        {
            ref readonly var prop = ref props[i];
            if (prop.Position.X < view.Left || prop.Position.X > view.Right) continue;
            list.Transform = prop.Degrees == 0f
                ? transform
                : Matrix3x2.CreateRotation(prop.Degrees * Calc.DegToRad, prop.Position) * transform;
            list.Sprite(prop.Sprite, prop.Box, Color.White);
        }
        list.Transform = transform;
    }

    /// <summary>Paints every prop on a canvas in map units, y up.</summary>
    public void Paint(SKCanvas canvas)
    {
        // Twice the size it is shown at, so that plain filtering shrinks it cleanly.
        float pixelsPerUnit = 2f * canvas.TotalMatrix.ScaleX;
        var images = sprites.AsParallel().ToDictionary(sprite => sprite, sprite => sprite.ToImage(pixelsPerUnit / sprite.PixelsPerUnit));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var prop in props)
        {
            var box = prop.Box;
            canvas.Save();
            canvas.RotateDegrees(prop.Degrees, prop.Position.X, prop.Position.Y);
            canvas.Scale(1f, -1f);
            canvas.DrawImage(images[prop.Sprite], SKRect.Create(box.Left, -box.Top, box.Width, box.Height), sampling);
            canvas.Restore();
        }
        foreach (var image in images.Values) image.Dispose();
    }
}
