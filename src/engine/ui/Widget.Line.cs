namespace Vantrel.Engine.UI;

// Sharing out the length of a row or a column.
public partial class Widget
{
    private readonly List<Widget> line = [];

    // Scratch values of a child while its parent shares out the room.
    private float weight, slot;

    private float Gaps => Gap * Math.Max(0, line.Count - 1);

    private Extent MeasureLine(int axis)
    {
        GatherLine(axis);
        float rigid = Gaps, smallest = Gaps, weights = 0f, perWeight = 0f;
        foreach (var child in line)
        {
            var extent = child.Outer(axis);
            smallest += extent.Least;
            weights += child.weight;
            if (child.weight > 0f) perWeight = Math.Max(perWeight, extent.Wanted / child.weight);
            else rigid += extent.Wanted;
        }
        return new Extent(rigid + perWeight * weights, smallest);
    }

    private void GatherLine(int axis)
    {
        line.Clear();
        bool anyFlex = false;
        foreach (var child in Shown)
        {
            if (!child.IsInFlow) continue;
            line.Add(child);
            anyFlex |= child.Flex > 0f && child.Fixed(axis) is null;
        }
        bool sharing = axis == 0 && !anyFlex && Justify == Align.Start;
        foreach (var child in line) child.weight = child.Fixed(axis) is not null ? 0f : sharing && child.SharesRow ? 1f : child.Flex;
    }

    private void ArrangeLine(int axis, float from, float room)
    {
        room -= Gaps;
        float spare = room;
        foreach (var child in line) spare -= child.slot = child.weight > 0f ? child.Outer(axis).Least : child.Outer(axis).Wanted;
        spare = spare >= 0f ? Grow(axis, spare) : Shrink(axis, -spare, room);

        from += Math.Max(spare, 0f) * Share(Justify);
        foreach (var child in line)
        {
            child.ArrangeWithin(axis, from, child.slot, fill: child.weight > 0f);
            from += child.slot + Gap;
        }
    }

    /// <summary>Shares by weight, again each time a child turns out to be held by a limit. Returns what is left.</summary>
    private float Grow(int axis, float spare)
    {
        float pool = spare, weights = 0f;
        foreach (var child in line)
            if (child.weight > 0f) (pool, weights) = (pool + child.slot, weights + child.weight);

        for (int i = 0; i < line.Count; i++)
        {
            var child = line[i];
            if (child.weight <= 0f) continue;
            float share = pool * child.weight / weights;
            child.slot = Calc.Clamp(share, child.Outer(axis).Least, child.MaxSize[axis] + child.Margin.Along(axis));
            if (child.slot == share) continue;
            // A negative weight marks it as settled.
            (pool, weights, child.weight, i) = (pool - child.slot, weights - child.weight, -child.weight, -1);
        }
        foreach (var child in line) child.weight = Math.Abs(child.weight);
        return weights > 1e-4f ? 0f : pool;
    }

    /// <summary>Takes from those that can give; a row that is still too long is squeezed as a whole.</summary>
    private float Shrink(int axis, float excess, float room)
    {
        float give = 0f;
        foreach (var child in line) give += child.slot - child.Outer(axis).Least;
        float taken = give > 0f ? Math.Min(1f, excess / give) : 0f;
        float squeeze = axis == 0 && excess > give && room > 0f ? room / (room + excess - give) : 1f;
        foreach (var child in line) child.slot = Calc.Lerp(child.slot, child.Outer(axis).Least, taken) * squeeze;
        return 0f;
    }
}
