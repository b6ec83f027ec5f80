/*
 * Holds one emitter for rain and one for snow, both made inactive at the start. Show stretches
 * them over the space between the walls and lets Run switch on the one that suits the effect, or
 * neither for Clear.
 */
namespace Vantrel.Game.Battle;

/// <summary>The rain and the snow that fall between a scenery's walls.</summary>
internal sealed class SceneryWeather : Node
{
    /// <summary>
    /// Density per unit of width, so wider sceneries get more particles instead of thinner weather.
    /// </summary>
    private const float RainParticlesPerUnit = 20f;
    private const float SnowParticlesPerUnit = 2.5f;
    private const float Margin = 1f;
    private const float CloudHeight = 4.4f;
    private const int SortingOrder = 10;

    public SceneryWeather() : base("Weather")
    {
        LocalPosition = new Vector2(0f, CloudHeight);
        Rain = AddEmitter("Rain", lifetime: 0.62f, new Vector2(-0.14f, -1f), new ParticleStyle(Sprites.Get("scenery/weather/raindrop"))
        {
            Speed = (8f, 11f),
            Scale = (0.6f, 1.1f),
            FacesVelocity = true,
            Fade = 0.1f,
            LifetimeVariation = 0.25f,
        });
        Snow = AddEmitter("Snow", lifetime: 8f, new Vector2(-0.1f, -1f), new ParticleStyle(Sprites.Get("scenery/weather/snowflake"))
        {
            Speed = (0.55f, 0.95f),
            Spread = 10f,
            Scale = (0.4f, 1f),
            Sway = 0.12f,
            Fade = 0.15f,
            LifetimeVariation = 0.2f,
            Floor = -2f,
        });
    }

    public ParticleEmitter Rain { get; }
    public ParticleEmitter Snow { get; }

    /// <summary>
    /// Walls at -10 and 10 give a centre of 0 and a width of 20 + 2 = 22, hence a Rate of 440 for
    /// rain and 55 for snow. The margin carries the fall 1 unit past each wall.
    /// </summary>
    public void Show(WeatherEffect effect, float minX, float maxX)
    {
        LocalPosition = new Vector2((minX + maxX) / 2f, CloudHeight);
        var width = maxX - minX + 2f * Margin;
        Run(Rain, effect == WeatherEffect.Rain, width, RainParticlesPerUnit);
        Run(Snow, effect == WeatherEffect.Snow, width, SnowParticlesPerUnit);
    }

    private static void Run(ParticleEmitter emitter, bool falls, float width, float particlesPerUnit)
    {
        (emitter.Width, emitter.Rate) = (width, width * particlesPerUnit);
        // Width and rate are set even when nothing is switched, so a moved wall takes effect at
        // once. Returning here keeps weather that is already falling from being started over.
        if (emitter.Node.Active == falls) return;
        emitter.Node.Active = falls;
        if (!falls) return;
        emitter.Play();
        // Runs the emitter ahead, so the weather is already under way when it appears instead of
        // starting from an empty sky.
        emitter.Prewarm();
    }

    private ParticleEmitter AddEmitter(string name, float lifetime, Vector2 direction, ParticleStyle style)
    {
        var emitter = Add(name, new ParticleEmitter(style, "Foreground", SortingOrder) { Loops = true, Lifetime = lifetime, Direction = direction });
        // Run starts an emitter only when it goes from inactive to active, so it has to begin
        // inactive.
        emitter.Node.Active = false;
        return emitter;
    }
}
