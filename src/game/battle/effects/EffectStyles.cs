/*
 * Sets out the four particle looks that ActionVFXManager stocks its pools with. Blood and sparks
 * turn to face the way they fly, whereas puffs and dust spin. The base lifetime is left to the
 * emitters, and only its variation is set here, for sparks and dust.
 */
namespace Vantrel.Game.Battle;

/// <summary>How the particles of a fight look and fly.</summary>
internal static class EffectStyles
{
    /// <summary>
    /// Like the other three, this builds a new style and lists its pictures again on each read, so
    /// read it once per pool, as the ActionVFXManager constructor does.
    /// </summary>
    public static ParticleStyle Blood => new(Pictures("blood"))
    {
        Burst = 4,
        Speed = (1.5f, 3.8f),
        Spread = 50f,
        Gravity = 9f,
        Scale = (0.8f, 1.6f),
        Growth = 0.7f,
        FacesVelocity = true,
        Fade = 0.2f,
    };

    public static ParticleStyle Impact => new(Pictures("puffs"))
    {
        Burst = 5,
        Speed = (0.8f, 1.8f),
        Spread = 180f,
        Drag = 7f,
        Scale = (0.4f, 0.7f),
        Growth = 1.6f,
        Spin = (-120f, 120f),
        Fade = 0.6f,
    };

    public static ParticleStyle Clash => new(Pictures("sparks"))
    {
        Burst = 11,
        Speed = (2.2f, 5f),
        Spread = 180f,
        Drag = 6f,
        Gravity = 4f,
        Scale = (0.7f, 1.3f),
        Growth = 0.3f,
        FacesVelocity = true,
        LifetimeVariation = 0.4f,
    };

    public static ParticleStyle Dust => new(Pictures("dust"))
    {
        Burst = 4,
        Speed = (0.4f, 1f),
        Spread = 85f,
        Drag = 3.5f,
        Scale = (0.45f, 0.8f),
        Growth = 1.7f,
        Spin = (-60f, 60f),
        Fade = 0.8f,
        LifetimeVariation = 0.3f,
    };

    private static Sprite[] Pictures(string folder) => [.. Sprites.List($"fight/{folder}")];
}
