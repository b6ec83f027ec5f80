namespace Vantrel.Engine.Maths;

/// <summary>Smooth two-dimensional value noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that varies smoothly, about once per unit.</summary>
    public static float Sample(float x, float y)
    {
        int cellX = Calc.Floor(x), cellY = Calc.Floor(y);
        float alongX = Smooth(x - cellX), alongY = Smooth(y - cellY);
        var bottom = Calc.Lerp(Corner(cellX, cellY), Corner(cellX + 1, cellY), alongX);
        var top = Calc.Lerp(Corner(cellX, cellY + 1), Corner(cellX + 1, cellY + 1), alongX);
        return Calc.Lerp(bottom, top, alongY);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Corner(int x, int y) => (SeededRandom.Mix((ulong)(uint)x << 32 | (uint)y) >> 40) / (float)(1 << 24);
}
