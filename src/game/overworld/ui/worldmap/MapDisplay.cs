/*
 * Draws markers for discovered settlements, some parties and the quest target over a picture of
 * the valley. Init must run before Refresh, since it sets the scale that turns map positions into
 * picture positions and clicks back again. Refresh rebuilds the marker layers and centres the
 * view. Between refreshes OnUpdate moves only the camera frame, so party markers stand still.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The world map: what the player knows of the valley. A click on it sends the camera there.</summary>
public sealed class MapDisplay : Component
{
    private const float LargeSettlementSize = 30f;
    private const float SmallSettlementSize = 21f;
    private const float PartySize = 22f;
    private const float PlayerSize = 32f;
    private const float QuestSize = 32f;

    private readonly MapDisplayView view;
    private readonly MapManager mapManager;

    /// <summary>Picture units to a map unit.</summary>
    private Vector2 scale = Vector2.One;

    private MapDisplay(MapDisplayView view, MapManager mapManager)
    {
        (this.view, this.mapManager) = (view, mapManager);
        view.Picture.Clicked += MapButtonClicked;
    }

    public static MapDisplay Create(MapManager mapManager)
    {
        var view = new MapDisplayView();
        return view.Attach(new MapDisplay(view, mapManager));
    }

    public void Init()
    {
        // A picture of 750 units for a map 300 wide gives a scale of 2.5; each axis has its own.
        scale = new Vector2(MapDisplayView.PictureSize) / (mapManager.mapSizeMax - mapManager.mapSizeMin);
        view.Land.Sprite = mapManager.valley.WorldMapSprite;
    }

    public void Refresh()
    {
        UpdateLocations();
        UpdateWanderers();
        UpdateQuestMarkers();
        // The frame has to be placed before the scroll view is centred on it.
        FrameCamera();
        view.Scroll.CenterOn(view.CameraFrame);
    }

    public void UpdateQuestMarkers()
    {
        view.Quests.Clear();
        if (mapManager.questMarker.Target is { } target) Mark(view.Quests, "quest", QuestSize, Color.White, target.GetCenter());
    }

    protected override void OnUpdate() => FrameCamera();

    private void UpdateLocations()
    {
        view.Settlements.Clear();
        foreach (var location in mapManager.locations.Where(location => location.data.discovered))
        {
            var isLarge = location.type is LocationType.City or LocationType.Town or LocationType.Metropolis;
            var (art, size) = isLarge ? ("settlement-large", LargeSettlementSize) : ("settlement-small", SmallSettlementSize);
            Mark(view.Settlements, art, size, location.factionColor, location.Tr.Position);
        }
    }

    private void UpdateWanderers()
    {
        view.Parties.Clear();
        // The layer is already cleared, so without an active player no party is shown.
        if (mapManager.ActivePlayerWanderer is not { } player) return;

        foreach (var party in mapManager.wanderers)
        {
            // Other parties must be on the map, identified and of the player's faction. The player
            // is skipped here and marked last, with a larger marker.
            if (party != player && party is { isOnMap: true, IsIdentified: true } && party.data.factionId == player.data.factionId)
                Mark(view.Parties, "party", PartySize, Utilities.respectfulColor, party.Position);
        }
        Mark(view.Parties, "party", PlayerSize, Utilities.playerColor, player.Position);
    }

    private void Mark(RowList<Image> layer, string art, float size, Color color, Vector2 position)
    {
        var marker = layer.Next().Sized(size).Tinted(color);
        marker.Sprite = Sprites.Get("map/markers/" + art);
        // Markers are anchored at the picture's centre, so the map's origin falls there and no
        // offset is taken.
        marker.AnchoredPosition = position * scale;
    }

    private void FrameCamera()
    {
        // The frame keeps the screen's proportions: 58 high on a 1920 by 1080 screen is about 103
        // wide.
        view.CameraFrame.Width = view.CameraFrame.Height * Screen.Width / Screen.Height;
        view.CameraFrame.AnchoredPosition = mapManager.mapCamera.Node.Position * scale;
    }

    private void MapButtonClicked()
    {
        SoundManager.Instance.UI(UISound.Click);
        // This reverses the scaling in Mark: a local 250 at a scale of 2.5 is map position 100.
        mapManager.mapCamera.SetPosition(view.Picture.ScreenToLocal(Mouse.Position) / scale);
        // Following is switched off so that the camera stays where the click sent it.
        mapManager.mapCamera.SetCameraFollow(false);
    }
}
