/*
 * Simulates a list of particles in world space and draws each as a sprite. Play resets the
 * emission and lets go of the burst; from then on each late update runs Step, which moves the
 * living particles, drops the ended ones and emits what the rate owes. Draw only reads the list,
 * so it can run any number of times between steps. Stop ends emission alone, while disabling the
 * emitter also empties the list.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>Lets go of short-lived sprites, which then move in the world on scaled time wherever the emitter goes.</summary>
public sealed class ParticleEmitter(ParticleStyle style, string layer = SortingLayers.Default, int order = 0) : Renderer(layer, order)
{
    private const float PrewarmStep = 0.05f;
    private const float SwayRate = 1.7f;

    private readonly List<Particle> particles = [];

    // Its own generator, so that effects do not disturb the game's rolls.
    private readonly SeededRandom random = new(Rng.Range(0, int.MaxValue));
    private float elapsed;
    /// <summary>
    /// The fraction of a particle carried from one step to the next, so that low rates still emit
    /// at short steps.
    /// </summary>
    private float owed;

    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; set; }
    public bool Loops { get; set; }
    public float Lifetime { get; set; } = 1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    /// <summary>
    /// Caps the particles alive and also what one step can owe.
    /// </summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>The length of the level line that particles start from.</summary>
    public float Width { get; set; }

    /// <summary>In the node's own space, so that it turns and mirrors with it.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;

    public bool IsEmitting { get; private set; }
    /// <summary>
    /// Stays true after Stop until the last particle ends, which keeps the late update moving them.
    /// </summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    protected override bool Ticks => true;

    /// <summary>
    /// Particles already in the air are kept, and count towards the limit on the burst.
    /// </summary>
    public void Play()
    {
        (IsEmitting, elapsed, owed) = (true, 0f, 0f);
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Runs one lifetime at once, so that rain has already reached the ground when it is first seen.</summary>
    public void Prewarm()
    {
        // Step emits only while IsEmitting is set, so Play has to come first. Without looping,
        // these steps use up Duration too.
        for (var time = 0f; time < Lifetime; time += PrewarmStep) Step(PrewarmStep);
    }

    internal override bool IsBlank => particles.Count == 0;

    public override void Draw(DrawList list)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            // An angle of 90 degrees is straight up, where the sprite needs no turn, hence the
            // subtraction.
            var angle = style.FacesVelocity ? particle.Velocity.Angle() - 90f : particle.Angle + particle.Spin * particle.Age;
            // Sway shifts only the drawn place, never the stored position. The lifetime serves as
            // a phase, so particles with different lifetimes swing out of step.
            var sway = style.Sway * MathF.Sin(particle.Age * SwayRate + particle.Lifetime * 100f);
            // Replaces the node's transform, because positions are already in the world. Scale and
            // rotation come before translation so that they act about the sprite's own origin.
            list.Transform = Matrix3x2.CreateScale(particle.Scale * Calc.Lerp(1f, style.Growth, life))
                * Matrix3x2.CreateRotation(angle * Calc.DegToRad)
                * Matrix3x2.CreateTranslation(particle.Position.X + sway, particle.Position.Y)
                * list.ViewTransform;
            // With a Fade of 0.3, a particle is opaque until 0.7 of its life and at half alpha at
            // 0.85. The test avoids dividing by zero.
            var alpha = style.Fade > 0f ? Calc.Clamp01((1f - life) / style.Fade) : 1f;
            list.Sprite(particle.Sprite, particle.Sprite.Bounds, Color.WithAlpha(Color.A * alpha), Material);
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying) Step(Time.Delta);
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Step(float seconds)
    {
        // Moving comes first, so that particles emitted below are not moved twice in their first
        // step.
        Move(seconds);
        if (!IsEmitting) return;
        // At a Rate of 30, a step of 0.05 s owes 1.5: one is emitted and 0.5 is carried over.
        // Without looping, only the time left of Duration counts, so a Duration of 0 gives the
        // burst alone.
        owed = MathF.Min(owed + Rate * (Loops ? seconds : MathF.Min(seconds, Duration - elapsed)), MaxParticles);
        // A random head start spreads the particles of one step along their paths instead of
        // letting them go in clumps.
        for (; owed >= 1f; owed--) Emit(headStart: random.Range(0f, seconds));
        elapsed += seconds;
        IsEmitting = Loops || elapsed < Duration;
    }

    private void Move(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        // The exponential makes damping independent of step length: two half steps slow a particle
        // as much as one whole. A Drag of 1 leaves about 37% of the speed after a second.
        var (kept, damping) = (0, MathF.Exp(-style.Drag * seconds));
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * (style.Gravity * seconds)) * damping;
            particle.Position += particle.Velocity * seconds;
            // Survivors are packed towards the front in their old order. The write index never
            // passes the read index, so no unread particle is overwritten.
            if (particle.Age < particle.Lifetime && particle.Position.Y > style.Floor) all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    private void Emit(float headStart = 0f)
    {
        if (particles.Count >= MaxParticles) return;
        // Normalising leaves the speed to the style alone, whatever the length of Direction or the
        // node's scale.
        var heading = Node.VectorToWorld(Direction).Normalized().Rotated(random.Range(-style.Spread, style.Spread));
        var velocity = heading * random.Range(style.Speed.Min, style.Speed.Max);
        // The starting line runs along the world's X axis, so it stays level when the node turns.
        // A Lifetime of 2 with a variation of 0.25 gives lives from 1.5 to 2 seconds.
        particles.Add(new Particle
        {
            Sprite = style.Sprites[random.Next(style.Sprites.Length)],
            Position = Node.Position + Vector2.UnitX * (Width * random.Range(-0.5f, 0.5f)) + velocity * headStart,
            Velocity = velocity,
            Lifetime = Lifetime * (1f - random.Range(0f, style.LifetimeVariation)),
            Scale = random.Range(style.Scale.Min, style.Scale.Max),
            Angle = style.Spin == default ? 0f : random.Range(0f, 360f),
            Spin = random.Range(style.Spin.Min, style.Spin.Max),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Angle, Spin;
    }
}
