namespace Vantrel.Game.Battle;

// Walking is a string of hops; a jump is a leap forwards or a dodge backwards. Directions are in world terms, y up.
public sealed partial class Hopper
{
    private const float HopForce = 150f, HopLift = 0.8f, HopCoolDown = 0.3f, LeastHopInput = 0.2f;
    private const float JumpReach = 0.8f, JumpQueueSeconds = 0.5f;
    private const int JumpStaminaCost = 10;
    private const float AirControl = 2.2f, MaxSpeed = 4f, MaxBrakingSpin = 25f;
    private const float SafeTilt = 20f;
    private const float SoleBelowKnee = 0.49f, GroundProbe = 0.1f, JumpProbe = 0.15f;
    private const float KickLegSeconds = 0.3f;

    /// <summary>A walk let go before its first hop waits for that hop as long as a queued jump waits for its leap.</summary>
    private const float StopAfterHopSeconds = JumpQueueSeconds;

    public bool grounded = true;
    public bool jumped;
    public Vector2 desiredHopDirection;

    private Vector2 hopDirection, lastHopDirection;
    private float hopTimer;
    private bool jumpQueued;
    private float jumpQueuedTimer;
    private Vector2 jumpQueuedDirection;
    private SurfaceMaterial surface = SurfaceMaterial.Grass;
    private bool hoppedThisWalk, stopsAfterHop;
    private float stopAfterHopTimer;

    public bool IsHopping { get; set; }

    public void SetHopSurface(SurfaceMaterial surface) => this.surface = surface;

    public void StartMove() => jumped = false;

    public void UpdateMove(Vector2 direction)
    {
        direction.X = Calc.Clamp(direction.X, -1f, 1f);
        if (MathF.Abs(direction.X) * 1.25f > MathF.Abs(direction.Y))
        {
            if (!IsHopping) hoppedThisWalk = false;
            stopsAfterHop = false;
            desiredHopDirection = new Vector2(direction.X, HopLift);
            hopDirection.Y = HopLift;
            (IsHopping, jumped) = (true, false);
        }
        else if (CanJump()) Jump(direction);
        else if (!jumped) (jumpQueued, jumpQueuedDirection, jumpQueuedTimer) = (true, direction, JumpQueueSeconds);
    }

    /// <param name="noMovement">Whether the stick was only tapped, which makes no difference.</param>
    public void StopMove(bool noMovement = false)
    {
        desiredHopDirection = hopDirection = Vector2.Zero;
        (IsHopping, stopsAfterHop) = (false, false);
    }

    /// <summary>
    /// As <see cref="StopMove"/>, for a player letting go. The push of a walk builds up over a few frames before it is enough
    /// for a hop, and the quickest tap lasts only one; so a walk let go before its push was enough makes one hop of the least
    /// push first, as soon as it can.
    /// </summary>
    public void StopMoveAfterAHop()
    {
        if (!IsHopping || hoppedThisWalk || MathF.Abs(hopDirection.X) >= LeastHopInput) StopMove();
        else (stopsAfterHop, stopAfterHopTimer) = (true, StopAfterHopSeconds);
    }

    public bool IsMovingForward() => hopDirection.X * FaceDirection > 0.1f;

    public bool IsGrounded() => IsSoleNearFloor(GroundProbe);

    public bool CanJump() => !jumped && !IsHopping && !stunned && IsSoleNearFloor(JumpProbe);

    public void Hop(Vector2 direction)
    {
        if (!grounded || ragdolled || MathF.Abs(direction.X) < LeastHopInput || jumped || stunned) return;

        bool keepsDirection = hopDirection.X >= 0f == lastHopDirection.X >= 0f;
        rb.Velocity *= keepsDirection ? 0.2f : 0f;
        if (keepsDirection) direction.X *= 0.8f;
        if (WeaponsSheathed) direction.X *= 1.05f;

        rb.AddForce(Vigour(exhausted: 0.9f) * HopForce * HopMultiplier * direction);
        (hopTimer, hoppedThisWalk) = (HopCoolDown, true);
        RotateUpright(direction.X);
        bool forwards = direction.X * FaceDirection > 0f;
        AnimateStride(forwards ? HopForward : HopBackward, forwards);
        lastHopDirection = direction;
    }

