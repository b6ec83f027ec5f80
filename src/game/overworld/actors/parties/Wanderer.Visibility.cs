namespace Vantrel.Game.Overworld.Actors;

// What the party sees, and how it appears to the player.
public sealed partial class Wanderer
{
    private const float LookInterval = 0.5f;
    private const float TurnSpeed = 0.2f;

    public VisibilityState visibleToPlayer = VisibilityState.Hidden;

    // Whether the player made the party out before its last change of visibility, so that the party it loses from sight
    // is named only if the player knew its name.
    private bool wasIdentified;

    /// <summary>What the player calls the party: its name once identified, else what its hooded figure shows.</summary>
    public string NameAsSeen => IsIdentified || wasIdentified ? name : UnidentifiedName;

    private const string UnidentifiedName = "the hooded party";

    /// <summary>-1 looks left, 1 looks right.</summary>
    public int lookDirection = -1;

    private float updateLookDirectionTimer;

    public float SightRange { get; private set; }
    public float IdentifyRange { get; private set; }
    public bool IsIdentified => visibleToPlayer == VisibilityState.Identified;

    public VisibilityState GetVisibilityStateOfPosition(Vector2 position, bool debug = false)
    {
        if (debug || IsWithin(position, IdentifyRange)) return VisibilityState.Identified;
        return IsWithin(position, SightRange) ? VisibilityState.Unknown : VisibilityState.Hidden;
    }

    public void SetVisibleToPlayer(VisibilityState visibilityState, HaltCause whyLost = HaltCause.LostFromSight)
    {
        if (visibilityState == visibleToPlayer) return;

        // The allies in a map battle are drawn as part of their leader.
        if (visibilityState != VisibilityState.Hidden && IsInBattle() && !mapManager.WandererIsLeaderInBattle(this)) return;

        wasIdentified = IsIdentified;
        visibleToPlayer = visibilityState;
        icon.SetVisible(visibilityState);
        icon.UpdateName();
        if (IsIdentified) UpdateLookDirection();
        else if (mapManager.ActivePlayerWanderer is { } player && player.InteractableTarget == this) player.OnTargetLost(whyLost);
    }

    public void SetAsActivePlayerWanderer(bool set)
    {
        ShowWhereItStands();
        if (set) SetVisibleToPlayer(VisibilityState.Identified);
        else if (mapManager.ActivePlayerWanderer != null) UpdateVisibilityToPlayer();
    }

    public void ToggleHiddenButVisible(bool toggle)
    {
        if (toggle) icon.SetStatusIcon(WandererStatus.HiddenButVisible);
        else icon.HideStatusIcon();
    }

    public void UpdateLookDirection()
    {
        if (!IsMoving() || aiPath.Velocity.X * lookDirection >= -TurnSpeed) return;
        lookDirection = -lookDirection;
        icon.UpdateLookDirection();
    }

    private void UpdateVisibilityToPlayer() =>
        SetVisibleToPlayer(mapManager.ActivePlayerWanderer?.GetVisibilityStateOfPosition(Position) ?? VisibilityState.Hidden);

    private void TickLookDirection()
    {
        if (!IsIdentified || IsInBattle()) return;
        updateLookDirectionTimer -= Time.Delta;
        if (updateLookDirectionTimer > 0f) return;
        updateLookDirectionTimer = LookInterval;
        UpdateLookDirection();
    }
}
