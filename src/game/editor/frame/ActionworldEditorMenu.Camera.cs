/*
 * Moves the editor's view by moving cameraTarget, which the camera follows outside the play mode,
 * and switches the limits, wall fades and guide lines. A held camera button only sets a direction,
 * which OnUpdate turns into movement through MoveCameraTarget; a drag comes in through PanCamera.
 * Both end in ShiftCameraTarget, which clamps to the camera's present limits.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorMenu
{
    private const float CameraSpeed = 10f;
    private const float FreeCameraReach = 100f;

    // No scenery's walls let the camera this far, so beyond it the limits must be off.
    private const float LimitedCameraReach = 25f;

    private readonly Node cameraTarget;
    private readonly GuideLines guideLines;
    private int movingCameraTargetDirection;
    private bool guideLinesVisible;

    /// <summary>
    /// The position is taken as given, without the clamp that ShiftCameraTarget applies.
    /// </summary>
    public void SetCameraXPosition(float x) => cameraTarget.Position = new Vector2(x, 0f);

    public void BoundsChanged(float focusX)
    {
        LimitCameraToWalls();
        SetCameraXPosition(focusX);
    }

    public void ToggleCameraLimits()
    {
        // The state is read from the camera and not kept in a flag, so it stays right when a
        // rebuild puts the wall limits back. Limits off means a MaxX of 100, well past the
        // threshold of 25.
        var wereOn = actionCamera.MaxX < LimitedCameraReach;
        if (wereOn) actionCamera.SetCameraXLimits(-FreeCameraReach, FreeCameraReach);
        else LimitCameraToWalls();
        EditorFeedback.ClickAndSay(wereOn ? "Camera limits off" : "Camera limits on");
    }

    public void ToggleWallFades()
    {
        actionworld.SetWallFadesVisible(!actionworld.WallFadesVisible);
        EditorFeedback.ClickAndSay(actionworld.WallFadesVisible ? "Wall fades on" : "Wall fades off, lines show the walls");
    }

    public void ToggleGuideLines()
    {
        guideLinesVisible = !guideLinesVisible;
        UpdateGuideLines();
        // The aspect is written against a height of 9, so an aspect of 2 would read 18:9.
        EditorFeedback.ClickAndSay(guideLinesVisible
            ? $"Guide lines show a {Utilities.actionworldMaxAspect * 9f:0.#}:9 screen at the most zoomed out zoom setting"
            : "Guide lines off");
    }

    private void BindCameraButtons()
    {
        view.CameraCenter.OnClick(CenterCamera);
        foreach (var (button, direction) in new[] { (view.CameraLeft, -1), (view.CameraRight, 1) })
        {
            button.Pressed += () => StartMovingCameraTarget(direction);
            button.Released += StopMovingCameraTarget;
        }
    }

    private void CenterCamera()
    {
        SetCameraXPosition(0f);
        EditorFeedback.Click();
    }

    private void StartMovingCameraTarget(int direction) => movingCameraTargetDirection = direction;

    private void StopMovingCameraTarget() => movingCameraTargetDirection = 0;

    private void MoveCameraTarget()
    {
        // The clamp caps one frame's step at 1 unit, so a slow frame does not make the view leap:
        // 0.05 seconds moves it 0.5, and 0.1 seconds or more moves it 1.
        if (movingCameraTargetDirection != 0) ShiftCameraTarget(movingCameraTargetDirection * Calc.Clamp01(Time.Delta * CameraSpeed));
    }

    /// <summary>
    /// Twice the camera's size is the visible height, so this converts pixels to world units. At
    /// size 5 and 1000 pixels, a drag of 100 to the right shifts the target by -1, and the scenery
    /// follows the pointer.
    /// </summary>
    private void PanCamera(Vector2 pixels) => ShiftCameraTarget(-pixels.X * 2f * actionCamera.cam.Size / Screen.Height);

    private void ShiftCameraTarget(float distance) =>
        SetCameraXPosition(Calc.Clamp(cameraTarget.Position.X + distance, actionCamera.MinX, actionCamera.MaxX));

    private void LimitCameraToWalls() => actionCamera.SetCameraXLimits(actionworld.MinX, actionworld.MaxX);

    private void UpdateGuideLines()
    {
        // The play mode hides the lines but leaves the player's choice in guideLinesVisible, so
        // they return with the next menu.
        guideLines.Active = guideLinesVisible && mode != Mode.PlayMode;
        actionCamera.SetPreviewAspect(guideLines.Active ? Utilities.actionworldMaxAspect : 0f);
    }
}