    public void Jump(Vector2 direction)
    {
        jumped = true;
        Grunt();
        ChangeStamina(-JumpStaminaCost);
        ActionVFXManager.Instance?.SpawnLandFX(Position);
        rb.Velocity = new Vector2(rb.Velocity.X * 0.2f, 0f);
        rb.AngularVelocity *= 0.2f;

        bool forwards = direction.Y > 0f;
        AnimateStride(forwards ? "Jump_Forward" : "Jump_Backward", forwards);
        if (!forwards) (CannotBeHit, cannotBeHitTimer) = (true, DodgeInvincibilityTime);

        float x = (forwards ? FaceDirection : -FaceDirection) * JumpReach;
        float vigour = Vigour(exhausted: 0.95f);
        desiredHopDirection = new Vector2(x, 1f);
        rb.AddForce(desiredHopDirection * HopForce * JumpMultiplier * vigour);
        if (x < 0f ? Tilt < SafeTilt : Tilt > -SafeTilt) rb.AddTorque(vigour * x * -25f);
    }

    public void RotateUpright(float xVelocity) => rb.AddTorque(Tilt * -1.5f + xVelocity * -5f);

    public void Landed()
    {
        (jumped, grounded) = (false, true);
        if (!IsHopping && !jumpQueued) StopMove();
        ActionVFXManager.Instance?.SpawnLandFX(Position);
        Sounds.HopOnGround(surface, Position);
    }

    private static bool IsSoleNearFloor(Node lowerLeg, float within) =>
        PhysicsWorld.OverlapCircle(lowerLeg.Position - lowerLeg.Up * SoleBelowKnee, within, FightLayers.FloorMask) != null;

    private bool IsSoleNearFloor(float within) =>
        IsSoleNearFloor(trs[BodyPartPlan.LeftLowerLeg], within) || IsSoleNearFloor(trs[BodyPartPlan.RightLowerLeg], within);

    private void CheckGround()
    {
        if (!IsGrounded()) grounded = false;
        else if (!grounded) Landed();
    }

    private void HandleMovement()
    {
        if (jumpQueued) TryQueuedJump();
        hopDirection = Calc.Lerp(hopDirection, desiredHopDirection, Time.Delta * 5f);
        if (hopTimer >= 0f) hopTimer -= Time.Delta;
        else if (IsHopping) Hop(stopsAfterHop ? new Vector2(MathF.CopySign(LeastHopInput, desiredHopDirection.X), hopDirection.Y) : hopDirection);
        if (stopsAfterHop && (hoppedThisWalk || (stopAfterHopTimer -= Time.Delta) < 0f)) StopMove();
    }

    private void TryQueuedJump()
    {
        if (CanJump())
        {
            Jump(jumpQueuedDirection);
            jumpQueued = false;
        }
        else if ((jumpQueuedTimer -= Time.Delta) < 0f) jumpQueued = false;
    }

    /// <summary>A kick that has only just begun keeps the legs to itself.</summary>
    private void AnimateStride(string state, bool forwards)
    {
        float pace = Vigour(exhausted: 0.8f);
        legsAnim.SetFloat(SpeedParameter, 1f);
        if (activeAction.type == ActionType.Kick && currentActionAge < KickLegSeconds / pace) return;
        legsAnim.CrossFade(state, UsualFade / pace);
        SwingCloak(forwards);
    }

    /// <summary>Input nudges the body at all times, and leans it into the turn when it goes against the motion.</summary>
    private void SteerInTheAir()
    {
        float input = desiredHopDirection.X;
        rb.AddForce(new Vector2(input * AirControl, 0f));
        if (input * rb.Velocity.X >= 0f) return;

        bool turnsForwards = input * FaceDirection > 0f;
        rb.AddTorque(-MathF.Sign(input) * (turnsForwards ? 5f : 2.5f));
        rb.AngularVelocity = Calc.Clamp(rb.AngularVelocity, -MaxBrakingSpin, MaxBrakingSpin);
    }

    private void LimitSpeed()
    {
        if (rb.Velocity.LengthSquared() > MaxSpeed * MaxSpeed) rb.Velocity = rb.Velocity.Normalized() * MaxSpeed;
    }
}
