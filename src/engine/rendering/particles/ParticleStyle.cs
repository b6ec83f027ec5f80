namespace Vantrel.Engine.Rendering;

/// <summary>How the particles of an emitter look and move. A pair is a range to pick from at random.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles let go all at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>World units a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (1f, 1f);

    /// <summary>Degrees to either side of the emitter's direction.</summary>
    public float Spread { get; init; }

    /// <summary>World units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side, in world units.</summary>
    public float Sway { get; init; }

    /// <summary>Of the sprite's own size.</summary>
    public (float Min, float Max) Scale { get; init; } = (1f, 1f);

    /// <summary>Multiplies the scale by the end of a particle's life.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns the top of the sprite the way the particle flies.</summary>
    public bool FacesVelocity { get; init; }

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The share by which a life may be shorter than the emitter's lifetime.</summary>
    public float LifetimeVariation { get; init; }

    /// <summary>A world height at which particles end.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
}
