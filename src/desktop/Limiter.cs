using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Rounds off the peaks of the whole mix, which would clip when many blows land at once.</summary>
internal static unsafe class Limiter
{
    private const int Channels = 2;

    // Anything quieter than the knee passes untouched, and nothing reaches the ceiling.
    private const float Knee = 0.6f, Ceiling = 0.98f;

    public static void Attach() => Raylib.AttachAudioMixedProcessor(&Process);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(void* buffer, uint frames)
    {
        foreach (ref var sample in new Span<float>(buffer, (int)frames * Channels))
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }
}
