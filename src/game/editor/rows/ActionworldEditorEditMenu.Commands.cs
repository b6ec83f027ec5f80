/*
 * Carries out the commands on the selected sprite and on the whole row. Those that add or clear
 * entries change the list in the row's data and end in RowChanged, which updates the row in the
 * scenery and reports the change. Flipping and reordering refresh only the sprites concerned, and
 * deleting despawns just the one. Because clearing the selection also clears the index and
 * SelectedEntry, a command reads what it needs from them first.
 */
namespace Vantrel.Game.Editor;

// The commands on the selected sprite are on a panel that shows only while there is one.
public sealed partial class ActionworldEditorEditMenu
{
    private const float DeletedObjectsSeconds = 3f;

    private void ConfirmSprite()
    {
        // A placed sprite already has its entry, so confirming it only leads back to the list.
        if (!IsPlaceholderSelected)
        {
            UpdateSelectionArea();
            return;
        }

        var offer = availableSprites[selectedSpriteIndex];
        // The placeholder's place and flip are read before AddEntries clears the selection and
        // hides it.
        AddEntries([offer.PlaceAt(placeholderSr.Node.LocalPosition, placeholderSr.FlipX, Placement.GetNextOrder(Placed))]);
        EditorFeedback.Say($"{offer.name} added");
    }

    private void FillRow()
    {
        // Taken before AddEntries clears the selection. One order is shared by all the tiles.
        var (offer, start, order) = (availableSprites[selectedSpriteIndex], placeholderSr.Node.LocalPosition, Placement.GetNextOrder(Placed));
        // The row is tiled by the sprite's width, over a length equal to the distance between the
        // walls.
        var tiles = Placement.TileRow(start.X, offer.sprite.Bounds.Width, editorMenu.Data.maxX - editorMenu.Data.minX)
            .Select(x => offer.PlaceAt(start with { X = x }, placeholderSr.FlipX, order)).ToList();
        AddEntries(tiles);
        EditorFeedback.ClickAndSay($"{offer.name} filled across {rowSelected} ({tiles.Count} tiles)");
    }

    private void DuplicateSprite()
    {
        if (SelectedEntry is not { } entry) return;
        // The copy goes one sprite width to the right, snapped to the step, so that it does not
        // cover the first.
        var x = Placement.SnapToNearestStep(entry.x + selectedSpriteSr!.Sprite!.Bounds.Width);
        AddEntries([new ActionworldRowFieldData(entry.group, entry.sprite, x, entry.y, entry.flipX, Placement.GetNextOrder(Placed))]);
        // Has to come before the selection, which looks up the button at the new entry's index.
        UpdateSelectionArea();
        SelectPlacedSprite(Placed.Count - 1, moveCamera: true);
        EditorFeedback.ClickAndSay($"{GetSpriteDisplayName(entry)} duplicated");
    }

    private void DeleteSprite()
    {
        // Read first, because ClearSelection sets the index to -1 and SelectedEntry would then be
        // null. For a placeholder there is no entry, and clearing is all that happens.
        var entry = SelectedEntry;
        ClearSelection();
        if (entry is null) return;

        Placed.Remove(entry);
        actionworld.DespawnSprite(actionworld.GetTransformOfEntry(entry));
        editorMenu.DataChanged();
        EditorFeedback.Say($"{GetSpriteDisplayName(entry)} deleted");
        UpdateSelectionArea();
    }

    private void FlipSprite()
    {
        EditorFeedback.Click();
        // The placeholder is not part of the data, so only its renderer flips and nothing is
        // reported.
        if (IsPlaceholderSelected) placeholderSr.FlipX = !placeholderSr.FlipX;
        if (SelectedEntry is not { } entry) return;

        entry.flipX = !entry.flipX;
        actionworld.RefreshEntrySprite(entry);
        editorMenu.DataChanged();
    }

    private void BringSpriteForward() => ChangeSpriteOrder(1);

    private void SendSpriteBackward() => ChangeSpriteOrder(-1);

    private void ChangeSpriteOrder(int direction)
    {
        if (SelectedEntry is not { } entry) return;
        // The sort is stable, so sprites with equal orders, such as the tiles of a filled row,
        // keep the order they have in the list.
        var ranking = Placed.OrderBy(placed => placed.order).ToList();
        var rank = ranking.IndexOf(entry) + direction;
        if (rank < 0 || rank >= ranking.Count)
        {
            EditorFeedback.ClickAndSay(direction > 0 ? "Already in front" : "Already at the back");
            return;
        }

        // The rank is where the entry shall end up, so it holds for the list without the entry: A
        // moved forward in A, B, C has rank 1, and B, C becomes B, A, C.
        ranking.Remove(entry);
        ranking.Insert(rank, entry);
        // Orders are numbered anew from 0, which removes ties and gaps. With A, B, C at 2, 5, 5,
        // sending C back gives A 0, C 1 and B 2. Without this, a swap between equal orders would
        // change nothing.
        foreach (var (order, ranked) in ranking.Index())
        {
            ranked.order = order;
            actionworld.RefreshEntrySprite(ranked);
        }
        editorMenu.DataChanged();
        EditorFeedback.ClickAndSay($"Order: {rank + 1} of {ranking.Count}");
    }

    /// <summary>
    /// The notice is put together before the call, so it holds the count from before the list is
    /// cleared.
    /// </summary>
    private void DeleteObjectsInRow() => ClearEntries(RowSelectedData.objects, "No objects exist in this row",
        $"{RowSelectedData.objects.Count} object(s) deleted in {rowSelected}", DeletedObjectsSeconds);

    private void DeleteTerrainInRow() => ClearEntries(RowSelectedData.terrains, "No terrain exists in this row",
        $"{RowSelectedData.terrains.Count} terrain(s) deleted in {rowSelected}", 1f);

    /// <summary>
    /// The list passed in is the row's own, and it is emptied in place.
    /// </summary>
    private void ClearEntries(List<ActionworldRowFieldData> entries, string refusal, string deleted, float seconds)
    {
        EditorFeedback.Click();
        if (entries.Count == 0)
        {
            EditorFeedback.Say(refusal);
            return;
        }

        EditorFeedback.Say(deleted, seconds);
        entries.Clear();
        // While adding, the choices come from the available sprites and not from the placed ones,
        // so they need no update.
        if (!adding) UpdateSelectionArea();
        RowChanged();
    }

    private void AddEntries(List<ActionworldRowFieldData> entries)
    {
        // Done first, while the selected index and renderer still match the list and the highlight
        // can be taken off the right button.
        ClearSelection();
        Placed.AddRange(entries);
        RowChanged();
    }

    private void RowChanged()
    {
        actionworld.UpdateRow(rowSelected);
        editorMenu.DataChanged();
    }
}
