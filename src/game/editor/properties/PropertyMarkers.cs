/*
 * Marks positions from the scenery data with coloured lines. The constructor makes the five lines
 * once, and Show only moves, resizes and switches them. The wall and spawn lines stay under a
 * common node, but the audience line is put under the node of its area's row, so Hide has to
 * switch off both.
 */
namespace Vantrel.Game.Editor;

/// <summary>The thin lines that mark the walls, the spawn points and the selected audience area in the scenery.</summary>
internal sealed class PropertyMarkers
{
    private const float Thickness = 0.04f, WallHeight = 5f, SpawnHeight = 1.5f;

    private static readonly Color WallColor = new(1f, 0.3f, 0.3f), AudienceColor = new(0.5f, 1f, 0.5f);
    private static readonly Color P1Color = new(0.3f, 0.6f, 1f), P2Color = new(1f, 0.8f, 0.3f);

    private readonly Actionworld actionworld;
    private readonly Node markersTr;
    private readonly SpriteRenderer minXMarker, maxXMarker, p1SpawnMarker, p2SpawnMarker, audienceMarker;

    public PropertyMarkers(Actionworld actionworld)
    {
        this.actionworld = actionworld;
        markersTr = actionworld.Node.Add("Actionworld-Property-Markers");
        (minXMarker, maxXMarker) = (AddMarker(WallColor), AddMarker(WallColor));
        (p1SpawnMarker, p2SpawnMarker, audienceMarker) = (AddMarker(P1Color), AddMarker(P2Color), AddMarker(AudienceColor));
        // Nothing is marked until the first Show.
        Hide();
    }

    public void Show(ActionworldData data, ActionworldAudienceArea? area)
    {
        markersTr.Active = true;
        Stand(minXMarker, new Vector2(data.minX, 0f), new Vector2(Thickness, WallHeight));
        Stand(maxXMarker, new Vector2(data.maxX, 0f), new Vector2(Thickness, WallHeight));
        Stand(p1SpawnMarker, new Vector2(data.p1Spawn, 0f), new Vector2(Thickness, SpawnHeight));
        Stand(p2SpawnMarker, new Vector2(data.p2Spawn, 0f), new Vector2(Thickness, SpawnHeight));

        // Set on each call, since the line may still be on from an area that has since been
        // removed.
        audienceMarker.Node.Active = area is not null;
        if (area is null) return;
        // Under the row's node the line shares the row's coordinates, so the area's own x and y
        // can be used as they are. It goes there again on every call because the area may have
        // changed rows.
        actionworld.audienceRowTrs[(int)area.row].Add(audienceMarker.Node);
        actionworld.AdjustSpriteRendererToRow(audienceMarker, area.row, -1);
        // An area from 1 to 3 is centred at 2 and 2 wide. One without width still gets the line's
        // thickness, so that it can be seen.
        Stand(audienceMarker, new Vector2((area.minX + area.maxX) / 2f, area.y), new Vector2(MathF.Max(area.maxX - area.minX, Thickness), Thickness));
    }

    /// <summary>
    /// The audience line is named on its own because switching off the common node does not reach
    /// it once it hangs under a row.
    /// </summary>
    public void Hide() => markersTr.Active = audienceMarker.Node.Active = false;

    /// <summary>
    /// The position is the middle of a line, so it is raised by half its height to stand on its
    /// foot: a wall of height 5 at 0 is centred at 2.5.
    /// </summary>
    private static void Stand(SpriteRenderer marker, Vector2 foot, Vector2 size) =>
        (marker.Node.LocalPosition, marker.Node.LocalScale) = (foot + new Vector2(0f, size.Y / 2f), size);

    private SpriteRenderer AddMarker(Color color) => EditorKit.AddLine(markersTr, "Marker", color);
}
