/*
 * Looks up scenery and music by position in the valley's named areas, falling back to a default
 * where none is near. Init hands over the map manager and starts the first music; after that
 * OnUpdate checks the player's position again every 16 seconds.
 */
namespace Vantrel.Game.Overworld;

/// <summary>Knows which battle scenery and which music belong to each point of the map, and plays the music.</summary>
public sealed class MapRegionSelector(Valley valley) : Component
{
    private const string DefaultScenery = "Valley-of-Brar";
    private const string DefaultMusic = "ow-wander-temperate-01";
    private const float ProbeRadius = 0.5f;
    private const float MusicChangeInterval = 16f;

    private MapManager? mapManager;
    private string? musicZoneName;
    private float musicChangeTimer;

    public void Init(MapManager mapManager)
    {
        this.mapManager = mapManager;
        TryChangeZoneMusic();
    }

    /// <summary>
    /// A settlement's area wins over the region around it.
    /// </summary>
    public string GetActionworldIdAtPosition(Vector2 position) =>
        valley.SettlementAreas.NameAt(position, ProbeRadius) ?? valley.Regions.NameAt(position, ProbeRadius) ?? DefaultScenery;

    public string GetMusicZoneNameAtPosition(Vector2 position) =>
        valley.MusicZones.NameAt(position, ProbeRadius)?.ToLowerInvariant() ?? DefaultMusic;

    public void TryChangeZoneMusic()
    {
        // Reset before the early returns, so that without a player the next try also waits the
        // full interval.
        musicChangeTimer = MusicChangeInterval;
        if (mapManager?.ActivePlayerWanderer is not { } player) return;

        var zone = GetMusicZoneNameAtPosition(player.Position);
        // Within the same zone the music plays on instead of starting again.
        if (zone == musicZoneName) return;
        musicZoneName = zone;
        SoundManager.Instance.Music(zone, slowFade: true);
    }

    protected override void OnUpdate()
    {
        if ((musicChangeTimer -= Time.Delta) <= 0f) TryChangeZoneMusic();
    }
}
