namespace Vantrel.Engine.Maths;

/// <summary>Single-precision helpers. Rounding is half to even, and angles are in degrees.</summary>
public static class Calc
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
    public static int Ceil(float value) => (int)MathF.Ceiling(value);
    public static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>Tests the minimum first and, unlike the library's clamp, accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>0 to 1 along an S: slow at both ends.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>A point moved straight towards another, by no more than <paramref name="step"/>.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step ? to : from + way * (step / length);
    }

    /// <summary>The index brought into 0..count-1, wrapping at both ends.</summary>
    public static int Wrap(int index, int count) => count <= 0 ? 0 : (index % count + count) % count;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    /// <summary>The unit vector at an angle, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadToDeg;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? vector / vector.Length() : default;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }
}
