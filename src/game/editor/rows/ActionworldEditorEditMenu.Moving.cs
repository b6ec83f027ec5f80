/*
 * Moves the selected sprite by dragging, by single steps or to the ground below the camera. A drag
 * runs from GrabSelectedSprite through DragSelectedSprite to ReleaseSelectedSprite and touches
 * only the renderer until the release. All ways end in SelectedSpritePositionChanged, which copies
 * the position into the placed entry and reports it. Positions are in the coordinates of the row's
 * container, while the pointer is first found in world coordinates.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorEditMenu
{
    /// <summary>
    /// From the pointer to the sprite's position, in row coordinates. Set by the grab and added on
    /// each drag, so the sprite does not jump to the pointer.
    /// </summary>
    private Vector2 dragOffset;

    // Moves of one sprite share a change key, and so an undo step, until another sprite is moved.
    private ActionworldRowFieldData? lastMovedEntry;
    /// <summary>
    /// Goes up whenever a different sprite is moved, so moving A, B and A again gives 1, 2 and 3,
    /// and the second run on A gets a key of its own.
    /// </summary>
    private int movedEntryNumber;

    private ActionworldEditorSettings Settings => editorMenu.Settings;

    /// <summary>Whether a press lies on the selected sprite. If so, a drag keeps that spot of it under the pointer.</summary>
    public bool GrabSelectedSprite(Vector2 position)
    {
        // The hit test also fails when nothing is selected, so the renderer can be used below
        // without a check.
        if (!IsOnSprite(selectedSpriteSr, editorMenu.GetPointerWorldPosition(position))) return false;
        dragOffset = selectedSpriteSr!.Node.LocalPosition - GetPointerLocalPosition(position);
        return true;
    }

    public void DragSelectedSprite(Vector2 position)
    {
        if (selectedSpriteSr is not { Sprite: { } sprite } renderer) return;
        var wanted = GetPointerLocalPosition(position) + dragOffset;
        var stepped = new Vector2(Placement.SnapToNearestStep(wanted.X), Placement.SnapToNearestStep(wanted.Y));
        // Edges are sought from the stepped position. The result counts only on an axis whose
        // snapping is on; the other axis keeps the step.
        var snapped = Placement.SnapToSpriteEdges(stepped, Placement.GetSpriteExtents(sprite, renderer.FlipX), [.. NeighbourRects()]);
        renderer.Node.LocalPosition = new Vector2(Settings.snappingX ? snapped.X : stepped.X, Settings.snappingY ? snapped.Y : stepped.Y);
        ShowPosition(renderer.Node.LocalPosition);
    }

    public void ReleaseSelectedSprite()
    {
        // The drag has left the entry at its old position; this is where it takes on the new one.
        if (selectedSpriteSr is not null) SelectedSpritePositionChanged();
    }

    private Vector2 GetPointerLocalPosition(Vector2 position) => RowContainer.ToLocal(editorMenu.GetPointerWorldPosition(position));

    private IEnumerable<Rect> NeighbourRects()
    {
        foreach (var entry in Placed)
        {
            // The dragged sprite is left out, or it would snap to the place still stored in its
            // entry. So are entries whose sprite cannot be found. While adding, no entry is
            // selected and all the others count.
            if (entry == SelectedEntry || !Store.TryGetSprite(entry.group, rowSelected, entry.sprite, out var sprite)) continue;
            var extents = Placement.GetSpriteExtents(sprite, entry.flipX);
            // The extents are relative to the sprite's position: a left edge at -1 on an entry at
            // x 4 lies at 3 in the row.
            yield return extents with { X = extents.X + entry.x, Y = extents.Y + entry.y };
        }
    }

    private void MoveSpriteLeftRight(int direction) => MoveSprite(direction, 0);

    private void MoveSpriteUpDown(int direction) => MoveSprite(0, direction);

    private void MoveSprite(int dx, int dy)
    {
        if (selectedSpriteSr is not null) MoveSpriteTo(selectedSpriteSr.Node.LocalPosition + new Vector2(dx, dy) * Placement.StepSize);
    }

    /// <summary>
    /// Sets the height to 0 as well, not only the x.
    /// </summary>
    private void CenterSprite() => MoveSpriteTo(GroundBelowCamera);

    private void MoveSpriteTo(Vector2 position)
    {
        if (selectedSpriteSr is null) return;
        selectedSpriteSr.Node.LocalPosition = position;
        SelectedSpritePositionChanged();
    }

    /// <summary>A placed sprite keeps the place it was moved to; the placeholder only shows it.</summary>
    private void SelectedSpritePositionChanged()
    {
        var position = selectedSpriteSr!.Node.LocalPosition;
        ShowPosition(position);
        // Nothing is written or reported for the placeholder; its position is read when it is
        // confirmed.
        if (SelectedEntry is not { } entry) return;

        (entry.x, entry.y) = (position.X, position.Y);
        // The number must be set before the report, whose key is made from it.
        if (entry != lastMovedEntry) (lastMovedEntry, movedEntryNumber) = (entry, movedEntryNumber + 1);
        editorMenu.DataChanged($"move{movedEntryNumber}");
    }

    /// <summary>
    /// The assignment in brackets flips the setting and yields its new value, which picks the
    /// notice.
    /// </summary>
    private void ToggleSnappingX() => SnappingChanged((Settings.snappingX = !Settings.snappingX)
        ? "X snapping on, dragged sprites snap to the left and right edges of other sprites"
        : "X snapping off");

    private void ToggleSnappingY() => SnappingChanged((Settings.snappingY = !Settings.snappingY)
        ? "Y snapping on, dragged sprites snap to the top and bottom edges of other sprites"
        : "Y snapping off");

    private void SnappingChanged(string notice)
    {
        Settings.SaveSettings();
        UpdateSwitches();
        EditorFeedback.ClickAndSay(notice);
    }
}
