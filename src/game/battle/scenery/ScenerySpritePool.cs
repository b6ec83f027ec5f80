/*
 * Keeps every slot it has made in one list, and the idle ones also on a stack. An idle slot is
 * inactive and sits on the shelf; Take pops and activates one, and Free wipes it and puts it back.
 */
namespace Vantrel.Game.Battle;

/// <summary>The sprites that a scenery is laid out with, made once and lent again and again.</summary>
internal sealed class ScenerySpritePool
{
    private readonly Node shelf;
    private readonly List<ScenerySprite> slots = [];
    private readonly Stack<ScenerySprite> free = [];

    public ScenerySpritePool(Node shelf, int size)
    {
        this.shelf = shelf;
        shelf.Active = false;
        while (slots.Count < size) Grow();
    }

    public IEnumerable<ScenerySprite> Taken => slots.Where(slot => slot.Active);

    /// <summary>
    /// Compares by reference, so a copy of an entry with equal values is not found.
    /// </summary>
    public ScenerySprite? Find(ActionworldRowFieldData entry) => slots.Find(slot => slot.Entry == entry);

    /// <summary>
    /// The slot is still on the inactive shelf when handed out. The caller has to move it to
    /// another node, or it stays hidden and Free ignores it.
    /// </summary>
    public ScenerySprite Take()
    {
        if (free.Count == 0)
        {
            Grow();
            Log.Warning($"Actionworld sprite pool grown to {slots.Count} sprites");
        }
        var slot = free.Pop();
        slot.Active = true;
        return slot;
    }

    public void Free(ScenerySprite slot)
    {
        // A slot already on the shelf is left alone; pushing it twice would lend it to two
        // borrowers.
        if (slot.Parent == shelf) return;
        var renderer = slot.Renderer;
        (renderer.Sprite, renderer.FlipX, renderer.Color, renderer.Material) = (null, false, Color.White, Material.Default);
        (slot.Entry, slot.Active, slot.LocalPosition) = (null, false, Vector2.Zero);
        free.Push(shelf.Add(slot));
    }

    private void Grow()
    {
        slots.Add(shelf.Add(new ScenerySprite(slots.Count)));
        free.Push(slots[^1]);
    }
}
