namespace Vantrel.Game.Overworld;

/// <summary>The map's camera: it follows the player's party, glides when dragged, and stays within the map.</summary>
public sealed class MapCamera(Camera cam, CameraPostProcess postProcess) : Component
{
    // Half heights of the view, in map units.
    private const float CloseSize = 4f;
    private const float FarSize = 47.9f;

    private const float FollowSpeed = 5f;
    private const float PanSpeed = 12f;
    private const float PanAcceleration = 16f;
    private const float PanDeceleration = 8f;
    private const float PanDeadZone = 0.1f;

    public readonly Camera cam = cam;
    public readonly CameraPostProcess postProcess = postProcess;
    public bool follow;
    public bool zoomedOut;

    private Wanderer? wandererToFollow;
    private bool panning;
    private Vector2 panDirection;
    private Vector2 panTargetDirection;

    /// <summary>Where the close view stood as the chart opened, to go back to.</summary>
    private Vector2 closeCenter;

    /// <summary>Following was switched on or off.</summary>
    public event Action<bool>? becameCentered;

    public Node Tr => Node;

    public void Init() => postProcess.Init();

    /// <summary>A view wider than the map keeps its left edge on the map's.</summary>
    public void SetPosition(Vector2 position)
    {
        var extents = new Vector2(cam.Size * Screen.Aspect, cam.Size);
        var (min, max) = (Valley.Min + extents, Valley.Max - extents);
        Node.Position = Vector2.Max(Vector2.Min(position, max), min);
    }

    public void UpdatePanning(Vector2 direction)
    {
        if (!panning) SetCameraFollow(false);
        panning = true;
        panTargetDirection = direction.Length() < PanDeadZone ? Vector2.Zero : direction;
    }

    public void StopPanning() => (panning, panTargetDirection) = (false, Vector2.Zero);

    public void SetCameraFollow(bool follow)
    {
        this.follow = follow;
        if (follow) panDirection = Vector2.Zero;
        becameCentered?.Invoke(follow);
    }

    public void SetWandererToFollow(Wanderer wanderer) => wandererToFollow = wanderer;

    public void InstantCenterOnFollowTarget()
    {
        if (follow && wandererToFollow is not null) SetPosition(wandererToFollow.Position);
    }

    /// <summary>The close view; coming back from the chart, it stands where it was left.</summary>
    public void ZoomIn()
    {
        var fromChart = zoomedOut;
        (cam.Size, zoomedOut) = (CloseSize, false);
        if (fromChart) SetPosition(closeCenter);
    }

    public void ZoomOut()
    {
        if (!zoomedOut) closeCenter = Node.Position;
        (cam.Size, zoomedOut) = (FarSize, true);
        SetPosition(FarCenter);
    }

    // The chart hangs from its top edge, so that the names along it come out from under the bar across the top of the
    // screen; the strip that is cut off at the foot holds none.
    private static Vector2 FarCenter => new(0f, Valley.Max.Y - FarSize);

    // Placing the camera every frame also keeps it in bounds when the window is resized.
    protected override void OnLateUpdate() => SetPosition(zoomedOut ? FarCenter : follow ? Follow() : Pan());

    private Vector2 Follow()
    {
        // Scaled time keeps up with a fast map; real time keeps following on a paused one.
        var delta = Time.Scale > 0.5f ? Time.Delta : Time.UnscaledDelta;
        return Calc.Lerp(Node.Position, wandererToFollow?.Position ?? Node.Position, delta * FollowSpeed);
    }

    private Vector2 Pan()
    {
        panDirection = Calc.Lerp(panDirection, panTargetDirection, Time.UnscaledDelta * (panning ? PanAcceleration : PanDeceleration));
        return Node.Position + panDirection * Calc.Clamp01(PanSpeed * Time.UnscaledDelta);
    }
}
