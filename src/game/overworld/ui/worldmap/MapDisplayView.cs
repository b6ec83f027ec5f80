/*
 * Builds the widgets of the map and leaves filling them to MapDisplay: one square button carries
 * the land, the marker layers and the camera frame, and sits in a scroll view.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The picture of the whole valley in a scroll view, with its layers of markers.</summary>
internal sealed class MapDisplayView : View
{
    public const float PictureSize = 750f;

    private const float CameraFrameHeight = 58f;

    public Image Land { get; } = Kit.Image("Land").Covering();
    public Button Picture { get; } = Kit.IconButton("MapPicture", null, PictureSize).Looking(Theme.Invisible).Clipped();
    public Image CameraFrame { get; } = Kit.Image("CameraFrame", "map/markers/camera-frame").High(CameraFrameHeight).At(Anchors.Center);
    public RowList<Image> Settlements { get; }
    public RowList<Image> Parties { get; }
    public RowList<Image> Quests { get; }
    public ScrollView Scroll { get; }

    public MapDisplayView()
    {
        // Children are added from the ground up: land, settlements, parties, quests, then the
        // camera frame.
        Picture.Add(Land);
        Picture.Navigable = false;
        Settlements = MarkerLayer("Settlements");
        Parties = MarkerLayer("Parties");
        Quests = MarkerLayer("Quests");
        Picture.Add(CameraFrame);
        Scroll = Add(new ScrollView("ScrollView", Picture, horizontal: true));
        Flex = 1f;
    }

    /// <summary>
    /// The layer covers the picture and its markers are anchored at the centre, so their positions
    /// are measured from the middle.
    /// </summary>
    private RowList<Image> MarkerLayer(string name) =>
        Picture.Add(Kit.Stack().Named(name).Covering()).Rows(_ => Kit.Image("Marker").At(Anchors.Center));
}
