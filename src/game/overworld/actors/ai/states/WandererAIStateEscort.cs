/*
 * Keeps the party close to another one, at a pace that lets the two travel together.
 * FindAndEscortWanderer turns an index into a party and EscortWanderer sets the speeds, starts the
 * pursuit and sets the timer. From then on LogicUpdate reviews the escort whenever the timer runs
 * out, and the waiting flag tells whether the party is pursuing or standing by. Exit gives back
 * the speeds that the escort changed.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Keeps pace with another party. Only an order starts an escort.</summary>
public sealed class WandererAIStateEscort(WandererAI ai) : WandererAIStateFollow(ai, "Escort", "Escort"), IResumablePlan
{
    private const float TrailingSpeed = 0.1f;
    private const float CloseBehind = 1f;

    private bool waiting;

    public Wanderer? escortee => Followed;

    public override void Enter()
    {
        base.Enter();
        SetLabel("Escort");
    }

    public void FindAndEscortWanderer(int index)
    {
        if (PartyAt(index) is { } party) EscortWanderer(party);
        else ai.SetIdle();
    }

    public void EscortWanderer(Wanderer party)
    {
        AdjustSpeeds(party);
        Follow(party);
        waiting = false;
        stateTimer = Rng.Range(2f, 4f);
    }

    public override void LogicUpdate()
    {
        // A successful enemy check skips the countdown for that update.
        if (ai.TryEnemyCheck() || !CountDown()) return;
        if (escortee is not { } party || !FollowedExists || party.IsPrisoner())
        {
            ai.SetIdle();
            return;
        }

        AdjustSpeeds(party);
        stateTimer = DrawCheckInterval();
        var isNear = DistanceTo(party) < Leash;
        // Setting off again also replaces the short interval just drawn with one of 2 to 4
        // seconds.
        if (waiting && !isNear) EscortWanderer(party);
        else if (isNear && !party.IsMoving()) WaitAtEscortee();
    }

    public override void OnTargetReached() => WaitAtEscortee();

    public override void Exit()
    {
        base.Exit();
        Party.SetMoveSpeed(Party.maxSpeed);
        // This must come before Forget, which clears the guid that FollowedExists compares.
        if (FollowedExists) escortee!.SetMoveSpeed(escortee.maxSpeed);
        Forget();
    }

    public override void DeserializeState() => FindAndEscortWanderer(Saved.stateTarget);

    void IResumablePlan.Resume(int target) => FindAndEscortWanderer(target);

    private void WaitAtEscortee()
    {
        if (waiting || escortee == null) return;
        waiting = true;
        WaitBeside(escortee);
    }

    // The faster of the two slows down, except that nobody holds back a routing party.
    private void AdjustSpeeds(Wanderer party)
    {
        float own = Party.maxSpeed, theirs = party.aiPath.MaxSpeed;
        if (party.IsRouting())
        {
            Party.SetMoveSpeed(own);
        }
        else if (theirs > own)
        {
            party.SetMoveSpeed(own);
            // With own 3 and theirs 4, the escortee drops to 3 and this party to 2.9.
            Party.SetMoveSpeed(own - TrailingSpeed);
        }
        else
        {
            // With own 4 and theirs 3, this party catches up at 4 and drops to 2.9 once within 1
            // unit.
            Party.SetMoveSpeed(DistanceTo(party) > CloseBehind ? own : theirs - TrailingSpeed);
        }
    }
}
