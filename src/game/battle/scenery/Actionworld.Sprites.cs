/*
 * Fills the rows of the scenery and its audience with pooled sprites. UpdateRow and UpdateAudience
 * first return their old sprites to the pool and then spawn new ones from the data, each in
 * containers of its own, so one can be redrawn without the other. Sprites placed from a data entry
 * remember it, which lets the entry be found again and refreshed in place.
 */
namespace Vantrel.Game.Battle;

public sealed partial class Actionworld
{
    public void UpdateRow(RowDepth row)
    {
        FreeRow(row);
        foreach (var entry in data.GetRow(row).terrains) Place(entry, row, groundRowTrs[(int)row]);
        foreach (var entry in data.GetRow(row).objects) Place(entry, row, objectRowTrs[(int)row]);
    }

    /// <summary>
    /// The crowd is drawn by chance, so each call gives a different one.
    /// </summary>
    public void UpdateAudience()
    {
        FreeAudience();
        foreach (var area in data.audience ?? [])
        {
            var crowd = Store.GetAudienceGroupFromCulture(area.culture);
            for (var slot = 0; slot < area.CountSlots(); slot++)
            {
                // A slot that fails the roll stays empty, and the others keep their places, so low
                // density leaves gaps instead of a shorter row.
                if (!Rng.Chance(data.audienceDensity)) continue;
                var position = new Vector2(area.minX + slot * ActionworldAudienceArea.SlotSpacing, area.y);
                SpawnSprite(crowd.GetRandomSprite(area.row, area.standing), audienceRowTrs[(int)area.row], position, area.row, 0);
            }
        }
    }

    /// <summary>
    /// Null and nodes that are not scenery sprites are ignored.
    /// </summary>
    public void DespawnSprite(Node? transform)
    {
        if (transform is ScenerySprite slot) pool.Free(slot);
    }

    /// <summary>Shows a change of the entry's flip or order.</summary>
    public void RefreshEntrySprite(ActionworldRowFieldData entry)
    {
        // An entry may have no sprite, for instance when Place did not find its picture.
        if (pool.Find(entry) is not { } slot) return;
        slot.Renderer.FlipX = entry.flipX;
        AdjustSpriteRendererToRow(slot.Renderer, slot.Row, entry.order);
    }

    public Node? GetTransformOfEntry(ActionworldRowFieldData? entry) => entry is null ? null : pool.Find(entry);

    public SpriteRenderer? GetSpriteRendererOfSpriteFromTransform(Node? transform) => (transform as ScenerySprite)?.Renderer;

    /// <summary>
    /// An entry whose sprite is unknown is logged and skipped, so the rest of the row still
    /// appears.
    /// </summary>
    private void Place(ActionworldRowFieldData entry, RowDepth row, Node container)
    {
        if (!Store.TryGetSprite(entry.group, row, entry.sprite, out var sprite))
        {
            Log.Warning($"Actionworld '{data.id}': sprite '{entry.sprite}' of group '{entry.group}' not found in row {row}");
            return;
        }
        // Only sprites from entries are tied to one here; spectators are spawned without this
        // step.
        var slot = SpawnSprite(sprite, container, new Vector2(entry.x, entry.y), row, entry.order);
        (slot.Entry, slot.Renderer.FlipX) = (entry, entry.flipX);
    }

    private ScenerySprite SpawnSprite(Sprite? sprite, Node container, Vector2 position, RowDepth row, int order)
    {
        var slot = container.Add(pool.Take());
        (slot.LocalPosition, slot.Row, slot.Renderer.Sprite) = (position, row, sprite);
        // Needs the row set above, since the fog blend depends on it.
        ApplyFog(slot);
        AdjustSpriteRendererToRow(slot.Renderer, row, order);
        return slot;
    }

    private void FreeRow(RowDepth row)
    {
        FreeAllIn(groundRowTrs[(int)row]);
        FreeAllIn(objectRowTrs[(int)row]);
    }

    private void FreeAudience()
    {
        foreach (var container in audienceRowTrs) FreeAllIn(container);
    }

    private void FreeAllIn(Node container)
    {
        // Runs from the last child down, so that a child leaving the container when freed does not
        // shift those still to come.
        for (var i = container.Children.Count - 1; i >= 0; i--) DespawnSprite(container.Children[i]);
    }
}
