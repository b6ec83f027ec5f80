namespace Vantrel.Game.Overworld;

/// <summary>Plays short effects on the map from a small pool. They finish even while the map is paused.</summary>
public sealed class MapVFXManager : Singleton<MapVFXManager>
{
    private const int PoolSize = 8;

    private readonly MapEffectView[] effects = new MapEffectView[PoolSize];
    private readonly float[] lifetimes = new float[PoolSize];

    /// <summary>When every effect is busy, the first is cut short.</summary>
    public void SpawnAnimation(Vector2 position, string animation)
    {
        var slot = Math.Max(0, Array.FindIndex(effects, effect => !effect.Active));
        (effects[slot].Position, effects[slot].Active) = (position, true);
        lifetimes[slot] = effects[slot].Play(animation);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < PoolSize; i++) effects[i] = Node.Add(new MapEffectView { Active = false });
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < PoolSize; i++)
            if (effects[i].Active && (lifetimes[i] -= Time.UnscaledDelta) <= 0f) effects[i].Active = false;
    }
}
