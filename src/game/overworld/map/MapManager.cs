namespace Vantrel.Game.Overworld;

/// <summary>
/// The campaign map. It owns the parties, settlements and nests of the scene, rebuilds them from a save on every
/// visit, and is where the rest of the game asks about the world or changes it.
/// </summary>
public sealed partial class MapManager(Valley valley) : Component
{
    private const float NoticeSeconds = 3f;
    private const float PopupSeconds = 1f;
    private const int MapEventSound = 0;
    private const int GameOverSound = 3;

    public readonly Valley valley = valley;
    public readonly Vector2 mapSizeMin = Valley.Min;
    public readonly Vector2 mapSizeMax = Valley.Max;

    // The scene hands these over before it comes to life.
    public MapUIManager ui = null!;
    public MapInteractableSelectionModal mapInteractableSelection = null!;
    public MapInput mapInput = null!;
    public MapCamera mapCamera = null!;
    public MapSimulator mapSimulator = null!;
    public MapBattleSimulator mapBattleSimulator = null!;
    public MapRegionSelector mapRegionSelector = null!;
    public MapAmbience ambience = null!;
    public QuestMarker questMarker = null!;
    public MapLabels labels = null!;

    /// <summary>What the player must be able to see on the map, which what is drawn over it keeps clear of.</summary>
    public MapInSight InSight => inSight ??= new MapInSight(this);

    private MapInSight? inSight;
    public MonsterNest[] monsterNests = [];

    /// <summary>A settlement's index here is its id everywhere else.</summary>
    public Location[] locations = [];

    /// <summary>The fixed party pool. A party's slot here is its id everywhere else.</summary>
    public Wanderer[] wanderers = [];

    /// <summary>The header of the running campaign, which holds the live date.</summary>
    public SaveFileInfo saveFileInfo = new();

    /// <summary>Null only until the campaign has loaded.</summary>
    public Wanderer ActivePlayerWanderer { get; private set; } = null!;

    private static GameManager Game => GameManager.Instance;
    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static QuestDataManager Quests => QuestDataManager.Instance;
    private static PlayerData Player => PlayerDataManager.Instance.player;
    private static MapLogManager EventLog => MapLogManager.Instance;
    private static FactionCampaignAI[] FactionAIs => FactionCampaignAIManager.Instance.ais;

    public void TriggerMapEvent(string id)
    {
        SoundManager.Instance.Notification(MapEventSound);
        ui.OpenMapEventMenu(id);
    }

    public void QuitToCampaignMenu()
    {
        MapDataManager.Instance.ResetFactionsToDefault();
        Game.ToCampaignModeMenu();
    }

    public void GameOver()
    {
        campaignOver = true;
        SoundManager.Instance.MusicSFX(GameOverSound);
        mapCamera.SetCameraFollow(false);
        mapCamera.SetPosition(ActivePlayerWanderer.Position);
        ui.OpenGameOverMenu();
    }

    public void MakeSettingsAdjustments()
    {
        mapInput.invertedSwiping = SettingsManager.Instance.settingsData.invertedMapScrolling;
        ambience.UpdateVolumes();
    }

    public void ZoomInCamera() => mapCamera.ZoomIn();

    public void ZoomOutCamera() => mapCamera.ZoomOut();

    /// <summary>Stills everything that moves by itself, while the next scene loads.</summary>
    public void StopMapForSceneChange()
    {
        foreach (var wanderer in wanderers) wanderer.ai.Enabled = false;
        mapSimulator.Enabled = false;
        mapInput.Enabled = false;
    }

    protected override void OnStart()
    {
        Game.gameMode = GameMode.Campaign;
        Quests.SetMapManager(this);
        if (!TryOpenCampaign() || !TryApplyActivityResult()) return;

        IsPaused = shouldAutoPlayMap;
        SetMapPlaying(shouldAutoPlayMap);
        MakeSettingsAdjustments();
        mapRegionSelector.Init(this);
    }

    protected override void OnDestroy()
    {
        if (QuestDataManager.Exists && Quests.mapManager == this) Quests.SetMapManager(null);
    }

    private static void Notify(string message) => NotificationManager.Instance.SimpleText(message, NoticeSeconds);

    private static void Popup(string text, Color color, Vector2 position) =>
        PopupManager.Instance.DisplayPopup(text, color, position, PopupSeconds);
}
