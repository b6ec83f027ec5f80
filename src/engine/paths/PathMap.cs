namespace Vantrel.Engine.Paths;

/// <summary>The walkable ground of the current scene, shared by every <see cref="PathFollower"/> in it.</summary>
public sealed class PathMap(WalkGrid grid) : Singleton<PathMap>
{
    public WalkGrid Grid { get; } = grid;
    public PathFinder Finder { get; } = new(grid);
}
