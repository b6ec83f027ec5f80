namespace Vantrel.Game.Overworld.Actors;

/// <summary>An AI state that a party goes back to when a fight or a flight has interrupted it.</summary>
internal interface IResumablePlan
{
    void Resume(int target);
}
