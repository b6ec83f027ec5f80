namespace Vantrel.Engine.Paths;

/// <summary>Walks its node at constant speed over the scene's <see cref="PathMap"/> to a destination that may move.</summary>
public sealed class PathFollower : Component
{
    private readonly List<Vector2> path = [];
    private int nextCorner;
    private float timeToRepath;
    private Outcome unreported;

    // The ground never changes, so a path holds for as long as neither end has been moved from outside.
    private Vector2? plannedGoal;
    private Vector2 expectedPosition;

    /// <summary>Raised once for each search or flight, at the end of its path, also when it began there.</summary>
    public event Action? destinationReached;

    /// <summary>Raised on the frame after a search that found no way.</summary>
    public event Action? pathFailed;

    private enum Outcome { None, Arrival, Failure }

    public Node? Destination { get; set; }
    public float MaxSpeed { get; set; } = 1f;

    /// <summary>How far short of the end of its path the follower stops.</summary>
    public float StoppingDistance { get; set; }

    public bool AutoRepath { get; set; } = true;
    public float RepathInterval { get; set; } = 1f;
    public Vector2 Velocity { get; private set; }

    public void SearchPath()
    {
        timeToRepath = RepathInterval;
        if (Destination == null) return;

        var goal = Destination.Position;
        if (goal != plannedGoal || Node.Position != expectedPosition)
        {
            PathMap.Instance.Finder.Find(Node.Position, goal, path);
            StartPath(goal);
        }
        unreported = path.Count > 0 ? Outcome.Arrival : Outcome.Failure;
    }

    /// <summary>Takes a path that leads away from a point, in any direction when standing on it, and returns its end.</summary>
    public Vector2 FleeFrom(Vector2 threat, float length)
    {
        const float SamePlace = 0.01f;
        if (Vector2.Distance(threat, Node.Position) < SamePlace) threat += Rng.OnUnitCircle;

        PathMap.Instance.Finder.FindAwayFrom(Node.Position, threat, length, path);
        StartPath(path[^1]);
        unreported = Outcome.Arrival;
        return path[^1];
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0f) return;

        timeToRepath -= Time.Delta;
        if (AutoRepath && timeToRepath <= 0f) SearchPath();

        if (unreported == Outcome.Failure) Report(pathFailed);
        else if (Walk(MaxSpeed * Time.Delta) && unreported == Outcome.Arrival) Report(destinationReached);
    }

    protected override void OnDisable() => Velocity = Vector2.Zero;

    private void StartPath(Vector2 goal)
    {
        nextCorner = 0;
        plannedGoal = goal;
        expectedPosition = Node.Position;
    }

    // Returns whether the end of the path has been reached.
    private bool Walk(float distance)
    {
        Vector2 start = Node.Position, position = start;
        while (nextCorner < path.Count)
        {
            var way = path[nextCorner] - position;
            var length = way.Length();
            var left = nextCorner == path.Count - 1 ? length - StoppingDistance : length;
            if (left > 0f) position += way * (Math.Min(left, distance) / length);
            if (left > distance) break;
            distance -= left;
            nextCorner++;
        }

        Velocity = (position - start) / Time.Delta;
        if (start != expectedPosition) plannedGoal = null;
        Node.Position = position;
        expectedPosition = Node.Position;
        return nextCorner == path.Count;
    }

    private void Report(Action? listeners)
    {
        unreported = Outcome.None;
        listeners?.Invoke();
    }
}
