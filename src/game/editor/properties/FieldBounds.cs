/*
 * Works out where a wall or a spawn point lands after one step. The Change methods write the
 * result into the data and return it, so the caller can use it as a focus. Moving a wall does not
 * move the spawns: PullSpawnsInside has to be called afterwards.
 */
namespace Vantrel.Game.Editor;

/// <summary>Moves a scenery's walls and spawn points a step at a time, keeping the spawns apart and between the walls.</summary>
internal static class FieldBounds
{
    private const float BoundsStep = 0.5f;
    private const float WallGap = Utilities.actionworldMinWallDistance, SpawnGap = Utilities.actionworldMinSpawnDistance;

    /// <summary>The next value on a grid, even from a value that lies off it.</summary>
    public static float Step(float value, int direction, float step) => Placement.SnapToNearestStep(value + direction * step, step);

    /// <summary>
    /// A step of 0.5 from 1.3 gives 1.8 and snaps to 2. The wall then stops at the outer limit or
    /// at WallGap from the right wall.
    /// </summary>
    public static float ChangeMinX(ActionworldData data, int direction) =>
        data.minX = Calc.Clamp(Step(data.minX, direction, BoundsStep), Utilities.actionworldMinWallX, data.maxX - WallGap);

    public static float ChangeMaxX(ActionworldData data, int direction) =>
        data.maxX = Calc.Clamp(Step(data.maxX, direction, BoundsStep), data.minX + WallGap, Utilities.actionworldMaxWallX);

    public static float ChangeP1Spawn(ActionworldData data, int direction) => data.p1Spawn = GetSpawnPosition(data, direction, data.p1Spawn, data.p2Spawn);

    public static float ChangeP2Spawn(ActionworldData data, int direction) => data.p2Spawn = GetSpawnPosition(data, direction, data.p2Spawn, data.p1Spawn);

    public static void PullSpawnsInside(ActionworldData data)
    {
        // The lower spawn leaves room for the higher one. With walls at -5 and 5 and a gap of 1,
        // spawns at 5 and 6 end at 4 and 5. Which player stands on the right is kept.
        var low = Calc.Clamp(MathF.Min(data.p1Spawn, data.p2Spawn), data.minX, data.maxX - SpawnGap);
        var high = Calc.Clamp(MathF.Max(data.p1Spawn, data.p2Spawn), low + SpawnGap, data.maxX);
        (data.p1Spawn, data.p2Spawn) = data.p1Spawn >= data.p2Spawn ? (high, low) : (low, high);
    }

    private static float GetSpawnPosition(ActionworldData data, int direction, float previous, float other)
    {
        var position = Calc.Clamp(Step(previous, direction, BoundsStep), data.minX, data.maxX);
        if (MathF.Abs(position - other) >= SpawnGap) return position;
        // Too close to the other spawn, it stops at the gap on the side it came from; equal
        // positions count as the right side. If a wall leaves no room there, it does not move.
        var stop = previous < other ? other - SpawnGap : other + SpawnGap;
        return stop < data.minX || stop > data.maxX ? previous : stop;
    }
}
