/*
 * Keeps a captive near its captor and lets it try to break free at intervals. LogicUpdate runs two
 * clocks: distanceCheckTimer leads to KeepUp, which follows, waits or escapes, and stateTimer
 * leads to EscapeAttempt. Both paths to freedom end in Escape, which starts a rout.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Trails behind a captor and tries to get away, with better odds each time. The iterations count the attempts.</summary>
public sealed class WandererAIStatePrisoner(WandererAI ai) : WandererAIStateFollow(ai, "Prisoner", "Prisoner of"), IResumablePlan
{
    private const float ChancePerAttempt = 0.1f;
    private const float PlayerReliefPerAttempt = 0.2f;
    private const float LessonFromEscape = 0.75f;
    private const float LessonFromFoiledEscape = 1.5f;

    /// <summary>
    /// Seconds until KeepUp next looks for the captor, counted apart from stateTimer.
    /// </summary>
    private float distanceCheckTimer;

    public Wanderer? captor => Followed;

    public override void Enter()
    {
        base.Enter();
        Forget();
        // FindAndFollowCaptor has to follow before the next update: from 0 this timer turns
        // negative at once, and KeepUp frees a party that has no captor.
        distanceCheckTimer = 0f;
        SetLabel("Prisoner");
        ResetEscapeAttemptTimer();
    }

    public void FindAndFollowCaptor(int index)
    {
        if (PartyAt(index) is { } party) FollowCaptor(party);
        else Escape();
    }

    public bool CaptorExists() => FollowedExists;

    public void ResetEscapeAttemptTimer() => stateTimer = Party.Leader.skills.EscapeAttemptInterval;

    public override void LogicUpdate()
    {
        distanceCheckTimer -= Time.Delta;
        if (distanceCheckTimer < 0f) KeepUp();
        else if (CountDown()) EscapeAttempt();
    }

    public void EscapeAttempt()
    {
        // After three earlier attempts the player's roll is given 1 - 0.2 * 3 = 0.4.
        if (Party.IsPlayer()) Map.PlayerEscapeCaptorDiceRoll(1f - PlayerReliefPerAttempt * stateIterations);
        else if (captor != null) RollEscapeFrom(captor);
        stateIterations++;
        ResetEscapeAttemptTimer();
    }

    public void Escape()
    {
        // If the captor is gone or its slot holds another party, the prisoner flees from its own
        // position and the log gets null.
        var holder = CaptorExists() ? captor : null;
        var from = (holder ?? Party).Position;
        Party.StartRouting(from.X, from.Y);
        Party.ShowPopup("Escaped!");
        MapLogManager.Instance.WandererEscapedCaptor(Party, holder);
    }

    public override void Exit()
    {
        base.Exit();
        Party.StopPrisonering();
    }

    public override void DeserializeState()
    {
        // The counters come first because stateTarget, read below, names the captor.
        RestoreCounters();
        if (Party.IsPlayer()) Map.SetPlayerControlledByAI(true, true, false);
        Party.icon.SetStatusIcon(WandererStatus.Prisoner);
        Party.ShowAsHeld(true);
        FindAndFollowCaptor(stateTarget);
    }

    // The captor is still remembered, so there is nothing to pick up again.
    void IResumablePlan.Resume(int target) { }

    private void FollowCaptor(Wanderer party)
    {
        Party.RemoveInteractableTarget();
        Follow(party);
        distanceCheckTimer = DrawCheckInterval();
    }

    private void KeepUp()
    {
        distanceCheckTimer = DrawCheckInterval();
        if (captor is not { } party || !CaptorExists() || DistanceTo(party) > party.IdentifyRange)
        {
            Escape();
            return;
        }

        // Between these two cases nothing changes: a moving follower keeps going while the captor
        // moves, and a standing one stays until the captor is 2 units away.
        var isNear = DistanceTo(party) < Leash;
        if (Party.IsMoving() && isNear && !party.IsMoving()) WaitBeside(party);
        else if (!Party.IsMoving() && !isNear) FollowCaptor(party);
    }

    private void RollEscapeFrom(Wanderer holder)
    {
        // After four earlier attempts, a captor with a PreventEscapeChance of 0.1 leaves a
        // threshold of 0.4 - 0.1 = 0.3.
        var escapes = Rng.Value < stateIterations * ChancePerAttempt - holder.Leader.skills.PreventEscapeChance;
        if (escapes) Escape();
        if (!holder.IsPlayer()) return;

        holder.TryLevelUpSkill(Skill.Chainmastery, escapes ? LessonFromEscape : LessonFromFoiledEscape);
        if (!escapes) Party.ShowPopup("Escape Fail!");
    }
}
