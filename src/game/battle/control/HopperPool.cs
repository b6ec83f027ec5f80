/*
 * Builds all the fighters of one side up front, switched off, and answers who among them is
 * standing. The two arrays run in parallel, so the AI at an index belongs to the fighter at that
 * index. Both searches go through the array in order, consider just the fighters that pass
 * IsStanding, and give null when there are none.
 */
namespace Vantrel.Game.Battle;

/// <summary>The fixed stock of one side's fighters, each with its AI. They are hidden until someone needs them.</summary>
public sealed class HopperPool
{
    public readonly Hopper[] hoppers;
    public readonly HopperAI[] ais;

    internal HopperPool(Node parent, FightSide side, int size)
    {
        var holder = parent.Add(new Node(side.Layer) { Active = false });
        hoppers = [.. Enumerable.Range(0, size).Select(_ => Hopper.Create(holder, side))];
        ais = [.. hoppers.Select(hopper => hopper.Node.Attach(new HopperAI(hopper)))];
        // Earlier fighters get higher orders: in a pool of 3 these are 3, 2 and 1.
        for (var i = 0; i < size; i++) (hoppers[i].Node.Active, hoppers[i].sortingGroup.SortingOrder) = (false, size - i);
        holder.Active = true;
    }

    public static bool IsStanding(Hopper hopper) => hopper.Node.Active && hopper.Initiated && hopper.IsAlive();

    public Hopper? GetRandomAlive()
    {
        var (chosen, highest) = ((Hopper?)null, -1);
        foreach (var hopper in hoppers)
        {
            // Draws of 4, 7 and 7 choose the second fighter, as a tie keeps the earlier one.
            if (IsStanding(hopper) && Rng.Range(0, 10) is var draw && draw > highest) (chosen, highest) = (hopper, draw);
        }
        return chosen;
    }

    public Hopper? GetClosestAlive(Vector2 position)
    {
        var (closest, least) = ((Hopper?)null, float.PositiveInfinity);
        foreach (var hopper in hoppers)
        {
            float distance = Vector2.DistanceSquared(hopper.Position, position);
            if (IsStanding(hopper) && distance < least) (closest, least) = (hopper, distance);
        }
        return closest;
    }
}
