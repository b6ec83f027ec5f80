/*
 * Moves the rig along x in one of several modes: resting at a point, following the mean of some
 * nodes, following a point that can be panned, or gliding to a place in a set time. The public
 * methods choose the mode and its data, and StepMovement carries out one step per late update, on
 * unscaled time. Placements end in PlaceRig, which does not clamp, so a caller that needs the
 * limits applies ClampX first.
 */
namespace Vantrel.Game.Battle;

public sealed partial class ActionCamera
{
    private const float FullFollowSpeed = 6f;
    private const float SlowFollowSpeed = 0.5f;
    private const float PanSpeed = 5f;

    /// <summary>The x that is followed, or rested at.</summary>
    public float targetPosition;

    private Node[] targetTransforms = [];
    private float followSpeed = FullFollowSpeed;
    private Routine? followRamp;
    private float moveTimer, moveDuration, moveStartPosition, moveEndPosition;
    private int movingTargetPositionDirection;
    private ActionCameraState savedState;
    private float savedPosition;

    /// <summary>
    /// Local, so that the shake of the parent node is not fed back into the movement.
    /// </summary>
    private float RigX => tr.LocalPosition.X;

    /// <summary>Follows the mean x of the transforms. None at all is ignored.</summary>
    public void SetTargetTransforms(Node[]? transforms, bool positionInstantly = false, bool slowFollow = false)
    {
        if (transforms is not { Length: > 0 }) return;
        (targetTransforms, state) = (transforms, ActionCameraState.FollowTransforms);
        BeginFollowing(positionInstantly ? ClampX(MeanTargetX()) + offset.X : null, slowFollow);
    }

    public void SetTargetPosition(float x, bool positionInstantly = false, bool slowFollow = false)
    {
        (targetPosition, state) = (x, ActionCameraState.FollowPosition);
        BeginFollowing(positionInstantly ? ClampX(x) : null, slowFollow);
    }

    public void MoveToPosition(float x, float duration)
    {
        (moveStartPosition, moveEndPosition, moveTimer, moveDuration) = (RigX, ClampX(x), 0f, duration);
        state = ActionCameraState.MoveToPosition;
    }

    public void SetPosition(float x)
    {
        PlaceRig(x);
        // Without this, the resting and point-following modes would take the rig back to the old
        // target.
        targetPosition = ClampX(x);
    }

    public void StartMovingTargetPosition(int direction) => movingTargetPositionDirection = direction;

    public void StopMovingTargetPosition() => movingTargetPositionDirection = 0;

    public void RemoveXOffset() => offset.X = 0f;

    /// <summary>
    /// Entering saves the mode and x, and leaving puts them back. The followed nodes are not
    /// touched in between, so following them resumes. Leaving without having entered would restore
    /// the defaults, Idle at 0.
    /// </summary>
    public void TogglePhotoMode(bool toggle)
    {
        if (!toggle)
        {
            (state, targetPosition) = (savedState, savedPosition);
            return;
        }
        (savedState, savedPosition) = (state, tr.Position.X);
        SetTargetPosition(savedPosition, positionInstantly: false, slowFollow: true);
    }

    public void RestoreToSavedPosition() => targetPosition = savedPosition;

    private void BeginFollowing(float? jumpTo, bool slowFollow)
    {
        if (jumpTo is { } x)
        {
            PlaceRig(x);
            parallaxEnvironment.HandleParallax();
        }
        // A ramp left over from an earlier call would keep overwriting the speed set below.
        followRamp?.Stop();
        followSpeed = FullFollowSpeed;
        if (slowFollow) followRamp = StartRoutine(RampFollowSpeed());
    }

    private IEnumerator<Wait> RampFollowSpeed()
    {
        // Takes one second: half-way through, the speed is 3.25. The loop ends without a step at
        // exactly 1, hence the assignment after it.
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta)
        {
            followSpeed = Calc.Lerp(SlowFollowSpeed, FullFollowSpeed, t);
            yield return Wait.Frame;
        }
        followSpeed = FullFollowSpeed;
    }

    private void StepMovement()
    {
        switch (state)
        {
            // Placed anew each frame, so the height keeps up with Lift while x rests.
            case ActionCameraState.Idle: PlaceRig(targetPosition); break;
            case ActionCameraState.FollowTransforms: Approach(MeanTargetX() + offset.X); break;
            case ActionCameraState.FollowPosition: FollowPosition(); break;
            case ActionCameraState.MoveToPosition: Glide(); break;
        }
    }

    private void FollowPosition()
    {
        if (movingTargetPositionDirection != 0)
        {
            // Clamping the stored target keeps it from running on past a wall, so panning back
            // responds at once.
            targetPosition = ClampX(targetPosition + Time.UnscaledDelta * movingTargetPositionDirection * PanSpeed);
        }
        Approach(targetPosition);
    }

    private void Glide()
    {
        moveTimer += Time.UnscaledDelta;
        // Tested before the division below, which keeps p from passing 1 and a zero duration from
        // being divided by.
        if (moveTimer > moveDuration || moveDuration <= 0f)
        {
            (state, targetPosition) = (ActionCameraState.Idle, RigX);
            return;
        }
        var p = moveTimer / moveDuration;
        // Eases in and out: a quarter of the time covers about a tenth of the way, and half the
        // time covers half.
        PlaceRig(Calc.Lerp(moveStartPosition, moveEndPosition, p * p * p * (p * (6f * p - 15f) + 10f)));
    }

    /// <summary>
    /// Closes a share of the remaining gap: at full speed and 60 frames a second, a tenth per
    /// frame.
    /// </summary>
    private void Approach(float x) => PlaceRig(Calc.Lerp(RigX, ClampX(x), followSpeed * Time.UnscaledDelta));

    private void PlaceRig(float x) => tr.LocalPosition = new Vector2(x, offset.Y + Lift);

    private float ClampX(float x) => Calc.Clamp(x, MinX, MaxX);

    private float MeanTargetX()
    {
        var sum = 0f;
        foreach (var target in targetTransforms) sum += target.Position.X;
        // SetTargetTransforms turns an empty array away, which would make this 0 / 0, and so NaN.
        return sum / targetTransforms.Length;
    }
}
