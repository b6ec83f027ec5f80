namespace Vantrel.Engine.Maths;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that varies smoothly, about once per unit. It is one half at every whole point.</summary>
    public static float Sample(float x, float y)
    {
        int cellX = Calc.Floor(x), cellY = Calc.Floor(y);
        float alongX = Calc.SmoothStep(x - cellX), alongY = Calc.SmoothStep(y - cellY);
        var bottom = Calc.Lerp(Slope(cellX, cellY), Slope(cellX + 1, cellY), alongX);
        var top = Calc.Lerp(Slope(cellX, cellY + 1), Slope(cellX + 1, cellY + 1), alongX);
        return Calc.Clamp01(0.5f + Calc.Lerp(bottom, top, alongY) / MathF.Sqrt(2f));

        float Slope(int cornerX, int cornerY) => Vector2.Dot(Gradient(cornerX, cornerY), new Vector2(x - cornerX, y - cornerY));
    }

    private static Vector2 Gradient(int x, int y) => Calc.Direction(SeededRandom.Mix(((ulong)(uint)x << 32 | (uint)y) + 1) % 360);
}
