namespace Vantrel.Game.Overworld.Actors;

/// <summary>A state spent at another party's heels, standing by whenever that party stops.</summary>
public abstract class WandererAIStateFollow(WandererAI ai, string name, string label) : WandererAIState(ai, name)
{
    /// <summary>How far the followed party may get before its follower sets off again.</summary>
    protected const float Leash = 2f;

    // A pool slot is reused, and a fallen leader is succeeded: only the guid tells that it is still the same party.
    private string? followedGuid;

    protected Wanderer? Followed { get; private set; }

    protected bool FollowedExists => Followed is { isOnMap: true } && Followed.data.guid == followedGuid;

    protected static float DrawCheckInterval() => Rng.Range(0.5f, 1f);

    protected void Follow(Wanderer other)
    {
        Followed = other;
        followedGuid = other.data.guid;
        stateTarget = other.data.id;
        SetLabel($"{label} {other.Leader.name}");
        Party.MoveToInteractableTarget(other.Tr, true);
    }

    protected void WaitBeside(Wanderer other)
    {
        SetLabel($"{label} {other.Leader.name} (Wait)");
        Party.MoveNear(other.Position, Leash);
    }

    protected void Forget() => (Followed, followedGuid) = (null, null);
}
