/*
 * Plays the short particle effects of a fight and looks up its wound pictures. The constructor
 * fills four pools of twelve emitters; each Spawn method takes an idle one through Free, sets what
 * differs for this hit and starts it with Play. Emitters are reused, so whatever a Spawn method
 * changes has to be set again on the next use. Blood emitters move under whatever was hit, while
 * the others stay under this object's node.
 */
namespace Vantrel.Game.Battle;

/// <summary>A fight scene's stock of blood, puffs, sparks and dust, and its wound pictures.</summary>
public sealed class ActionVFXManager : Singleton<ActionVFXManager>
{
    private const int PoolSize = 12, OverFighters = 100;
    private const float BleedSeconds = 0.25f, DropsPerSecond = 50f, FewestDrops = 2f, MostDrops = 10f;

    private readonly ParticleEmitter[] bleeders, impacters, clashers, landers;
    private readonly List<GoreData> bodyGores = ContentFiles.Load<GoreData>("gore");
    private readonly List<Sprite> armorGoreSprites = Sprites.List("fight/gore/armor");

    private ActionVFXManager(Node node)
    {
        bleeders = Stock(node, EffectStyles.Blood, lifetime: 0.5f);
        impacters = Stock(node, EffectStyles.Impact, lifetime: 0.3f);
        clashers = Stock(node, EffectStyles.Clash, lifetime: 0.28f);
        landers = Stock(node, EffectStyles.Dust, lifetime: 0.5f);
        // At 50 a second, 0.25 seconds make about 12 drops, more than MostDrops, so the cap set
        // for each hit is what sizes the spurt.
        foreach (var bleeder in bleeders) (bleeder.Duration, bleeder.Rate) = (BleedSeconds, DropsPerSecond);
        foreach (var lander in landers) (lander.Width, lander.SortingLayer) = (0.45f, FightLayers.Midground);
    }

    protected override bool Ticks => false;

    public static ActionVFXManager Create(Node parent)
    {
        var node = parent.Add("Effects");
        return node.Attach(new ActionVFXManager(node));
    }

    /// <summary>The wound spurts back the way the blow came, and goes on doing so as the limb moves.</summary>
    public void SpawnBloodFX(WeaponHit hit, string sortingLayerName)
    {
        var bleeder = Free(bleeders);
        bleeder.Clear();
        (hit.target ?? Node).Add(bleeder.Node);
        // Has to follow the change of parent, since the direction is turned into the emitter's
        // local space. A blow along (1, 0) sends blood towards (-1, 0.8).
        bleeder.Direction = bleeder.Node.VectorToLocal(Vector2.UnitY * 0.8f - hit.direction);
        bleeder.MaxParticles = Calc.Round(Utilities.MapRangeClamped(
            hit.damage, Utilities.smallDamageThreshold, Utilities.bigDamageThreshold, FewestDrops, MostDrops));
        // Drops from low wounds live shorter: from a height of 0.9 they last 0.4 seconds, from 1
        // or above 0.5.
        bleeder.Lifetime = Calc.Clamp(hit.position.Y - 0.5f, 0.25f, 0.5f);
        bleeder.SortingLayer = sortingLayerName;
        Play(bleeder, hit.position + hit.direction * 0.1f);
    }

    public void SpawnImpactFX(WeaponHit hit, string sortingLayerName)
    {
        var impacter = Free(impacters);
        impacter.SortingLayer = sortingLayerName;
        Play(impacter, hit.position);
    }

    public void SpawnClashFX(WeaponHit hit) => Play(Free(clashers), hit.position);

    public void SpawnLandFX(Vector2 position) => Play(Free(landers), position with { Y = 0f });

    public Sprite? GetBodyPartGoreSprite(Race race, int bodyPart, int level) =>
        bodyGores.Find(gore => gore.races.Contains(race))?.GetSprite(bodyPart, level);

    /// <summary>
    /// Levels count from 1, so level 0 looks up index -1 and gives null, meaning no picture.
    /// </summary>
    public Sprite? GetArmorGoreSprite(int level) => armorGoreSprites.ElementAtOrDefault(level - 1);

    private static ParticleEmitter[] Stock(Node pool, ParticleStyle style, float lifetime) =>
    [
        .. Enumerable.Range(0, PoolSize)
            .Select(_ => pool.Add("Emitter", new ParticleEmitter(style, SortingLayers.Default, OverFighters) { Lifetime = lifetime })),
    ];

    /// <summary>
    /// With the whole pool playing, the first emitter is taken over in mid-effect.
    /// </summary>
    private static ParticleEmitter Free(ParticleEmitter[] pool) => Array.Find(pool, static emitter => !emitter.IsPlaying) ?? pool[0];

    private static void Play(ParticleEmitter emitter, Vector2 position)
    {
        emitter.Node.Position = position;
        emitter.Play();
    }
}
