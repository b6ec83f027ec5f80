namespace Vantrel.Engine.Animation;

/// <summary>How the motion arrives at a key: slow at both ends, evenly, gathering speed, losing it, or in one jump.</summary>
internal enum KeyEase { Smooth, Linear, In, Out, Step }

/// <summary>A value for every channel of a set, reached at a time in seconds.</summary>
internal readonly record struct AnimationKey(float Time, float[] Pose, KeyEase Ease)
{
    public float Shape(float t) => Ease switch
    {
        KeyEase.Smooth => t * t * (3f - 2f * t),
        KeyEase.In => t * t,
        KeyEase.Out => t * (2f - t),
        KeyEase.Step => MathF.Floor(t),
        _ => t,
    };
}
