/*
 * Builds the camera's chain of nodes and drives it each frame. Shaking acts on the parent,
 * movement on the rig and swaying on the camera's own node, so the three add up without
 * overwriting one another. Create makes the chain; Init has to follow before the parallax rows can
 * shift, since it hands them the camera.
 */
namespace Vantrel.Game.Battle;

/// <summary>The side-view camera. It moves along x within the scenery's walls, zooms, sways as if hand-held, and shakes.</summary>
public sealed partial class ActionCamera : Component
{
    private const float HandheldShakeAmount = 0.25f;
    private const float HandheldShakeSpeed = 0.1f;

    /// <summary>The rig that moves along x. Its parent shakes, and its child sways.</summary>
    public readonly Node tr;
    public readonly Camera cam;
    public readonly CameraPostProcess postProcess;
    public ActionCameraState state;

    /// <summary>The look-ahead when following transforms, and the rig's height.</summary>
    public Vector2 offset = new(0f, 1.1f);

    private readonly ParallaxEnvironment parallaxEnvironment;
    private float handheldOffsetLoopTimer;
    private bool screenShaking;

    private ActionCamera(Node rig, ParallaxEnvironment parallax)
    {
        (tr, parallaxEnvironment) = (rig, parallax);
        cam = rig.Add("Camera", new Camera());
        postProcess = cam.Node.Attach(new CameraPostProcess(cam));
        // The size comes before the placement, because PlaceRig works out the rig's height from
        // it.
        SetOrthSize(BaseZoomedOutOrthSize);
        PlaceRig(0f);
    }

    public static ActionCamera Create(Node parent, Actionworld actionworld)
    {
        var rig = parent.Add("Camera-Shake").Add(nameof(ActionCamera));
        return rig.Attach(new ActionCamera(rig, actionworld.parallaxEnvironment));
    }

    public void Init()
    {
        postProcess.Init();
        parallaxEnvironment.AssignCameraTransform(cam);
        cam.Background = parallaxEnvironment.backgroundColor;
        UpdateZoomMultiplier();
    }

    /// <summary>Ignored while a shake is running.</summary>
    public void ScreenShake(float duration, float strength)
    {
        if (screenShaking) return;
        screenShaking = true;
        tr.Parent!.ShakePosition(strength, duration).OnComplete(() => screenShaking = false);
    }

    protected override void OnEnable() => Screen.Resized += FitToScreen;

    protected override void OnDisable() => Screen.Resized -= FitToScreen;

    protected override void OnLateUpdate()
    {
        // The order matters: movement reads the new camera size for its height, and the parallax
        // rows read the camera's final x, sway included.
        StepZoom();
        StepMovement();
        Sway();
        parallaxEnvironment.HandleParallax();
    }

    private void Sway()
    {
        handheldOffsetLoopTimer += Time.Delta * HandheldShakeSpeed;
        // At 0.1 per second, one loop through the noise lasts ten seconds of game time.
        if (handheldOffsetLoopTimer > 1f) handheldOffsetLoopTimer = 0f;
        var noise = new Vector2(Noise.Sample(handheldOffsetLoopTimer, 0f), Noise.Sample(0f, handheldOffsetLoopTimer));
        // Subtracting a half lets the sway go both ways: a sample of 0.75 shifts the camera by
        // 0.0625, and one of 0.25 by as much the other way.
        cam.Node.LocalPosition = (noise - new Vector2(0.5f)) * HandheldShakeAmount;
    }
}
