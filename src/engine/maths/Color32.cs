namespace Vantrel.Engine.Maths;

/// <summary>A colour with one byte a channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    // Widened before multiplying: as a float product 0.3 would land exactly on a half and round down.
    internal static byte ToByte(float channel) => (byte)Math.Round(Calc.Clamp01(channel) * 255.0);
}
