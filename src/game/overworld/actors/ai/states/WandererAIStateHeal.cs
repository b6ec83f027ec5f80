namespace Vantrel.Game.Overworld.Actors;

/// <summary>Goes to the nearest settlement that will have the party. No decision picks it, but a save may hold it.</summary>
public sealed class WandererAIStateHeal(WandererAI ai) : WandererAIStateJourney(ai, "Heal", "Heal at")
{
    public void FindAndHealAtLocation(int index) => Resume(index);

    protected override Location? ChooseLocation() => Map.FindClosestNeutralLocationToPosition(FactionId, Party.Position);
}
