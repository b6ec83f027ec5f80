namespace Vantrel.Game.Battle;

public sealed partial class ActionCamera
{
    public const float BaseZoomedOutOrthSize = 2.4f;

    private const float BaseZoomedInOrthSize = 1.8f;
    private const float MinZoomMultiplier = 0.9f;
    private const float MaxZoomMultiplier = 1.1f;
    private const float ViewBeyondWall = 1f;

    private float zoomedInOrthSize = BaseZoomedInOrthSize;
    private float zoomedOutOrthSize = BaseZoomedOutOrthSize;
    private float orthSize = BaseZoomedOutOrthSize;
    private bool zooming;

    // 0 is zoomed out and 1 zoomed in.
    private float currentZoom, startZoom, endZoom;
    private float zoomTimer, zoomSpeed;
    private float previewAspect;

    /// <summary>The limits of the rig's x.</summary>
    public float MinX { get; private set; }
    public float MaxX { get; private set; }

    /// <summary>The scenery's walls.</summary>
    public float AWMinX { get; private set; }
    public float AWMaxX { get; private set; }

    public float LimitHalfWidth { get; private set; }
    public float TargetOrthSize { get; private set; } = BaseZoomedOutOrthSize;
    public float MaxZoomedOutOrthSize => BaseZoomedOutOrthSize * MaxZoomMultiplier;

    /// <summary>Whether the view is closing in or backing off.</summary>
    public bool IsZooming => zooming;

    private static float ZoomSetting =>
        SettingsManager.Instance.settingsData.cameraZoom switch { 0 => MinZoomMultiplier, 1 => 1f, _ => MaxZoomMultiplier };

    /// <summary>A window narrower than the widest the fight is laid out for sees as much of the field as that one does, and
    /// more above and below it.</summary>
    private static float Narrowness => MathF.Max(1f, Utilities.actionworldMaxAspect / Screen.Aspect);

    /// <summary>How far a window narrower than 16:9 raises the view, so that its extra height goes to the sky once it would reach
    /// lower than a 16:9 window ever sees, below which the scenery's ground ends.</summary>
    private float Lift => previewAspect > 0f ? 0f : MathF.Max(0f, cam.Size - MaxZoomedOutOrthSize);

    /// <summary>The world units from the bottom of the screen to its top, at one end of the zoom.</summary>
    public static float ViewHeight(bool zoomedIn) =>
        2f * (zoomedIn ? BaseZoomedInOrthSize : BaseZoomedOutOrthSize) * ZoomSetting * Narrowness;

    /// <summary>Takes half the height of the view in a window of the widest shape; a narrower one is shown more of the height.</summary>
    private void SetOrthSize(float size) => cam.Size = (orthSize = size) * Narrowness;

    public void SetCameraXLimits(float minX, float maxX)
    {
        (AWMinX, AWMaxX) = (minX, maxX);
        UpdateXLimits();
    }

    /// <summary>Applies the player's zoom setting.</summary>
    public void UpdateZoomMultiplier()
    {
        (zoomedInOrthSize, zoomedOutOrthSize) = (BaseZoomedInOrthSize * ZoomSetting, BaseZoomedOutOrthSize * ZoomSetting);
        TargetOrthSize = endZoom < 0.5f ? zoomedOutOrthSize : zoomedInOrthSize;
        Refit();
    }

    public void SetZoom(float zoom) => SetOrthSize(SizeAt(zoom));

    /// <summary>A zoom that interrupts another starts as far in as that one had left to go.</summary>
    public void ToggleZoom(bool toggle, float duration)
    {
        var timer = zooming ? 1f - zoomTimer : 0f;
        CustomZoom(toggle ? 0f : 1f, toggle ? 1f : 0f, duration > 0f ? 1f / duration : float.MaxValue);
        zoomTimer = timer;
    }

    public void CustomZoom(float start, float end, float speed)
    {
        (startZoom, endZoom, zoomSpeed, zoomTimer, zooming) = (start, end, speed, 0f, true);
        TargetOrthSize = SizeAt(end);
        UpdateXLimits();
    }

    /// <summary>Backs off until a screen of another shape fits in view; 0 ends the preview.</summary>
    public void SetPreviewAspect(float aspect)
    {
        if (aspect == previewAspect) return;
        previewAspect = aspect;
        Refit();
    }

    private float SizeAt(float zoom) => Calc.Lerp(zoomedOutOrthSize, zoomedInOrthSize, zoom);

    private void StepZoom()
    {
        if (!zooming) return;
        if (zoomTimer >= 1f)
        {
            SetOrthSize(SizeAt(endZoom));
            zooming = false;
            return;
        }
        zoomTimer = MathF.Min(zoomTimer + Time.UnscaledDelta * zoomSpeed, 1f);
        currentZoom = Calc.Lerp(startZoom, endZoom, MathF.Sin(zoomTimer * MathF.PI / 2f));
        SetOrthSize(SizeAt(currentZoom));
        parallaxEnvironment.SetZoom(currentZoom);
    }

    private void Refit()
    {
        if (previewAspect > 0f) cam.Size = MaxZoomedOutOrthSize * MathF.Max(1f, previewAspect / Screen.Aspect);
        else SetOrthSize(SizeAt(currentZoom));
        UpdateXLimits();
        PlaceRig(ClampX(RigX));
    }

    private void FitToScreen()
    {
        if (previewAspect > 0f) Refit();
        else
        {
            SetOrthSize(orthSize);
            UpdateXLimits();
        }
    }

    private void UpdateXLimits()
    {
        var halfWidth = previewAspect > 0f
            ? MaxZoomedOutOrthSize * previewAspect
            : TargetOrthSize * MathF.Max(Screen.Aspect, Utilities.actionworldMaxAspect);
        LimitHalfWidth = MathF.Min(halfWidth, Utilities.actionworldMaxAspect * BaseZoomedOutOrthSize);
        MinX = MathF.Min(AWMinX - ViewBeyondWall + LimitHalfWidth, 0f);
        MaxX = MathF.Max(AWMaxX + ViewBeyondWall - LimitHalfWidth, 0f);
    }
}
